/*
 * Makes the room's materials once, as shared static fields, from a plain colour with a roughness,
 * a drawing, or a function that gives a texel for each u and v. The two functions at the end take
 * their pattern from Finishes and replace only its colour through a with expression, so the other
 * values of the texel come through unchanged.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Room;

/// <summary>The materials that only the room has.</summary>
internal static class RoomMaterials
{
    public static readonly Material Cabinet = Materials.Plain(Color.Hex("#42705B"), 0.45f);
    public static readonly Material Trim = Materials.Plain(Palette.White, 0.5f);
    public static readonly Material UpperWall = Materials.Plain(Color.Hex("#EDE3CC"), 0.9f);
    public static readonly Material Ceiling = Materials.Plain(Color.Hex("#EFEBE2"), 0.9f);
    public static readonly Material GreenTile = Paint.Surface("green tile", 512, 0.8f, 0.85f, GreenGlaze);

    /// <summary>White, to be tinted piece by piece without a further draw call.</summary>
    public static readonly Material Matt = Materials.Plain(Color.White, 0.7f);

    /// <inheritdoc cref="Matt"/>
    public static readonly Material Glazed = Materials.Plain(Color.White, 0.2f);

    public static readonly Color Shadow = Color.Hex("#1C1F1E");

    public static readonly Material ButcherBlock = Paint.Surface("butcher block", 512, 1.2f, 0.8f, Staves);

    public static readonly Material Wicker = Paint.Surface(
        "wicker",
        128,
        0.12f,
        0.7f,
        (u, v) =>
        {
            float cane = MathF.Abs(MathF.Sin(v * MathF.PI * 12));
            // Neighbouring canes are half a wave apart, so one dips where the next rises. The row
            // count of 12 is even, which lets the pattern meet itself at the edge. The value stays
            // between 0.2 and 1, so the square root below gets no negative number.
            float over = 0.6f + 0.4f * MathF.Sin(u * MathF.Tau * 2 + (int)(v * 12) * MathF.PI);
            return new(Color.Hex("#D2AC6E").Shaded(0.55f + 0.45f * MathF.Sqrt(cane * over)), cane * over * 0.003f);
        }
    );

    public static readonly Material TeaTowel = new()
    {
        MainTexture = Paint.Drawing(
            "tea towel",
            64,
            64,
            s =>
                s.Fill(Palette.White)
                    .Box(8, 0, 6, 64, Palette.Red)
                    .Box(17, 0, 2, 64, Palette.Red)
                    .Box(45, 0, 2, 64, Palette.Red)
                    .Box(50, 0, 6, 64, Palette.Red)
        ),
        Roughness = 0.95f,
        DoubleSided = true,
    };

    /// <summary>The wall tile in a hand-dipped glaze, which thins towards the edges and differs from tile to tile.</summary>
    private static Texel GreenGlaze(float u, float v)
    {
        var (edge, id) = Finishes.Tiles(u, v, 4, 8, stagger: 0.5f);
        var glaze = Color.Hex("#2F5F50").Under("#46806A", 0.6f * id + 0.4f * Noise.Soft(u, v, 12, 16, (int)(id * 99)));
        // The bounds fall from 0.009 to 0.002, so the pale tint is strongest at the edge of a tile
        // and fades inwards.
        glaze = glaze.Under("#6FA089", 0.4f * Noise.Step(0.009f, 0.002f, edge));
        return Finishes.WallTile(u, v) with
        {
            Color = Color.Hex("#9FA596").Under(glaze, Noise.Step(0.0012f, 0.003f, edge)),
        };
    }

    private static Texel Staves(float u, float v)
    {
        const int Rows = 20;
        int row = (int)(v * Rows);
        float along = u * 2 + Noise.Hash(row) * 2;
        // A row spans two staves from a shifted start, so the one cut off at the right goes on at
        // the left. With a shift of 0.6, along runs from 0.6 to 2.6, and the remainder makes both
        // ends stave 0.
        float id = Noise.Hash((int)along % 2, row, 3);
        var grain = Finishes.Wood((u + id) % 1, (v * 1.5f + id * 7) % 1);
        // Both distances are brought back to the scale of u and v: v = 0.26 is 5.2 rows, 0.2 of a
        // row from a joint, hence 0.01.
        float toJoint = MathF.Min(
            MathF.Abs(v * Rows - MathF.Round(v * Rows)) / Rows,
            MathF.Abs(along - MathF.Round(along)) / 2
        );
        float shade = (0.94f + 0.1f * id) * (0.9f + 0.1f * Noise.Step(0, 0.0012f, toJoint));
        return grain with
        {
            Color = (
                grain.Color.Under("#F0ECE6", 0.4f) * Palette.Oak.Under("#BE8A54", Noise.Hash((int)(id * 99)))
            ).Shaded(shade),
        };
    }
}
