/*
 * Runs the mixer's blades, swirl and glass smear from two switches, StartMix and EndMix. Both go
 * through SetRunning, which sets the running flag and eases the blade speed up or down. While the
 * flag is set, each frame's Stir advances the stirring total that scrolls the glass texture and
 * turns the fluid; the physics step turns the blades by the eased speed, so they slow down after
 * the flag is cleared. Parts attached or detached adjust the expected fluid volume separately.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>The stand mixer's jug: it spins its blades while the stand is on, and never heats.</summary>
public sealed class MixContainer : Container, IProductPartMixer
{
    private const float CoastingTurns = 0.5f;
    private const float CoastingSeconds = 2;
    private const float SmearPerSecond = 10;
    private const float SmearFadeSeconds = 0.8f;
    private const float FullHeightFadeSeconds = 0.5f;

    public Renderer blenderGlassRenderer = null!;

    /// <summary>The stirring speed over the seconds since mixing began.</summary>
    public Curve rotateCurve = Curve.Constant(1);
    public float rotateMult;

    /// <summary>Degrees that the surface turns per unit of stirring.</summary>
    public float surfaceRotateMult;
    public Transform mixerBlades = null!;

    /// <summary>Degrees per physics step at full speed.</summary>
    public float mixerBladesSpeed;
    public float mixerBladesTweenTime;

    /// <summary>Shown while the mixer runs.</summary>
    public SceneObject mixerCap = null!;
    public ParticleEmitter? mixParticles;
    public Transform? waterWalls;

    private Material glass = null!;
    private Body? bladesBody;
    private Tween? bladesTween;
    private float bladesStep;
    private float stirring;
    /// <summary>
    /// Seconds spent running, carried over from one run to the next unless StartMix resets it.
    /// </summary>
    private float mixStartTime;
    private float targetVolume;
    private bool mixEnabled;

    /// <summary>The blades cut: the mixer runs, and there was food inside when it started.</summary>
    public bool MixActive { get; private set; }

    /// <summary>The millilitres that the food inside will turn into.</summary>
    [Reserved]
    public float TargetVolume => parts.Count == 0 ? 0 : targetVolume;

    /// <summary>
    /// With no heat, WaterSurface.Boil shows no bubbles or spitting and plays no warming sound
    /// here, though hot watery fluid can still steam.
    /// </summary>
    public override float Heat => 0;

    public override bool PartAttached(ProductPart part)
    {
        CountVolume(part, sign: 1);
        return base.PartAttached(part);
    }

    public override bool PartDetached(ProductPart part)
    {
        CountVolume(part, sign: -1);
        return base.PartDetached(part);
    }

    public void StartMix()
    {
        // Food in a jug whose surface is inactive begins the stirring curve afresh; otherwise
        // mixing resumes where the curve stopped.
        if (parts.Count > 0 && water is { Active: false })
            mixStartTime = 0;
        MixActive = parts.Count > 0;
        SetRunning(true);

        // Starting twice without EndMix keeps the body already there.
        if (bladesBody.Exists())
            return;
        bladesBody = mixerBlades.SceneObject.Add<Body>();
        bladesBody.IsKinematic = true;
    }

    public void EndMix()
    {
        // Must come before MixActive is cleared. The smear coasts on by half a texture width over
        // two seconds, for example from 3.2 to 3.7.
        if (MixActive)
            Tween
                .To(() => stirring, value => stirring = value, stirring + CoastingTurns, CoastingSeconds)
                .Targeting(this);
        MixActive = false;
        SetRunning(false);
        bladesBody.IfExists()?.DestroyNow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Template = false;
        glass = blenderGlassRenderer.Material;
        water?.OnActive += Water_OnActive;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mixEnabled)
            Stir();
        // Outside the running check, so that coasting shows too. Only the fraction matters to the
        // offset: 3.25 gives 0.25.
        if (glass.GetTextureOffset("_FullMap").X != stirring % 1)
            glass.SetTextureOffset("_FullMap", new(stirring % 1, 0));
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (bladesStep != 0)
            mixerBlades.Rotate(Vector3.Up, bladesStep);
    }

    private void SetRunning(bool running)
    {
        mixEnabled = running;
        (MainSpawnPoint as MixContainerSpawnPoint)?.IsMixerOn = running;
        mixerCap.SetActive(running);
        mixParticles?.SceneObject.SetActive(running);
        if (running)
            mixParticles?.Play();

        // The old tween would go on writing the same speed; the new one starts from whatever speed
        // the blades have reached.
        bladesTween?.Kill();
        bladesTween = Tween
            .To(() => bladesStep, value => bladesStep = value, running ? mixerBladesSpeed : 0, mixerBladesTweenTime)
            .Targeting(this);
    }

    private void Stir()
    {
        mixStartTime += Time.Delta;
        // With a curve value of 1, a 0.02 s frame and a rotateMult of 0.5, this is 0.01; a
        // surfaceRotateMult of 360 then turns the fluid 3.6 degrees.
        var stirred = rotateCurve.Evaluate(mixStartTime) * Time.Delta * rotateMult;
        stirring += stirred;
        waterWalls?.Rotate(Vector3.Up, stirred * surfaceRotateMult, Space.World);
        if (water is not { Active: true })
            return;
        water.Swirl(stirred * surfaceRotateMult);
        // The smear reaches full strength after 0.1 seconds of mixing.
        glass.SetFloat("_Blend", Calc.Clamp01(SmearPerSecond * mixStartTime));
    }

    private void CountVolume(ProductPart part, int sign)
    {
        // Capped by the room left: with 900 of 1000 ml filled and 80 expected, a part worth 50 ml
        // brings the total to 100, not 130.
        if (part.cutDestroyAndChangeToFluid)
            targetVolume = Math.Max(0, Math.Min(targetVolume + sign * part.GToMl, FluidsMaxVolume - FluidsQuantity));
    }

    /// <summary>
    /// Clears the glass once the surface goes inactive; Stir raises the smear again only while it
    /// is active.
    /// </summary>
    private void Water_OnActive(bool active)
    {
        if (active)
            return;
        glass.TweenFloat("_Blend", 0, SmearFadeSeconds);
        glass.TweenFloat("_FullHeight", 0, FullHeightFadeSeconds);
    }
}
