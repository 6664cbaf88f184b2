namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Emits particles along its local +y and draws them with its material. Playing, stopping and clearing reach the
/// emitters below it too, unless told otherwise.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While off, the emitter keeps playing but gives birth to nothing.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles born at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself; 0 for never.</summary>
    public float Duration { get; set; }

    /// <summary>For particles that fall straight down: the layers whose surfaces they end on.</summary>
    public int LandsOn { get; set; }

    /// <summary>
    /// The layers whose solid colliders end the particles that fly into them, each reported in <see cref="Landed"/>.
    /// Those of the emitter's own root are passed through unless <see cref="PassesOwnRoot"/> is off.
    /// </summary>
    public int CollidesWith { get; set; }

    /// <summary>
    /// Particles pass through the thing they pour from. Off for an effect that belongs to the room, whose root holds the
    /// surfaces that it falls on.
    /// </summary>
    public bool PassesOwnRoot { get; set; } = true;

    /// <summary>Off for particles that are only there to find where a stream meets the world.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>Raised after each step of the simulation for every particle that met a collider in it.</summary>
    public Signal<ParticleLanding> Landed { get; } = new();

    public int MaxParticles { get; set; } = 300;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles move with the emitter; otherwise they are left behind in the world.</summary>
    public bool LocalSpace { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The shape's full size in local units.</summary>
    public Vector3 ShapeScale { get; set; }

    /// <summary>Above 0, a ring emits only from this many evenly spaced jets.</summary>
    public int Jets { get; set; }

    /// <summary>The greatest random angle from +y, in degrees.</summary>
    public float Spread { get; set; }

    /// <summary>How far particles lean away from the shape's centre, as the tangent of the angle.</summary>
    public float Flare { get; set; }

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>In metres a second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>In metres.</summary>
    public float StartSize { get; set; } = 0.05f;

    /// <summary>The share by which each particle's lifetime, speed and size may differ.</summary>
    public float Variation { get; set; } = 0.25f;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The greatest spin in radians a second; above 0, particles are also born at any angle.</summary>
    public float Spin { get; set; }

    /// <summary>Above 0, a particle is drawn along its motion, longer by what it covers in these seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Of the earth's gravity; negative rises.</summary>
    public float GravityMultiplier { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The strength of a swirling draught, in metres a second squared.</summary>
    public float Turbulence { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at death; the start colour when null.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The shares of the lifetime spent fading in and out.</summary>
    public float FadeIn { get; set; } = 0.1f;
    public float FadeOut { get; set; } = 0.4f;

    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the end of its duration.</summary>
    public bool IsPlaying => IsEmitting;

    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public void Play(bool withChildren = true)
    {
        if (!IsEmitting)
            (IsEmitting, playedSeconds, due) = (true, 0, Burst);
        if (withChildren)
            ForEachBelow(Transform, static emitter => emitter.Play(withChildren: false));
    }

    /// <summary>Ends the births; live particles finish their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForEachBelow(Transform, static emitter => emitter.Stop(withChildren: false));
    }

    public void Clear(bool withChildren = true)
    {
        ParticleCount = 0;
        if (withChildren)
            ForEachBelow(Transform, static emitter => emitter.Clear(withChildren: false));
    }

    public Color ColorOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        var color = EndColor is { } end ? Color.Lerp(StartColor, end, life) : StartColor;
        float fade = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        return color with { A = color.A * Math.Min(fade, 1) };
    }

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, Growth, particle.Age / particle.Lifetime);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, ParticleCount, lastOrigin) = (false, 0, null);
    }

    protected override void OnLateUpdate()
    {
        if (IsAlive)
            Simulate(Time.Delta * SimulationSpeed);
    }

    private static void ForEachBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<ParticleEmitter>() is { } emitter)
                action(emitter);
            ForEachBelow(parent.Children[i], action);
        }
    }
}
