/*
 * Defines the icons for utensils, appliances, ingredients and cooking steps, as paths on the
 * 24-unit grid. All but Flame go through Line, which outlines its first string and fills its
 * second; Flame is a solid shape. Lowercase path commands are relative to the pen and uppercase
 * ones absolute, so a part that starts with M can be moved by its first two numbers only while the
 * rest of it is lowercase.
 */
using static Brindlemoor.Content.Theme.Drawing;

namespace Brindlemoor.Content.Theme;

// Utensils, workplaces and ways of cooking.
public static partial class Icons
{
    /// <summary>
    /// The curves use an uppercase C, so their numbers are grid positions: moving the hat means
    /// changing each of them, not just the start. ChefHat adds the band at y = 17 separately, which
    /// leaves the bare outline for other uses.
    /// </summary>
    internal const string ChefHatShape =
        "M7 14.5C1.5 13 2.5 5.5 8.2 6.3 9.5 2 14.5 2 15.8 6.3 21.5 5.5 22.5 13 17 14.5v6H7z";
    private const string FlameShape =
        "M12 2.5c.8 4.5 6.5 6.5 6.5 12.5a6.5 6.5 0 0 1-13 0c0-2.3 1-4 2.5-5.3.3 1.5 1 2.3 1.8 2.6C9.3 8.5 10 5 12 2.5z";

