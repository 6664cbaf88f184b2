using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Effects;

/// <summary>
/// Builds the kitchen's particle effects, each as a new child that emits along its +y. Flames play with their emission
/// switched off; most others wait for <see cref="ParticleEmitter.Play"/>.
/// </summary>
public static class Particles
{
    /// <summary>What a stream ends on. Food is left out: a drop runs over it.</summary>
    private const int Surfaces = 1 << KitchenLayers.IngredientArea | 1 << KitchenLayers.InContainer;

    private const float PourGravity = 0.8f;
    private const float PourSeconds = 0.5f;

    /// <summary>A crown of blue jets.</summary>
    public static ParticleEmitter BurnerFlame(SceneNode? parent, float radius = 0.045f)
    {
        var flame = Flame("Flame", parent, size: 0.015f, speed: 0.13f, seconds: 0.17f);
        (flame.Shape, flame.ShapeScale, flame.Jets) = (EmitterShape.Ring, new(2 * radius), 22);
        (flame.Rate, flame.Flare, flame.GravityMultiplier, flame.Stretch) = (520, 1.5f, -0.07f, 0.07f);
        return flame;
    }

    /// <summary>Long tongues that run out under a pan and curl up at its edge, where the cook can see them.</summary>
    public static ParticleEmitter SpreadFlame(SceneNode? parent, float radius = 0.045f)
    {
        var flame = Flame("SpreadFlame", parent, size: 0.02f, speed: 0.58f, seconds: 0.26f);
        (flame.Shape, flame.ShapeScale, flame.Jets) = (EmitterShape.Ring, new(2 * radius), 22);
        (flame.Rate, flame.Flare, flame.GravityMultiplier, flame.Drag) = (720, 30, -0.075f, 4.5f);
        (flame.Stretch, flame.Growth, flame.FadeOut, flame.Variation) = (0.1f, 0.8f, 0.4f, 0.1f);
        return flame;
    }

    public static ParticleEmitter TorchFlame(SceneNode? parent)
    {
        var flame = Flame("Flame", parent, size: 0.02f, speed: 0.9f, seconds: 0.11f);
        (flame.Rate, flame.Spread, flame.Stretch) = (260, 2, 0.025f);
        return flame;
    }

    public static ParticleEmitter Steam(SceneNode? parent, float radius = 0.08f, float opacity = 0.26f) =>
        Plume("Steam", parent, radius, new(1, 1, 1, opacity), rate: 10, seconds: 1.7f);

    /// <summary>Food lies any way up, so its smoke rises by buoyancy alone. It plays as soon as it is made.</summary>
    public static ParticleEmitter Smoke(SceneNode? parent, float radius = 0.02f)
    {
        var smoke = Plume("Smoke", parent, radius, new(0.2f, 0.19f, 0.18f, 0.6f), rate: 6, seconds: 2.2f);
        (smoke.PlayOnEnable, smoke.StartSpeed, smoke.GravityMultiplier, smoke.Drag) = (true, 0, -0.035f, 0.6f);
        (smoke.Growth, smoke.EndColor) = (3.5f, new(0.5f, 0.5f, 0.5f, 0.45f));
        return smoke;
    }

    /// <summary>The faintest haze, over something hot and bare.</summary>
    public static ParticleEmitter WarmAir(SceneNode? parent, float radius = 0.1f) =>
        Plume("WarmAir", parent, radius, new(1, 0.97f, 0.92f, 0.09f), rate: 4, seconds: 1.3f);

    /// <summary>Bubbles that swell and burst on a boiling surface.</summary>
    public static ParticleEmitter Bubbles(SceneNode? parent, float radius = 0.08f)
    {
        var bubbles = Emitter("Bubbles", parent, ParticleLooks.Bubble, size: 0.005f, speed: 0.014f, seconds: 0.45f);
        (bubbles.LocalSpace, bubbles.ShapeScale, bubbles.Rate) = (
            true,
            new(2 * radius),
            Math.Min(20 + 16000 * radius * radius, 200)
        );
        (bubbles.Growth, bubbles.Variation, bubbles.FadeOut) = (3, 0.5f, 0.1f);
        return bubbles;
    }

    /// <summary>Hot fat spitting.</summary>
    public static ParticleEmitter Sparks(SceneNode? parent, float radius = 0.08f)
    {
        var sparks = Emitter("Sparks", parent, ParticleLooks.Glow, size: 0.005f, speed: 0.75f, seconds: 0.24f);
        (sparks.ShapeScale, sparks.Rate, sparks.Spread, sparks.Variation) = (new(2 * radius), 60, 25, 0.5f);
        (sparks.GravityMultiplier, sparks.Stretch, sparks.StartColor) = (0.6f, 0.012f, Color.Hex("#FFE9B0"));
        return sparks;
    }

