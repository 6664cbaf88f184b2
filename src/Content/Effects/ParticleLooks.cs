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

    /// <summary>
    /// A tongue of open fire, rounded below and licking to a point above: white-yellow in its core, orange through its
    /// body and red at its tips and edges. It adds its light to what lies behind it, so that layers of it burn brighter
    /// where they overlap.
    /// </summary>
    public static readonly Material FireTongue = Look(
        "fire tongue",
        Shaders.Additive,
        at =>
        {
            float up = (at.Y + 1) / 2;
            // The licks wander sideways as they rise, and the edge frays into separate tongues near the top.
            float sway = 0.16f * (Noise.Soft(0.5f, up * 0.9f, 1, 3, seed: 7) - 0.5f) * up;
            float fray = 0.3f * up * (Noise.Cloudy(at.X * 0.5f + 0.5f, up, 3, 2, seed: 3) - 0.5f);
            float halfWidth = 0.92f * MathF.Pow(1 - up, 0.75f) * MathF.Sqrt(Math.Min(up * 6, 1)) + fray;
            float across = halfWidth > 0 ? MathF.Abs(at.X - sway) / halfWidth : 2;
            float body = Noise.Step(1, 0.55f, across) * Noise.Step(0.98f, 0.7f, up);
            float heat = (1 - up) * (1 - 0.7f * across);
            var color = Color.Lerp(Color.Hex("#B8200C"), Color.Hex("#FF7A1E"), Noise.Step(0.05f, 0.4f, heat));
            color = Color.Lerp(color, Color.Hex("#FFC85A"), Noise.Step(0.4f, 0.68f, heat));
            color = Color.Lerp(color, Color.Hex("#FFF2D0"), Noise.Step(0.72f, 0.92f, heat));
            return color with { A = body * (0.55f + 0.45f * Noise.Step(0, 0.5f, heat)) };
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

    /// <summary>A ragged round of wet patches, darker where the water stands, to be thrown down onto surfaces.</summary>
    public static readonly Material Wet = Look(
        "wet",
        Shaders.Transparent,
        at =>
        {
            float patches = Noise.Step(0.38f, 0.62f, Noise.Cloudy(at.X / 2 + 0.5f, at.Y / 2 + 0.5f, 4, 4, seed: 5));
            float round = Noise.Step(1, 0.7f, at.Length() + 0.2f * Noise.Soft(at.X / 2 + 0.5f, at.Y / 2 + 0.5f, 5, 5));
            return new(0.05f, 0.07f, 0.09f, round * (0.12f + 0.28f * patches));
        },
        size: 256
    );

    /// <summary>Beads of water that catch the light, for the same wet round.</summary>
    public static readonly Material Glints = Look(
        "glints",
        Shaders.Additive,
        at =>
        {
            float beads = Noise.Specks(at.X / 2 + 0.5f, at.Y / 2 + 0.5f, 40, 40, radius: 0.07f, seed: 9);
            float round = Noise.Step(1, 0.75f, at.Length());
            return new(0.85f, 0.9f, 1, 0.35f * beads * round);
        },
        size: 256
    );

    private static Color White(float alpha) => new(1, 1, 1, alpha);

    /// <summary>The painter gets points in -1..1.</summary>
    private static Material Look(string name, string shader, Func<Vector2, Color> colorAt, int size = 64)
    {
        var texture = Texture.Paint(size, size, uv => colorAt(uv * 2 - Vector2.One));
        texture.Repeat = false;
        return new(shader) { Name = name, MainTexture = texture };
    }
}
