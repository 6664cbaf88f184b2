namespace Brindlemoor.Engine.UI;

/// <summary>What a mouse, a finger or a stand-in for one is doing, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>Since the previous frame.</summary>
    public Vector2 Delta { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; init; }
}
