/*
 * Paints the choices of photo mode in code instead of loading pictures. Filters turns small
 * functions from colour to colour into lookup textures; Frames runs a function for each pixel of a
 * picture; Logos records drawing commands on a sketch. The frame functions take u and v from 0 to
 * 1, with v rising from the bottom, and return a clear colour wherever the photo should show
 * through. The sketches use pixels of a 256-pixel square, with y growing downwards.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Hud.Photo;

/// <summary>The colour filters, frames and logos that photo mode offers, all painted here.</summary>
internal static class PhotoLooks
{
    private const int LookupLevels = 16;
    /// <summary>
    /// The thresholds in the frame functions are pixels at this size, so a larger picture would
    /// make the borders look thinner. The shape is 16:9.
    /// </summary>
    private const int FrameWidth = 640;
    private const int FrameHeight = 360;
    private const int LogoSize = 256;

    /// <summary>
    /// The weights add up to 1, so a grey keeps its brightness: (0.5, 0.5, 0.5) gives 0.5.
    /// </summary>
    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    /// <summary>Named by their text keys, which the window shows translated.</summary>
    public static List<Texture?> Filters() =>
        [
            Filter("filter_warm", c => new(c.X * 1.08f + 0.03f, c.Y * 1.01f, c.Z * 0.86f)),
            Filter("filter_cool", c => new(c.X * 0.88f, c.Y * 0.99f, c.Z * 1.08f + 0.04f)),
            Filter("filter_noir", c => Vector3.One * Contrast(Vector3.Dot(c, Luma), 1.35f)),
            Filter(
                "filter_sepia",
                c =>
                    new(
                        Vector3.Dot(c, new(0.39f, 0.77f, 0.19f)),
                        Vector3.Dot(c, new(0.35f, 0.69f, 0.17f)),
                        Vector3.Dot(c, new(0.27f, 0.53f, 0.13f))
                    )
            ),
            Filter(
                "filter_faded",
                c => Vector3.Lerp(Saturate(c, 0.65f), Vector3.One * 0.5f, 0.12f) + new Vector3(0.03f, 0.02f, 0)
            ),
            Filter(
                "filter_vivid",
                c => Saturate(new(Contrast(c.X, 1.15f), Contrast(c.Y, 1.15f), Contrast(c.Z, 1.15f)), 1.45f)
            ),
            Filter("filter_night", c => Saturate(c, 0.5f) * new Vector3(0.7f, 0.8f, 1.05f)),
        ];

    /// <summary>
    /// The leading null is the choice of no frame, so whatever reads the list has to accept it.
    /// Logos starts in the same way.
    /// </summary>
    public static List<Sprite?> Frames() =>
        [
            null,
            Frame("Brass", BrassAt),
            Frame("Film strip", FilmAt),
            Frame("Snapshot", SnapshotAt),
            Frame("Vignette", VignetteAt),
        ];

    public static List<Sprite?> Logos() =>
        [null, Logo("Brindlemoor", DrawNameplate), Logo("Chef's hat", DrawHat), Logo("Cutlery stamp", DrawStamp)];

    /// <summary>
    /// Grades may overshoot, so the result is clamped per channel here and the grading functions
    /// need not do it. In the warm filter a full red becomes 1.08 + 0.03 = 1.11 and is cut to 1.
    /// </summary>
    private static Texture Filter(string key, Func<Vector3, Vector3> grade) =>
        ColorGrading.Paint(key, LookupLevels, c => Vector3.Clamp(grade(c), Vector3.Zero, Vector3.One));

    /// <summary>
    /// Stretches values away from the middle, which stays at 0.5. With amount 1.35, 0.8 becomes
    /// 0.905 and 0.1 becomes -0.04, which Filter then clamps.
    /// </summary>
    private static float Contrast(float value, float amount) => (value - 0.5f) * amount + 0.5f;

    /// <summary>
    /// Moves the colour along the line from its own grey: amount 0 gives the grey, 1 leaves the
    /// colour alone, and more than 1 pushes it further out, possibly beyond the range from 0 to 1.
    /// </summary>
    private static Vector3 Saturate(Vector3 color, float amount)
    {
        var grey = Vector3.One * Vector3.Dot(color, Luma);
        return grey + (color - grey) * amount;
    }

    private static Sprite Frame(string name, Func<float, float, Color> colorAt)
    {
        // Repeating is turned off because smoothing at the border would otherwise mix in pixels
        // from the opposite edge.
        var picture = Paint.Picture($"photo frame {name}", FrameWidth, FrameHeight, colorAt);
        (picture.Repeat, picture.Mipmaps) = (false, false);
        return new Sprite(picture, name);
    }

    private static Sprite Logo(string name, Action<Sketch> draw)
    {
        var picture = Paint.Drawing($"photo logo {name}", LogoSize, LogoSize, draw);
        picture.Mipmaps = false;
        return new Sprite(picture, name);
    }

    /// <summary>Distance from the nearest edge in pixels of the frame picture.</summary>
    private static float EdgeDistance(float u, float v) =>
        MathF.Min(MathF.Min(u, 1 - u) * FrameWidth, MathF.Min(v, 1 - v) * FrameHeight);

    private static Color BrassAt(float u, float v)
    {
        float edge = EdgeDistance(u, v);
        if (edge > 22)
            return Color.Clear;
        // A bevel: light on the outside, a dark groove, then a thin lip towards the picture.
        float shine = 0.75f + 0.25f * MathF.Sin(edge * 0.45f) + 0.08f * MathF.Sin((u + v) * 40);
        // Shine runs from 0.42 to 1.08, so the strongest channel stays below 1 (0.78 times 1.08 is
        // about 0.84). The groove lies between 14 and 17 pixels from the edge and the lip from
        // there to 22.
        var brass = new Color(0.78f * shine, 0.6f * shine, 0.28f * shine, 1);
        return edge is > 14 and < 17 ? new Color(0.3f, 0.22f, 0.1f, 1) : brass;
    }

    private static Color FilmAt(float u, float v)
    {
        float fromEdge = MathF.Min(v, 1 - v) * FrameHeight;
        // Both conditions are needed for the opening: the bands are 34 pixels deep at the top and
        // bottom, but 10 wide at the sides.
        if (fromEdge > 34 && MathF.Min(u, 1 - u) * FrameWidth > 10)
            return Color.Clear;
        // Sprocket holes along the top and bottom bands.
        float along = u * FrameWidth % 24;
        // The pattern repeats every 24 pixels, with a hole 10 wide and 14 high in each repeat. As
        // 640 is not a multiple of 24, the last repeat is cut off after 16 pixels, and its hole
        // with it.
        bool hole = fromEdge is > 9 and < 23 && along is > 7 and < 17;
        return hole ? new Color(0.92f, 0.9f, 0.85f, 0.85f) : new Color(0.06f, 0.05f, 0.05f, 1);
    }

    /// <summary>
    /// The lower border is 54 pixels against 16 on the other sides, like an instant print, which
    /// leaves an opening of 608 by 290.
    /// </summary>
    private static Color SnapshotAt(float u, float v)
    {
        float side = MathF.Min(u, 1 - u) * FrameWidth;
        float top = (1 - v) * FrameHeight;
        float bottom = v * FrameHeight;
        return side < 16 || top < 16 || bottom < 54 ? new Color(0.97f, 0.96f, 0.93f, 1) : Color.Clear;
    }

    private static Color VignetteAt(float u, float v)
    {
        // The factors bring each corner to (0.8, 0.6), at length 1, where the darkness is full and
        // alpha is 0.85. Up to length 0.55 nothing is darkened. The middle of a side edge, at 0.8,
        // gets about 0.26, because squaring makes the shade begin softly.
        var offset = new Vector2((u - 0.5f) * 1.6f, (v - 0.5f) * 1.2f);
        float dark = Calc.Clamp01((offset.Length() - 0.55f) / 0.45f);
        return new Color(0.02f, 0.02f, 0.03f, dark * dark * 0.85f);
    }

    /// <summary>
    /// The same box is drawn filled and then stroked, which gives the plate its border. The text
    /// comes last to lie on top, and its greatest width of 210 keeps it inside the 232 of the
    /// plate.
    /// </summary>
    private static void DrawNameplate(Sketch sketch)
    {
        sketch.Box(12, 88, 232, 80, new Color(0.1f, 0.16f, 0.18f, 0.85f), radius: 18);
        sketch.Box(12, 88, 232, 80, new Color(0.95f, 0.85f, 0.6f, 1), radius: 18, stroke: 4);
        sketch.Text("Brindlemoor", 128, 128, 38, new Color(0.98f, 0.95f, 0.88f, 1), maxWidth: 210);
    }

    private static void DrawHat(Sketch sketch)
    {
        var white = new Color(0.98f, 0.98f, 0.96f, 1);
        var ink = new Color(0.15f, 0.2f, 0.22f, 1);
        // Each puff is an ink disc with a white one 5 pixels smaller on top. They are drawn in
        // pairs, so the outline of a later puff crosses the white of an earlier one and the folds
        // stay visible.
        foreach (var (x, y, r) in new[] { (84f, 100f, 44f), (128f, 78f, 52f), (172f, 100f, 44f) })
        {
            sketch.Circle(x, y, r + 5, ink);
            sketch.Circle(x, y, r, white);
        }
        sketch.Box(76, 104, 104, 84, ink, radius: 6);
        // Starts at the same height as the ink box, so no line separates the crown from the puffs,
        // but ends 5 pixels sooner to leave an outline above the band.
        sketch.Box(81, 104, 94, 79, white, radius: 4);
        sketch.Box(76, 188, 104, 26, ink, radius: 6);
        sketch.Box(81, 192, 94, 18, white, radius: 4);
    }

    private static void DrawStamp(Sketch sketch)
    {
        var red = new Color(0.72f, 0.16f, 0.14f, 0.9f);
        sketch.Circle(128, 128, 112, red, stroke: 10);
        sketch.Circle(128, 128, 92, red, stroke: 3);
        // The long line is both the handle and the middle prong of the fork; the two short ones,
        // 12 pixels to either side, end at 104. The ink is slightly transparent, so overlapping
        // strokes come out a little denser.
        sketch.Line(104, 64, 104, 196, red, stroke: 9);
        sketch.Line(92, 64, 92, 104, red, stroke: 5);
        sketch.Line(116, 64, 116, 104, red, stroke: 5);
        sketch.Oval(154, 92, 16, 30, red);
        sketch.Line(154, 110, 154, 196, red, stroke: 9);
    }
}
