using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Effects;

/// <summary>The materials of single particles. All are white or grey, to be tinted by their emitter.</summary>
internal static class ParticleLooks
{
    public static readonly Material Glow = Look("glow", Shaders.Additive, at => White(Noise.Step(1, 0, at.Length())));

    public static readonly Material Puff = Look(
        "puff",
        Shaders.Transparent,
        at =>
            White(
                Noise.Step(1, 0.1f, at.Length())
                    * Noise.Step(0.15f, 0.8f, Noise.Cloudy(at.X / 2 + 0.5f, at.Y / 2 + 0.5f, 3, 3))
            )
    );

    /// <summary>A tongue that points up, with a pale core.</summary>
    public static readonly Material Flame = Look(
        "flame",
        Shaders.Transparent,
        at =>
        {
            float distance = (at with { X = at.X / (0.75f - 0.35f * at.Y) }).Length();
            return Color.Hex("#2450F0").Under("#9CE4FF", Noise.Step(0.7f, 0.1f, distance + 0.25f * at.Y)) with
            {
                A = Noise.Step(1, 0.4f, distance),
            };
        }
    );

    /// <summary>
    /// A tongue of fire that points up, brightest in its core. It adds light to what lies behind it; the gas flame above
    /// is blue of its own and would turn a fire's orange tint to olive.
    /// </summary>
    public static readonly Material Fire = Look(
        "fire",
        Shaders.Additive,
        at =>
        {
            float distance = (at with { X = at.X / (0.75f - 0.35f * at.Y) }).Length();
            return Color.White.Shaded(0.5f + 0.5f * Noise.Step(0.7f, 0.1f, distance + 0.25f * at.Y)) with
            {
                A = Noise.Step(1, 0.4f, distance),
            };
        }
    );

    public static readonly Material Bubble = Look(
        "bubble",
        Shaders.Transparent,
        at =>
            White(
                Noise.Step(0.95f, 0.85f, at.Length()) * (0.15f + 0.6f * Noise.Step(0.55f, 0.9f, at.Length()))
                    + Noise.Step(0.3f, 0.1f, (at - new Vector2(-0.3f, 0.35f)).Length())
            )
    );

    public static readonly Material Grain = Look(
        "grain",
        Shaders.Transparent,
        at =>
            Color.White.Shaded(0.82f + 0.18f * at.Y) with
            {
                A = Noise.Step(1, 0.8f, MathF.Abs(at.X) * 1.2f + MathF.Abs(at.Y)),
            }
    );

    /// <summary>A piece of a round, wet column: dark at the edges, with a streak of light.</summary>
    public static readonly Material Drop = Look(
        "drop",
        Shaders.Transparent,
        at =>
            Color.White.Shaded(
                0.86f - 0.25f * at.X * at.X + 0.14f * Noise.Step(0.25f, 0.05f, MathF.Abs(at.X + 0.3f))
            ) with
            {
                A = Noise.Step(1, 0.75f, new Vector2(at.X, at.Y * at.Y).Length()),
            }
    );

    private static Color White(float alpha) => new(1, 1, 1, alpha);

    /// <summary>The painter gets points in -1..1.</summary>
    private static Material Look(string name, string shader, Func<Vector2, Color> colorAt)
    {
        var texture = Texture.Paint(64, 64, uv => colorAt(uv * 2 - Vector2.One));
        texture.Repeat = false;
        return new(shader) { Name = name, MainTexture = texture };
    }
}
