namespace Brindlemoor.Game.UI.Hud;

/// <summary>A direction of the D-pad.</summary>
public enum DPadKey
{
    Left,
    Right,
    Up,
    Down,
}
