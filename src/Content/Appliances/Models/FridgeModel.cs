/*
 * Models the fridge's body and, apart from it, the two doors that swing. Chamber is the hollow
 * that Walls are built round and that the lining is fitted into, while Shelves follow the heights
 * in the kitchen plan. Door and Pane take the same side, 1 or -1, and share the width and offset
 * constants, so that the glass bounds stay on the leaf. The static fields build on one another
 * from top to bottom, so their order matters.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The fridge: two glass doors over four lit shelves.</summary>
internal static class FridgeModel
{
    public const float DoorWidth = 0.785f;
    /// <summary>
    /// The pane is 0.01 larger each way than the opening in the frame (0.785 - 2 * 0.045 = 0.695
    /// against 0.705), so its edges are hidden in the bars. The offset keeps the back of the 0.036
    /// deep frame 0.001 in front of the hinge plane.
    /// </summary>
    private const float PaneWidth = DoorWidth - 0.08f,
        PaneHeight = 1.6f,
        DoorOffset = -0.019f;

    public static readonly Place Place = KitchenPlan.Fridge;
    public static readonly float Front = Cabinet.Front(Place) + 0.04f;
    /// <summary>
    /// It begins at the same Front as the outer block in Walls, which is why no wall is needed
    /// there and the chamber is open to the doors.
    /// </summary>
    public static readonly Shape Chamber = Shapes.Block(new(-0.755f, 0.3f, Front), new(0.755f, 1.93f, 0.31f));
    public static readonly Shape[] Walls = Cabinet.AroundChamber(
        Shapes.Block(new(-0.8f, Cabinet.Plinth, Front), new(0.8f, Place.Size.Y, 0.35f)),
        Chamber.Min,
        Chamber.Max
    );

    /// <summary>
    /// Each height is the shelf's top face, with its 0.015 thickness below. The ends stop 0.005
    /// short of the chamber's sides and back.
    /// </summary>
    public static readonly Shape[] Shelves =
    [
        .. KitchenPlan.ShelfHeights.Select(height =>
            Shapes.Block(new(-0.75f, height - 0.015f, -0.27f), new(0.75f, height, 0.305f))
        ),
    ];

    private static readonly Material Lining = NewLining();

    public static readonly Model Model = new()
    {
        { Materials.BrushedSteel, Shape.Merge(Walls) },
        Cabinet.Kickboard(Place),
        {
            Lining,
            Shapes
                .Tray(Chamber.Size.X - 0.002f, Chamber.Size.Z - 0.002f, Chamber.Size.Y - 0.002f, cornerRadius: 0.01f)
                .Turned(x: -90)
                .At(Chamber.Centre with { Z = Chamber.Max.Z - 0.002f })
        },
        { Lining, Shape.Merge(Shelves) },
        {
            Materials.Chrome,
            Shape.Merge(
                Shelves.Select(shelf =>
                    Shapes.Box(1.5f, 0.022f, 0.006f, 0.001f).At(shelf.Centre with { Z = shelf.Min.Z })
                )
            )
        },
        {
            Materials.Glowing(Color.Hex("#F2F8FF")),
            Shapes.Box(1.3f, 0.012f, 0.04f, 0).At(0, Chamber.Max.Y - 0.012f, -0.18f)
        },
        { Materials.Rubber, Shapes.Box(1.4f, 0.009f, 0.002f, 0).At(0, 0.185f, Front).Row(6, Vector3.Up * 0.02f) },
        { Cabinet.Enamel, Shapes.Box(1.58f, 0.085f, 0.03f, 0.005f).At(0, 2f, Front - 0.012f) },
        Cabinet.Lettering("COLD STORE", 0.3f, Palette.Cream).At(0, 2f, Front - 0.027f),
    };

    /// <summary>The glass of <see cref="Door"/>, with room in front and behind for where a pointer meets its leaf.</summary>
    public static Bounds Pane(int side) =>
        new(new(side * DoorWidth / 2, 0, DoorOffset), new(PaneWidth, PaneHeight, 0.2f));

    /// <summary>Hinged on the origin, with the leaf towards +x for a side of 1 and -x for -1.</summary>
    public static Model Door(int side) =>
        new Model
        {
            { Cabinet.Enamel, Cabinet.Frame(DoorWidth, 1.68f, 0.045f, 0.036f) },
            { Materials.Brass, Cabinet.Bar(0.55f).Turned(z: 90).At(side * (DoorWidth / 2 - 0.023f), 0.05f, -0.018f) },
            { Materials.TintedGlass(new(0.7f, 0.86f, 0.94f, 0.38f)), Shapes.Quad(PaneWidth, PaneHeight).TwoSided() },
        }.At(side * DoorWidth / 2, 0, DoorOffset);

    /// <summary>
    /// The glow is set on a copy, so that it does not spread to the plastic it was made from.
    /// </summary>
    private static Material NewLining()
    {
        var lining = Materials.Plastic(Color.Hex("#DDE4E6")).Copy();
        lining.Emission = Color.Hex("#565E66");
        return lining;
    }
}
