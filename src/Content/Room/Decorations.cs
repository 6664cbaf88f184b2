/*
 * Lists the finishes for walls, floors, ceilings and beams, and paints those that are not taken
 * ready-made from the shared materials. Each painter below is a function from a point (u, v) of
 * the texture to a Texel of colour, height and roughness, and is handed to Paint.Surface. The
 * tiled ones follow one pattern: they find the distance to the tile's edge and the tile's id, turn
 * the distance into a mask that is 0 in the joint and 1 on the face, and mix grout and tile by it.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Room;

/// <summary>
/// The finishes that the player can give the room's surfaces, the one it is built with first. A finish's name keys
/// its text, "decoration_" + name.
/// </summary>
internal static class Decorations
{
    public readonly record struct Finish(string Name, Material Material);

    /// <summary>
    /// Static fields are set in the order in which they stand, so this one has to stay above the
    /// finishes whose painters read it.
    /// </summary>
    private static readonly Color Grout = Color.Hex("#B9B3A6");

    /// <summary>The field of tiles between the bands of each wall.</summary>
    public static readonly Finish[] Walls =
    [
        new("white_metro", Materials.WallTile),
        new("sage_square", Paint.Surface("sage square tile", 512, 0.6f, 0.85f, SageSquares)),
        new("blue_zellige", Paint.Surface("blue zellige", 512, 0.5f, 0.8f, Zellige)),
        new("ochre_limewash", Paint.Surface("ochre limewash", 512, 1.6f, 0.95f, Limewash)),
    ];

    public static readonly Finish[] Floors =
    [
        new("terracotta", Materials.Terracotta),
        new("chequer", Paint.Surface("chequer tile", 512, 1.2f, 0.6f, Chequer)),
        new("oak_boards", Paint.Surface("oak boards", 768, 1.8f, 0.75f, OakBoards)),
        new("slate_flags", Paint.Surface("slate flags", 512, 1.5f, 0.85f, SlateFlags)),
    ];

    /// <summary>
    /// The teal goes through a lambda because Painted also needs a colour, which Paint.Surface does
    /// not pass.
    /// </summary>
    public static readonly Finish[] Ceilings =
    [
        new("white_plaster", RoomMaterials.Ceiling),
        new("pressed_tin", Paint.Surface("pressed tin", 512, 0.6f, 0.45f, PressedTin, metallic: 0.6f)),
        new("blue_boards", Paint.Surface("blue boards", 512, 1.2f, 0.8f, BlueBoards)),
        new("deep_teal", Paint.Surface("deep teal paint", 256, 1.5f, 0.9f, (u, v) => Painted(u, v, "#1E4E4F"))),
    ];

    public static readonly Finish[] Beams =
    [
        new("honey_oak", Materials.Wood(Color.Hex("#A87C4C"))),
        new("dark_walnut", Materials.Wood(Color.Hex("#5B3B25"))),
        new("white_painted", Materials.Painted(Palette.White)),
        new("black_iron", Paint.Surface("black iron beam", 256, 0.8f, 0.7f, Finishes.CastIron, metallic: 0.7f)),
    ];

    /// <summary>Square tiles in a sage glaze that pools darker at the edges.</summary>
    private static Texel SageSquares(float u, float v)
    {
        // The id is the same all over one tile. Used below as a shade and as the seed of the
        // noise, it gives each tile its own tone and pattern, which break off at the joint.
        var (edge, id) = Finishes.Tiles(u, v, 4, 4);
        // The mask drives everything at once: in the joint the result is grout, height 0 and
        // roughness 1; on the face it is the glaze, height 0.0014 and roughness 0.2.
        float glaze = Noise.Step(0.0015f, 0.004f, edge);
        var color = Color
            .Hex("#7E9C84")
            .Under("#9DB7A0", 0.5f * id + 0.5f * Noise.Soft(u, v, 8, 8, (int)(id * 77)))
            .Under("#5E7C66", 0.5f * (1 - Noise.Step(0.004f, 0.03f, edge)));
        return new(Grout.Under(color, glaze), 0.0014f * glaze, float.Lerp(1, 0.2f, glaze));
    }

    /// <summary>Small hand-cut tiles whose glaze differs strongly from one to the next.</summary>
    private static Texel Zellige(float u, float v)
    {
        var (edge, id) = Finishes.Tiles(u, v, 8, 8);
        float glaze = Noise.Step(0.001f, 0.0028f, edge);
        // The same cloud shades the glaze and raises the surface, so lighter spots are also the
        // higher ones.
        float pool = Noise.Cloudy(u, v, 16, 16, (int)(id * 131), layers: 2);
        var color = Color.Hex("#1F4E7A").Under("#3D78A8", 0.75f * id).Shaded(0.85f + 0.3f * pool);
        float height = 0.0012f * glaze + 0.0008f * pool;
        return new(Color.Hex("#D8D2C4").Under(color, glaze), height, float.Lerp(1, 0.12f, glaze));
    }

    private static Texel Limewash(float u, float v)
    {
        float cloud = Noise.Cloudy(u, v, 4, 4, 21, layers: 4);
        // Four times as many cells along v as along u draw the noise out into strokes, and adding
        // 0.3 * v to u makes them slant.
        float strokes = Noise.Cloudy(u + 0.3f * v, v, 3, 12, 22, layers: 2);
        var color = Color.Hex("#C99A5B").Under("#E2BF86", 0.6f * cloud + 0.3f * strokes);
        return new(color, 0.0008f * cloud, 0.9f + 0.1f * strokes);
    }

    /// <summary>Black and white tiles laid on the square, each a little worn.</summary>
    private static Texel Chequer(float u, float v)
    {
        var (edge, id) = Finishes.Tiles(u, v, 6, 6);
        // The 6 must match the tile count above, or the colours change in the middle of a tile. At
        // u = 0.2, v = 0.4 the tile is (1, 2), whose sum is odd, so it is light. An even count
        // also lets the pattern alternate across the texture's edge.
        bool dark = ((int)(u * 6) + (int)(v * 6)) % 2 == 0;
        float wear = Noise.Cloudy(u, v, 12, 12, 31, layers: 3);
        var tile = (dark ? Color.Hex("#24272A") : Color.Hex("#E9E5DA")).Shaded(0.94f + 0.08f * id + 0.05f * wear);
        float face = Noise.Step(0.0015f, 0.0035f, edge);
        return new(Grout.Shaded(0.8f).Under(tile, face), 0.0015f * face, float.Lerp(1, 0.5f + 0.3f * wear, face));
    }

    private static Texel OakBoards(float u, float v)
    {
        const int Boards = 8;
        int board = (int)(u * Boards);
        // Each board is shifted along its length by its own amount, so that the end joints of
        // neighbours do not line up.
        float along = v + Noise.Hash(board, 0, 41);
        float id = Noise.Hash(board, (int)(along * 1.5f), 42);
        // The id moves the point at which the wood is read, so one plank's grain does not run on
        // into the next.
        var grain = Finishes.Wood((v * 0.5f + id) % 1, (u * Boards % 1 + id * 5) % 1);
        // The distance to the nearest joint, long side or end, each measured in planks. A plank is
        // longer than it is wide, so the end distance is scaled up to keep that joint narrow: the
        // limit of 0.08 lies 0.01 of u from a long edge and about 0.018 of v from an end.
        float seam = MathF.Min(
            MathF.Abs(u * Boards - MathF.Round(u * Boards)),
            MathF.Abs(along * 1.5f - MathF.Round(along * 1.5f)) * 3
        );
        float joint = Noise.Step(0.02f, 0.08f, seam);
        var color = (grain.Color * Palette.Oak.Under("#A87A4E", id)).Shaded(0.6f + 0.4f * joint);
        return new(color, 0.001f * joint + grain.Height, grain.Roughness);
    }

    /// <summary>Flags of slate in a running bond, with a riven face.</summary>
    private static Texel SlateFlags(float u, float v)
    {
        var (edge, id) = Finishes.Tiles(u, v, 3, 4, stagger: 0.5f);
        float riven = Noise.Cloudy(u, v, 18, 18, (int)(id * 53), layers: 4);
        // The cloud that shades the stone also lifts and roughens it below, so the three agree.
        var color = Color.Hex("#3E4547").Under("#5A6366", 0.6f * id).Shaded(0.85f + 0.3f * riven);
        float face = Noise.Step(0.002f, 0.005f, edge);
        return new(Grout.Shaded(0.55f).Under(color, face), 0.002f * face + 0.0008f * riven, 0.7f + 0.3f * riven);
    }

    /// <summary>Pressed panels: a raised square with a boss in the middle of each.</summary>
    private static Texel PressedTin(float u, float v)
    {
        const int Panels = 4;
        float x = u * Panels % 1 - 0.5f;
        float y = v * Panels % 1 - 0.5f;
        // The larger of the two distances gives square outlines around the panel's centre, where
        // the root below gives round ones.
        float square = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        // A rising step times a falling one leaves a band that is full from 0.4 to 0.42. At x =
        // 0.41, y = 0 the ridge is 1 and the boss 0, so the relief is 0.6 and the height 0.0018.
        // The boss ends at 0.16, so the two never overlap.
        float ridge = Noise.Step(0.36f, 0.4f, square) * Noise.Step(0.46f, 0.42f, square);
        float boss = Noise.Step(0.16f, 0.1f, MathF.Sqrt(x * x + y * y));
        float relief = 0.6f * ridge + boss;
        var color = Color.Hex("#C7C9C4").Shaded(0.85f + 0.15f * relief + 0.05f * Noise.Soft(u, v, 6, 6, 61));
        return new(color, 0.003f * relief, 0.8f + 0.2f * (1 - relief));
    }

    /// <summary>Tongue-and-groove boards in a pale blue paint.</summary>
    private static Texel BlueBoards(float u, float v)
    {
        const int Boards = 10;
        float across = u * Boards;
        // Rounding finds the nearest board edge, so the groove is cut evenly on both sides of it.
        float groove = Noise.Step(0, 0.06f, MathF.Abs(across - MathF.Round(across)));
        var paint = Painted(u, v, "#9FBBC6");
        // Roughness is kept from the paint, while the height is replaced, which drops the slight
        // relief of the brush strokes.
        return paint with { Color = paint.Color.Shaded(0.7f + 0.3f * groove), Height = 0.0015f * groove };
    }

    private static Texel Painted(float u, float v, string hex)
    {
        // Few cells along u and many along v stretch the noise into long brush strokes.
        float strokes = Noise.Cloudy(u, v, 2, 24, 71, layers: 2);
        return new(Color.Hex(hex).Shaded(0.96f + 0.06f * strokes), strokes * 0.0002f, 0.85f + 0.15f * strokes);
    }
}
