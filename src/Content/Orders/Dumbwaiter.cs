/*
 * Builds the lift's fixed frame and cabin and its moving door, in the checkout's space: origin in
 * the middle of the sill, y up, and -z towards the cook. Build spawns the meshes, sets the door
 * component's stops and hands that component back for the checkout stand to keep. The parts are
 * layered in depth, lintel, lower leaf, upper leaf, then cabin, so the leaves can rise without
 * cutting into cabin or lintel. Checkout reads CabinDepth and ShelfSpacing to route the dishes, so
 * both shape the path as well as the cabin.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Orders;

/// <summary>The service lift in the wall: a copper frame, a lit cabin and a door of two leaves that rise.</summary>
internal static class Dumbwaiter
{
    public const float CabinDepth = 0.5f;
    public const float ShelfSpacing = 0.17f;

    private const float FrameWidth = 0.05f;
    private const float LeafThickness = 0.012f;

    private static float Width => KitchenPlan.Dumbwaiter.Size.X;
    private static float Height => KitchenPlan.Dumbwaiter.Size.Y;

    /// <summary>
    /// Builds everything under the given checkout. The stops must be set before the leaves are
    /// spawned, since each leaf takes its starting place from them.
    /// </summary>
    public static CheckoutDumpwaiterDoor Build(SceneObject checkout)
    {
        // Frame and cabin can be static because nothing moves them; the leaves must not be.
        Frame().Spawn("Frame", checkout).Require<Renderer>().IsStatic = true;
        Cabin().Spawn("Cabin", checkout).Require<Renderer>().IsStatic = true;
        // Closes off the back: 0.1 deep around CabinDepth + 0.05, so it reaches from 0.5 to 0.6.
        checkout.AddBlocker(new(0, Height / 2, CabinDepth + 0.05f), new(Width, Height, 0.1f));

        // The leaves slide along their parent's X, which therefore points up.
        var track = checkout.Point("Door", Vector3.Zero, new(0, 0, 90)).SceneObject;
        var door = track.Add<CheckoutDumpwaiterDoor>();
        (door.ClosedPositionRight, door.ClosedPositionLeft, door.OpenPosition) = (0, Height / 2, Height - 0.03f);
        door.TimeToOpenNextDoor = 0.5f;
        // The turn of -90 cancels the track's 90, so the leaf stands upright while its travel
        // along X goes up.
        door.Right = Leaf(withHandle: true)
            .Turned(z: -90)
            .Spawn("LowerLeaf", track, new(door.ClosedPositionRight, 0, 0.024f));
        // Set 0.016 behind the lower leaf. With leaves 0.012 thick and ribs standing out 0.003,
        // that leaves 0.001 for them to pass each other.
        door.Left = Leaf(withHandle: false)
            .Turned(z: -90)
            .Spawn("UpperLeaf", track, new(door.ClosedPositionLeft, 0, 0.04f));
        return door;
    }

    private static Model Frame()
    {
        const float SignHeight = 0.13f;
        // The post runs from z -0.025 to 0.06, deep enough to take in the edges of both leaves.
        var post = Shapes.Block(
            new(Width / 2 - 0.005f, 0, -0.025f),
            new(Width / 2 + FrameWidth, Height, 0.06f),
            0.006f
        );
        var lintel = Shapes.Block(
            new(-Width / 2 - FrameWidth - 0.012f, Height - 0.005f, -0.035f),
            new(Width / 2 + FrameWidth + 0.012f, Height + FrameWidth, 0.012f),
            0.006f
        );
        // The sign's lower edge clears the lintel by 0.05, whatever SignHeight is.
        var signAt = new Vector3(0, Height + FrameWidth + 0.05f + SignHeight / 2, -0.008f);
        var callAt = new Vector3(-Width / 2 - FrameWidth - 0.09f, 0.36f, -0.005f);
        var button = Shapes.Cylinder(0.016f, 0.012f, 0.003f, 14).Turned(x: -90);
        return new Model
        {
            { Materials.Copper, post.AndMirroredX() + lintel },
            { Materials.Brass, Shapes.RoundedBox(0.52f, SignHeight, 0.016f, 0.007f).At(signAt) },
            { Materials.Brass, Shapes.RoundedBox(0.07f, 0.14f, 0.01f, 0.004f).At(callAt) },
            { SignFace(), Shapes.Quad(0.495f, SignHeight - 0.025f).At(signAt + Vector3.Back * 0.009f) },
            { Materials.Glowing(Palette.Amber), button.At(callAt + Vector3.Up * 0.03f) },
            { Materials.Plastic(Palette.Charcoal), button.At(callAt + Vector3.Down * 0.03f) },
        };
    }

    private static Material SignFace() =>
        Paint.Label(
            "service sign",
            512,
            108,
            sketch =>
                sketch
                    .Fill(Palette.Green)
                    .Text("SERVICE", 256, 54, 62, Palette.Cream)
                    .Path("M40 70 l24 -34 l24 34 Z M424 70 l24 -34 l24 34 Z", Palette.Amber),
            roughness: 0.3f
        );

    /// <summary>
    /// Walls and ceiling begin at z 0.055, behind the upper leaf's back at 0.046. The floor's top
    /// is at 0.006, below the 0.012 at which Checkout's lowest path carries a plate.
    /// </summary>
    private static Model Cabin() =>
        new()
        {
            {
                Materials.BrushedSteel,
                Shapes.Block(new(-Width / 2, -0.02f, 0), new(Width / 2, 0.006f, CabinDepth + 0.06f), 0.002f)
            },
            {
                Materials.BrushedSteel,
                Shapes.Block(new(-Width / 2, 0, CabinDepth + 0.04f), new(Width / 2, Height, CabinDepth + 0.06f))
            },
            {
                Materials.BrushedSteel,
                Shapes
                    .Block(new(Width / 2 - 0.002f, 0, 0.055f), new(Width / 2 + 0.02f, Height, CabinDepth + 0.06f))
                    .AndMirroredX()
            },
            {
                Materials.BrushedSteel,
                Shapes.Block(
                    new(-Width / 2, Height - 0.002f, 0.055f),
                    new(Width / 2, Height + 0.02f, CabinDepth + 0.06f)
                )
            },
            {
                Materials.Glowing(Palette.Cream),
                Shapes.Box(Width * 0.7f, 0.02f, 0.02f).At(0, Height - 0.08f, CabinDepth + 0.03f)
            },
        };

    private static Model Leaf(bool withHandle)
    {
        // The extra 0.01 makes the closed leaves overlap where they meet, so no slit of light
        // shows between them.
        float height = Height / 2 + 0.01f;
        var ribs = Shapes
            .Box(Width - 0.1f, 0.035f, 0.006f, 0.003f)
            .Row(3, Vector3.Up * 0.07f)
            .At(0, height / 2 + 0.02f, -LeafThickness / 2);
        // Wider than the opening by 0.01 on each side, which hides the leaf's edges inside the
        // posts.
        var leaf = (Shapes.Box(Width + 0.02f, height, LeafThickness).Standing() + ribs).In(Materials.BrushedSteel);
        if (withHandle)
            leaf.Add(Materials.Brass, Shapes.RoundedBox(0.24f, 0.016f, 0.024f, 0.007f).At(0, 0.02f, -0.014f));
        return leaf;
    }
}
