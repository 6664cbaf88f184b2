namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Lets the world's tube lights shine, each only in the pictures of the cameras that can see some of what it reaches.
/// Without an enabled manager no tube light shines.
/// </summary>
public sealed class TubeLightManager : Behaviour
{
    private readonly VisibilitySpheres spheres = new();

    protected override void OnEnable() => RenderScene.Current.TubeLightManagers.Add(this);

    protected override void OnDisable() => RenderScene.Current.TubeLightManagers.Remove(this);

    /// <summary>Takes where the lights are now; once a frame, before any camera looks.</summary>
    public void Measure() => spheres.Measure(TubeLight.Lights, light => new(light.Transform.Position, light.Reach));

    /// <summary>Fills <paramref name="seen"/> with the lights, as last measured, that light something in the view.</summary>
    public void FindSeen(in Matrix4x4 worldToClip, List<TubeLight> seen)
    {
        seen.Clear();
        var view = new Frustum(worldToClip);
        var lights = TubeLight.Lights;
        for (int i = 0; i < Math.Min(lights.Count, spheres.Count); i++)
        {
            if (spheres.IsSeen(i, view))
                seen.Add(lights[i]);
        }
    }
}