    /// <summary>A liquid that falls straight down, however its source is turned.</summary>
    public static ParticleEmitter Stream(SceneNode? parent, Color color, float width = 0.009f)
    {
        var stream = Emitter("Stream", parent, ParticleLooks.Drop, width, speed: 0, PourSeconds);
        (stream.Rate, stream.GravityMultiplier, stream.Stretch, stream.Growth) = (110, PourGravity, 0.03f, 0.6f);
        (stream.StartColor, stream.Variation, stream.FadeIn, stream.FadeOut) = (color, 0.12f, 0, 0.1f);
        stream.LandsOn = Surfaces;

        // A few unseen drops follow the same fall and cut the stream off where they meet anything solid.
        var drops = Emitter("Drops", stream, ParticleLooks.Drop, width, speed: 0, PourSeconds);
        (drops.Rate, drops.MaxParticles, drops.GravityMultiplier, drops.Variation) = (30, 32, PourGravity, 0.12f);
        (drops.Drawn, drops.CastsShadows, drops.CollidesWith) = (false, false, StainSurfaces.DropStoppers);
        drops.SceneObject.Add(new PouringParticleController { visualParticleSystem = stream });
        return stream;
    }

    /// <summary>What falls from a shaker.</summary>
    public static ParticleEmitter Grains(SceneNode? parent, Color color)
    {
        var grains = Emitter("Grains", parent, ParticleLooks.Grain, size: 0.004f, speed: 0.06f, PourSeconds);
        (grains.ShapeScale, grains.Rate, grains.Spread, grains.GravityMultiplier) = (new(0.022f), 260, 60, PourGravity);
        (grains.StartColor, grains.Variation, grains.Spin, grains.FadeIn, grains.FadeOut) = (color, 0.4f, 9, 0, 0.1f);
        return grains;
    }

    /// <summary>
    /// Fire over a burning patch, in layers: a white-hot core low down, a body of broad tongues that rise, narrow and
    /// redden as they go, quicker licks that flicker above it, and smoke that rises from its top and spreads as it
    /// slows. Soot flakes fall around it. It plays as soon as it is made.
    /// </summary>
    public static ParticleEmitter Blaze(SceneNode? parent, float width)
    {
        var body = Emitter("Blaze", parent, ParticleLooks.FireTongue, size: width * 1.05f, speed: 0.42f, seconds: 0.8f);
        (body.ShapeScale, body.Rate, body.Spread, body.GravityMultiplier) = (new(width, 0.02f, width), 30, 5, -0.1f);
        (body.Growth, body.Turbulence, body.Variation) = (0.5f, 0.25f, 0.3f);
        (body.StartColor, body.EndColor) = (new(1, 0.82f, 0.62f, 0.55f), new(0.85f, 0.28f, 0.1f, 0.4f));
        (body.FadeIn, body.FadeOut, body.PlayOnEnable) = (0.15f, 0.45f, true);

        var core = Emitter("Core", body, ParticleLooks.FireTongue, size: width * 0.6f, speed: 0.2f, seconds: 0.45f);
        core.Transform.LocalPosition = Vector3.Up * 0.02f;
        (core.ShapeScale, core.Rate, core.Growth, core.Variation) = (
            new(width * 0.6f, 0.01f, width * 0.6f),
            26,
            0.8f,
            0.25f
        );
        (core.StartColor, core.EndColor) = (new(1, 0.95f, 0.85f, 0.55f), new(1, 0.62f, 0.3f, 0.45f));
        (core.FadeIn, core.PlayOnEnable) = (0.2f, true);

        var licks = Emitter("Licks", body, ParticleLooks.FireTongue, size: width * 0.36f, speed: 1, seconds: 0.5f);
        licks.Transform.LocalPosition = Vector3.Up * 0.08f;
        (licks.ShapeScale, licks.Rate, licks.Spread, licks.Stretch) = (
            new(width * 0.85f, 0.02f, width * 0.85f),
            40,
            9,
            0.17f
        );
        (licks.Growth, licks.Turbulence, licks.GravityMultiplier, licks.Variation) = (0.4f, 0.5f, -0.1f, 0.4f);
        (licks.StartColor, licks.EndColor) = (new(1, 0.7f, 0.42f, 0.7f), new(0.8f, 0.18f, 0.06f, 0.35f));
        licks.PlayOnEnable = true;

        var smoke = Smoke(body, width * 0.5f);
        smoke.Transform.LocalPosition = Vector3.Up * (width * 1.5f);
        (smoke.Rate, smoke.StartSpeed, smoke.Lifetime, smoke.Growth, smoke.Drag) = (12, 0.5f, 4.5f, 9, 0.9f);
        (smoke.StartColor, smoke.EndColor, smoke.Turbulence, smoke.MaxParticles) = (
            new(0.12f, 0.11f, 0.1f, 0.6f),
            new(0.3f, 0.29f, 0.28f, 0.3f),
            0.2f,
            80
        );
        SootFlakes(body, width);
        body.SceneObject.Add<FlameGrowth>();
        return body;
    }

