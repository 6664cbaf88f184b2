using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// Makes the waves of a vessel's liquid: a splash where food falls in, and bursting bubbles while it boils. Each is a
/// short-lived <see cref="WaveSource"/> in the surface's list. Still water costs nothing: the flow runs from the first
/// disturbance until the waves have died away.
/// </summary>
public sealed class SurfaceWaves : Behaviour
{
    private const string RandomPurpose = "waves";

    // Metres wide, units of wave height, seconds.
    private const float SplashWidth = 0.06f;
    private const float SplashDepth = -1.2f;

    /// <summary>A piece this heavy splashes fully, a lighter one less, in grams.</summary>
    private const float FullSplashGrams = 60;

    /// <summary>
    /// The share of a full splash that even the lightest piece makes, so that a leaf or a piece of pasta falling in
    /// leaves a ring that is seen from where the cook stands.
    /// </summary>
    private const float LightestSplash = 0.45f;
    private const float GramsPerKilogram = 1000;
    private const float SplashTime = 0.12f;
    private const float BubbleWidth = 0.04f;
    private const float BubbleStrength = 0.6f;
    private const float BubbleTime = 0.06f;

    /// <summary>Bursts a second on a full boil.</summary>
    private const float BubblesPerSecond = 24;

    /// <summary>Food that goes through the surface faster than this splashes, in metres a second.</summary>
    private const float SplashSpeed = 0.25f;

    /// <summary>Seconds after the last source for the waves to die away, when the flow stops.</summary>
    private const float DyingTime = 4;

    /// <summary>
    /// Metres a unit of simulated height, as the renderer takes it when a material says nothing. In the second half of
    /// the dying time the waves are lowered to nothing, and the stopped flow starts again from still water, so that no
    /// wave stands frozen on a surface that no longer moves.
    /// </summary>
    private const float WaveMetres = 0.015f;

    private const string WaveHeightName = "_WaveHeight";

    /// <summary>A film shallower than this, in metres, such as the oil in a frying pan, shows no waves.</summary>
    private const float ShallowestWaves = 0.01f;

    /// <summary>A handful of food poured in at once splashes as much as this many pieces.</summary>
    private const int MostSources = 6;

    public WaterSurface surface = null!;
    public SimulationFlow flow = null!;

    /// <summary>The steps that follow from what does not move, such as the bed: run once, before the first wave.</summary>
    public SimulationFlow? still;
    public WaveSourceList sources = null!;
    public Dimensions area = null!;
    public Texture shape = null!;

    /// <summary>The share of the area's width within which bubbles rise.</summary>
    public float boilingReach = 0.3f;

    /// <summary>The height of each piece in the vessel above the surface, in the last frame.</summary>
    [NotCloned]
    private readonly Dictionary<ProductPart, float> above = [];

    [NotCloned]
    private readonly List<ProductPart> gone = [];

    /// <summary>The pieces that have gone in: each splashes once, not as it bobs.</summary>
    [NotCloned]
    private readonly HashSet<ProductPart> wet = [];

    [NotCloned]
    private float bubbleDue;

    [NotCloned]
    private float stillFor = DyingTime;

    [NotCloned]
    private bool isBedReady;

    /// <summary>Starts a wave at a point of the surface; a negative strength pushes the liquid down.</summary>
    public void Disturb(Vector3 at, float width, float strength, float seconds)
    {
        if (sources.m_sourceList.Count >= MostSources || Depth < ShallowestWaves)
            return;
        var stamp = new SceneObject("Wave source", Transform);
        stamp.Transform.Position = at;
        stamp.Add<TextureFactory>();
        WaveKernels.AddTo(stamp, WavePrograms.StampName);
        var source = stamp.Add(
            new WaveSource
            {
                simulationSize = area,
                inputShape = shape,
                inputIntensity = strength,
            }
        );
        source.inputWidth = width;
        stamp.Add(new DisableWaveSource { disableAfterTime = seconds, wsList = sources });
        sources.AddStep(source);
    }

    private float Depth => surface.GetFluidHeightDiff(surface.ownerContainer.FluidsQuantity);

    protected override void OnUpdate()
    {
        if (!surface.Active)
        {
            above.Clear();
            wet.Clear();
            return;
        }
        SplashFallingFood();
        if (surface.Boiling)
            Bubble();
        if (sources.m_sourceList.Count > 0 && !isBedReady)
        {
            still?.RunStep();
            isBedReady = true;
        }
        stillFor = sources.m_sourceList.Count > 0 ? 0 : stillFor + Time.Delta;
        bool moving = stillFor < DyingTime;
        if (flow.runStepsOnUpdate && !moving)
            Settle();
        flow.runStepsOnUpdate = moving;
        float shown = Math.Clamp((DyingTime - stillFor) / (DyingTime / 2), 0, 1);
        if (
            surface.wmg.IfExists()?.selectedMaterial is { } look
            && look.GetFloat(WaveHeightName, -1) != WaveMetres * shown
        )
            look.SetFloat(WaveHeightName, WaveMetres * shown);
    }

    private void Settle()
    {
        foreach (var step in flow.m_steps.OfType<SimulationOutput>())
        {
            if (step.Get<StepStateManager>() is not null)
                step.LoadState();
        }
    }

    private void SplashFallingFood()
    {
        var (parts, level) = (surface.ownerContainer.Parts, surface.Transform.Position.Y);
        foreach (var part in above.Keys)
        {
            if (!part.Exists() || !parts.Contains(part))
                gone.Add(part);
        }
        foreach (var part in gone)
        {
            above.Remove(part);
            wet.Remove(part);
        }
        gone.Clear();

        foreach (var part in parts)
        {
            if (!part.Exists())
                continue;
            var at = part.Transform.Position;
            float height = at.Y - level;
            if (above.TryGetValue(part, out float before) && before > 0 && height <= 0 && wet.Add(part))
            {
                float share = Math.Clamp(part.GetMass() * GramsPerKilogram / FullSplashGrams, 0, 1);
                float weight = LightestSplash + (1 - LightestSplash) * share;
                if (before - height > SplashSpeed * Time.Delta)
                    Disturb(at with { Y = level }, SplashWidth, SplashDepth * weight, SplashTime);
            }
            above[part] = height;
        }
    }

    private void Bubble()
    {
        bubbleDue -= Time.Delta * BubblesPerSecond;
        var random = Rng.Of(RandomPurpose);
        while (bubbleDue < 0)
        {
            bubbleDue += 1;
            var across = random.InsideUnitCircle * boilingReach * area.localExtends.X * 2;
            var at = Transform.TransformPoint(new Vector3(across.X, 0, across.Y));
            float strength = BubbleStrength * random.Range(0.5f, 1f);
            Disturb(at, BubbleWidth, random.Value < 0.5f ? strength : -strength, BubbleTime);
        }
    }
}
