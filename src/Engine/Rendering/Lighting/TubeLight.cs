namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A glowing tube along its object's local x, such as a strip light: it lights a surface from the nearest point of its
/// length, so a long counter beneath it is lit evenly. It fades out at <see cref="Range"/> metres from the tube. It
/// shines only while a <see cref="TubeLightManager"/> is enabled.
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

    /// <summary>As its shader takes them: the length, the radius, 1 / range², and 0.</summary>
    public Vector4 TubeLightParams => new(TubeLength, Radius, 1 / (Range * Range), 0);

    /// <summary>
    /// Metres from its middle to the farthest point that it lights. Its ends light as far as its middle does, so this
    /// is more than the range alone.
    /// </summary>
    public float Reach => Range + Math.Abs(TubeLength) / 2;

    /// <summary>Every tube light enabled in the world.</summary>
    public static List<TubeLight> Lights => RenderScene.Current.TubeLights;

    protected override void OnEnable() => Lights.Add(this);

    protected override void OnDisable() => Lights.Remove(this);
}
