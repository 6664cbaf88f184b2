namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A glowing tube along its object's local x, such as a strip light: it lights a surface from the nearest point of its
/// length, so a long counter beneath it is lit evenly. It fades out at <see cref="Range"/> metres from the tube.
/// </summary>
public sealed class TubeLight : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface facing it from a metre away is fully lit.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres from the tube at which its light has faded out.</summary>
    public float Range { get; set; } = 2;

    /// <summary>The tube's thickness in metres, which softens its light close by.</summary>
    public float Radius { get; set; } = 0.02f;

    /// <summary>Metres from one end to the other.</summary>
    public float TubeLength { get; set; } = 1;

    /// <summary>Every tube light enabled in the world.</summary>
    public static List<TubeLight> Lights => RenderScene.Current.TubeLights;

    protected override void OnEnable() => Lights.Add(this);

    protected override void OnDisable() => Lights.Remove(this);
}
