namespace Brindlemoor.Engine.Rendering.DeferredDecal4;

/// <summary>Has every camera draw the glossy decals of this kind through its material; without one, none.</summary>
public sealed class DeferredDecalManager : Behaviour
{
    public Material? Material { get; set; }

    protected override void OnEnable() => RenderScene.Current.GlossyDecals.Managers.Add(this);

    protected override void OnDisable() => RenderScene.Current.GlossyDecals.Managers.Remove(this);
}
