/*
 * Assembles the target that knives are thrown at, in the board's own space, where negative z
 * points from the wall towards the thrower. Build sets the root's pose and then hangs the models,
 * the scoring colliders, the numbers, the display, the diode and the replay camera from it, giving
 * DartsShield the parts it refers to. The scoring colliders take their radii and sectors from
 * DartBoardModel, so a zone's size changes with the model's measurements. AddControls is a
 * separate, optional step that needs the DartsShield returned by Build; without it the board has
 * no strip, buttons or clickable display.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Darts;

/// <summary>The board on its wall: the scoring zones, the display above it, its diode and the replay's camera.</summary>
internal static class DartBoard
{
    private const float ZoneThickness = 0.03f;

    /// <summary>How far in front of the board a thrower stands too close for the throw to count, in metres.</summary>
    private const float TooClose = 1.2f;

    /// <summary>The middle of the strip of controls under the cabinet.</summary>
    private const float StripY = -0.47f;
    /// <summary>
    /// Shared by the buttons and their captions, at minus and plus this distance, so that each
    /// caption stays in line with its button.
    /// </summary>
    private const float ButtonX = 0.15f;

    private static readonly Color Lit = Color.Hex("#FFB23E");
    private static readonly Color Engraved = Color.Hex("#E9DCC0");

    /// <param name="at">The middle of the board on the wall.</param>
    /// <param name="heading">Degrees about the vertical; at 0 the face looks towards -z.</param>
    public static DartsShield Build(SceneObject parent, Vector3 at, SceneObject player, float heading = 0)
    {
        // On the layer that meets the player, so that the volume in front of the board hears the thrower step in.
        var root = new SceneObject("DartBoard", parent) { Layer = KitchenLayers.Barrier };
        // The pose has to be set before the parts are added, since AddReplayCamera aims at the
        // root's position in the world.
        root.Transform.SetPose(at, Quaternion.Euler(0, heading, 0));
        DartBoardModel.Cabinet.Spawn("Cabinet", root).Require<MeshRenderer>();
        // The board hangs 2 cm off the wall. AddZones uses the same 0.02 to find the face, so the
        // two must be changed together.
        DartBoardModel.Board.Spawn("Board", root, Vector3.Forward * -0.02f);
        AddZones(new SceneObject("Zones", root));
        AddNumbers(root);

        var board = root.Add<DartsShield>();
        (board.mainText, board.throwsText) = AddDisplay(root);
        board.diod = AddDiode(root);
        // The volume runs from 0.1 to 1.3 m in front of the wall: its depth is 1.2 and its centre
        // lies at -0.7. Upwards it reaches from 2 m below the board's middle to 0.4 m above it, so
        // with the middle at 1.73 m it goes down past the floor. A thrower at the contest's line,
        // 2.37 m away, is outside it. As a trigger it notices bodies without stopping them.
        root.AddBox(new Vector3(2.4f, 2.4f, TooClose), new Vector3(0, -0.8f, -TooClose / 2 - 0.1f), trigger: true);

        var replay = root.Add<DartsShieldSlowMontion>();
        (replay.Player, replay.SlowMoCamera) = (player, AddReplayCamera(root));
        board.slowMotion = replay;
        return board;
    }

    /// <summary>
    /// The strip under the cabinet: the button that switches between the two games, the names of both, of which the
    /// chosen one glows, and the button that starts. The display above takes clicks too: left switches, right starts.
    /// </summary>
    public static void AddControls(DartsShield board)
    {
        var root = board.SceneObject;
        // The layers are half a millimetre apart: the strip's front is at -0.03, its picture at
        // -0.0305 and the mode names at -0.031. On one level they would flicker through each
        // other.
        new Model
        {
            { Materials.Walnut, Shapes.Box(0.44f, 0.1f, 0.03f, 0.008f).At(0, StripY, -0.015f) },
            { Paint.Label("darts strip", 704, 160, DrawStrip), Shapes.Quad(0.44f, 0.1f).At(0, StripY, -0.0305f) },
        }.Spawn("Controls", root);

        // The emission is set on a copy, so the material that Paint.Label returned keeps its own.
        // The two drawings differ only in the name that glows: 501 for G501, 0+ for G0.
        var modes = Paint.Label("darts modes", 256, 96, modes => DrawModes(modes, lit: null)).Copy();
        (modes.Emission, board.G501, board.G0) = (
            Palette.White,
            Paint.Drawing("darts mode 501", 256, 96, lit => DrawModes(lit, lit: 0)),
            Paint.Drawing("darts mode 0", 256, 96, lit => DrawModes(lit, lit: 1))
        );
        modes.SetFloat("_EmissionStrength", 2.5f);
        board.Model = new Model { { modes, Shapes.Quad(0.16f, 0.06f).At(0, StripY, -0.031f) } }
            .Spawn("Modes", root)
            .Require<MeshRenderer>();

        AddButton(root, DartsShieldButton.ButtonTypes.Change_Game, -ButtonX, Palette.Cream);
        AddButton(root, DartsShieldButton.ButtonTypes.Start_Game, ButtonX, Color.Hex("#3E9A5C"));

        // An unseen box on the click-only layer, as wide and high as the display's case. It spans
        // -0.055 to -0.095 in depth, so it encloses the display's canvas at -0.06 and a click
        // there meets it.
        var panel = new SceneObject("DisplayPanel", root) { Layer = KitchenLayers.ClickOnly };
        panel.AddBox(new Vector3(0.54f, 0.12f, 0.04f), new Vector3(0, 0.46f, -0.075f));
        panel.Add<DartsShieldPanel>();
    }

    private static void AddButton(SceneObject root, DartsShieldButton.ButtonTypes kind, float x, Color color)
    {
        var button = root.AddControl<DartsShieldButton>(
            $"{kind}",
            ControlModels.Button(color, 0.017f),
            new Vector3(0.06f, 0.06f, 0.04f)
        );
        // The depth of -0.03 is the front of the strip, so the button stands on its surface.
        button.Transform.LocalPosition = new Vector3(x, StripY - 0.008f, -0.03f);
        button.ActualButtonType = kind;
    }

    private static void DrawStrip(Sketch strip)
    {
        strip.Fill(Color.Hex("#2A1E14"));
        // Pixels for each metre of strip: 704 / 0.44 = 1600. Positions count from the middle, so
        // half the width is added first: GAME at -0.15 lands on pixel 112 and START at 0.15 on
        // 592.
        float scale = strip.Width / 0.44f;
        foreach (var (text, x) in (ReadOnlySpan<(string, float)>)[("GAME", -ButtonX), ("START", ButtonX)])
            strip.Text(text, (0.22f + x) * scale, strip.Height * 0.2f, 22, Engraved);
    }

    /// <summary>The names of the two games; the lit picture is black but for the chosen one.</summary>
    private static void DrawModes(Sketch modes, int? lit)
    {
        // With null this is the plain picture, both names dim. With an index it serves as an
        // emission picture, where black gives no light, so the background and the other name stay
        // dark.
        modes.Fill(lit is null ? Color.Hex("#161514") : Color.Hex("#000000"));
        string[] names = ["501", "0+"];
        for (int i = 0; i < names.Length; i++)
        {
            var ink =
                lit is null ? Color.Hex("#5A4A30")
                : lit == i ? Lit
                : Color.Hex("#000000");
            // The two names are centred at 27% and 73% of the width, equally far from the edges.
            modes.Text(names[i], modes.Width * (0.27f + 0.46f * i), modes.Height / 2, 54, ink);
        }
    }

    private static void AddZones(SceneObject zones)
    {
        // The front of the board: its 2 cm offset plus the model's depth. Scoring zones fill the 3
        // cm behind this plane and the rim's box the next 3 cm, so over the scoring area a knife
        // meets a zone before it meets the box.
        float face = -0.02f - DartBoardModel.Depth;
        Zone(
            zones,
            "Bull",
            DartsShield.Bullseye,
            1,
            Shapes.Cylinder(DartBoardModel.Bull, ZoneThickness, 0, 12).Turned(x: 90).At(0, 0, face)
        );
        // Each sector gives five pieces from the inside out. The outer bull is cut up as well,
        // because one convex collider round the whole ring would close its hole and cover the
        // bull.
        for (int sector = 0; sector < DartBoardModel.Numbers.Length; sector++)
        {
            var (from, to) = DartBoardModel.Span(sector);
            int number = DartBoardModel.Numbers[sector];
            Zone(zones, "OuterBull", DartsShield.OuterBull, 1, Slab(DartBoardModel.Bull, DartBoardModel.OuterBull));
            Zone(zones, $"{number}", number, 1, Slab(DartBoardModel.OuterBull, DartBoardModel.TrebleInside));
            // Points hold the plain number and the multiplier is kept beside it: a treble 20 is
            // stored as 20 and 3, not as 60.
            Zone(zones, $"T{number}", number, 3, Slab(DartBoardModel.TrebleInside, DartBoardModel.TrebleOutside));
            Zone(zones, $"{number}", number, 1, Slab(DartBoardModel.TrebleOutside, DartBoardModel.DoubleInside));
            Zone(zones, $"D{number}", number, 2, Slab(DartBoardModel.DoubleInside, DartBoardModel.DoubleOutside));

            // Two outlines of the same wedge, one at the face and one 3 cm behind it. AddConvex
            // wraps both into a solid slab, so no side faces are needed.
            Shape Slab(float inner, float outer) =>
                DartBoardModel.Wedge(inner, outer, from, to, face, 2)
                + DartBoardModel.Wedge(inner, outer, from, to, face + ZoneThickness, 2);
        }
        // The rim outside the doubles scores nothing, but stops the knife like the rest of the board.
        zones.AddBox(new Vector3(0.46f, 0.46f, ZoneThickness), new Vector3(0, 0, face + ZoneThickness * 1.5f));
    }

    /// <summary>
    /// The zone tag marks the object as a knife's target, and the component carries its score. The
    /// layer is set explicitly because the root is on the barrier layer.
    /// </summary>
    private static void Zone(SceneObject zones, string name, int points, int multiplier, Shape shape)
    {
        var zone = new SceneObject(name, zones) { Tag = KnifeTargets.ZoneTag, Layer = KitchenLayers.Default };
        zone.AddConvex(shape);
        zone.Add(new DartsShieldCollider { points = points, multiplier = multiplier });
    }

    /// <summary>
    /// Takes the numbers from the same array and in the same order as AddZones, so the label and
    /// the zones of a sector share one index. The canvas is 600 units wide and 0.46 m across; a
    /// number 0.198 m from the middle is therefore placed about 258 units out, inside the half
    /// width of 300.
    /// </summary>
    private static void AddNumbers(SceneObject root)
    {
        const float size = 600;
        var numbers = DartBoardModel.Numbers.Select(
            (number, sector) =>
            {
                var spot = DartBoardModel.OnFace(0.198f, sector * DartBoardModel.SectorDegrees);
                var label = Strong().Tinted(Color.Hex("#E9E2CF")).Size(60, 40);
                label.Text = $"{number}";
                label.FontSize = 26;
                label.HorizontalAlign = Align.Center;
                return (SceneNode)label.At(Anchor.Center, spot.X / 0.46f * size, spot.Y / 0.46f * size);
            }
        );
        var canvas = WorldCanvas("Numbers", new Vector2(size, size), 0.46f, numbers);
        canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The face is at Depth + 0.02, so the numbers float 6 mm in front of it.
        canvas.Transform.LocalPosition = Vector3.Forward * -(DartBoardModel.Depth + 0.026f);
    }

    /// <summary>
    /// Returns the labels in the order in which Build assigns them: the wide one to mainText, the
    /// narrow one to throwsText. Both are labels, so swapping them would still compile.
    /// </summary>
    private static (Label Main, Label Throws) AddDisplay(SceneObject root)
    {
        var main = Title().Tinted(Lit).Grow();
        var left = Title().Tinted(Lit).Width(90);
        foreach (var digits in (Label[])[main, left])
            (digits.HorizontalAlign, digits.FontSize) = (Align.Center, 52);
        var panel = Row(main, Block(Color.Hex("#3A2A14")).Width(3).Height(60), left)
            .Gap(12)
            .Pad(20, 10)
            .Fill()
            .Background(Color.Hex("#141514"), 12);
        // 420 units across 0.5 m make the canvas 0.1 m high, which leaves a border inside the 0.54
        // by 0.12 m case.
        var canvas = WorldCanvas("Display", new Vector2(420, 84), 0.5f, panel);
        canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The case's front lies at -0.055, so the text stands 5 mm clear of it.
        canvas.Transform.LocalPosition = new Vector3(0, 0.46f, -0.06f);
        new Model
        {
            {
                Materials.Plain(Color.Hex("#1B1C1B"), 0.5f),
                Shapes.Box(0.54f, 0.12f, 0.05f, 0.008f).At(0, 0.46f - 0.06f, -0.03f)
            },
        }.Spawn("DisplayCase", root);
        return (main, left);
    }

    /// <summary>
    /// The light sits on the bulb's own object and shares its place, beyond the right end of the
    /// display's case at 0.27. The board is given the light, not the bulb.
    /// </summary>
    private static Light AddDiode(SceneObject root)
    {
        var lamp = Shapes
            .Sphere(0.012f, 12, 8)
            .In(Materials.Plain(Color.Hex("#F5F5F0"), 0.2f))
            .Spawn("Diode", root, new Vector3(0.31f, 0.46f, -0.06f));
        var light = lamp.Add<Light>();
        (light.Kind, light.Range, light.Intensity) = (LightKind.Point, 0.6f, 0.6f);
        return light;
    }

    private static SceneObject AddReplayCamera(SceneObject root)
    {
        var view = new SceneObject("ReplayCamera", root);
        // Placed to the side and 0.9 m out, for a slanted view of the knives. This must come
        // before LookAt, which works out the turn from the camera's present place.
        view.Transform.LocalPosition = new Vector3(0.55f, 0.05f, -0.9f);
        view.Transform.LookAt(root.Transform.Position);
        // A depth of 10 puts this view above the contest's start and end cameras, which have 5.
        var camera = view.Add<Camera>();
        (camera.Depth, camera.FieldOfView) = (10, 40);
        // The knife stays sharp and the room behind the board goes soft.
        var focus = view.Add<PostEffects>().DepthOfField;
        (focus.Enabled, focus.Radius, focus.NearRadius, focus.FarRadius, focus.FocusRange) = (true, 1, 0.4f, 1, 0.25f);
        view.Add<DartsShieldCamera>();
        // Switched off once it is fully set up, so the picture stays with the other cameras until
        // a replay turns this one on.
        view.SetActive(false);
        return view;
    }
}
