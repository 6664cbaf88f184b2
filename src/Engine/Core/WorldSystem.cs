namespace Brindlemoor.Engine.Core;

/// <summary>
/// A share of the engine's state, made on first use and thrown away with its world. The phases are listed in the
/// order in which <see cref="World.Step"/> runs them.
/// </summary>
public abstract class WorldSystem
{
    protected World World { get; } = World.Current;

    /// <summary>Within a phase, lower orders run first.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void BeginFrame() { }

    /// <summary>Runs after the behaviours' physics hooks and the physics tweens of the same step.</summary>
    protected internal virtual void PhysicsStep() { }

    protected internal virtual void BeforeUpdate() { }

    protected internal virtual void AfterUpdate() { }

    protected internal virtual void AfterLateUpdate() { }

    protected internal virtual void EndFrame() { }

    protected internal virtual void Dispose() { }
}
