namespace Brindlemoor.Engine.Core;

/// <summary>Data that objects share and that cloning leaves alone: a mesh, a material, a texture, a clip.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroyed();
    }

    protected virtual void OnDestroyed() { }
}
