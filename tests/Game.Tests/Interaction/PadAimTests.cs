using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>A pad's pointer: drawn to a small thing near the screen's centre, and stepped from one thing to the next.</summary>
public sealed class PadAimTests : KitchenTest
{
    private static bool AtCentre => Vector2.Distance(Pointer.Position, Screen.Size / 2) < 0.5f;

    private static Clickable? Hovered => KitchenInput.Me.CurrentHovered;

    [Fact]
    public void A_steak_beside_the_centre_draws_the_pointer_and_a_bare_worktop_does_not()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(steak.Transform.Position);
        Game.Run(1);

        Face(steak.Transform.Position, degreesRight: 6);
        Assert.Equal(steak, Hovered);
        Assert.False(AtCentre);

        Face(steak.Transform.Position, degreesRight: 25);
        Assert.NotEqual(steak, Hovered);
        Assert.True(AtCentre);
    }

    [Fact]
    public void The_step_buttons_go_from_thing_to_thing_across_the_view_and_the_stick_lets_go()
    {
        Start(DeviceKind.Gamepad);
        var plates = new[] { -0.25f, 0.25f }
            .Select(right => Props.Place(Tableware.Plate, HudScenes.Spot(right)))
            .ToList();
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        var surface = Hovered;
        var (left, right) = (plates.MinBy(ScreenX)!, plates.MaxBy(ScreenX)!);
        Assert.DoesNotContain(surface, plates);

        Step(JoyfulInput.NextTarget);
        Assert.Equal(right, Hovered);
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal((surface, true), (Hovered, AtCentre));
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal(left, Hovered);

        // Walking keeps the pointer on what was chosen; turning the view lets it go.
        Cook.WalkTo(Player.Me.Transform.Position + Player.Me.Transform.Right * 0.1f);
        Game.Step(2);
        Assert.Equal(left, Hovered);
        Inject.PadAxis(PadAxis.RightX, 0.3f);
        Game.Step(2);
        Inject.PadAxis(PadAxis.RightX, 0);
        Game.Step(2);
        Assert.True(AtCentre);
    }

    [Fact]
    public void The_D_pad_steps_down_to_what_lies_straight_below_and_back_up()
    {
        Start(DeviceKind.Gamepad);
        Cook.Approach(HudScenes.Spot(0));
        var eye = Player.Me.m_Camera.Transform;
        var towards = Vector3.Normalize((eye.Position - HudScenes.Spot(0)) with { Y = 0 });
        var near = Props.Place(Meats.Steak, HudScenes.Spot(0) + towards * 0.22f);
        var beside = Props.Place(Meats.Steak, HudScenes.Spot(0) + Vector3.Normalize(eye.Right with { Y = 0 }) * 0.2f);
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        var surface = Hovered;
        Assert.True(Puppet.PixelOf(near.Transform.Position).Y < Screen.Height / 2f, "the near steak shows below");

        Step(JoyfulInput.TargetBelow);
        Assert.Equal(near, Hovered);
        Step(JoyfulInput.TargetAbove);
        Assert.Equal((surface, true), (Hovered, AtCentre));
        Step(JoyfulInput.NextTarget);
        Assert.Equal(beside, Hovered);
    }

    // A wide screen's sides lie further from the centre than its top and bottom: a spatula on its hook at the edge of
    // the view from the stove was never offered.
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.8f)]
    public void The_D_pad_reaches_a_thing_far_out_to_the_side_of_the_view(float screenHeightsRight)
    {
        Start(DeviceKind.Gamepad);
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        var eye = Player.Me.m_Camera.Transform;
        var side = Vector3.Normalize(eye.Right with { Y = 0 });
        var far = Enumerable
            .Range(1, 40)
            .Select(step => HudScenes.Spot(0) + side * (0.05f * step))
            .First(spot => Puppet.PixelOf(spot).X - Screen.Width / 2f > screenHeightsRight * Screen.Height);
        Assert.True(Puppet.PixelOf(far).X < Screen.Width * 0.97f, "the far spot is still in view");
        var steak = Props.Place(Meats.Steak, far);
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);

        Step(JoyfulInput.NextTarget);
        Assert.Equal(steak, Hovered);
    }

    // Things around the pointer, at the origin, in pixels with y up; a name in capitals is locked by the tutorial, one
    // that begins with a star is the one that it outlines.
    private static readonly Dictionary<string, (string Name, Vector2 At)[]> Layouts = new()
    {
        ["one straight below, one below and beside, one far left"] =
        [
            ("knob", new(0, -200)),
            ("pan", new(120, -60)),
            ("jar", new(-150, 20)),
        ],
        ["one up and to the left"] = [("jar", new(-80, 90))],
        ["a locked one nearest"] = [("SALT", new(40, 0)), ("pepper", new(90, 10)), ("oil", new(0, 70))],
        // From the pan, the outlined spatula lies beyond the knobs and hooks beside it, to the right and down.
        ["the outlined one beyond near ones"] =
        [
            ("knob", new(60, -20)),
            ("hook", new(110, 30)),
            ("*spatula", new(260, 40)),
            ("burner", new(20, -90)),
            ("*knob of the pan's burner", new(40, -240)),
        ],
        // From the steak, with the spatula to go back on its hook up to the right, the outlined knob lies more below.
        ["an outlined one more below than beside"] = [("*knob", new(100, -180)), ("hook", new(460, 160))],
    };

    [Theory]
    [InlineData("one straight below, one below and beside, one far left", "knob", "pan", "jar", null)]
    [InlineData("one up and to the left", null, null, "jar", "jar")]
    [InlineData("a locked one nearest", null, "pepper", null, "oil")]
    [InlineData("the outlined one beyond near ones", "*knob of the pan's burner", "*spatula", null, null)]
    [InlineData("an outlined one more below than beside", "*knob", "hook", null, null)]
    public void A_D_pad_press_goes_to_the_nearest_open_thing_that_way(
        string layout,
        string? down,
        string? right,
        string? left,
        string? up
    )
    {
        var things = Layouts[layout];
        var spots = things
            .Select(thing => new PadSpot(thing.At, thing.Name != thing.Name.ToUpperInvariant(), thing.Name[0] == '*'))
            .ToList();
        string? Target(Vector2 way) =>
            PadSteps.Nearest(Vector2.Zero, way, spots) is >= 0 and var i ? things[i].Name : null;

        Assert.Equal(
            (down, right, left, up),
            (Target(-Vector2.UnitY), Target(Vector2.UnitX), Target(-Vector2.UnitX), Target(Vector2.UnitY))
        );
    }

    [Fact]
    public void A_marker_at_the_centre_keeps_the_pointer_from_a_small_thing_beside_it_and_A_goes_there()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(steak.Transform.Position);
        Game.Run(1);
        Face(steak.Transform.Position, degreesRight: 6);
        Assert.Equal(steak, Hovered);

        // The pantry's marker is made to float where the centre of the view meets the island.
        var marker = HalvaneTeleportSystem.Me.TeleportButtons.Find(each => each.PlaceName == "Pantry")!;
        var eye = Camera.Main!.Transform;
        var centre = eye.Position + eye.Forward * Vector3.Distance(eye.Position, steak.Transform.Position);
        marker.OffsetDestination = centre - marker.Destination!.Position;
        Game.Run(0.5f);
        Assert.True(AtCentre);
        Assert.NotEqual(steak, Hovered);

        Cook.Click();
        Game.Run(1.5f);
        Assert.True(Vector3.Distance(marker.Destination.Position, Player.Me.Transform.Position) < 0.1f);
    }

    // Looking straight ahead from the island puts the sink's marker at the centre: each step went to a thing and the
    // marker took the pointer back in the next frame, so the D-pad seemed dead.
    [Fact]
    public void A_step_from_a_marker_at_the_centre_goes_to_the_next_thing_that_way_and_stays_there()
    {
        var (eye, _) = ByPadBeforeTheFirstWorkplace();
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0.3f));
        var centre = eye.Position + eye.Forward * Vector3.Distance(eye.Position, HudScenes.Spot(0));
        FloatMarker("Pantry", centre);
        Assert.True(AtCentre);

        Step(JoyfulInput.NextTarget);
        var stepped = Hovered;
        Game.Step(5);
        Assert.NotNull(stepped);
        Assert.Equal((stepped, false), (Hovered, AtCentre));
        Assert.Equal(steak, stepped);
    }

    // Things over 0.6 m across draw no pointer, as a worktop does not; the bin and the oven's door were never a step.
    [Theory]
    [InlineData(typeof(TrashSpawnPoint))]
    [InlineData(typeof(Door))]
    public void A_station_too_large_to_draw_the_pointer_is_still_a_D_pad_step(Type kind)
    {
        Start(DeviceKind.Gamepad);
        Game.Run(1);
        var station = Scene
            .FindAll<Clickable>()
            .Where(kind.IsInstanceOfType)
            .MinBy(each => Vector3.Distance(each.Transform.Position, HudScenes.Spot(0)))!;
        var at = station.GetAllInChildren<Collider>().First(each => !each.IsTrigger).Bounds.Center;
        Cook.Approach(at, closeEnough: 1.2f);
        Game.Run(1);
        Face(at, degreesRight: 35);
        Assert.NotEqual(station, Hovered);

        // Each press goes the way that the station lies from the pointer, mostly.
        var reached = new List<Clickable?>();
        for (var step = 0; step < 6 && Hovered != station; step++)
        {
            var way = Puppet.PixelOf(at) - Pointer.Position;
            Step(
                MathF.Abs(way.X) >= MathF.Abs(way.Y)
                    ? (way.X < 0 ? JoyfulInput.PreviousTarget : JoyfulInput.NextTarget)
                    : (way.Y < 0 ? JoyfulInput.TargetBelow : JoyfulInput.TargetAbove)
            );
            reached.Add(Hovered);
        }
        Assert.True(
            Hovered == station,
            $"{station.Name} not reached: {string.Join(", ", reached.Select(each => each?.Name))}"
        );
    }

    [Fact]
    public void The_D_pad_goes_to_a_marker_and_on_to_the_clear_part_of_a_thing_that_it_half_covers_where_A_takes_it()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0.15f));
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        // The marker floats just left of the steak's middle, so that its own middle is the nearer step.
        var left = -Vector3.Normalize(Camera.Main!.Transform.Right with { Y = 0 });
        var marker = FloatMarker("Pantry", steak.Transform.Position + left * 0.04f);
        var middle = Puppet.PixelOf(steak.Transform.Position);
        Assert.True(IsInterfaceAt(middle), "the marker covers the middle of the steak");

        Step(JoyfulInput.NextTarget);
        Assert.Equal(marker.TeleportButton.SceneObject, ControlAt(Pointer.Position));
        Step(JoyfulInput.NextTarget);
        Game.Step(5);
        Assert.Equal((steak, false), (Hovered, AtCentre));
        Assert.False(IsInterfaceAt(Pointer.Position));
        Cook.Click();
        Cook.WaitForMoves();
        Assert.Equal(steak, Held);
    }

    [Fact]
    public void The_D_pad_steps_to_a_workplaces_marker_and_A_there_goes_to_the_workplace()
    {
        var (eye, above) = ByPadBeforeTheFirstWorkplace();
        var fridge = FloatMarker("Fridge", above - eye.Right * 0.9f);
        var marker = FloatMarker("Pantry", above);

        Step(JoyfulInput.TargetAbove);
        Game.Step(5);
        Assert.Equal(marker.TeleportButton.SceneObject, ControlAt(Pointer.Position));
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal(fridge.TeleportButton.SceneObject, ControlAt(Pointer.Position));
        Step(JoyfulInput.NextTarget);
        Cook.Click();
        Game.Run(1.5f);
        Assert.True(Vector3.Distance(marker.Destination!.Position, Player.Me.Transform.Position) < 0.1f);
    }

    [Fact]
    public void The_pads_crosshair_shows_over_the_kitchen_but_not_at_the_middle_of_a_window_nor_over_the_main_menu()
    {
        Start(DeviceKind.Gamepad);
        Game.Run(1);
        var crosshair = Scene.FindAll<PointerFollower>().Single(each => each.onlyOverTheKitchen).crosshair!;
        Assert.True(crosshair.ActiveSelf);

        GUIKitchen.Me.settings.ShowSettings();
        Game.Run(0.7f);
        Assert.False(crosshair.ActiveSelf);
        Inject.PadAxis(PadAxis.RightX, 0.8f);
        Game.Run(0.3f);
        Inject.PadAxis(PadAxis.RightX, 0);
        Game.Step(2);
        Assert.True(crosshair.ActiveSelf, "a pointer moved by the stick in a window is shown");
        GUIKitchen.Me.settings.HideSettings();

        MainMenu.Me.ShowMain();
        Game.Run(0.7f);
        Assert.False(crosshair.ActiveSelf);
    }

    /// <summary>
    /// A steak above the centre lies nearer than a marker further up; while the player is sent to walk to the marker's
    /// place, the step goes to the marker first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_player_is_sent_somewhere_the_D_pad_goes_to_that_places_marker_before_a_nearer_thing(bool sent)
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        FaceOff(steak.Transform.Position, degreesRight: 0, degreesDown: 8);
        var eye = Camera.Main!.Transform;
        var marker = FloatMarker("Pantry", eye.Position + eye.Forward * 2 + eye.Up * 0.6f);
        var goal = marker.Destination!.Position + marker.OffsetDestination;
        var before = KitchenInput.WalkGoal;
        KitchenInput.WalkGoal = () => sent ? goal : null;
        try
        {
            Step(JoyfulInput.TargetAbove);
            Game.Step(5);

            if (sent)
                Assert.Equal(marker.TeleportButton.SceneObject, ControlAt(Pointer.Position));
            else
                Assert.Equal(steak, Hovered);
        }
        finally
        {
            KitchenInput.WalkGoal = before;
        }
    }

    [Fact]
    public void Two_markers_floating_at_one_spot_keep_apart_and_each_is_a_step_where_A_goes_to_its_workplace()
    {
        var (eye, above) = ByPadBeforeTheFirstWorkplace();
        var markers = new[] { FloatMarker("Pantry", above), FloatMarker("Fridge", above - eye.Up * 0.04f) };
        var buttons = markers.Select(marker => marker.TeleportButton.SceneObject).ToList();
        foreach (var marker in markers)
            Assert.Equal(
                marker.TeleportButton.SceneObject,
                ControlAt(marker.TeleportButton.RectTransform.PixelRect.Center)
            );

        // Two steps up from below pass over both.
        var reached = new List<SceneObject?>();
        foreach (var _ in buttons)
        {
            Step(JoyfulInput.TargetAbove);
            reached.Add(ControlAt(Pointer.Position));
        }
        Assert.True(reached.ToHashSet().SetEquals(buttons), "both markers were stepped to");
        var last = markers.Single(marker => marker.TeleportButton.SceneObject == reached[^1]);
        Cook.Click();
        Game.Run(1.5f);
        Assert.True(Vector3.Distance(last.Destination!.Position, Player.Me.Transform.Position) < 0.1f);
    }

    /// <summary>A pad player standing at the first workplace, facing it: the eye, and a spot above its worktop in view.</summary>
    private (Transform Eye, Vector3 Above) ByPadBeforeTheFirstWorkplace()
    {
        Start(DeviceKind.Gamepad);
        Cook.Approach(HudScenes.Spot(0));
        Game.Run(1);
        Face(HudScenes.Spot(0), degreesRight: 0);
        var eye = Camera.Main!.Transform;
        return (eye, eye.Position + eye.Forward * 2 + eye.Up * 0.6f);
    }

    private static bool IsInterfaceAt(Vector2 pixel) => EventSystem.Current?.ObjectAt(pixel) is not null;

    private static SceneObject? ControlAt(Vector2 pixel) =>
        EventSystem.Current?.ObjectAt(pixel)?.GetInParent<Selectable>()?.SceneObject;

    /// <summary>Makes a workplace's marker float at a point in the kitchen.</summary>
    private HalvaneTeleportButton FloatMarker(string place, Vector3 at)
    {
        var marker = HalvaneTeleportSystem.Me.TeleportButtons.Find(each => each.PlaceName == place)!;
        marker.OffsetDestination = at - marker.Destination!.Position;
        Game.Run(0.5f);
        return marker;
    }

    [Fact]
    public void While_carrying_the_pointer_is_drawn_only_to_what_can_take_the_held_thing()
    {
        Start(DeviceKind.Gamepad);
        var lying = Props.Place(Meats.Steak, HudScenes.Spot(0));
        var plate = Props.Place(Tableware.Plate, HudScenes.Spot(0.4f));
        Cook.Approach(HudScenes.Spot(0.2f));
        Cook.Use(Props.SourceOf(Vegetables.Tomato));
        Cook.WaitForMoves();
        Assert.NotNull(Held);

        Face(lying.Transform.Position, degreesRight: 6);
        Assert.NotEqual(lying, Hovered);
        Face(plate.Transform.Position, degreesRight: 6);
        Assert.Equal(plate, Hovered);
    }

    [Fact]
    public void Salt_in_the_hand_draws_the_pointer_back_to_its_place_on_the_shelf_and_A_puts_it_there()
    {
        Start(DeviceKind.Gamepad);
        var shelf = Props.SourceOf(Spices.Salt);
        Cook.Approach(shelf.Transform.Position);
        Cook.Use(shelf);
        Cook.WaitForMoves();
        Assert.NotNull(Held);

        Face(shelf.Transform.Position, degreesRight: 3);
        Assert.Equal(shelf, Hovered);
        Cook.Click();
        Cook.WaitForMoves();
        Assert.Null(Held);
    }

    // With a plate or a shaker in the hand, a piece lying near the centre drew the pointer and no D-pad step came back
    // to the worktop beside it: there was no way to choose where the thing in the hand went down.
    [Theory]
    [InlineData("plate")]
    [InlineData("salt")]
    public void With_something_in_hand_a_step_back_from_a_piece_beside_the_centre_is_a_spot_where_A_puts_it_down(
        string inHand
    )
    {
        Start(DeviceKind.Gamepad);
        if (inHand == "salt")
            Cook.Use(Props.SourceOf(Spices.Salt));
        else
        {
            Cook.Approach(HudScenes.Spot(0.4f));
            Cook.Use(Props.Place(Tableware.Plate, HudScenes.Spot(0.7f)));
        }
        Cook.WaitForMoves();
        var held = Held;
        Assert.NotNull(held);
        var lying = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(HudScenes.Spot(0.2f));
        Game.Run(1);

        // The centre on the bare worktop beside the steak, which draws the pointer.
        var degrees = 1f;
        do Face(lying.Transform.Position, degreesRight: degrees += 0.5f);
        while (CentreMeets() == lying);
        // A little further off, where the shaker stands clear of the steak.
        Face(lying.Transform.Position, degreesRight: degrees + 1.5f);
        var worktop = CentreMeets();
        Assert.Equal(lying, Hovered);
        Step(
            Puppet.PixelOf(lying.Transform.Position).X < Screen.Width / 2f
                ? JoyfulInput.NextTarget
                : JoyfulInput.PreviousTarget
        );
        Assert.Equal((worktop, true), (Hovered, AtCentre));
        var spot = KitchenInput.Me.hoveredHitPoint;

        Game.Run(0.5f);
        Assert.Equal(worktop, Hovered);
        Cook.Click();
        Cook.WaitForMoves();
        Game.Run(1);
        Assert.Null(Held);
        var rest = held!.Transform.Position;
        Assert.True(
            Vector2.Distance(new(rest.X, rest.Z), new(spot.X, spot.Z)) < 0.08f,
            $"the {inHand} went down at {rest}, the spot was {spot}"
        );
    }

    [Fact]
    public void A_vessel_in_the_hand_still_draws_the_pointer_to_a_piece_it_can_gather()
    {
        Start(DeviceKind.Gamepad);
        var lying = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(HudScenes.Spot(0.2f));
        Cook.Use(Props.Place(Tableware.Plate, HudScenes.Spot(0.4f)));
        Cook.WaitForMoves();
        Assert.NotNull(Player.Me.ActiveContainer);

        Face(lying.Transform.Position, degreesRight: 6);
        Assert.Equal(lying, Hovered);
    }

    [Fact]
    public void With_a_pan_in_the_hand_the_D_pad_steps_to_a_stock_in_the_cold_store_and_A_there_sells_a_steak_into_it()
    {
        Start(DeviceKind.Gamepad);
        var stock = Props.SourceOf(Meats.Steak);
        var pan = Props.Place(Cookware.FryingPan, HudScenes.Spot(0.4f));
        Cook.Approach(HudScenes.Spot(0.2f));
        Cook.Use(pan);
        Cook.WaitForMoves();
        Assert.Equal(pan, Player.Me.ActiveContainer);
        Cook.Approach(stock.Transform.Position);

        // The stock lies beside the centre, on the next shelf's tray or none, and the step left goes to it.
        Face(stock.Transform.Position, degreesRight: 16);
        Assert.NotEqual(stock, Hovered);
        Step(JoyfulInput.PreviousTarget);
        Assert.Equal(stock, Hovered);
        Cook.Click();
        Cook.WaitForMoves();
        Assert.Contains(pan.parts, part => part.Exists() && part.ID == Meats.Steak.Id);
    }

    [Fact]
    public void A_board_at_the_centre_keeps_the_pointer_for_an_empty_hand_and_gives_it_to_a_slice_on_it_for_a_plate()
    {
        Start(DeviceKind.Gamepad);
        var board = Props.Place(Cookware.CuttingBoard, HudScenes.Spot(0));
        var slice = Props.Place(Vegetables.Cucumber, board.Transform.Position + Vector3.Up * 0.03f);
        Cook.Approach(HudScenes.Spot(0.3f));
        Game.Run(1.5f);
        Assert.Equal(board, slice.AttachedMovable);

        // The centre on the bare board just to the right of the slice.
        var degrees = 1f;
        do Face(slice.Transform.Position, degreesRight: ++degrees);
        while (CentreMeets() == slice);
        Assert.Equal(board, CentreMeets());
        Assert.Equal((board, true), (Hovered, AtCentre));

        Cook.Use(Props.Place(Tableware.Plate, HudScenes.Spot(0.7f)));
        Cook.WaitForMoves();
        Assert.NotNull(Player.Me.ActiveContainer);
        Face(slice.Transform.Position, degreesRight: degrees);
        Assert.Equal(slice, Hovered);
        Cook.Click();
        Cook.WaitForMoves();
        Assert.Equal(Player.Me.ActiveContainer, slice.AttachedMovable);
    }

    // The last slice on a board lay behind the button that floats over it for a vessel in the hand, and between the
    // survey's rays: the pointer stayed on the board beside it, no D-pad step came to it or to the button, and A there
    // began to tip the plate over the board.
    [Fact]
    public void With_a_plate_in_hand_the_last_slice_on_a_board_or_the_button_over_it_draws_the_pointer_and_A_gathers_it()
    {
        Start(DeviceKind.Gamepad);
        var board = Props.Place(Cookware.CuttingBoard, HudScenes.Spot(0));
        var cucumber = Props.Place(Vegetables.Cucumber, board.MainSpawnPoint!.Transform.Position + Vector3.Up * 0.03f);
        Cook.Approach(HudScenes.Spot(0.3f));
        Game.Run(1.5f);
        var bounds = cucumber.PhysicsController.CurrentRenderer.Bounds;
        var across = bounds.Size.X >= bounds.Size.Z ? Vector3.Right : Vector3.Forward;
        var offset = Vector3.Dot(bounds.Center - cucumber.Transform.Position, across);
        var pieces = cucumber.CutAcross(across, offset + Vector3.Dot(bounds.Extents, across) * 0.75f);
        Game.Step(3);
        var slice = pieces.MinBy(piece => piece.stats.quantity)!;
        foreach (var rest in pieces.Where(piece => piece != slice))
            rest.SceneObject.Destroy();
        Game.Run(1.5f);
        Assert.Equal([slice], board.parts);

        Cook.Use(Props.Place(Tableware.Plate, HudScenes.Spot(0.7f)));
        Cook.WaitForMoves();
        var plate = Player.Me.ActiveContainer;
        Assert.NotNull(plate);
        var button = board.GetInChildren<EGUIEmptyContainerButton>();
        bool Gathers(Clickable? hovered) => hovered is not null && (hovered == slice || hovered == button);
        var (assist, tried) = (0.07f * Screen.Height, 0);
        foreach (var (right, down) in Around(rings: 6, ringDegrees: 0.5f))
        {
            FaceOff(slice.Transform.Position, right, down);
            var gap = Vector2.Distance(
                Puppet.PixelOf(slice.PhysicsController.CurrentRenderer.Bounds.Center),
                Screen.Size / 2
            );
            if (CentreMeets() != board || gap > assist * 0.8f)
                continue;
            tried++;
            Assert.True(
                Gathers(Hovered),
                $"{Hovered?.Name} with the centre {right:0.0}° right and {down:0.0}° below the slice, {gap:0} px off"
            );
        }
        Assert.True(tried >= 6, $"only {tried} views had the centre on the board near the slice");

        // From the board further off, a D-pad press towards the slice comes to it or to the button, and A gathers it.
        FaceOff(slice.Transform.Position, 0, 6);
        Assert.Equal((board, true), (Hovered, AtCentre));
        Step(JoyfulInput.TargetAbove);
        Assert.True(Gathers(Hovered), $"{Hovered?.Name} after a step up");
        Cook.Click();
        Game.Run(1);
        Cook.WaitForMoves();
        Assert.Equal((plate, 0), (slice.AttachedMovable as Container, board.parts.Count));
    }

    // A board holding cut pieces was no step of its own with anything in the hand: gathering it by pad, the pointer
    // went to the low pieces first, the pile rose over the casserole's rim and the rest were tipped over its side.
    // Only a tool that lifts or turns food passes over the board to what lies beyond it.
    [Theory]
    [InlineData("plate", true)]
    [InlineData("knife", true)]
    [InlineData("spatula", false)]
    public void A_D_pad_step_goes_to_a_board_holding_pieces_unless_a_spatula_is_in_hand(string inHand, bool toBoard)
    {
        Start(DeviceKind.Gamepad);
        var board = Props.Place(Cookware.CuttingBoard, HudScenes.Spot(0));
        var cucumber = Props.Place(Vegetables.Cucumber, board.MainSpawnPoint!.Transform.Position + Vector3.Up * 0.03f);
        if (inHand == "plate")
        {
            Cook.Approach(HudScenes.Spot(0.3f));
            Cook.Use(Props.Place(Tableware.Plate, HudScenes.Spot(0.7f)));
            Cook.WaitForMoves();
        }
        else
            new Chef(Game).FetchTool(inHand == "knife" ? HandTools.ChefsKnife : HandTools.Spatula);
        Cook.Approach(HudScenes.Spot(0.3f));
        Game.Run(1.5f);
        Assert.Equal([cucumber], board.parts);

        // From above the board, steps down come to the piece on it and then to the board, or never to the board.
        var met = new List<Clickable?>();
        FaceOff(board.Transform.Position, 0, -12);
        for (var press = 0; press < 3; press++)
        {
            Step(JoyfulInput.TargetBelow);
            met.Add(Hovered);
        }
        Assert.Equal(cucumber, met[0]);
        Assert.True(
            met.Contains(board) == toBoard,
            $"with the {inHand}: {string.Join(", ", met.Select(each => each?.Name ?? "nothing"))}"
        );
    }

    private static IEnumerable<(float Right, float Down)> Around(int rings, float ringDegrees)
    {
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var sample = 0; sample < 8; sample++)
            {
                var angle = MathF.Tau * (sample + 0.5f * (ring % 2)) / 8;
                yield return (MathF.Cos(angle) * ring * ringDegrees, MathF.Sin(angle) * ring * ringDegrees);
            }
        }
    }

    private static Clickable? CentreMeets() =>
        KitchenInput.Me.Raycast(Player.Me.m_Camera.ScreenPointToRay(Screen.Size / 2));

    private static float ScreenX(Container plate) => Puppet.PixelOf(plate.Transform.Position).X;

    private void Step(string way)
    {
        Cook.Press(way);
        Game.Step(2);
    }

    [Fact]
    public void Food_carried_on_the_spatula_is_in_the_hand_and_neither_draws_the_pointer_nor_is_stepped_to()
    {
        Start(DeviceKind.Gamepad);
        var spatula = new Chef(Game).FetchTool(HandTools.Spatula);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0) + Vector3.Up * 0.05f);
        Game.Run(1);
        Cook.Use(steak);
        Game.WaitUntil(() => steak.AttachedMovable == spatula, "the steak to be lifted", seconds: 3);

        var metSteak = new List<string>();
        foreach (var pitch in new[] { 30f, 55f, 80f })
        {
            foreach (var way in new[] { JoyfulInput.NextTarget, JoyfulInput.TargetBelow, JoyfulInput.PreviousTarget })
            {
                Player.Me.m_MouseLook.RotatePlayer(pitch, Player.Me.Transform.Rotation.EulerAngles.Y);
                Game.Step(3);
                Step(way);
                if (KitchenInput.Me.AimedAt == steak || Hovered == steak)
                    metSteak.Add($"{way} at {pitch} degrees down");
            }
        }

        Assert.Empty(metSteak);
        Assert.Equal(spatula, Player.Me.ActiveMovable);
    }

    [Fact]
    public void With_the_spatula_in_the_hand_the_assist_and_a_step_down_reach_a_burner_knob_and_A_turns_it_off()
    {
        Start(DeviceKind.Gamepad);
        var knob = Scene.FindAll<Switch>().Single(each => each.Name == "Burner knob 1");
        Cook.Use(knob);
        Game.Run(0.7f);
        Assert.NotEqual(0, knob.Mode);
        var spatula = new Chef(Game).FetchTool(HandTools.Spatula);
        Cook.Approach(knob.Transform.Position);
        Game.Run(1);

        Face(knob.Transform.Position, degreesRight: 3);
        Assert.Equal(knob, Hovered);

        Face(knob.Transform.Position + Vector3.Up * 0.12f, degreesRight: 0);
        Step(JoyfulInput.TargetBelow);
        Assert.Equal(knob, Hovered);
        Cook.Click();
        Game.Run(0.7f);
        Assert.Equal((0, spatula), (knob.Mode, Player.Me.ActiveMovable));
    }

    // The D-pad's right both stepped the pointer and folded the list of what to do, so that each step to the right
    // also hid the list or the recipe it speaks of. The list has a button of its own, which over a pot tastes it.
    [Fact]
    public void The_D_pad_only_steps_and_the_right_shoulder_folds_the_list_to_show_the_recipe_unless_it_tastes_a_pot()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0.25f));
        var pot = Props.Place(Cookware.StockPot, HudScenes.Spot(-0.3f));
        pot.Fill(Liquids.Stock, 300);
        Cook.Approach(HudScenes.Spot(0));
        var (list, recipe) = (QuestsPanel.Me!, GUIKitchen.Me.RecipesInGame);
        list.Show();
        list.StartNewQuestStep("tut_step_look", null);
        list.ReportStandardQuest(null, ["tut_step_look"], []);
        recipe.Show(RecipesManager.Me.recipes[0], null);
        Game.Run(1.5f);
        Face(HudScenes.Spot(0), degreesRight: 0);
        (bool Open, float Recipe) Shown() => (list.IsShownAndExpanded, recipe.CanvasGroup.Alpha);
        string Hint() =>
            string.Join(
                '|',
                list.foldHint!.GetAllInChildren<Label>()
                    .Where(label => label.IsActiveAndEnabled && label.Text != "")
                    .Select(label => label.Text)
            );
        Assert.Equal(((true, 0f), "RB|Recipe"), (Shown(), Hint()));

        Step(JoyfulInput.NextTarget);
        Game.Run(1);
        Assert.Equal((steak, (true, 0f)), (Hovered, Shown()));

        PressPad(PadButton.RightShoulder);
        Assert.Equal(((false, 1f), "RB|Open"), (Shown(), Hint()));

        // A touch of the stick lets the pointer go from the steak.
        Inject.PadAxis(PadAxis.RightX, 0.2f);
        Game.Step(2);
        Inject.PadAxis(PadAxis.RightX, 0);
        Face(pot.Transform.Position, degreesRight: 0);
        Assert.Equal(pot, Hovered);
        PressPad(PadButton.RightShoulder);
        Assert.True(pot.Fluid.FluidsQuantity < 300, "the pot was tasted");
        Assert.Equal((false, 1f), Shown());

        Face(HudScenes.Spot(0), degreesRight: 0);
        PressPad(PadButton.RightShoulder);
        Assert.Equal((true, 0f), Shown());
    }

    private void PressPad(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step(2);
        Inject.PadButton(button, false);
        Game.Run(1);
    }

    [Fact]
    public void A_message_that_comes_while_the_stick_turns_the_view_is_confirmed_by_the_first_A()
    {
        Start(DeviceKind.Gamepad);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(steak.Transform.Position);
        Game.Run(1);
        Face(steak.Transform.Position, degreesRight: 6);
        Assert.Equal((steak, false), (Hovered, AtCentre));

        var intercom = GUIKitchen.Me.intercom!;
        var ok = intercom.ConfirmationButton.ConfirmationButton;
        // The stick is turning the view as the message comes, and lets go before A.
        Inject.PadAxis(PadAxis.RightX, 0.6f);
        intercom.ShowCommunicate(
            new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, "tut_say_welcome", needConfirmation: true)
        );
        Game.WaitUntil(() => ok.Interactable, "the message to wait for its OK");
        Game.Run(0.3f);
        Inject.PadAxis(PadAxis.RightX, 0);
        Game.Step(3);
        Assert.Equal(ok.SceneObject, EventSystem.Current?.Selected);
        Inject.PadButton(PadButton.A, true);
        Game.Step(3);
        Inject.PadButton(PadButton.A, false);
        Game.Step(3);
        Assert.False(intercom.WaitingForConfirmation);
    }

    /// <summary>Turns the view at once so that the centre of the screen is that many degrees right of a point.</summary>
    private void Face(Vector3 point, float degreesRight) => FaceOff(point, degreesRight, 0);

    /// <summary>Turns the view at once so that the centre of the screen is that many degrees right of and below a point.</summary>
    private void FaceOff(Vector3 point, float degreesRight, float degreesDown)
    {
        var way = point - Player.Me.m_Camera.Transform.Position;
        var yaw = MathF.Atan2(way.X, way.Z) * Calc.RadToDeg + degreesRight;
        var pitch = -MathF.Atan2(way.Y, (way with { Y = 0 }).Length()) * Calc.RadToDeg + degreesDown;
        Player.Me.m_MouseLook.RotatePlayer(pitch, yaw);
        Game.Step(3);
    }
}
