namespace Brindlemoor.Engine.UI;

/// <summary>Gives its rectangle the size that its content prefers. Switched off, it leaves the size as it is.</summary>
public sealed class ContentFitter : UiBehaviour
{
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);
}
