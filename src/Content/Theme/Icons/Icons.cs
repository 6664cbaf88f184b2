/*
 * Defines the icons of menus and windows, and the helpers that the whole partial class draws with.
 * Line outlines one path and can fill a second, while Solid fills a path and rounds its corners
 * through Plump; both hand white strokes to Drawing.Sprite. The compiler passes the field's own
 * name as the sprite's name, so renaming a field renames its sprite. Initialising the class
 * creates the sprites, but their pixels are painted later, in the texture's callback.
 */
using System.Runtime.CompilerServices;
using static Brindlemoor.Content.Theme.Drawing;

namespace Brindlemoor.Content.Theme;

/// <summary>White line icons, to be tinted: those of windows and menus.</summary>
public static partial class Icons
{
    /// <summary>
    /// The height of each sprite. With 24 grid units it gives 4 pixels to a unit, and since paths
    /// and widths are in grid units, changing it alters the sharpness and not the drawing.
    /// </summary>
    private const int Pixels = 96;
    /// <summary>
    /// In grid units, so 8 pixels here. Half of it falls outside the path: a ring of radius 9.5
    /// around 12 reaches from 1.5 to 22.5, and a path nearer to the edge than half its width is cut
    /// off.
    /// </summary>
    private const float LineWidth = 2;

