/*
 * Draws the room's labels, prints and pictures in code and wraps them in materials. Printed turns
 * a drawing function into a material with a texture of the same name, and the fixed signs are made
 * through it once, as static fields. Plate and Tag take their words from the caller and make a
 * material at each call. Drawings are in pixels from the top left, and later strokes cover earlier
 * ones. The dining room is the exception: it is computed point by point and unlit.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Room;

/// <summary>The room's printed and painted surfaces.</summary>
internal static class Signs
{
    /// <summary>
    /// The colours stand above the signs because static fields are set from top to bottom; a
    /// drawing that ran before them would get default colours.
    /// </summary>
    private static readonly Color Gilt = Color.Hex("#EBCB84");
    private static readonly Color Slate = Color.Hex("#2B3231");
    private static readonly Color Chalk = Color.Hex("#E9E7DC");

    public static readonly Material Nameplate = Printed(
        "hood nameplate",
        640,
        80,
        s => s.Fill(Palette.Green).Box(6, 6, 628, 68, Gilt, 4, 2).Text("B R I N D L E M O O R", 320, 40, 42, Gilt)
    );

    public static readonly Material Filter = Printed(
        "grease filter",
        128,
        64,
        s =>
        {
            s.Fill(Palette.Grey);
            // Ten slots, 12 apart and 6 wide, run from 7 to 121, which leaves 7 pixels free on
            // either side of the 128.
            for (int slot = 0; slot < 10; slot++)
                s.Box(7 + slot * 12, 5, 6, 54, Palette.Charcoal, 3);
        }
    );

    public static readonly Material Chalkboard = Printed(
        "chalkboard",
        384,
        512,
        s =>
        {
            s.Fill(Slate).Text("Today", 192, 62, 56, Chalk).Path("M96 108 Q144 96 192 108 T288 108", Palette.Amber, 4);
            string[] lines =
            [
                "Soup of the day",
                "Catch from the quay",
                "Steak, as you like it",
                "Greens from the garden",
            ];
            // The lines fall at 165, 221, 277 and 333. A fifth would come at 389, in the steam,
            // which rises from 416 to 374.
            foreach (var (row, line) in lines.Index())
                s.Text(line, 192, 165 + row * 56, 28, Chalk, bold: false);
            s.Path("M132 430 H252 Q248 482 192 482 Q136 482 132 430 Z", Chalk, 4);
            s.Path(
                "M168 416 q-10 -12 0 -22 t0 -20 M192 416 q-10 -12 0 -22 t0 -20 M216 416 q-10 -12 0 -22 t0 -20",
                Palette.Amber,
                3
            );
        }
    );

    public static readonly Material HerbPrint = Printed(
        "herb print",
        256,
        352,
        s =>
        {
            var leaf = Color.Hex("#55804A");
            s.Fill(Palette.Cream)
                .Path("M128 280 Q120 170 130 70", leaf.Shaded(0.7f), 4)
                .Text("SALVIA", 128, 316, 24, Palette.Green);
            for (int i = 0; i < 9; i++)
            {
                // Leaves alternate from side to side and close up towards the tip: -68 degrees for
                // the first, 64 for the second, 40 for the eighth, and upright for the last. Each
                // is drawn upwards from its own origin, so turning and shrinking leave its foot on
                // the stem.
                float lean = i == 8 ? 0 : (i % 2 * 2 - 1) * (68 - i * 4);
                s.At(
                    126,
                    255 - i * 20,
                    at =>
                        at.Path("M0 0 Q-30 -45 0 -95 Q30 -45 0 0 Z", leaf.Shaded(0.85f + i * 0.04f))
                            .Line(0, 0, 0, -78, Palette.Cream, 1.5f),
                    lean,
                    1 - i * 0.04f
                );
            }
        }
    );

    public static readonly Material Runner = Printed(
        "runner",
        768,
        256,
        s =>
        {
            var (wool, indigo) = (Color.Hex("#E3D6BA"), Color.Hex("#3C5A6E"));
            s.Fill(wool).Box(14, 14, 740, 228, indigo, stroke: 12).Box(30, 30, 708, 196, Palette.Terracotta, stroke: 4);
            // The centres run from 112 to 656, evenly about the middle at 384. Each lozenge is
            // laid from large to small, outline first, since a later shape covers what lies under
            // it.
            for (int i = 0; i < 5; i++)
            {
                const string Lozenge = "M-60 0 L0 -78 L60 0 L0 78 Z";
                s.At(112 + i * 136, 128, at => at.Path(Lozenge, indigo, 7));
                s.At(112 + i * 136, 128, at => at.Path(Lozenge, Palette.Terracotta), scale: 0.6f);
                s.At(112 + i * 136, 128, at => at.Path(Lozenge, wool), scale: 0.25f);
            }
            // 128 threads at a pitch of 6 fill the width of 768 exactly. They come last, so the
            // weave darkens the pattern as well as the ground, by a different amount from thread
            // to thread.
            for (int thread = 0; thread < 128; thread++)
                s.Box(thread * 6, 0, 2, 256, new(0, 0, 0, 0.05f + 0.08f * Noise.Hash(thread)));
        },
        roughness: 1
    );

    /// <summary>Lamps in a dim room, out of focus.</summary>
    public static readonly Material DiningRoomGlimpse = new(Shaders.Unlit)
    {
        MainTexture = Paint.Picture(
            "dining room glimpse",
            96,
            96,
            (u, v) =>
                Color
                    .Hex("#1E1C22")
                    .Under("#5E4A3E", v * Noise.Soft(u, v, 3, 2) * 1.4f)
                    .Under(
                        "#FFE2A6",
                        Noise.Step(0.34f, 0.1f, Noise.Cells(u, v, 3, 3, 5).Distance) * Noise.Step(0.35f, 0.55f, v)
                    )
        ),
    };

    /// <summary>Five times as wide as it is high.</summary>
    public static Material Plate(string text) =>
        Printed(
            $"plate {text}",
            320,
            64,
            s =>
                s.Fill(Palette.Cream)
                    .Box(5, 5, 310, 54, Palette.Green, 6, 3)
                    .Text(text, 160, 32, 32, Palette.Green, 280)
        );

    /// <summary>
    /// The prefix in the name keeps a tag apart from a plate with the same words.
    /// </summary>
    public static Material Tag(string text) =>
        Printed($"tin {text}", 128, 52, s => s.Fill(Palette.Cream).Text(text, 64, 26, 28, Palette.Charcoal, 112));

    /// <summary>
    /// The name goes to both the texture and the material, so each sign needs one of its own.
    /// </summary>
    private static Material Printed(string name, int width, int height, Action<Sketch> draw, float roughness = 0.65f) =>
        new()
        {
            Name = name,
            MainTexture = Paint.Drawing(name, width, height, draw),
            Roughness = roughness,
        };
}
