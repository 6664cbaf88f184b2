/*
 * Defines the icons for hands, doors, controls and input devices, as paths on the 24-unit grid.
 * Each goes through Line, whose first string is drawn as an outline and whose second, if given, is
 * filled on top. The shapes that several icons may use are constants, so they don't depend on the
 * order in which the static fields of this partial class are initialised, which is not defined
 * across its files.
 */
using static Brindlemoor.Content.Theme.Drawing;

namespace Brindlemoor.Content.Theme;

// Hands, fixtures and input devices.
public static partial class Icons
{
    internal const string PointingHandShape =
        "M9 13V4a1.8 1.8 0 0 1 3.6 0v5.5l5.6 1.2a2.5 2.5 0 0 1 2 2.7l-.7 4.6a4 4 0 0 1-4 3.5h-3.3a4 4 0 0 1-3.2-1.6l-4.2-5.4c-1-1.6 1-3 2.4-1.8L9 14.5z";
    /// <summary>
    /// The four mouse icons share this body. Its top left and right curves are repeated in the
    /// fills of MouseLeft and MouseRight, so change them together.
    /// </summary>
    private const string MouseShape = "M12 2.5a6.5 6.5 0 0 1 6.5 6.5v6a6.5 6.5 0 0 1-13 0V9A6.5 6.5 0 0 1 12 2.5z";

    public static readonly Sprite Hand = Line(
        "M8 13V5.5a1.5 1.5 0 0 1 3 0V11V3.8a1.5 1.5 0 0 1 3 0V11V5a1.5 1.5 0 0 1 3 0v6.5V8a1.5 1.5 0 0 1 3 0v7c0 4-2.5 6.5-6.5 6.5-3 0-4.5-1.2-6-3.3l-3.2-4.7c-1-1.6 1-2.8 2.2-1.5L8 14z",
        width: 1.7f
    );
    public static readonly Sprite PointingHand = Line(PointingHandShape, width: 1.8f);
    public static readonly Sprite PutDown = Line("M12 3v11.5M7 10l5 5 5-5M4 20h16");
    public static readonly Sprite PutInto = Line(
        "M12 2.5V12M8.5 8.8L12 12.3l3.5-3.5M3 13c0 4.5 3.5 7.5 9 7.5s9-3 9-7.5"
    );
    public static readonly Sprite Throw = Line(
        "M3 20C4.5 12.5 8 8.5 13 7M3.5 11.5C5 8.5 6.5 7 8.5 5.5",
        Circle(18.3f, 6.2f, 3.5f)
    );
    public static readonly Sprite Gather = Line(
        Circle(12, 7, 3.3f) + Circle(6.5f, 16.5f, 3.3f) + Circle(17.5f, 16.5f, 3.3f)
    );
    public static readonly Sprite DoorOpen = Line("M14 4h5v16h-5M14 2.5v19L5 19V5z", Circle(11, 12, 1.1f));
    public static readonly Sprite DoorClosed = Line(Box(5.5f, 3, 13, 18, 1.5f), Circle(15, 12, 1.2f));
    public static readonly Sprite Knob = Line(
        Circle(12, 14, 6.5f) + "M12 14v-4M5 5.8a11 11 0 0 1 14 0M19.3 2.5v3.7h-3.6"
    );
    /// <summary>
    /// The corner radius is half the height of 11, which makes the slot's ends semicircles.
    /// </summary>
    public static readonly Sprite Lever = Line(Box(2.5f, 6.5f, 19, 11, 5.5f), Circle(16, 12, 3.2f));
    public static readonly Sprite LeftRight = Line("M3 12h18M7 8l-4 4 4 4M17 8l4 4-4 4");
    public static readonly Sprite UpDown = Line("M12 3v18M8 7l4-4 4 4M8 17l4 4 4-4");
    public static readonly Sprite Camera = Line(
        Box(2.5f, 7, 19, 13, 2) + "M8 7l1.6-2.5h4.8L16 7" + Circle(12, 13.5f, 3.6f)
    );
    public static readonly Sprite Crosshair = Line(Circle(12, 12, 7) + "M12 2v5M12 17v5M2 12h5M17 12h5");
    public static readonly Sprite Mouse = Line(MouseShape + "M5.5 11h13M12 2.5V11", width: 1.6f);
    /// <summary>
    /// The fill retraces the top left quarter of the body down to the divider at y = 11. MouseRight
    /// mirrors it about x = 12, so its arc has the opposite sweep flag.
    /// </summary>
    public static readonly Sprite MouseLeft = Line(
        MouseShape + "M5.5 11h13M12 2.5V11",
        "M12 2.5V11H5.5V9A6.5 6.5 0 0 1 12 2.5z",
        1.6f
    );
    public static readonly Sprite MouseRight = Line(
        MouseShape + "M5.5 11h13M12 2.5V11",
        "M12 2.5V11h6.5V9A6.5 6.5 0 0 0 12 2.5z",
        1.6f
    );
    public static readonly Sprite MouseWheel = Line(MouseShape, Box(10.3f, 5.5f, 3.4f, 7, 1.7f), 1.6f);
    /// <summary>
    /// A line only 0.1 long shows as a round dot, because its caps are round and the line is 2
    /// wide. These dots are the keys.
    /// </summary>
    public static readonly Sprite Keyboard = Line(
        Box(2, 6, 20, 12.5f, 2.5f) + "M8 15h8M6 10.5h.1M10 10.5h.1M14 10.5h.1M18 10.5h.1"
    );
    /// <summary>
    /// Numbers may touch where the next begins with a sign or a point: "5.7.5" is 5.7 and then .5.
    /// The outline runs through (16.5, 6), (21.7, 15), (16, 15.5), (8, 15.5) and (2.3, 15) back to
    /// its start at (7.5, 6).
    /// </summary>
    public static readonly Sprite Gamepad = Line(
        "M7.5 6h9c3 0 4.3 2 5.2 9 .5 4-3.5 4.5-5.7.5H8c-2.2 4-6.2 3.5-5.7-.5 .9-7 2.2-9 5.2-9zM7.8 9v3.6M6 10.8h3.6",
        Circle(15, 11.8f, 1.1f) + Circle(17.3f, 9.7f, 1.1f),
        1.8f
    );
    public static readonly Sprite Stick = Line(Circle(12, 12, 9.5f), Circle(14, 10, 4.2f));
}
