namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Has every camera draw the world's decals through its material, tinted by its colour, after the opaque surfaces.
/// Without a material none is drawn. A decal whose box a camera does not see costs that camera nothing.
/// </summary>
public sealed class DeferredDecalManager : Behaviour
{
    public Material? Material { get; set; }

    protected override void OnEnable() => RenderScene.Current.DecalManagers.Add(this);

    protected override void OnDisable() => RenderScene.Current.DecalManagers.Remove(this);
}
