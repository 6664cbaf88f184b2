namespace Brindlemoor.Engine.Rendering.DeferredDecal5;

/// <summary>
/// Has every camera draw the decals of this kind through its material; without one, none. With <see cref="DoCull"/>,
/// a camera leaves out each decal whose box, taken as the ball around it, it cannot see.
/// </summary>
public sealed class DeferredDecalManager : Behaviour
{
    private readonly VisibilitySpheres spheres = new();

    public Material? Material { get; set; }

    public bool DoCull { get; set; }

    protected override void OnEnable() => RenderScene.Current.CulledDecals.Managers.Add(this);

    protected override void OnDisable() => RenderScene.Current.CulledDecals.Managers.Remove(this);

    /// <summary>Takes where the decals are now; once a frame, before any camera looks.</summary>
    public void Measure() =>
        spheres.Measure(
            DeferredDecal.Decals,
            decal => new(decal.Transform.Position, (decal.Transform.LocalScale / 2).Length())
        );

    /// <summary>Fills <paramref name="drawn"/> with the decals, as last measured, that the view draws.</summary>
    public void FindDrawn(in Matrix4x4 worldToClip, List<DeferredDecal> drawn)
    {
        drawn.Clear();
        if (Material is null)
            return;
        var view = new Frustum(worldToClip);
        var decals = DeferredDecal.Decals;
        for (int i = 0; i < decals.Count; i++)
        {
            if (decals[i].Texture is not null && (!DoCull || i >= spheres.Count || spheres.IsSeen(i, view)))
                drawn.Add(decals[i]);
        }
    }
}
