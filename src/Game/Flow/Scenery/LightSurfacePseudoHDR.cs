namespace Brindlemoor.Game.Flow;

/// <summary>A bright surface, such as a window, that estimates how much it glares into the main camera.</summary>
public sealed class LightSurfacePseudoHDR : Behaviour
{
    private const float FaintestGlare = 0.05f;

    private static readonly List<LightSurfacePseudoHDR> created = [];

    /// <summary>The surface's centre, facing along its normal.</summary>
    public Transform normalStart = null!;

    /// <summary>A point on the surface's edge.</summary>
    public Transform side = null!;
    public float differenceFactor = 0.8f;
    public float size = 1;
    public float intensityMultiplier = 1;
    public float aspectRatio = 1.6f;

    public static float MaxIllumination
    {
        get
        {
            float strongest = 0;
            foreach (var surface in created)
                strongest = Math.Max(strongest, surface.Illumination);
            return strongest < FaintestGlare ? 0 : strongest;
        }
    }

    public Vector3 Normal => normalStart.Forward;

    /// <summary>From 0 to <see cref="intensityMultiplier"/>: more for a near, large surface in the middle of the view.</summary>
    public float Illumination
    {
        get
        {
            if (Camera.Main.IfExists()?.Transform is not { } eye)
                return 0;
            var toCentre = normalStart.Position - eye.Position;
            if (Vector3.Dot(toCentre, eye.Forward) < 0)
                return 0;

            float apparentSize = SineBetween(toCentre, side.Position - eye.Position);
            float offCentre = SineBetween(toCentre, eye.Forward);
            float strength = 1 - offCentre - (1 - apparentSize) * differenceFactor;
            if (strength < 0)
                return 0;

            float distance =
                Math.Min(MathF.Pow(Vector3.Distance(eye.Position, Transform.Position), 1.8f), 100) / size / size;
            float falloff = distance <= 2 ? distance : (distance - 2) * 3 + 2;
            return Calc.Clamp01(strength * 10 / falloff) * intensityMultiplier;
        }
    }

    protected override void OnCreate() => created.Add(this);

    protected override void OnDestroy() => created.Remove(this);

    private float SineBetween(Vector3 a, Vector3 b)
    {
        var stretch = new Vector3(1, aspectRatio, 1);
        return Vector3.Cross((a * stretch).Normalized, (b * stretch).Normalized).Length();
    }
}
