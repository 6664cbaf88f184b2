namespace Brindlemoor.Engine.Rendering;

/// <summary>A source of light.</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface facing it (from a metre away, unless it is the sun) is fully lit.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded out.</summary>
    public float Range { get; set; } = 2;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 120;

    /// <summary>
    /// Above 0, the light is baked into the <see cref="LightVolume"/> at this intensity, with shadows and bounces,
    /// and costs nothing to draw. Baked lights dim together, by their share that is switched on.
    /// </summary>
    public float BakedIntensity { get; set; }

    protected override void OnEnable() => RenderScene.Current.Lights.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