    /// <summary>Flakes of soot tossed up by a blaze, which come down around it and blacken where they land.</summary>
    private static void SootFlakes(ParticleEmitter blaze, float width)
    {
        var flakes = Emitter("Soot", blaze, ParticleLooks.Grain, size: 0.005f, speed: 0.7f, seconds: 2.5f);
        flakes.Transform.LocalPosition = Vector3.Up * 0.15f;
        (flakes.ShapeScale, flakes.Rate, flakes.Spread, flakes.GravityMultiplier) = (new(width), 3, 40, 0.4f);
        (flakes.StartColor, flakes.Variation, flakes.Spin, flakes.Drag) = (Color.Hex("#2A2624"), 0.2f, 4, 0.8f);
        (flakes.FadeIn, flakes.FadeOut, flakes.PlayOnEnable, flakes.PassesOwnRoot) = (0, 0.1f, true, false);
        StainSurfaces.BlackensWhereItLands(flakes);
    }

    /// <summary>
    /// Water thrown from a sprinkler head in a cone along its +y: a dense, bright umbrella of spray just under the
    /// deflector, drops that fall from it as the cone widens and end near the floor, a mist that hangs about the head,
    /// and splashes that jump from the floor where the drops come down. <paramref name="drop"/> is the fall in metres
    /// from the head to the floor.
    /// </summary>
    public static ParticleEmitter SprinklerSpray(SceneNode? parent, float drop)
    {
        // Time for a drop thrown down at the cone's speed to reach the floor: d = v t + g t² / 2.
        const float Speed = 2.4f;
        var fall = (-Speed + MathF.Sqrt(Speed * Speed + 2 * 9.81f * drop)) / 9.81f;
        var drops = Emitter("Sprinkler spray", parent, ParticleLooks.Drop, size: 0.01f, speed: Speed, seconds: fall);
        (drops.Rate, drops.Spread, drops.GravityMultiplier, drops.Stretch, drops.MaxParticles) = (
            360,
            38,
            1,
            0.025f,
            420
        );
        (drops.ShapeScale, drops.StartColor, drops.Variation, drops.FadeIn, drops.FadeOut) = (
            new(0.05f),
            new(0.82f, 0.9f, 1, 0.55f),
            0.1f,
            0,
            0.08f
        );

        // The sheet that the deflector throws out: short-lived, quick and many, so the cone reads at the head.
        var sheet = Emitter("Sheet", drops, ParticleLooks.Drop, size: 0.007f, speed: 3.2f, seconds: 0.22f);
        (sheet.Rate, sheet.Spread, sheet.Stretch, sheet.MaxParticles, sheet.GravityMultiplier) = (
            700,
            42,
            0.03f,
            220,
            1
        );
        (sheet.StartColor, sheet.Variation, sheet.FadeIn, sheet.FadeOut) = (new(0.9f, 0.95f, 1, 0.7f), 0.15f, 0, 0.5f);

        var mist = Emitter("Mist", drops, ParticleLooks.Puff, size: 0.1f, speed: 0.8f, seconds: 1.2f);
        (mist.Rate, mist.Spread, mist.Growth, mist.Drag, mist.GravityMultiplier) = (26, 40, 4, 1.5f, 0.05f);
        (mist.StartColor, mist.Spin, mist.FadeIn, mist.FadeOut) = (new(0.92f, 0.96f, 1, 0.2f), 0.6f, 0.2f, 0.6f);

        // Splashes on the floor under the cone, thrown up and falling back; the disc is as wide as the cone there.
        var splashes = Emitter("Splashes", drops, ParticleLooks.Drop, size: 0.006f, speed: 0.9f, seconds: 0.3f);
        splashes.Transform.LocalPosition = Vector3.Up * (drop - 0.02f);
        splashes.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var wide = 2 * MathF.Tan(38 * MathF.PI / 180) * drop * 0.8f;
        (splashes.ShapeScale, splashes.Rate, splashes.Spread, splashes.GravityMultiplier) = (
            new(wide, 0, wide),
            260,
            35,
            1
        );
        (splashes.StartColor, splashes.Variation, splashes.Stretch, splashes.MaxParticles) = (
            new(0.85f, 0.92f, 1, 0.6f),
            0.4f,
            0.015f,
            120
        );
        (splashes.FadeIn, splashes.FadeOut) = (0, 0.3f);
        return drops;
    }

