/*
 * Sets a modelled monitor, keyboard and mouse on the counter and fits a working screen to the
 * monitor's face. Build spawns the three models under one root, adds a clickable body over the
 * monitor, and lays the canvas from ComputerDesktop on that body. The trigger on the body and the
 * ScreenGUI on the canvas are then linked both ways and share one camera point. Sizes are in
 * metres, and the room lies towards negative z.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>
/// The restaurant's computer on the north counter, under the east window: a monitor on a stand, a keyboard and a
/// mouse. Its origin is the middle of the stand's foot on the worktop; it faces the room.
/// </summary>
internal static class KitchenComputer
{
    /// <summary>Canvas units of the screen, and the metres that they cover.</summary>
    public static readonly Vector2 Resolution = new(1380, 800);
    private const float ScreenWidth = 0.5f;
    /// <summary>
    /// Keeps the canvas's proportions: 0.5 * 800 / 1380 is about 0.29 m. Static fields are set in
    /// the order they are written, so Resolution must stay above this line, and this above
    /// ScreenMiddle and Desk.
    /// </summary>
    private static readonly float ScreenHeight = ScreenWidth * Resolution.Y / Resolution.X;

    private const float Bezel = 0.014f;
    private const float CaseDepth = 0.028f;
    /// <summary>
    /// Height of the picture's lower edge above the worktop; the bezel reaches 0.014 below it, to
    /// 0.096.
    /// </summary>
    private const float ScreenBottom = 0.11f;
    private static readonly float ScreenMiddle = ScreenBottom + ScreenHeight / 2;

    /// <summary>
    /// The size runs from the worktop to the top of the case: 0.528 wide and about 0.414 high.
    /// </summary>
    public static readonly Place Desk = new(
        "Computer",
        KitchenPlan.NorthEastCounter.At(-0.1f, KitchenPlan.WorktopHeight, 0.08f),
        0,
        new(ScreenWidth + 2 * Bezel, ScreenBottom + ScreenHeight + Bezel, 0.3f)
    );

    private static readonly Color Graphite = Color.Hex("#34383A");

    /// <summary>
    /// The case is centred half its depth back, so its front face lies at z = 0. The small glowing
    /// disc sits in the middle of the lower bezel, half a millimetre before that face.
    /// </summary>
    private static readonly Model Monitor = new()
    {
        {
            Materials.Plastic(Graphite),
            Shapes
                .RoundedBox(ScreenWidth + 2 * Bezel, ScreenHeight + 2 * Bezel, CaseDepth, 0.008f)
                .At(0, ScreenMiddle, CaseDepth / 2)
        },
        // The back bulges where the electronics are.
        {
            Materials.Plastic(Graphite.Shaded(0.85f)),
            Shapes
                .RoundedBox(ScreenWidth * 0.6f, ScreenHeight * 0.6f, 0.03f, 0.01f)
                .At(0, ScreenMiddle, CaseDepth + 0.012f)
        },
        { Materials.BrushedSteel, Shapes.RoundedBox(0.05f, ScreenBottom + 0.06f, 0.02f, 0.006f).At(0, 0.01f, 0.055f) },
        { Materials.BrushedSteel, Shapes.RoundedBox(0.24f, 0.012f, 0.17f, 0.006f).At(0, 0, 0.03f) },
        {
            Materials.Glowing(Palette.Green.Shaded(1.4f)),
            Shapes
                .Cylinder(0.0025f, 0.001f, 0, 8)
                .Turned(x: -90)
                .At(ScreenWidth / 2 - 0.01f, ScreenBottom - Bezel / 2, -0.0005f)
        },
    };

    /// <summary>
    /// The painted keys lie at 0.0165, half a millimetre above the base's top at 0.016, so that the
    /// two surfaces do not flicker through each other.
    /// </summary>
    private static readonly Model Keyboard = new()
    {
        { Materials.Plastic(Graphite), Shapes.RoundedBox(0.38f, 0.016f, 0.13f, 0.005f).At(0, 0.008f, 0) },
        {
            Paint.Label("keyboard keys", 512, 176, DrawKeys, 0.7f),
            Shapes.Quad(0.36f, 0.11f).Turned(x: 90).At(0, 0.0165f, 0)
        },
    };

    private static readonly Model Mouse = new()
    {
        { Materials.Plastic(Graphite), Shapes.Ellipsoid(0.03f, 0.016f, 0.05f).At(0, 0.008f, 0) },
    };

    public static void Build(KitchenSite site)
    {
        var root = Desk.Spawn(site.Root);
        Monitor.Spawn("Monitor", root);
        Keyboard.Spawn("Keyboard", root, new(0, 0, -0.2f));
        Mouse.Spawn("Mouse", root, new(0.25f, 0, -0.19f));

        var body = new SceneObject("Screen body", root) { Layer = KitchenLayers.Clickable };
        body.Transform.LocalPosition = new(0, ScreenMiddle, CaseDepth / 2);
        // The box is 0.03 deeper than the case and shares its centre, so it reaches 0.015 m beyond
        // both front and back, and the canvas lies inside it.
        body.Box(Vector3.Zero, new(ScreenWidth + 2 * Bezel, ScreenHeight + 2 * Bezel, CaseDepth + 0.03f));
        var trigger = body.Add<ScreenGUITrigger>();
        var mount = body.Point("View", new(0, 0, -CaseDepth / 2), Vector3.Zero);
        trigger.cameraPoint = body.Point("ViewPoint", Vector3.Zero, Vector3.Zero);
        // Keeping the local pose moves the camera point onto the mount, at the front of the case;
        // keeping the world pose would leave it in the case's middle.
        trigger.cameraPoint.SetParent(mount, keepWorldPose: false);

        var screen = ComputerDesktop.Build(site, trigger, Resolution, ScreenWidth);
        screen.Transform.SetParent(body.Transform, keepWorldPose: false);
        // The body's origin is in the middle of the case, so half the depth leads to its face, and
        // 0.8 mm more keeps the canvas clear of the plastic.
        screen.Transform.LocalPosition = new(0, 0, -CaseDepth / 2 - 0.0008f);
        var computer = screen.Require<ScreenGUI>();
        computer.standTransform = trigger.cameraPoint;
        trigger.screen = computer;
    }

    /// <summary>Rows of keys, light on dark.</summary>
    private static void DrawKeys(Sketch sketch)
    {
        sketch.Fill(Graphite);
        const float Key = 30;
        const float Gap = 4;
        for (int row = 0; row < 5; row++)
        {
            // Each row starts 6 further right than the last, and a key is drawn only if it ends
            // before 504. Rows 0 to 3 get 14 keys; in row 4 the fourteenth would start at 474 and
            // end at exactly 504, so it gets 13.
            for (float x = 8 + row * 6; x + Key < 504; x += Key + Gap)
                sketch.Box(x, 8 + row * (Key + Gap), Key, Key, Graphite.Shaded(1.35f), 5);
        }
    }
}
