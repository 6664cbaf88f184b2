/*
 * Builds multicoloured sprites from lists of strokes on a 24-unit grid, where a later stroke is
 * painted over an earlier one. Each list ends in Of, which hands it to Drawing.Sprite. The coin,
 * cooking-point and experience strokes are kept as arrays because flasks or heaps place them again
 * at a smaller scale. Static fields are initialised from top to bottom, so the colours and arrays
 * have to stay above the sprites that read them; further down, a colour would still be its default
 * and an array null. Inline turns a tag's number into one of these sprites, or null for a number
 * it doesn't list.
 */
using System.Runtime.CompilerServices;
using static Brindlemoor.Content.Theme.Drawing;

namespace Brindlemoor.Content.Theme;

/// <summary>Drawings in their own colours: currencies, rewards and faces.</summary>
public static class Pictures
{
    private const int Pixels = 192;
    /// <summary>
    /// The portrait draws this path twice, as a line and then as a fill, with equal placing so that
    /// the two coincide. Its brim at y 14.5 lands at 14.5 * 0.76 + 0.6 = 11.62, over the top of the
    /// head.
    /// </summary>
    private const string Toque =
        "M6.5 11.5C2 10 3.5 4.5 8.2 5.3 9.5 1.5 14.5 1.5 15.8 5.3 20.5 4.5 22 10 17.5 11.5v3h-11z";

    private static readonly Color Gold = Color.Hex("#FFD45C");
    private static readonly Color OldGold = Color.Hex("#D98A12");
    /// <summary>
    /// Colours both the token and the liquid of its flask, so a change here keeps the two matched;
    /// Lilac does the same for experience.
    /// </summary>
    private static readonly Color BrightTeal = Color.Hex("#2FA69B");
    private static readonly Color Lilac = Color.Hex("#B088E6");

    private static readonly Stroke[] CoinShapes =
    [
        new(Circle(12, 12, 11.6f), Color.Hex("#7A4605")),
        new(Circle(12, 12, 10.1f), Gold, Bottom: Ink.Amber),
        new(Circle(12, 12, 8), OldGold, Bottom: Ink.Amber),
        new(Spokes(12, 12.4f, 10, 5.6f, 2.7f), Color.Hex("#FFF3C4"), Bottom: Gold),
    ];

    /// <summary>
    /// The hat and its band take the same placing, which keeps the band on the hat: its left end, x
    /// 7, lands at 7 * 0.64 + 4.3 = 8.78.
    /// </summary>
    private static readonly Stroke[] CookingPointShapes =
    [
        new(Circle(12, 12, 11.6f), Ink.Mint),
        new(Circle(12, 12, 10.3f), BrightTeal, Bottom: Ink.Teal),
        new Stroke(Icons.ChefHatShape, Ink.Paper).Placed(4.3f, 4.2f, 0.64f),
        new Stroke("M7 17h10", Ink.Teal, 1.4f).Placed(4.3f, 4.2f, 0.64f),
    ];

    /// <summary>
    /// A stroke is either a line or a fill, so a rim takes two with one path. The line comes first,
    /// and the fill then hides its inner half.
    /// </summary>
    private static readonly Stroke[] ExperienceShapes =
    [
        new(Spokes(12, 12, 6, 10), Lilac, 2, Ink.Plum),
        new(Spokes(12, 12, 6, 10), Lilac, Bottom: Ink.Plum),
        new("M7.8 12l4.2-4 4.2 4M7.8 16.3l4.2-4 4.2 4", Ink.Paper, 2),
    ];

    /// <summary>The premium currency.</summary>
    public static readonly Sprite Coin = Of(CoinShapes);
    public static readonly Sprite CookingPoints = Of(CookingPointShapes);
    public static readonly Sprite Experience = Of(ExperienceShapes);
    public static readonly Sprite Tick = Of([
        new(Circle(12, 12, 10.5f), Ink.Leaf),
        new("M7 12.5l3.5 3.5L17 9", Ink.Paper, 2.4f),
    ]);
    public static readonly Sprite Cross = Of([
        new(Circle(12, 12, 10.5f), Ink.Tomato),
        new("M8 8l8 8M16 8l-8 8", Ink.Paper, 2.4f),
    ]);
    public static readonly Sprite CookingBooster = CookingFlask(nameof(CookingBooster));
    public static readonly Sprite ExperienceBooster = ExperienceFlask(nameof(ExperienceBooster));

