using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Orders;

/// <summary>The pass: a mat on which dishes are handed in, and the way from there into the dumbwaiter.</summary>
internal static class Checkout
{
    // The checkout's space has its origin in the middle of the sill of the hatch; -z is towards the cook.
    private const float MatDistance = 0.42f;

    /// <summary>The mat's print lies a little above this.</summary>
    public const float MatThickness = 0.003f;
    public const float PrintLift = 0.0003f;
    private const float Hover = 0.012f;

    private static readonly Vector2 MatSize = new(1.1f, 0.38f);

    /// <summary>Left to right. A single plate goes in the middle; the others are for families.</summary>
    private static readonly float[] PlaceOffsets = [0, -0.36f, 0.36f];

    public static void Build(KitchenSite site)
    {
        var root = KitchenPlan.Dumbwaiter.Spawn(site.Root);
        (root.Name, root.Layer) = ("Checkout", KitchenLayers.IgnoredByRays);
        var slot = AddSlot(root);
        var stand = root.AddStand<CheckoutStand>(Ids.Checkout, slot);
        stand.SpawnPoint = slot;
        stand.cameraPoint = root.Point("CameraPoint", new(0, 0.68f, -1.15f), new(28, 0, 0));
        stand.Door = Dumbwaiter.Build(root);
        stand.Transporter = root.Add<CheckoutTranporter>();
        stand.Transporter.paths = [.. slot.spawnPoints.Select((_, index) => Path(root, index))];
        stand.Tablet = Tablet.Build(root, stand.cameraPoint);
        stand.raisesTablet = true;
        stand.PhotoMode = DishCamera(root, slot.spawnPoints);
        CheckoutPlates.Build(root);
        PassRail.Build(root, stand);
        // The result of a served order comes from the hatch, once its plates have gone down.
        stand.orderReady = root.Point("OrderReady", new(0, KitchenPlan.Dumbwaiter.Size.Y / 2, 0))
            .SceneObject.Add<OrderReady>();

        // Nothing cools between here and the dumbwaiter.
        root.Box(new(0, 0.15f, -0.05f), new(MatSize.X, 0.3f, 1.2f), isTrigger: true);
    }

    private static CheckoutSpawnPoint AddSlot(SceneObject root)
    {
        var slot = root.AddSlot<CheckoutSpawnPoint>("HandIn", Ids.Checkout, Vector3.Back * MatDistance, Vector3.Zero);
        var mat = slot.SceneObject;
        var top = Shapes.Quad(MatSize.X - 0.02f, MatSize.Y - 0.02f).Turned(x: 90).At(0, MatThickness + PrintLift, 0);
        new Model
        {
            {
                Materials.Plain(Palette.Green, 0.8f),
                Shapes.Moulding(MatSize.X, MatSize.Y, 0.025f, [new(0, 0), new(0, MatThickness)])
            },
            { MatPrint(), top },
        }.AttachTo(mat);

        // A click on the mat or on the hatch hands in. The first box is flat, so that a waiting plate can be taken back.
        var hatch = KitchenPlan.Dumbwaiter.Size;
        mat.Box(Vector3.Up * MatThickness, new(MatSize.X, 2 * MatThickness, MatSize.Y));
        mat.Box(new(0, hatch.Y / 2, MatDistance), hatch with { Z = 0.02f });

        foreach (var (index, offset) in PlaceOffsets.Index())
        {
            var place = mat.AddSlot<SpawnPoint>(
                $"Place {index}",
                Ids.Checkout + 1 + index,
                new(offset, MatThickness, 0),
                Vector3.Zero
            );
            place.parentSpawnPoint = slot;
            slot.spawnPoints.Add(place);
        }
        return slot;
    }

    private static Material MatPrint() =>
        Paint.Label(
            "pass mat",
            768,
            256,
            sketch =>
            {
                var thread = Palette.Cream.Under(Palette.Green, 0.25f);
                sketch.Fill(Palette.Green).Box(6, 6, 756, 244, thread, 12, stroke: 3);
                foreach (float offset in PlaceOffsets)
                    sketch.Circle(
                        384 + offset * 711,
                        128,
                        100,
                        offset == 0 ? Palette.Amber : thread.Under(Palette.Green, 0.55f),
                        stroke: 4
                    );
                sketch.Path("M334 128 a50 50 0 0 1 100 0 Z M324 138 h120 M378 70 h12", Palette.Amber, stroke: 6);
                sketch.Text("SERVE HERE", 384, 170, 21, Palette.Cream);
            },
            roughness: 0.8f
        );

    /// <summary>Up off the mat while the door opens, then in; a family's plates stand one above the other.</summary>
    private static TransportPath Path(SceneObject root, int index)
    {
        float height = Hover + index * Dumbwaiter.ShelfSpacing;
        return new TransportPath
        {
            steps =
            [
                new() { point = root.Point($"Doorstep {index}", new(0, height, -0.24f)), time = 0.9f },
                new()
                {
                    point = root.Point($"Shelf {index}", new(0, height, Dumbwaiter.CabinDepth / 2 + 0.04f)),
                    time = 0.8f,
                },
            ],
        };
    }

    private static CheckoutPhotoMode DishCamera(SceneObject root, List<SpawnPoint> places)
    {
        var rig = new SceneObject("PhotoMode", root);
        var mode = rig.Add<CheckoutPhotoMode>();
        rig.SetActive(false);

        // Each mount's +x points at the cook, and its height makes up for the pivot's own drop.
        mode.cameraPoints =
        [
            .. places.Select(place => place.SceneObject.Point("Mount", Vector3.Up * 0.22f, new(0, 90, 0))),
        ];
        mode.pivotBase = root.Point("Pivot", Vector3.Zero);
        mode.pivotBase.SceneObject.SetActive(false);
        mode.cameraParent = mode.pivotBase.SceneObject.Point(
            "DishCamera",
            Vector3.Right * mode.cameraMaxX,
            new(0, -90, 0)
        );
        mode.camera = mode.cameraParent.SceneObject.Add(new Camera { Depth = 10, FieldOfView = 45 });
        mode.whiteFade = mode
            .cameraParent.SceneObject.Point("Fade", Vector3.Forward * 0.03f)
            .SceneObject.Add(new SpriteRenderer { Sprite = new Sprite(Texture.Paint(64, 64, _ => Color.White)) });
        return mode;
    }
}
