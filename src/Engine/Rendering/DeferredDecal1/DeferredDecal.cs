namespace Brindlemoor.Engine.Rendering.DeferredDecal1;

/// <summary>
/// A box, given by its object's pose and scale, onto whose surfaces its own material's texture and colour are laid
/// along the box's local y, darkening and tinting what they cover. It shows only in the picture of a camera that
/// carries an enabled <see cref="DeferredDecalManager"/>, and not at all without a material.
/// </summary>
public sealed class DeferredDecal : Behaviour
{
    public Material? Material { get; set; }

    /// <summary>Every decal of this kind enabled in the world, in the order they are drawn in.</summary>
    public static List<DeferredDecal> Decals => RenderScene.Current.CameraDecals.Decals;

    protected override void OnEnable() => Decals.Add(this);

    protected override void OnDisable() => Decals.Remove(this);
}
