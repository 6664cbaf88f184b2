using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>What rises from hot food and fluid: steam, bubbles, spitting fat and smoke.</summary>
internal static class CookingEffects
{
    private static readonly Material Cloud = Particle(
        Paint.Picture(
            "cooking cloud",
            64,
            64,
            (u, v) => Color.White.WithAlpha(Falloff(u, v) * (0.45f + 0.55f * Noise.Cloudy(u, v, 4, 4)))
        )
    );

    private static readonly Material Bubble = Particle(
        Paint.Drawing(
            "boiling bubble",
            64,
            64,
            s =>
                s.Circle(32, 32, 28, Color.White.WithAlpha(0.25f))
                    .Circle(32, 32, 27, Color.White, stroke: 5)
                    .Oval(23, 21, 8, 6, Color.White)
        )
    );

    public static void Register()
    {
        Resources.Register("dinnerSteam_fx", () => Template("Steam", Steam(new(0.1f), rate: 7)));
        Resources.Register("dinnerBurnedSmoked_FX", () => Template("Smoke", Smoke()));
    }

    /// <param name="water">The surface that they rise from.</param>
    /// <param name="size">The width and depth of the patch that they cover.</param>
    public static void AddTo(WaterSurface water, Vector2 size)
    {
        water.SteamParticles = new SceneObject("Steam", water).Add(Steam(size, rate: 8));
        water.BoilingParticles = new SceneObject("Bubbles", water).Add(Bubbles(size));
        water.SparkParticles = new SceneObject("Spitting", water).Add(Spitting(size));
    }

    private static ParticleEmitter Steam(Vector2 size, float rate) =>
        new()
        {
            PlayOnEnable = false,
            SharedMaterial = Cloud,
            ShapeScale = new(size.X, 0, size.Y),
            Rate = rate,
            Lifetime = 1.8f,
            StartSpeed = 0.1f,
            StartSize = 0.06f,
            Growth = 2.6f,
            Spin = 0.6f,
            GravityMultiplier = -0.012f,
            Turbulence = 0.12f,
            StartColor = Color.White.WithAlpha(0.22f),
            FadeIn = 0.25f,
            FadeOut = 0.6f,
        };

    // Food lies any way up, so its smoke rises by buoyancy alone.
    private static ParticleEmitter Smoke() =>
        new()
        {
            SharedMaterial = Cloud,
            ShapeScale = new(0.03f, 0, 0.03f),
            Rate = 5,
            MaxParticles = 16,
            Lifetime = 2.2f,
            StartSpeed = 0,
            StartSize = 0.05f,
            Growth = 3.5f,
            Spin = 0.8f,
            GravityMultiplier = -0.035f,
            Drag = 0.6f,
            Turbulence = 0.15f,
            StartColor = new(0.2f, 0.19f, 0.18f, 0.5f),
            EndColor = new(0.45f, 0.45f, 0.45f, 0.3f),
            FadeOut = 0.6f,
        };

    private static ParticleEmitter Bubbles(Vector2 size) =>
        new()
        {
            PlayOnEnable = false,
            LocalSpace = true,
            SharedMaterial = Bubble,
            ShapeScale = new(size.X, 0, size.Y),
            Rate = 170,
            Lifetime = 0.45f,
            StartSpeed = 0.008f,
            StartSize = 0.0055f,
            Variation = 0.5f,
            Growth = 2.4f,
            StartColor = Color.White.WithAlpha(0.75f),
            FadeOut = 0.12f,
        };

    private static ParticleEmitter Spitting(Vector2 size) =>
        new()
        {
            PlayOnEnable = false,
            SharedMaterial = Cloud,
            ShapeScale = new(size.X, 0, size.Y),
            Rate = 22,
            Spread = 30,
            Lifetime = 0.22f,
            StartSpeed = 0.9f,
            StartSize = 0.005f,
            Stretch = 0.012f,
            GravityMultiplier = 1,
            StartColor = Color.Hex("#FFF0BE"),
        };

    private static SceneObject Template(string name, ParticleEmitter emitter) =>
        Staging.Template(() => new SceneObject(name).Add(emitter).SceneObject);

    private static Material Particle(Texture picture) => new(Shaders.Transparent) { MainTexture = picture };

    private static float Falloff(float u, float v) =>
        Calc.SmoothStep(1, 0, 2 * new Vector2(u - 0.5f, v - 0.5f).Length());
}
