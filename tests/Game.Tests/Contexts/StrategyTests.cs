/*
 * Tries single strategies in a rule of their own and measures what they do to the held thing, the
 * target and the controls. Run replaces the kitchen's rules with one that brings the held thing
 * over the target's entry point and then plays the given steps. After that the tests feed keys,
 * pad, mouse or buttons and read the resulting positions, angles and modes. Whatever needs the
 * kitchen's own rules, such as lifting a steak with the spatula, has to happen before Run.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Content.Contexts.Steps;

namespace Brindlemoor.Game.Tests.Contexts;

/// <summary>The strategies that a rule may use although the kitchen's own rules do not.</summary>
public sealed class StrategyTests : IDisposable
{
    private readonly GameSession game = Orders.StockedKitchen();
    private readonly Chef chef;
    private readonly Container pot;

    public StrategyTests()
    {
        chef = new Chef(game);
        pot = chef.Vessel(Utensil.StockPot);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_sink_the_blender_level_by_level_and_lift_it_out()
    {
        chef.Fill(pot, 3000);
        // Gives the water time to settle, since its centre point is the measure for the depth
        // below.
        game.Run(3);
        var blender = (Blender)chef.FetchTool(HandTools.HandBlender);
        Run(blender, pot, Step<MoveYStrategy>(("NumberOfLevels", 2)));
        float depth = pot.water!.centerPoint.Position.Y - pot.Transform.Position.Y;
        // The height of the blender over the pot's base as a share of the water's: 0 at the base,
        // 1 at the water's centre point, more than 1 above it.
        float Share() => (blender.Transform.Position.Y - pot.Transform.Position.Y) / depth;

        // Two levels halve the depth, and the blender rests in the middle of each: 0.75 in the
        // upper half, 0.25 in the lower.
        Assert.Equal(0.75f, Share(), 0.02f);
        Hold(Key.S, 1);
        Assert.Equal(0.25f, Share(), 0.02f);
        Assert.True(blender.MixActive);
        Hold(Key.W, 1);
        Assert.False(blender.MixActive);
        Assert.True(Share() > 1);
    }

    [Fact]
    public void A_bottle_is_tilted_through_the_whole_angle_and_then_turned_by_keys()
    {
        var bottle = chef.Fetch(Liquids.OliveOil);
        Run(
            bottle,
            pot,
            Step<FluidStrategy>(("AngleZ", 200), ("RotateTime", 0.2f)),
            Step<RotateYStrategy>(("KeyRotationSpeed", 0.001f)).On(InputType.Always)
        );
        // Read after Run, when the tilt is complete, so that only the turn by the key is measured.
        float heading = bottle.Transform.EulerAngles.Y;

        Hold(Key.D, 0.5f);

        // The tilt goes beyond a half turn, and must end at 200 degrees and not short of it.
        Assert.Equal(200, bottle.Transform.EulerAngles.Z, 0.1f);
        Assert.InRange(Calc.DeltaAngle(heading, bottle.Transform.EulerAngles.Y), 8, 14);
    }

    [Fact]
    public void Buttons_work_the_switches_of_a_stand_by_their_ids()
    {
        var knobs = Scene.FindAll<HeaterSpawnPoint>().ConvertAll(burner => burner.sw!);
        var range = Scene.Find<HeaterSpawnPoint>()!.Owner!;
        // The range gets a tag and an entry point here, because a context needs both on its
        // target.
        range.SceneObject.Add(
            new ContextObjectData
            {
                Type = ContextObjectsTypes.HotPlate,
                StartObjectPosition = new SceneObject("Entry", knobs[0]).Transform,
            }
        );
        Run(
            chef.FetchTool(HandTools.Blowtorch),
            range,
            Step<WorkStandServiceStrategy>(("Id_2", knobs[1].id), ("Id_3", knobs[3].id))
        );

        // This button belongs to Id_3, so just the fourth knob may change; the second, bound to
        // Id_2, must stay at 0.
        game.Cook.Press(JoyfulInput.Sort);

        Assert.Equal([0, 0, 0, 1], knobs.Select(knob => knob.Mode));
    }

    [Fact]
    public void Instant_steps_set_the_layer_the_sensitivity_and_the_heading()
    {
        var torch = chef.FetchTool(HandTools.Blowtorch);
        // Read before Run, which already carries out the steps.
        var (layer, sensitivity) = (torch.SceneObject.Layer, KitchenInput.Me.mouseSensitivity);
        Run(
            torch,
            pot,
            Step<SetLayerStrategy>(("srcIDlayer", -1), ("destIDlayer", 2.7f)),
            Step<SetMouseSensitivity>(("SensitivityMultipler", 0.5f)),
            Step<LookAtStrategy>(("Time", 0.1f))
        );

        // A layer of -1 leaves the source as it was, and 2.7 loses its fraction and becomes 2. The
        // sensitivity is multiplied by 0.5.
        Assert.Equal(
            (layer, 2, sensitivity / 2),
            (torch.SceneObject.Layer, pot.SceneObject.Layer, KitchenInput.Me.mouseSensitivity)
        );
        // Without the height, since the torch turns to the camera by heading and does not tip
        // towards it.
        var towardsCamera = (Camera.Main!.Transform.Position - torch.Transform.Position) with { Y = 0 };
        Assert.InRange(Vector3.Angle(torch.Transform.Forward, towardsCamera), 0, 1);
    }

    [Fact]
    public void A_step_that_a_button_selects_runs_only_then_and_hands_back_when_it_is_let_go()
    {
        var roll = Step<RotateZStrategy>().On(InputType.AltClick);
        // The button that selects the step also ends it when let go. The circle step has no button
        // and takes over whenever no other step is selected.
        roll.ExitInput = InputType.AltClick;
        Run(chef.FetchTool(HandTools.Blowtorch), pot, Step<ControlCircleStrategy>(), roll);
        var contexts = ContextStrategyController.Me;
        Assert.IsType<ControlCircleStrategy>(contexts.CurrentStrategy!.Context);

        game.Cook.Set(JoyfulInput.AltClick, true);
        game.Step(5);
        Assert.IsType<RotateZStrategy>(contexts.CurrentStrategy!.Context);
        game.Cook.Set(JoyfulInput.AltClick, false);
        game.Step(2);

        Assert.IsType<ControlCircleStrategy>(contexts.CurrentStrategy!.Context);
    }

    [Fact]
    public void A_circle_sized_by_the_vessel_holds_the_held_thing_on_its_edge_however_far_it_is_pushed()
    {
        var torch = chef.FetchTool(HandTools.Blowtorch);
        // A radius of -1 stands for one taken from the width of the vessel.
        Run(torch, pot, Step<ControlCircleStrategy>(("ClampRadius", -1)).On(InputType.Always));
        var entry = pot.Require<ContextObjectData>().StartObjectPosition.Position;

        Inject.PadAxis(PadAxis.LeftX, 1);
        game.Run(2);
        Inject.PadAxis(PadAxis.LeftX, 0);

        var quarterWidth = pot.PhysicsController.CurrentRenderer.Bounds.Size.X / 4;
        // The height is dropped because the tool hangs 0.2 above the entry point. The radius is
        // 0.85 of a quarter of the width: a vessel 0.4 wide would give 0.085.
        var offset = (torch.Transform.Position - entry) with { Y = 0 };
        Assert.Equal(0.85f * quarterWidth, offset.Length(), 0.003f);
    }

    [Fact]
    public void By_pad_a_loaded_spatula_rolls_as_far_as_the_stick_winds_it_and_holds_there_while_food_is_on_it()
    {
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        var spatula = chef.FetchTool(HandTools.Spatula).Require<SpatulaController>();
        game.Cook.Use(steak);
        // The spatula must be loaded before Run takes the rule for lifting away.
        game.WaitUntil(spatula.IsToolWithProducts, "the steak to be lifted", seconds: 3);
        Run(spatula, pan, Step<ControlCircleStrategy>(), Step<CrosshireStrategy>().On(InputType.Always));
        float Roll() => Calc.DeltaAngle(0, spatula.Transform.EulerAngles.Z);
        float start = Roll();

        Inject.PadConnected(1, "Some pad");
        float wound = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Inject.PadAxis(PadAxis.RightX, 0.6f);
            game.Step();
            // Adds up what the game itself reads from the stick in each frame, so the expected
            // roll needs no knowledge of dead zones or scaling.
            wound += JoyfulInput.GetAxis(JoyfulInput.MouseX, InputLibraryType.BOTH);
        }
        Inject.PadAxis(PadAxis.RightX, 0);
        // The stick is centred for half a second, in which the spatula must not roll back.
        game.Run(0.5f);

        Assert.True(wound > 1, $"The stick wound {wound}.");
        // A unit of winding rolls the spatula by 1.8 degrees the other way: 10 units would give
        // -18.
        Assert.Equal(start - 1.8f * wound, Roll(), 1.5f);
    }

    /// <summary>The click of the pointer layer is the release of a press that did not drag; the roll goes on the button held.</summary>
    [Fact]
    public void By_mouse_a_loaded_spatula_rolls_while_the_button_is_held_and_dragged_and_rolls_back_when_it_is_let_go()
    {
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        var spatula = chef.FetchTool(HandTools.Spatula).Require<SpatulaController>();
        game.Cook.Use(steak);
        game.WaitUntil(spatula.IsToolWithProducts, "the steak to be lifted", seconds: 3);
        Run(spatula, pan, Step<ControlCircleStrategy>(), Step<CrosshireStrategy>().On(InputType.Always));
        float Roll() => Calc.DeltaAngle(0, spatula.Transform.EulerAngles.Z);
        float start = Roll();

        var at = Screen.Size / 2;
        Inject.MouseMove(at);
        game.Step();
        Inject.MouseButton(MouseButton.Left, true);
        game.Step();
        for (var frame = 0; frame < 10; frame++)
        {
            at += new Vector2(8, 0);
            // The position and the movement are both passed on, and they have to agree: 8 pixels a
            // frame, 80 in all.
            Inject.MouseMove(at, new Vector2(8, 0));
            game.Step();
        }
        // Read while the button is still down, as the spatula rolls back once it is let go.
        float rolled = Roll();
        Inject.MouseButton(MouseButton.Left, false);
        game.Run(1);

        Assert.True(MathF.Abs(rolled - start) > 5, $"Rolled from {start} to {rolled}.");
        Assert.Equal(start, Roll(), 1.5f);
    }

    [Fact]
    public void An_armed_tool_catches_only_a_jointed_piece_holds_it_still_and_lets_it_slide_off_when_rolled_too_far()
    {
        var steak = chef.Put(Meats.Steak, pot);
        var spatula = chef.FetchTool(HandTools.Spatula).Require<SpatulaController>();
        var handler = spatula.SceneObject.Add<ToolProductHandler>();
        // The collider is handed to the handler by direct calls, so the test decides when a touch
        // happens.
        var touching = steak.GetInChildren<Collider>()!;

        // Knocked loose from the pot, as a piece is that a tool meets.
        steak.PhysicsController.FrozenMovable = false;
        var body = steak.PhysicsController.MoveRigidbody;

        handler.OnTriggerEnter(touching);
        Assert.Null(handler.CurrentProductPart);
        // Being armed is not enough: without a joint on its body the piece is still left alone.
        handler.CanCollisionEnter = true;
        handler.OnTriggerEnter(touching);
        Assert.Null(handler.CurrentProductPart);

        // The joint is the one thing that changes between the refused touch and the catch.
        body.SceneObject.Add<FixedJoint>();
        handler.OnTriggerEnter(touching);
        Assert.Same(steak, handler.CurrentProductPart);
        Assert.Same(spatula.MainSpawnPoint!.Transform, steak.Transform.Parent);
        Assert.True(body.IsKinematic);

        Run(spatula, pot, Step<ToolProductHandlerStrategy>(("AngleTreshold", 30)).On(InputType.Always));
        Assert.Same(steak, handler.CurrentProductPart);
        spatula.PhysicsController.FrozenMovable = false;
        // The threshold is 30 degrees: a roll of 20 keeps the piece, and the 45 below lets it go.
        spatula.PhysicsController.MoveRigidbody.Rotation = Quaternion.Euler(0, 0, -20);
        game.Step(2);
        Assert.Same(steak, handler.CurrentProductPart);
        spatula.PhysicsController.MoveRigidbody.Rotation = Quaternion.Euler(0, 0, -45);
        game.Step(2);

        Assert.Null(handler.CurrentProductPart);
        Assert.NotSame(spatula.MainSpawnPoint!.Transform, steak.Transform.Parent);
        Assert.False(body.IsKinematic);
        // Losing the piece also disarms the handler, so another catch needs the flag to be set
        // again.
        Assert.False(handler.CanCollisionEnter);
    }

    /// <summary>
    /// Replaces the whole rule list, so that nothing but this rule can answer, and executes it
    /// without pointer or approach. The enter steps take the thing out of the hand and hold it 0.2
    /// above the entry point. The 0.7 seconds let them finish, so the given steps are under way on
    /// return.
    /// </summary>
    private void Run(IMovable held, Clickable target, params ContextStrategies[] updateSteps)
    {
        var (source, destination) = (
            held.SceneObject.Require<ContextObjectData>(),
            target.Require<ContextObjectData>()
        );
        ContextObjects rule = new()
        {
            ContextObject = destination.Type,
            EnterStrategies =
            [
                Step<UnregisterMovableStrategy>(("SrcIsKinematic", 1)),
                Step<MoveToStartStrategy>(("AddStartYPos", 0.2f)).Kept(),
            ],
            Strategies = [.. updateSteps],
        };
        ContextStrategyController.Me._relationsData!.ContextRules = [new() { Tool = source.Type, Objects = [rule] }];
        ContextStrategyController.Me.Execute(source, destination);
        game.Run(0.7f);
    }

    /// <summary>
    /// The half second after the release lets the movement come to rest before the caller measures.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        Inject.Key(key, true);
        game.Run(seconds);
        Inject.Key(key, false);
        game.Run(0.5f);
    }
}
