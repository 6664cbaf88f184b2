namespace Brindlemoor.Engine.UI;

/// <summary>One of the interface's two directions; the value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
