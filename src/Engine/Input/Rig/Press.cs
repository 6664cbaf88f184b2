namespace Brindlemoor.Engine.Input;

/// <summary>A button or finger from going down to coming up, which turns out to be either a click or a drag.</summary>
internal sealed class Press(Vector2 position, float dragFrom)
{
    private Vector2 travel;

    public Vector2 Position { get; private set; } = position;

    public Vector2 Delta { get; private set; }

    public float StartedAt { get; } = Time.UnscaledNow;

    /// <summary>It began while the gesture zone showed, so that it is a touch to the end, and never a click.</summary>
    public bool IsGesture { get; init; }

    public bool IsDrag { get; private set; }

    /// <summary>It began on the interface, so that it can only turn the view.</summary>
    public bool LooksOnly { get; init; }

    public bool WasHeldLong { get; set; }

    /// <summary>This frame's motion once it is a drag; the frame in which it becomes one makes up for the way so far.</summary>
    public Vector2 DragDelta { get; private set; }

    public void Follow(Vector2 position, Vector2 delta)
    {
        (Position, Delta) = (position, delta);
        travel += delta;
        var wasDrag = IsDrag;
        IsDrag |= travel.Length() > dragFrom;
        DragDelta =
            wasDrag ? delta
            : IsDrag ? travel
            : Vector2.Zero;
    }
}