    public static readonly Sprite Warning = Of([
        new("M12 3.5L2.5 20h19z", Gold, 3, Ink.Amber),
        new("M12 3.5L2.5 20h19z", Gold, Bottom: Ink.Amber),
        new("M12 8.5v5.5M12 17.5v.1", Ink.Charcoal, 2.4f),
    ]);

    /// <summary>
    /// The ribbon comes after box and lid to cross both, from the lid's top at 7.5 to the box's
    /// foot at 11 + 11 = 22.
    /// </summary>
    public static readonly Sprite Gift = Of([
        new(Box(4.5f, 11, 15, 11, 1.2f), Ink.Tomato, Bottom: Color.Hex("#B0341F")),
        new(Box(3, 7.5f, 18, 4.5f, 1.2f), Color.Hex("#EE6650")),
        new("M10.3 7.5h3.4V22h-3.4z", Gold, Bottom: Ink.Amber),
        new("M12 7C10 1 5.5 2.5 6.8 5.3 7.5 6.6 9.5 7 12 7s4.5-.4 5.2-1.7C18.5 2.5 14 1 12 7", Ink.Amber, 1.5f),
    ]);

    public static readonly Sprite Hand = Of([
        new(Icons.PointingHandShape, Ink.Charcoal, 1.4f),
        new(Icons.PointingHandShape, Ink.Paper),
    ]);

    /// <summary>The player's portrait.</summary>
    public static readonly Sprite Chef = Of([
        new(Circle(12, 12, 12), Ink.Mint),
        new("M4.4 21.3C6 18.5 9 18 12 18s6 .5 7.6 3.3a12 12 0 0 1-15.2 0z", Ink.Paper),
        new("M9 18h6l-3 4z", Ink.Tomato),
        new(Oval(12, 13.8f, 4.6f, 4.8f), Color.Hex("#F0BE94"), Bottom: Color.Hex("#E2A478")),
        new Stroke(Toque, Ink.Line, 1).Placed(2.9f, 0.6f, 0.76f),
        new Stroke(Toque, Color.White).Placed(2.9f, 0.6f, 0.76f),
        new("M10.2 13.5v.3M13.8 13.5v.3", Ink.Charcoal, 1.1f),
        new("M10.2 15.8c1 1.1 2.6 1.1 3.6 0", Ink.Charcoal, 0.6f),
    ]);

    /// <summary>A guest's five reactions, from the worst to the best.</summary>
    public static readonly IReadOnlyList<Sprite> Faces =
    [
        Face("Disgusted", Ink.Tomato, "M7.5 17.5c2-4 7-4 9 0M6.5 8l3.5 2-3.5 1.5M17.5 8L14 10l3.5 1.5"),
        Face("Unhappy", Color.Hex("#EE8437"), "M8 16.8c2-2.2 6-2.2 8 0M8.5 9v1.5M15.5 9v1.5"),
        Face("Unmoved", Ink.Amber, "M8.2 15.7h7.6M8.5 9v1.5M15.5 9v1.5"),
        Face("Pleased", Color.Hex("#9DBE45"), "M7.8 14.5c2 3 6.4 3 8.4 0M8.5 9v1.5M15.5 9v1.5"),
        Face("Delighted", Ink.Leaf, "M7 13.5h10c-.7 6-9.3 6-10 0zM6.7 10c.8-2 2.8-2 3.6 0M13.7 10c.8-2 2.8-2 3.6 0"),
    ];

    /// <summary>What texts show for their sprite tags.</summary>
    public static readonly SpriteSet Inline = new(number =>
        number switch
        {
            1 => Coin,
            3 => CookingPoints,
            4 => Experience,
            5 => Tick,
            6 => CookingBooster,
            7 => ExperienceBooster,
            _ => null,
        }
    );

