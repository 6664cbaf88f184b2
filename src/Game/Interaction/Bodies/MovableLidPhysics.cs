namespace Brindlemoor.Game.Interaction;

/// <summary>The physics of a vessel whose contents are kept in by a lid while it flies.</summary>
public sealed class MovableLidPhysics : MovablePhysics
{
    public SceneObject? lid;

    private bool lidActive;

    /// <summary>Shows or hides the lid after a delay in seconds; the last request wins.</summary>
    public void SetLid(bool value, float delay = 0)
    {
        if (!lid.Exists() || value == lidActive)
            return;
        lidActive = value;
        StopAllRoutines();
        if (delay > 0)
            Invoke(() => lid.IfExists()?.SetActive(value), delay);
        else
            lid.SetActive(value);
    }
}
