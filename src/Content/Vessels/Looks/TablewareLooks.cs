/*
 * Builds the models of the dishes, each around the cavity it holds. The house pieces and InSet
 * pick two glaze colours and a face material and pass them to China, which wraps the cavity in the
 * wall from ShellOf and gives each skin its material. Painted faces are square pictures that
 * Shell.Face lays over the inside as seen from above, so a drawn radius stands for a share of the
 * cavity's reach.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The house china: white glaze with the restaurant's green, and a few pieces of stoneware.</summary>
internal static class TablewareLooks
{
    /// <summary>
    /// Shell.Face puts the cavity's RimReach at half the picture, 128 pixels from Middle, so
    /// Plate's ring at 119 lies about 93% of the way out. The radii below are written for this size
    /// and would not follow a change of it.
    /// </summary>
    private const int PictureSize = 256;
    private const float Middle = PictureSize / 2f;
    private const float GlazeRoughness = 0.14f;

    private static readonly Color Slate = Color.Hex("#3D4548");

    /// <summary>The wall that a dish and its shards share.</summary>
    public static Shell ShellOf(Cavity cavity) =>
        new(cavity, thickness: cavity.IsRound ? 0.004f : 0.007f, rounding: 0.014f);

    public static Model Plate(Cavity cavity) =>
        China(
            cavity,
            Palette.White,
            Palette.Green,
            Face("plate", s => s.Circle(Middle, Middle, 119, Palette.Green, stroke: 1.5f))
        );

    public static Model LargePlate(Cavity cavity) =>
        China(
            cavity,
            Palette.White,
            Palette.Brass,
            Face("large plate", s => Wreath(s.Circle(Middle, Middle, 122, Palette.Brass, stroke: 1.5f)))
        );

    public static Model DeepPlate(Cavity cavity) =>
        China(
            cavity,
            Palette.White,
            Palette.Teal,
            Face(
                "deep plate",
                s =>
                    s.Circle(Middle, Middle, 116, Palette.Teal, stroke: 7)
                        .Circle(Middle, Middle, 108, Palette.Teal, stroke: 1.2f)
            )
        );

    public static Model Bowl(Cavity cavity) => China(cavity, Palette.Teal, Slate, Materials.Enamel(Palette.Cream));

    public static Model Casserole(Cavity cavity)
    {
        // Measured from the cavity, not the shell: 0.004 past its reach is still within the 0.007
        // wall that ShellOf gives a cavity that is not round.
        var ears = Handles.Ears(cavity.RimReach.X + 0.004f, cavity.RimHeight, 0.022f, 0.11f, 0.009f);
        return new()
        {
            China(cavity, Palette.Red, Palette.Red, Materials.Enamel(Palette.Cream)),
            { Materials.Enamel(Color.White), ears, Palette.Red },
        };
    }

    /// <summary>A set of serving dishes other than the house china: its glaze outside and on the lip, and its face.</summary>
    public sealed record SetStyle(string Name, Color Outside, Color Lip, Color Ground, Action<Sketch, float> Decorate);

    /// <summary>The dish in a set's style, built round the same cavity as the house piece.</summary>
    public static Model InSet(Cavity cavity, string piece, SetStyle style, float rim) =>
        China(
            cavity,
            style.Outside,
            style.Lip,
            Face($"{style.Name} {piece}", s => style.Decorate(s.Fill(style.Ground), rim))
        );

    public static readonly SetStyle Stoneware = new(
        "stoneware",
        Color.Hex("#7A5A40"),
        Color.Hex("#4E3626"),
        Color.Hex("#CBB590"),
        (s, rim) =>
        {
            // Iron specks fired through an oatmeal glaze, and a band of the darker clay at the rim.
            for (var speck = 0; speck < 260; speck++)
            {
                // Hashing the speck's number puts the specks in the same places each time the
                // picture is painted.
                float angle = Noise.Hash(speck, 0, 81) * MathF.Tau;
                // The root spreads specks evenly by area: a hash of 0.25 gives half the rim, a
                // radius that encloses a quarter of the disc. Without it they would crowd the
                // middle.
                float reach = MathF.Sqrt(Noise.Hash(speck, 1, 81)) * rim;
                s.Circle(
                    Middle + reach * MathF.Cos(angle),
                    Middle + reach * MathF.Sin(angle),
                    0.6f + 1.2f * Noise.Hash(speck, 2, 81),
                    Color.Hex("#6B4A33")
                );
            }
            // Drawn last, so that the band covers the specks beneath it.
            s.Circle(Middle, Middle, rim, Color.Hex("#8A6446"), stroke: 9);
        }
    );

    public static readonly SetStyle Willow = new(
        "willow",
        Palette.Blue,
        Palette.Blue,
        Palette.White,
        (s, rim) =>
        {
            // A border of painted leaves between two blue lines.
            s.Circle(Middle, Middle, rim, Palette.Blue, stroke: 3)
                .Circle(Middle, Middle, rim - 16, Palette.Blue, stroke: 1.5f);
            // An even count keeps the tilts alternating where leaf 27 meets leaf 0. Each leaf sits
            // at rim - 8, halfway between the lines.
            const int Leaves = 28;
            for (var leaf = 0; leaf < Leaves; leaf++)
                s.At(
                    Middle,
                    Middle,
                    ring => ring.At(0, rim - 8, l => l.Oval(0, 0, 5.5f, 2.4f, Palette.Blue), leaf % 2 == 0 ? 35 : -35),
                    360f * leaf / Leaves
                );
            // This radius is fixed while the border follows rim, so rim must exceed 38 for the
            // inner line to stay outside it.
            s.Circle(Middle, Middle, 22, Palette.Blue, stroke: 1.5f);
        }
    );

    /// <summary>
    /// The enamel is white because the colour beside each shape tints it; the face material brings
    /// its own colours.
    /// </summary>
    private static Model China(Cavity cavity, Color outside, Color lip, Material face)
    {
        var shell = ShellOf(cavity);
        return new()
        {
            { face, shell.Face },
            { Materials.Enamel(Color.White), shell.Outside, outside },
            { Materials.Enamel(Color.White), shell.Lip, lip },
        };
    }

    /// <summary>
    /// White goes down first, so a drawing needs no ground of its own; InSet fills over it.
    /// </summary>
    private static Material Face(string name, Action<Sketch> decorate) =>
        Paint.Label($"{name} glaze", PictureSize, PictureSize, s => decorate(s.Fill(Palette.White)), GlazeRoughness);

    private static void Wreath(Sketch sketch)
    {
        const int Leaves = 40;
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            var lean = leaf % 2 == 0 ? 28 : -28;
            sketch.At(
                Middle,
                Middle,
                rim => rim.At(0, 113, s => s.Oval(0, 0, 6.5f, 2.2f, Palette.Green), lean),
                360f * leaf / Leaves
            );
        }
    }
}
