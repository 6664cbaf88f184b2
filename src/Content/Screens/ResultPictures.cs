/*
 * Draws the prize pictures as lists of strokes in small drawing units and turns each list into a
 * named sprite through Of, which gives them one pixel size. Ribbon and Medal pick their colour
 * from Metals by place and derive the lighter and darker shades from it. Trophy leaves its shape
 * to Figure and chooses only the name and the two colours. Spoon is made once, when the class is
 * initialised, while the three methods go through Of on every call.
 */
using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Drawing;

namespace Brindlemoor.Content.Screens;

/// <summary>The trophies, ribbons and medals of the result screens, drawn in their metals.</summary>
internal static class ResultPictures
{
    private const int Pixels = 192;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours must stay above
    /// Metals and Spoon, which read them.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#F2C14E");
    public static readonly Color Silver = Color.Hex("#C9CED2");
    public static readonly Color Bronze = Color.Hex("#C47B4A");
    private static readonly Color Oak = Color.Hex("#B07A45");
    private static readonly Color Unwon = Color.Hex("#CFC5B3");

    /// <summary>First, second and third place.</summary>
    public static readonly Color[] Metals = [Gold, Silver, Bronze];

    /// <summary>
    /// The outlines must meet the strokes in Figure. The cup spans x 7 to 17, where the handles
    /// start, and ends at y 14, where its stem begins; the goblet ends at 11.5, where its own stem
    /// begins.
    /// </summary>
    private const string CupPath = "M7 3.5h10V9a5 5 0 0 1-10 0z";
    private const string GobletPath = "M6.5 3h11c0 5-2.2 8.5-5.5 8.5S6.5 8 6.5 3z";
    private const string HandlesPath = "M7 5.5H3.8c0 3.6 1.4 5.2 3.6 5.4M17 5.5h3.2c0 3.6-1.4 5.2-3.6 5.4";

    /// <summary>A contest's trophy, won or not yet; its shape follows the contest's statue in the kitchen.</summary>
    public static Sprite Trophy(int contest, bool won) =>
        Of(
            $"Trophy{contest}{(won ? "Won" : "Missed")}",
            Figure(contest, won ? Gold : Unwon, won ? Color.Hex("#B8821C") : Color.Hex("#A89C88"))
        );

    /// <summary>The wooden spoon of the last place.</summary>
    public static readonly Sprite Spoon = Of(
        "TrophyLast",
        [
            new(Oval(12, 7, 4.2f, 5), Oak, Bottom: Color.Hex("#8A5A2E")),
            new("M12 12v9", Color.Hex("#8A5A2E"), 2.6f),
            new(Box(6.5f, 20, 11, 2.5f, 1), Color.Hex("#5C4A3A")),
        ]
    );

    /// <summary>A rosette in the colour of a podium place, from 1.</summary>
    public static Sprite Ribbon(int place)
    {
        // Place must be 1 to 3: place 1 reads index 0, gold, and 0 or 4 throws an
        // IndexOutOfRangeException.
        var metal = Metals[place - 1];
        var dark = Color.Lerp(metal, Color.Hex("#3A2A10"), 0.35f);
        return Of(
            $"Ribbon{place}",
            [
                new("M8.5 12l-3 10 3.5-2 2 2.5 1-9zM15.5 12l3 10-3.5-2-2 2.5-1-9z", Color.Hex("#1F6E68")),
                new(Spokes(12, 9, 16, 8.5f, 7.2f), metal, Bottom: dark),
                new(Circle(12, 9, 5.2f), Color.Lerp(metal, Color.White, 0.35f), Bottom: metal),
                new(Spokes(12, 9.3f, 10, 3.2f, 1.4f), Color.Lerp(metal, Color.White, 0.6f)),
            ]
        );
    }

    /// <summary>A medal in the colour of a prize place, from 1.</summary>
    public static Sprite Medal(int place)
    {
        // The same range holds here as for Ribbon. The dark disc has radius 7.5 and the bright one
        // 6.2 on the same centre, which leaves a rim 1.3 wide.
        var metal = Metals[place - 1];
        return Of(
            $"Medal{place}",
            [
                new("M7 1.5h4l2 7h-4zM17 1.5h-4l-2 7h4z", Ink.Tomato, Bottom: Color.Hex("#9E2F1E")),
                new(Circle(12, 15, 7.5f), Color.Lerp(metal, Color.Hex("#3A2A10"), 0.3f)),
                new(Circle(12, 15, 6.2f), metal, Bottom: Color.Lerp(metal, Color.Hex("#3A2A10"), 0.2f)),
                new(Spokes(12, 15.3f, 10, 3.6f, 1.6f), Color.Lerp(metal, Color.White, 0.5f)),
            ]
        );
    }

    /// <summary>
    /// The remainder picks the shape, so contests 0 and 3 share the cup and 4 gets the goblet. The
    /// last arm takes remainder 2 and also a negative one, as -1 % 3 is -1 in C#.
    /// </summary>
    private static IEnumerable<Stroke> Figure(int contest, Color metal, Color dark) =>
        (contest % 3) switch
        {
            0 =>
            [
                new(HandlesPath, dark, 1.6f),
                new(CupPath, metal, Bottom: dark),
                new("M12 14v4", dark, 2.2f),
                new(Box(7.5f, 18, 9, 3.5f, 1), Color.Hex("#5C4A3A")),
            ],
            1 =>
            [
                new(GobletPath, metal, Bottom: dark),
                new("M12 11.5v6", dark, 1.8f),
                new(Oval(12, 19, 4.5f, 1.6f), metal, Bottom: dark),
                new(Box(7, 20, 10, 2.5f, 1), Color.Hex("#5C4A3A")),
            ],
            _ =>
            [
                new(Spokes(12, 9.5f, 10, 7.5f, 3.4f), metal, Bottom: dark),
                new("M12 15v3.5", dark, 2),
                new(Box(7.5f, 18.5f, 9, 3, 1), Color.Hex("#5C4A3A")),
            ],
        };

    private static Sprite Of(string name, IEnumerable<Stroke> strokes) => Drawing.Sprite(name, Pixels, strokes);
}
