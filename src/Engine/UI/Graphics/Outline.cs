namespace Brindlemoor.Engine.UI;

/// <summary>A contour around the letters or the picture of the graphic on the same object.</summary>
public sealed class Outline : UiBehaviour
{
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = new(0, 0, 0, 0.6f);
    public float Width
    {
        get;
        set => SetLook(ref field, value);
    } = 1.5f;
}