    /// <summary>Water falling from a sprinkler head along its +y.</summary>
    public static ParticleEmitter Spray(SceneNode? parent, float spread = 35)
    {
        var spray = Emitter("Spray", parent, ParticleLooks.Drop, size: 0.012f, speed: 2.5f, seconds: 1.1f);
        (spray.Rate, spray.Spread, spray.GravityMultiplier, spray.Stretch) = (240, spread, 1, 0.03f);
        (spray.StartColor, spray.Variation, spray.FadeIn, spray.FadeOut) = (new(0.8f, 0.9f, 1, 0.7f), 0.3f, 0, 0.2f);
        return spray;
    }

    /// <summary>
    /// The white cloud that an extinguisher blows along its +y, which swells and slows as it goes. It plays from the
    /// start with its emission off, so that switching the emission on is all that a burst takes.
    /// </summary>
    public static ParticleEmitter Extinguishing(SceneNode? parent)
    {
        var cloud = Emitter("Extinguishing", parent, ParticleLooks.Puff, size: 0.08f, speed: 6, seconds: 0.8f);
        (cloud.Rate, cloud.Spread, cloud.Drag, cloud.GravityMultiplier, cloud.Growth) = (300, 9, 2.2f, 0.12f, 8);
        (cloud.StartColor, cloud.EndColor, cloud.Spin, cloud.Variation) = (
            new(0.97f, 0.98f, 1, 0.95f),
            new(0.9f, 0.92f, 0.95f, 0.45f),
            1.5f,
            0.35f
        );
        (cloud.FadeIn, cloud.FadeOut, cloud.MaxParticles) = (0.05f, 0.6f, 320);
        (cloud.PlayOnEnable, cloud.EmissionEnabled) = (true, false);
        return cloud;
    }

    /// <summary>The flash and smoke of a blast, once.</summary>
    public static ParticleEmitter Blast(SceneNode? parent)
    {
        var blast = Emitter("Blast", parent, ParticleLooks.Fire, size: 0.25f, speed: 3, seconds: 0.45f);
        (blast.Burst, blast.Rate, blast.Spread, blast.Duration) = (80, 0, 180, 0.1f);
        (blast.Growth, blast.Drag, blast.StartColor, blast.PlayOnEnable) = (3, 4, Color.Hex("#FFD27A"), true);
        var smoke = Smoke(blast, 0.3f);
        (smoke.Rate, smoke.Duration) = (30, 0.6f);
        return blast;
    }

    private static ParticleEmitter Flame(string name, SceneNode? parent, float size, float speed, float seconds)
    {
        var flame = Emitter(name, parent, ParticleLooks.Flame, size, speed, seconds);
        (flame.LocalSpace, flame.PlayOnEnable, flame.EmissionEnabled) = (true, true, false);
        (flame.Growth, flame.FadeOut, flame.StartColor) = (0.6f, 0.6f, new(1, 1, 1, 0.85f));
        return flame;
    }

    private static ParticleEmitter Plume(
        string name,
        SceneNode? parent,
        float radius,
        Color color,
        float rate,
        float seconds
    )
    {
        var plume = Emitter(name, parent, ParticleLooks.Puff, size: 0.04f + radius * 0.6f, speed: 0.16f, seconds);
        (plume.ShapeScale, plume.Rate, plume.StartColor, plume.Spread) = (new(1.5f * radius), rate, color, 8);
        (plume.Growth, plume.Spin, plume.Turbulence, plume.GravityMultiplier) = (2.6f, 0.7f, 0.07f, -0.008f);
        (plume.FadeIn, plume.FadeOut) = (0.2f, 0.7f);
        return plume;
    }

    private static ParticleEmitter Emitter(
        string name,
        SceneNode? parent,
        Material look,
        float size,
        float speed,
        float seconds
    )
    {
        // Built dormant, or it would start to play before it is told not to.
        return Staging.Build(() =>
        {
            var owner = new SceneObject(name);
            var emitter = owner.Add<ParticleEmitter>();
            (emitter.SharedMaterial, emitter.PlayOnEnable) = (look, false);
            (emitter.StartSize, emitter.StartSpeed, emitter.Lifetime) = (size, speed, seconds);
            owner.Transform.SetParent(parent?.Transform, keepWorldPose: false);
            return emitter;
        });
    }
}
