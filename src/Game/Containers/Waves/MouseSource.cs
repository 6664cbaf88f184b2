namespace Brindlemoor.Game.Containers;

/// <summary>
/// A wave source that follows the mouse pointer over the surface while <see cref="mouseButtonId"/> is held, stamping
/// where the pointer meets it; otherwise it stays where it is and passes its input on.
/// </summary>
public sealed class MouseSource : WaveSource
{
    public MouseHitFinder? playerMouseTracker;
    public MouseButton mouseButtonId = MouseButton.Left;

    public override void RunStep()
    {
        if (Mouse.Held(mouseButtonId) && playerMouseTracker.IfExists() is { } finder && finder.MouseHitSomething())
        {
            forceUnchangedOutput = false;
            Transform.Position = finder.targetData.Point;
        }
        else
            forceUnchangedOutput = true;
        base.RunStep();
    }

    /// <summary>Also finds its hit through the main camera, past every wave source's trigger.</summary>
    public override void AddMissingComponents()
    {
        base.AddMissingComponents();
        playerMouseTracker = SceneObject.GetOrAdd<MouseHitFinder>();
        playerMouseTracker.UserCamera = Camera.Main;
        playerMouseTracker.activeLayers &= ~(1 << defaultWaveInputLayer);
    }
}
