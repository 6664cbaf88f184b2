namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// On the sun's object, softens the edges of its shadows: its depth map is turned into an exponential one and blurred,
/// so that a shadow fades out over the ground where a plain depth test would cut it off. It takes effect only where the
/// quality asks for soft shadows; without it, or once it is off, the sun's shadows are the plain ones again.
/// </summary>
public sealed class DirectionalESMLight : Behaviour
{
    /// <summary>
    /// The exponent of the map, per the depth of the whole map (the sun's shadows reach through the room's depth
    /// along its light): the higher, the sooner a shadow is full and the less light leaks in under a thing that stands
    /// on a surface, but the harder its edge.
    /// </summary>
    public float Hardness { get; set; } = 70;

    /// <summary>How far the map is blurred, in texels of a map 2048 texels wide.</summary>
    public float BlurAmount { get; set; }

    /// <summary>Every one enabled in the world; only one on the shining sun takes effect.</summary>
    public static List<DirectionalESMLight> Lights => RenderScene.Current.ExponentialShadows;

    protected override void OnEnable() => Lights.Add(this);

    protected override void OnDisable() => Lights.Remove(this);
}
