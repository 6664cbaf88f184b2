namespace Brindlemoor.Engine.Rendering.DeferredDecal2;

/// <summary>
/// Has every camera draw the decals of this kind through its material, tinted by its colour, after the opaque
/// surfaces. Without a material none is drawn. A decal whose box a camera does not see costs that camera nothing.
/// </summary>
public sealed class DeferredDecalManager : Behaviour
{
    public Material? Material { get; set; }

    protected override void OnEnable() => RenderScene.Current.Decals.Managers.Add(this);

    protected override void OnDisable() => RenderScene.Current.Decals.Managers.Remove(this);
}