    public static readonly Sprite Close = Line("M6 6l12 12M18 6L6 18", width: 2.6f);
    public static readonly Sprite Check = Line("M4.5 12.8l5 5L19.5 7", width: 3);
    public static readonly Sprite Plus = Line("M12 5v14M5 12h14", width: 2.8f);
    public static readonly Sprite Minus = Line("M5 12h14", width: 2.8f);
    public static readonly Sprite ChevronLeft = Line("M14.5 5l-7 7 7 7", width: 2.8f);
    public static readonly Sprite ChevronRight = Line("M9.5 5l7 7-7 7", width: 2.8f);
    public static readonly Sprite ChevronUp = Line("M5 15.5l7-7 7 7", width: 2.8f);
    public static readonly Sprite ChevronDown = Line("M5 8.5l7 7 7-7", width: 2.8f);
    public static readonly Sprite ChevronDownHeavy = Line("M4.5 8l7.5 7.5L19.5 8", width: 3.8f);
    public static readonly Sprite ArrowLeft = Line("M20 12H4.5M10.5 5.5L4 12l6.5 6.5");
    public static readonly Sprite ArrowRight = Line("M4 12h15.5M13.5 5.5L20 12l-6.5 6.5");
    public static readonly Sprite ArrowUp = Line("M12 20V4.5M5.5 10.5L12 4l6.5 6.5");
    public static readonly Sprite ArrowDown = Line("M12 4v15.5M5.5 13.5L12 20l6.5-6.5");
    public static readonly Sprite Menu = Line("M4 6.5h16M4 12h16M4 17.5h16", width: 2.4f);
    public static readonly Sprite Play = Solid("M7.5 4.5v15l12-7.5z");
    /// <summary>
    /// Rounding adds 0.8 on each side, so the bars are 4.1 wide rather than 2.5, and the gap
    /// between them shrinks from 5 to 3.4.
    /// </summary>
    public static readonly Sprite Pause = Solid("M7 5h2.5v14H7zM14.5 5H17v14h-2.5z");
    public static readonly Sprite FastForward = Solid("M3.5 6.5v11l7.5-5.5zM13 6.5v11l7.5-5.5z");
    /// <summary>
    /// The 32 corners go through the four radii eight times, which gives eight teeth: two corners
    /// out at 9.6, then two in at 7.2. The number of corners must stay a multiple of four, or the
    /// last tooth is cut short.
    /// </summary>
    public static readonly Sprite Gear = Line(Spokes(12, 12, 32, 9.6f, 9.6f, 7.2f, 7.2f) + Circle(12, 12, 3));
    /// <summary>
    /// The large-arc flag takes the ring the long way round, below, and leaves the gap at the top
    /// for the bar.
    /// </summary>
    public static readonly Sprite Power = Line("M12 3v8.5M7.2 6a8 8 0 1 0 9.6 0");
    public static readonly Sprite Exit = Line("M13 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h7M10 12h11M17 8l4 4-4 4");
    public static readonly Sprite Home = Line("M3 11.5L12 3.5l9 8M5.5 10v10h13V10M10 20v-5.5h4V20");
    public static readonly Sprite Refresh = Line("M19.5 13.5a7.7 7.7 0 1 1-1.8-6.8L20 9M20 4v5h-5");
    /// <summary>
    /// The dot is a fill of radius 1.3, so it is 2.6 across and stands out a little from the stem,
    /// which is 2 wide.
    /// </summary>
    public static readonly Sprite Info = Line(Circle(12, 12, 9.5f) + "M12 11v6", Circle(12, 7.5f, 1.3f));
    public static readonly Sprite Question = Line(
        Circle(12, 12, 9.5f) + "M9.3 9.5a2.8 2.8 0 1 1 4.2 2.4c-1 .6-1.5 1-1.5 1.9",
        Circle(12, 17, 1.2f)
    );
    public static readonly Sprite Warning = Line("M12 3.5L2.5 20h19zM12 10v4", Circle(12, 17, 1.2f));
    /// <summary>
    /// The bar's ends are about 8.9 from the centre, just on the ring of radius 9, so they
    /// disappear into it.
    /// </summary>
    public static readonly Sprite Forbidden = Line(Circle(12, 12, 9) + "M5.7 5.7l12.6 12.6");
    public static readonly Sprite Lock = Line(
        Box(5, 10.5f, 14, 10.5f, 2.5f) + "M8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2.5"
    );
    /// <summary>
    /// The body is the same as in Lock. The shackle's arc stops at (15.7, 5.5) instead of coming
    /// down to the body on the right, which is what makes it look open.
    /// </summary>
    public static readonly Sprite Unlock = Line(
        Box(5, 10.5f, 14, 10.5f, 2.5f) + "M8 10.5V7a4 4 0 0 1 7.7-1.5M12 14.5v2.5"
    );
    public static readonly Sprite Clock = Line(Circle(12, 12, 9.5f) + "M12 6.5V12l3.8 2.3");
    public static readonly Sprite Timer = Line(Circle(12, 13.5f, 8) + "M9.5 2h5M12 2v3.5M12 13.5l3-3.5M18 7.5l1.5-1.5");
    public static readonly Sprite Hourglass = Line(
        "M5.5 3h13M5.5 21h13M7 3c0 6 5 6.5 5 9s-5 3-5 9M17 3c0 6-5 6.5-5 9s5 3 5 9",
        "M8.5 21l3.5-4 3.5 4z"
    );
    public static readonly Sprite Calendar = Line(
        Box(3.5f, 5, 17, 16, 2.5f) + "M3.5 10h17M8 3v4M16 3v4M9 15.3l2.2 2.2 4-4"
    );
    public static readonly Sprite Gift = Line(
        Box(3, 8, 18, 4.5f, 1)
            + "M5 12.5V21h14v-8.5M12 8v13M12 8C10 1.5 5 3 6.5 6c.7 1.4 3 2 5.5 2s4.8-.6 5.5-2C19 3 14 1.5 12 8"
    );
    public static readonly Sprite Book = Line(
        "M12 6.5C10 4.8 6.5 4.2 2.5 4.8v13.7c4-.6 7.5 0 9.5 1.7 2-1.7 5.5-2.3 9.5-1.7V4.8c-4-.6-7.5 0-9.5 1.7v13.7"
    );
    public static readonly Sprite List = Line(
        "M9 6.5h11M9 12h11M9 17.5h11",
        Circle(4.5f, 6.5f, 1.4f) + Circle(4.5f, 12, 1.4f) + Circle(4.5f, 17.5f, 1.4f)
    );
    public static readonly Sprite Note = Line("M4 4h16v10l-6 6H4zM20 14h-6v6M8 8.5h8M8 12h3");
    public static readonly Sprite Basket = Line(
        "M2.5 10h19M4 10l2 10h12l2-10M7.5 10l3-6M16.5 10l-3-6M10 13.5v3M14 13.5v3"
    );
    public static readonly Sprite Crate = Line("M3.5 7.5L12 3l8.5 4.5v9L12 21l-8.5-4.5zM3.5 7.5L12 12l8.5-4.5M12 12v9");
    public static readonly Sprite Person = Line(Circle(12, 8, 4) + "M4.5 20.5c.5-4 3.5-5.5 7.5-5.5s7 1.5 7.5 5.5");
    public static readonly Sprite Trophy = Line(
        "M7 3.5h10V10a5 5 0 0 1-10 0zM7 5.5H3.5c0 4 1.5 5.5 3.7 5.7M17 5.5h3.5c0 4-1.5 5.5-3.7 5.7M12 15v5M8 20.5h8"
    );
    public static readonly Sprite Bolt = Solid("M13.5 2.5L5.5 13.5h5.5l-.8 8 8.3-11.5H13z");
    /// <summary>
    /// Ten corners alternate between 10 and 4.9, which gives five points. The star reaches 10 above
    /// its centre but only about 8.1 below it, so the centre is at 12.8 to make it look level.
    /// </summary>
    public static readonly Sprite Star = Solid(Spokes(12, 12.8f, 10, 10, 4.9f));
    public static readonly Sprite Heart = Solid(
        "M12 20C2 13.5 2 5 8 5c2 0 3.3 1.2 4 2.5C12.7 6.2 14 5 16 5c6 0 6 8.5-4 15z"
    );
    /// <summary>
    /// Eight corners with two radii make a star of four points, here a large one and a small one.
    /// </summary>
    public static readonly Sprite Sparkles = Solid(
        Spokes(9.5f, 13.5f, 8, 7.5f, 2.2f) + Spokes(18.5f, 6, 8, 3.2f, 0.9f)
    );
    /// <summary>
    /// A single closed line: it crosses itself at (12, 12), once between the left loop and the
    /// right one and again where it closes.
    /// </summary>
    public static readonly Sprite Endless = Line(
        "M12 12c-2-3-3.5-4-5.5-4a4 4 0 0 0 0 8c2 0 3.5-1 5.5-4s3.5-4 5.5-4a4 4 0 0 1 0 8c-2 0-3.5-1-5.5-4z"
    );
    public static readonly Sprite Pin = Line(
        "M12 21.5C7.5 16.5 5 13 5 9.5a7 7 0 0 1 14 0c0 3.5-2.5 7-7 12z" + Circle(12, 9.5f, 2.4f)
    );

