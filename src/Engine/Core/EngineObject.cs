namespace Brindlemoor.Engine.Core;

/// <summary>Anything whose life the engine ends: scene objects, components and assets. See <see cref="Liveness"/>.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => World.Current.Get<Graveyard>().Schedule(this, delay);

    public abstract void DestroyNow();

    public override string ToString() => Name;
}
