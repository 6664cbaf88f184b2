namespace Brindlemoor.Engine.Input;

/// <summary>Which buttons of one device are held, and which changed in this frame.</summary>
internal sealed class ButtonSet<T>
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool AnyChanged => changed.Count > 0;

    public bool AnyDown => changed.Count > 0 && changed.Overlaps(held);

    public bool AnyHeld => held.Count > 0;

    public bool Held(T button) => held.Contains(button);

    public bool Down(T button) => changed.Contains(button) && held.Contains(button);

    public bool Up(T button) => changed.Contains(button) && !held.Contains(button);

    /// <summary>False when the button has already changed in this frame, so that the change must wait for the next.</summary>
    public bool TrySet(T button, bool down)
    {
        if (changed.Contains(button))
            return false;
        if (down ? held.Add(button) : held.Remove(button))
            changed.Add(button);
        return true;
    }

    public void BeginFrame() => changed.Clear();

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }
}
