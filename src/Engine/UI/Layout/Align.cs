namespace Brindlemoor.Engine.UI;

/// <summary>A place along one axis, in reading order: left to right, top to bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
