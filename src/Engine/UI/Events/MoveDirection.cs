namespace Brindlemoor.Engine.UI;

/// <summary>A step of the focus.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
}
