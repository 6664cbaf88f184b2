namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Lets the world's tube lights shine, each only in the pictures of the cameras that can see some of what it reaches.
/// Without an enabled manager no tube light shines.
/// </summary>
public sealed class TubeLightManager : Behaviour
{
    private const int FirstCapacity = 32;

    /// <summary>Around each light in <see cref="TubeLight.Lights"/>, in order: its centre, and in w how far it reaches.</summary>
    private Vector4[] spheres = new Vector4[FirstCapacity];

    protected override void OnEnable() => RenderScene.Current.TubeLightManagers.Add(this);

    protected override void OnDisable() => RenderScene.Current.TubeLightManagers.Remove(this);

    /// <summary>Takes where the lights are now; once a frame, before any camera looks.</summary>
    public void Measure()
    {
        var lights = TubeLight.Lights;
        int capacity = spheres.Length;
        while (lights.Count >= capacity)
            capacity *= 2;
        if (capacity != spheres.Length)
            spheres = new Vector4[capacity];
        for (int i = 0; i < lights.Count; i++)
            spheres[i] = new(lights[i].Transform.Position, lights[i].Reach);
    }

    /// <summary>Fills <paramref name="seen"/> with the lights, as last measured, that light something in the view.</summary>
    public void FindSeen(in Matrix4x4 worldToClip, List<TubeLight> seen)
    {
        seen.Clear();
        var view = new Frustum(worldToClip);
        var lights = TubeLight.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var sphere = spheres[i];
            if (view.Touches(new Vector3(sphere.X, sphere.Y, sphere.Z), sphere.W))
                seen.Add(lights[i]);
        }
    }
}