    public static readonly Sprite ChefHat = Line(ChefHatShape + "M7 17h10");
    /// <summary>
    /// The three wisps of steam are one relative curve, repeated from x = 8, 12 and 16.
    /// </summary>
    public static readonly Sprite Pot = Line(
        "M4.5 10.5h15V18a2.5 2.5 0 0 1-2.5 2.5H7A2.5 2.5 0 0 1 4.5 18zM2 13h2.5M19.5 13H22M8 7c-1.3-1.3 1.3-2.2 0-3.5M12 7c-1.3-1.3 1.3-2.2 0-3.5M16 7c-1.3-1.3 1.3-2.2 0-3.5"
    );
    public static readonly Sprite Pan = Line(
        "M2 13h14l-.8 3.2a2.5 2.5 0 0 1-2.4 1.8H5.2a2.5 2.5 0 0 1-2.4-1.8zM16 13.5l6.3-2M6.5 9.5c-1.3-1.3 1.3-2.5 0-4M11.5 9.5c-1.3-1.3 1.3-2.5 0-4"
    );
    /// <summary>
    /// The knobs are in the second string so that they come out as solid dots. Their y of 5.8 is
    /// about midway between the top edge at 3 and the line at 8.5.
    /// </summary>
    public static readonly Sprite Oven = Line(
        Box(3.5f, 3, 17, 18, 2.5f) + "M3.5 8.5h17" + Box(7, 12, 10, 5.5f, 1),
        Circle(7.5f, 5.8f, 0.9f) + Circle(12, 5.8f, 0.9f) + Circle(16.5f, 5.8f, 0.9f)
    );
    public static readonly Sprite Microwave = Line(
        Box(2, 5, 20, 14, 2.5f) + Box(5.5f, 8.5f, 9, 7, 1),
        Circle(18.3f, 9.5f, 1.1f) + Circle(18.3f, 14.5f, 1.1f)
    );
    public static readonly Sprite Fryer = Line(
        "M2.5 11h14l-1.3 9H3.8zM16.5 11l2-5.5H22M7.3 11l.3 9M11.7 11l-.3 9M3.3 15.5h12.4M6 8V5M9.5 8V3.5M13 8V5.5",
        width: 1.8f
    );
    public static readonly Sprite Grill = Line(
        "M3.5 9.5h17a8.5 7 0 0 1-17 0zM8.5 16l-2.5 5.5M15.5 16l2.5 5.5M8 6V3.5M12 6V2.5M16 6V3.5"
    );
    /// <summary>
    /// Both circles are in the first string, so they become rings. As a fill, the inner one would
    /// be a solid disc.
    /// </summary>
    public static readonly Sprite Plate = Line(Circle(12, 12, 9.5f) + Circle(12, 12, 5.2f));
    public static readonly Sprite Bowl = Line("M2.5 10h19c0 4-2.3 6.8-5.5 8v1.5H8V18c-3.2-1.2-5.5-4-5.5-8z");
    public static readonly Sprite Tray = Line("M2 10h20M4 10l1.3 7h13.4L20 10");
    /// <summary>
    /// The dome is a half circle of radius 8 on y = 15.5, so its top is at 7.5, where the stem
    /// starts.
    /// </summary>
    public static readonly Sprite Cloche = Line("M2 19h20M4 15.5a8 8 0 0 1 16 0zM12 7.5V5.5", Circle(12, 4.7f, 1.6f));
    public static readonly Sprite Board = Line(
        "M5 6h10.5a2 2 0 0 1 2 2v2H20a2 2 0 0 1 0 4h-2.5v2a2 2 0 0 1-2 2H5a2.5 2.5 0 0 1-2.5-2.5v-7A2.5 2.5 0 0 1 5 6zM7 10.5h5M7 13.5h3"
    );
    public static readonly Sprite Knife = Line("M3 21l5.5-5.5", "M7 14.5L20.5 1.8c1.8 6.5-2.5 13-9.5 16.7z", width: 3);
    public static readonly Sprite Blender = Line(
        "M6 3.5h11L15 15H8zM16.7 6H20v4l-4.2 2M7.5 15h8l1.5 6H6zM11.5 8v4",
        Circle(11.5f, 18, 1)
    );
    /// <summary>
    /// The handle ends at (12.5, 11.5), where the bowl starts. The bowl's curves pass (13.8, 4.8),
    /// (20, 4) and (19.2, 10.2) and return there, and each s command mirrors the last control point
    /// to keep the joins smooth.
    /// </summary>
    public static readonly Sprite Spoon = Line(
        "M3.5 20.5l9-9M12.5 11.5c-2-2-.8-5 1.3-6.7s4.7-2.3 6.2-.8.9 4.1-.8 6.2-4.7 3.3-6.7 1.3z"
    );
    public static readonly Sprite Fork = Line("M12 21.5V2.5M7.5 2.5V8a4.5 4.5 0 0 0 9 0V2.5");
    public static readonly Sprite Spatula = Line(
        "M3 21l8-8M9 11l6-8.5L21.5 9 13 15zM13.3 9.2l2.2-2.5M14.8 10.7l2.5-2.2",
        width: 1.8f
    );
    public static readonly Sprite Tongs = Line("M10.5 4a1.5 1.5 0 0 1 3 0l4.5 12-1.5 5M10.5 4L6 16l1.5 5M9 9h6");
    public static readonly Sprite Sponge = Line(
        Box(3, 10, 18, 10, 2.5f) + "M3 16.5h18" + Circle(8, 5.5f, 1.7f) + Circle(15, 4.5f, 2.2f)
    );
    public static readonly Sprite Mop = Line("M19.5 3l-7 9M9.5 10l6 4.5L12 21.5 3.5 15zM7 17.5l2-2.5M9.5 19.5l2-2.7");
    public static readonly Sprite Utensils = Line(
        "M7 21.5v-19M3.5 2.5V8a3.5 3.5 0 0 0 7 0V2.5M19.5 21.5v-19c-3.5 2-4.5 7-4.5 12h4.5"
    );
    public static readonly Sprite Shaker = Line(
        "M8 9h8l1.5 10a2 2 0 0 1-2 2.2h-7a2 2 0 0 1-2-2.2zM8 9V7a4 4 0 0 1 8 0v2",
        Circle(10.5f, 14, 0.9f) + Circle(13.7f, 15.3f, 0.9f) + Circle(11.2f, 17.8f, 0.9f)
    );
    public static readonly Sprite Bottle = Line(
        "M10 2.5h4V7c0 2 3 2.5 3 5.5v7a2 2 0 0 1-2 2H9a2 2 0 0 1-2-2v-7C7 9.5 10 9 10 7zM7 14h10"
    );
    public static readonly Sprite Drop = Line(
        "M12 2.5c3.5 4.5 6.8 8 6.8 12.2a6.8 6.8 0 0 1-13.6 0C5.2 10.5 8.5 7 12 2.5zM9 15a3 3 0 0 0 2.5 3"
    );
    /// <summary>
    /// The falling drop is the same relative curve as in Tap, starting at (19, 13.5) instead of
    /// (17, 13). Copy any change to its shape to the other.
    /// </summary>
    public static readonly Sprite Pour = Line(
        "M7 3l10 3.5 1.5 3-2.5.3-1.7 5L3.7 11z",
        "M19 13.5c1.3 2 2.5 3.4 2.5 5a2.5 2.5 0 0 1-5 0c0-1.6 1.2-3 2.5-5z"
    );
    public static readonly Sprite Tap = Line(
        "M7 21V8a5 5 0 0 1 10 0v2M3.5 21h7M7 15H3.5",
        "M17 13c1.3 2 2.5 3.4 2.5 5a2.5 2.5 0 0 1-5 0c0-1.6 1.2-3 2.5-5z"
    );
    public static readonly Sprite Fridge = Line(Box(5.5f, 2.5f, 13, 19, 2.5f) + "M5.5 10h13M9 5.8V7M9 13v3");
    /// <summary>
    /// The goods end one unit above their shelf's line, at y = 10 for the shelf at 11 and 18.5 for
    /// the one at 19.5. That is half the line width, so they rest on its upper edge.
    /// </summary>
    public static readonly Sprite Shelves = Line(
        "M3.5 3v18M20.5 3v18M3.5 11h17M3.5 19.5h17",
        Box(6.5f, 5, 4, 5, 1) + Circle(15, 7.7f, 2.3f) + Box(7, 14.5f, 7, 4, 1)
    );
    public static readonly Sprite Flame = Solid(FlameShape);
    /// <summary>
    /// Three strokes, each about 19 long, cross at (12, 12) some 60 degrees apart; the small
    /// chevrons sit on the upright one only.
    /// </summary>
    public static readonly Sprite Snowflake = Line(
        "M12 2.5v19M3.8 7.2l16.4 9.6M3.8 16.8l16.4-9.6M9.5 4l2.5 2.3L14.5 4M9.5 20l2.5-2.3 2.5 2.3",
        width: 1.8f
    );
    /// <summary>
    /// The bulb is the long way round a circle of radius 4.5 between two points 5 apart. That puts
    /// its centre at about y = 17.24, which the filled circle has to match.
    /// </summary>
    public static readonly Sprite Thermometer = Line(
        "M9.5 13.5V5a2.5 2.5 0 0 1 5 0v8.5a4.5 4.5 0 1 1-5 0zM12 9v8",
        Circle(12, 17.2f, 2)
    );
    public static readonly Sprite Scales = Line(
        "M4 4h16c-.5 2.5-3 3.5-8 3.5S4.5 6.5 4 4zM12 7.5V10M7 10h10l2 11H5zM12 17l1.8-3"
    );
    public static readonly Sprite Carrot = Line(
        "M3 21c2-5 4.5-10.5 7-12.5a3.8 3.8 0 0 1 5.5 5.5C13.5 16.5 8 19 3 21zM15.5 8.5L20 4M14.5 7.5V3M16.5 9.5H21M8.5 12l2 2"
    );
    public static readonly Sprite Leaf = Line("M6 17C3 9 10 4 20 4c0 10-5 16-14 13zM3.5 20.5L14 10");
    /// <summary>
    /// The second arrow is the first turned half a circle about (12, 12), so (x, y) becomes (24 -
    /// x, 24 - y): 4 12 turns into 20 12, and 19 3 into 5 21.
    /// </summary>
    public static readonly Sprite Flip = Line("M4 12a8 8 0 0 1 14.5-4.5M19 3v5h-5M20 12a8 8 0 0 1-14.5 4.5M5 21v-5h5");
    public static readonly Sprite Bell = Line("M3 19.5h18M4.5 16a7.5 7.5 0 0 1 15 0zM12 8.5V5M9.5 5h5");
}