    /// <summary>The tails of a tag, pointing at what it names below or above it.</summary>
    public static readonly Sprite PointerDown = Solid("M4 6h16l-8 12z");
    /// <summary>
    /// PointerDown mirrored about y = 12, so 6 and 18 change places. Keep both the same size.
    /// </summary>
    public static readonly Sprite PointerUp = Solid("M4 18h16L12 6z");
    public static readonly Sprite Eye = Line(
        "M2 12c2.5-4.5 6-6.5 10-6.5s7.5 2 10 6.5c-2.5 4.5-6 6.5-10 6.5S4.5 16.5 2 12z",
        Circle(12, 12, 3.2f)
    );
    /// <summary>
    /// The handle starts about 7.1 from the lens's centre, within the ring's line, which covers 5.5
    /// to 7.5. It joins without showing inside the lens.
    /// </summary>
    public static readonly Sprite Search = Line(Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5l5 5");
    public static readonly Sprite Speaker = Line(
        "M3.5 9.5v5H7l5 4.5V5L7 9.5zM15.5 9a4.5 4.5 0 0 1 0 6M18.5 6a8.5 8.5 0 0 1 0 12"
    );
    public static readonly Sprite Music = Line(
        "M9 17.5V6l11-2.5V15M9 10l11-2.5",
        Circle(6.7f, 17.8f, 3.2f) + Circle(17.7f, 15.3f, 3.2f)
    );
    public static readonly Sprite Monitor = Line(Box(2.5f, 4, 19, 12.5f, 2) + "M12 16.5v4M8 20.5h8");
    public static readonly Sprite Globe = Line(Circle(12, 12, 9.5f) + Oval(12, 12, 4, 9.5f) + "M2.5 12h19");
    public static readonly Sprite Gauge = Line("M4.5 18.5a9.5 9.5 0 1 1 15 0M12 13.5l4-5", Circle(12, 13.5f, 2));
    /// <summary>
    /// The tracks are broken around the knobs because those are hollow: the upper knob covers 12.3
    /// to 17.7, and its track stops at 12 and goes on at 18. Moving a knob means moving its gap
    /// too.
    /// </summary>
    public static readonly Sprite Sliders = Line(
        "M3.5 7H12M18 7h2.5M3.5 17H6M12 17h8.5" + Circle(15, 7, 2.7f) + Circle(9, 17, 2.7f)
    );
    public static readonly Sprite Chart = Line("M3.5 3.5v17h17M7 15.5l4-4.5 3 2.5 5.5-6.5M16 6.5h3.5V10");
    public static readonly Sprite Shopfront = Line(
        "M3 9.5L4.5 4h15L21 9.5c0 1.4-1.2 2.5-2.6 2.5s-2.6-1.1-2.6-2.5c0 1.4-1.2 2.5-2.6 2.5h-2.4c-1.4 0-2.6-1.1-2.6-2.5 0 1.4-1.2 2.5-2.6 2.5S3 10.9 3 9.5zM4.5 12v8.5h15V12M10 20.5v-5h4v5"
    );
    public static readonly Sprite Save = Line("M4 4h13l3 3v13H4zM8 4v5h7V4M7.5 20v-6.5h9V20");
    public static readonly Sprite Brush = Line(
        "M20.5 3.5c-4 2-8 6-10 9l2 2c3-2 6.5-7 8-11zM9 14.5c-4-.5-3 4.5-5.5 5.5 4 1.5 8.5 0 7-4"
    );
    public static readonly Sprite Wrench = Line(
        "M15.5 3.2a5.5 5.5 0 0 0-5.2 7.3l-6.6 6.7a2.2 2.2 0 0 0 3.1 3.1l6.7-6.6a5.5 5.5 0 0 0 7.2-6.2l-3.4 3.3-3.2-.9-.9-3.2z"
    );
    public static readonly Sprite Trash = Line("M4 6.5h16M9 6.5v-3h6v3M6 6.5l1 14h10l1-14M10 10.5v6M14 10.5v6");
    public static readonly Sprite Footsteps = Solid(
        Oval(7.5f, 7.5f, 2.2f, 4) + Circle(8, 15.5f, 1.5f) + Oval(16.5f, 11.5f, 2.2f, 4) + Circle(16, 19.5f, 1.5f)
    );

    /// <summary>
    /// One sprite five grids wide, 480 by 96 pixels, with star centres at x = 12, 36, 60, 84 and
    /// 108. Each has the numbers of Star, so change both together. It calls Drawing.Sprite itself,
    /// because Solid makes sprites one grid wide, and so has to give its name.
    /// </summary>
    public static readonly Sprite FiveStars = Drawing.Sprite(
        nameof(FiveStars),
        Pixels,
        Enumerable.Range(0, 5).SelectMany(i => Plump(Spokes(12 + GridSize * i, 12.8f, 10, 10, 4.9f))),
        squares: 5
    );

    /// <summary>
    /// Lines are stroked and fills are not, so width has no effect on the fills. Leave name out: in
    /// a field's initialiser the compiler puts in the field's name.
    /// </summary>
    private static Sprite Line(
        string lines,
        string? fills = null,
        float width = LineWidth,
        [CallerMemberName] string name = ""
    )
    {
        // The outline comes first, so the fills are painted over it; without fills there is just
        // the one stroke.
        Stroke outline = new(lines, Color.White, width);
        return Drawing.Sprite(name, Pixels, fills is null ? [outline] : [outline, new(fills, Color.White)]);
    }

    /// <summary>
    /// The fill is drawn together with an outline of the same path, 1.6 wide, whose round joins
    /// soften the corners. The shape grows by 0.8 on each side, so a path needs that much room at
    /// the edge of the grid.
    /// </summary>
    private static Sprite Solid(string shape, [CallerMemberName] string name = "") =>
        Drawing.Sprite(name, Pixels, Plump(shape));

    /// <summary>A filled shape with rounded corners.</summary>
    private static Stroke[] Plump(string shape) => [new(shape, Color.White), new(shape, Color.White, 1.6f)];
}
