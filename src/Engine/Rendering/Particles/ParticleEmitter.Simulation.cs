/*
 * Moves an emitter's live particles, ends them by age, floor or collision, and gives birth to new
 * ones. Simulate drives it: each particle goes through Advance and is tested against LandingHeight
 * and HasLanded, then EmitOver adds births built by NewParticle, and the collisions gathered on
 * the way are raised last. It all works on one array whose first ParticleCount entries are live.
 * Positions are in the emitter's frame when LocalSpace is on and in world space otherwise.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    private const float Gravity = 9.81f;

    /// <summary>
    /// Scratch for the hits of one raycast, shared by LandingHeight and HasLanded, so each must
    /// finish reading it before the other casts.
    /// </summary>
    private readonly List<RayHit> below = [];
    private readonly List<ParticleLanding> landings = [];
    private Particle[] particles = [];
    private float playedSeconds;
    /// <summary>
    /// Births owed, with the fraction carried between steps. Play sets it to Burst, so a burst
    /// comes out in the next step that emits.
    /// </summary>
    private float due;
    private int born;
    private Vector3? lastOrigin;

    // A generator of its own: what is merely seen must not change the numbers that the game draws.
    private uint noise = 0x9E3779B9;

    public int ParticleCount { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>The particles that met a collider in the last step of the simulation.</summary>
    public IReadOnlyList<ParticleLanding> Landings => landings;

    /// <summary>Makes these the live particles, as many as fit.</summary>
    public void SetParticles(ReadOnlySpan<Particle> live)
    {
        ParticleCount = Math.Min(live.Length, MaxParticles);
        if (particles.Length < ParticleCount)
            Array.Resize(ref particles, ParticleCount);
        live[..ParticleCount].CopyTo(particles);
    }

    public override Bounds Bounds
    {
        get
        {
            if (ParticleCount == 0)
                return new(Transform.Position, Vector3.Zero);
            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref var particle in Particles)
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // Size runs from 1 to Growth times that at birth, so the greater bounds it; a
            // shrinking particle is widest at birth.
            var margin = new Vector3(StartSize * Math.Max(Growth, 1));
            var box = Bounds.FromMinMax(min - margin, max + margin);
            return LocalSpace ? box.Transformed(Transform.LocalToWorld) : box;
        }
    }

    /// <summary>Moves the particles on and gives birth to those that fall due.</summary>
    public void Simulate(float seconds)
    {
        float floor = LandingHeight();
        landings.Clear();
        // Runs backwards because the last live particle fills a dead one's place: with five alive
        // and index 2 ending, entry 4 moves there, already stepped.
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            var from = particles[i].Position;
            // Advance comes first, as the other tests read the moved position. A particle ended by
            // age or floor skips the collision test and reports no landing.
            if (!Advance(ref particles[i], seconds) || particles[i].Position.Y < floor || HasLanded(from, particles[i]))
                particles[i] = particles[--ParticleCount];
        }

        playedSeconds += seconds;
        if (IsEmitting && EmissionEnabled)
        {
            // At a rate of 100 and a step of 0.016 s, 1.6 are owed: one is born and 0.6 stays, so
            // the next step owes 2.2.
            due += Math.Max(Rate, 0) * seconds;
            int count = (int)due;
            due -= count;
            EmitOver(count, seconds);
        }
        // Set after the births, which need the previous step's origin.
        lastOrigin = IsEmitting ? Transform.Position : null;
        if (Duration > 0 && playedSeconds >= Duration)
            IsEmitting = false;
        // A handler must not call Simulate on this emitter, which would clear the list while it is
        // enumerated.
        ReportLandings();
    }

    public void Emit(int count) => EmitOver(count, 0);

    /// <summary>Whether the particle met a collider on its way from <paramref name="from"/>; if so, notes where.</summary>
    private bool HasLanded(Vector3 from, in Particle particle)
    {
        if (CollidesWith == 0)
            return false;
        var (start, end) = LocalSpace
            ? (Transform.TransformPoint(from), Transform.TransformPoint(particle.Position))
            : (from, particle.Position);
        var way = end - start;
        float length = way.Length();
        // Too short a way gives no direction to cast along, and a length of zero would divide to
        // NaN.
        if (length < 1e-6f)
            return false;
        PhysicsWorld.RaycastAll(new Ray(start, way / length), below, length, CollidesWith, triggers: false);
        foreach (var hit in below)
        {
            if (PassesOwnRoot && hit.Collider.Transform.Root == Transform.Root)
                continue;
            var velocity = LocalSpace ? Transform.TransformDirection(particle.Velocity) : particle.Velocity;
            landings.Add(new(hit, velocity));
            return true;
        }
        return false;
    }

    private void ReportLandings()
    {
        foreach (var landing in landings)
            Landed.Invoke(landing);
    }

    /// <summary>The first surface under the emitter, other than that of the thing that it pours from.</summary>
    private float LandingHeight()
    {
        if (LandsOn == 0)
            return float.NegativeInfinity;
        PhysicsWorld.RaycastAll(new Ray(Transform.Position, Vector3.Down), below, mask: LandsOn, triggers: false);
        foreach (var hit in below)
        {
            if (hit.Collider.Transform.Root != Transform.Root)
                return hit.Point.Y;
        }
        return float.NegativeInfinity;
    }

    // Births are spread over the frame and along the emitter's path, so that a stream is even at any frame rate.
    private void EmitOver(int count, float seconds)
    {
        // Births beyond the free room are dropped, not owed: Simulate has already taken them off
        // due.
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (ParticleCount + count > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, (ParticleCount + count) * 2));
        var back = LocalSpace || lastOrigin is null ? Vector3.Zero : lastOrigin.Value - Transform.Position;
        for (int i = 0; i < count; i++)
        {
            // Four births get 0, 0.25, 0.5 and 0.75: the first starts now at the present origin,
            // the last three quarters of the step ago and of the way back.
            float earlier = (float)i / count;
            var particle = NewParticle();
            particle.Position += back * earlier;
            if (Advance(ref particle, seconds * earlier))
                particles[ParticleCount++] = particle;
        }
    }

    private Particle NewParticle()
    {
        born++;
        float turn = Jets > 0 ? MathF.Tau * (born % Jets) / Jets : MathF.PI * Signed();
        var outward = new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn));
        // The square root spreads births evenly over the disc: half fall within 0.71 of the
        // radius, which encloses half the area.
        var place = Shape switch
        {
            EmitterShape.Ring => outward,
            EmitterShape.Disc => outward * MathF.Sqrt(MathF.Abs(Signed())),
            _ => new Vector3(Signed(), Signed(), Signed()),
        };
        float scatter = MathF.Tan(float.DegreesToRadians(Math.Min(Spread, 85)));
        // With y at 1, Flare adds as a tangent: 1 without spread leans 45 degrees.
        var heading = Vector3.Normalize(Vector3.UnitY + outward * Flare + new Vector3(Signed(), 0, Signed()) * scatter);
        place *= ShapeScale / 2;
        return new()
        {
            Position = LocalSpace ? place : Transform.TransformPoint(place),
            Velocity = (LocalSpace ? heading : Transform.TransformDirection(heading)) * Varied(StartSpeed),
            Lifetime = Varied(Lifetime),
            Size = Varied(StartSize),
            Angle = Spin > 0 ? MathF.PI * Signed() : 0,
            Spin = Spin * Signed(),
        };
    }

    private bool Advance(ref Particle particle, float seconds)
    {
        var pull = new Vector3(0, -Gravity * GravityMultiplier, 0);
        if (Turbulence > 0)
        {
            float phase = particle.Position.Y * 14 + playedSeconds * 1.7f + particle.Lifetime * 9;
            pull += new Vector3(MathF.Sin(phase), 0, MathF.Cos(phase * 1.3f)) * Turbulence;
        }
        particle.Position += (particle.Velocity + pull * (seconds / 2)) * seconds;
        // The clamp lets strong drag stop a particle but not reverse it: Drag 5 over 0.3 s gives
        // -0.5, taken as 0.
        particle.Velocity = (particle.Velocity + pull * seconds) * Math.Max(1 - Drag * seconds, 0);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
        return particle.Age < particle.Lifetime;
    }

    /// <summary>
    /// A Variation of 0.25 gives 0.75 to 1.25 times the value. From 1 up, a lifetime can reach zero
    /// or less, and Advance then refuses the particle at birth.
    /// </summary>
    private float Varied(float value) => value * (1 + Variation * Signed());

    /// <summary>A random number in -1..1.</summary>
    private float Signed()
    {
        // A xorshift step: a nonzero state never becomes zero, whereas zero would repeat for ever.
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