    public static Sprite CookingFlask(string name) => Of(Flask(BrightTeal, Ink.Teal, CookingPointShapes), name);

    public static Sprite ExperienceFlask(string name) => Of(Flask(Lilac, Ink.Plum, ExperienceShapes), name);

    /// <summary>A heap of one to six coins.</summary>
    public static Sprite Coins(int count, string name) => Of(Heap(CoinShapes, count), name);

    /// <summary>A heap of one to six cooking-point tokens.</summary>
    public static Sprite CookingPointHeap(int count, string name) => Of(Heap(CookingPointShapes, count), name);

    /// <summary>
    /// The compiler fills in the name of the field being initialised, such as "Coin". Helper
    /// methods have to pass a name on, or each of their sprites would be called after the helper.
    /// </summary>
    private static Sprite Of(IEnumerable<Stroke> strokes, [CallerMemberName] string name = "") =>
        Drawing.Sprite(name, Pixels, strokes);

    /// <summary>
    /// The features are lines only, so even a closed mouth shows the face's colour inside.
    /// </summary>
    private static Sprite Face(string name, Color color, string features) =>
        Of(
            [
                new(Circle(12, 12, 11), Color.Lerp(color, Color.White, 0.3f), Bottom: color),
                new(features, Ink.Charcoal, 1.5f),
            ],
            name
        );

    /// <summary>
    /// The emblem is shrunk about the grid's origin and then moved, so its centre lands at 7.9 + 12
    /// * 0.342 = 12.0 and 11.9 + 12 * 0.342 = 16.0, the middle of the paper disc. Its radius of
    /// 11.6 becomes 3.97, inside the disc's 4.3. Strokes that were already placed keep their
    /// arrangement, because Placed scales their offset too.
    /// </summary>
    private static IEnumerable<Stroke> Flask(Color top, Color bottom, Stroke[] emblem) =>
        [
            new("M9.5 3.5h5v4.4a7.7 7.7 0 1 1-5 0z", Color.Hex("#DCEBEE"), Bottom: Color.Hex("#B9D3D8")),
            new("M6.2 12h11.6a6.6 6.6 0 1 1-11.6 0z", top, Bottom: bottom),
            new(Box(8.7f, 1.2f, 6.6f, 3, 1), Color.Hex("#C08A55"), Bottom: Color.Hex("#96633A")),
            new(Circle(12, 16, 4.3f), Ink.Paper),
            .. emblem.Select(stroke => stroke.Placed(7.9f, 11.9f, 0.342f)),
        ];

    /// <summary>
    /// Counts below one give a single token and counts above six give six. Places are the tokens'
    /// centres, listed from the top down so that lower tokens overlap those behind them.
    /// </summary>
    private static IEnumerable<Stroke> Heap(Stroke[] token, int count)
    {
        (float Scale, Vector2[] Places) heap = count switch
        {
            <= 1 => (0.7f, [new(12, 12)]),
            2 => (0.6f, [new(15, 10), new(9, 14)]),
            3 => (0.54f, [new(12, 8), new(7, 15.5f), new(17, 15.5f)]),
            4 => (0.5f, [new(12, 6.5f), new(6, 12), new(18, 12), new(12, 17.5f)]),
            5 => (0.46f, [new(8.5f, 8.5f), new(15.5f, 8.5f), new(5.5f, 15.5f), new(18.5f, 15.5f), new(12, 16.5f)]),
            _ => (0.44f, [new(12, 5.5f), new(8.5f, 11.5f), new(15.5f, 11.5f), new(5, 18), new(19, 18), new(12, 18.5f)]),
        };
        Stroke[] rimmed = [new(Circle(12, 12, 11.6f), Ink.Paper), .. token];
        // Finishes one token before starting the next, so that a nearer one covers its neighbour
        // whole. Subtracting 12 scaled units turns a centre into an offset: at scale 0.6, a centre
        // of (15, 10) gives (7.8, 2.8).
        return heap.Places.SelectMany(at =>
            rimmed.Select(stroke => stroke.Placed(at.X - 12 * heap.Scale, at.Y - 12 * heap.Scale, heap.Scale))
        );
    }
}
