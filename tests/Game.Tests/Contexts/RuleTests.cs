/*
 * Tries how the controller picks a rule for a held and a targeted object, how the steps of the
 * rule run and how the context ends. Run binds a made-up rule to the pot, adds it to the
 * controller's rule data and has the player use the pot with the held tool. Other tests play the
 * kitchen's own rules and let StartsAContext watch for a context, or call the controller directly.
 * The hologram probe is tried on bare scene objects without any context.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Content.Contexts.Steps;
using Kind = Brindlemoor.Game.Contexts.ContextObjectsTypes;

namespace Brindlemoor.Game.Tests.Contexts;

/// <summary>How rules are found and run, tried with rules made up for the purpose.</summary>
public sealed class RuleTests : IDisposable
{
    private readonly GameSession game = Orders.StockedKitchen();
    private readonly Chef chef;
    private readonly Container pot;

    public RuleTests()
    {
        chef = new Chef(game);
        pot = chef.Vessel(Utensil.StockPot);
    }

    private static ContextStrategyController Contexts => ContextStrategyController.Me;

    public void Dispose() => game.Dispose();

    /// <summary>Whether a context runs in any frame of what the player does.</summary>
    private bool StartsAContext(Action play)
    {
        // The flag stays set once a context has been seen, so one that begins and ends during the
        // play still counts. Only frames stepped by the play are watched, so the play must run
        // long enough for a late start.
        bool started = false;
        void Watch() => started |= Contexts.IsStrategyLoopExecuting;
        game.Stepped += Watch;
        play();
        game.Stepped -= Watch;
        return started;
    }

    [Fact]
    public void A_rule_for_the_kind_beats_one_for_the_group_and_two_for_one_kind_are_an_error()
    {
        var (held, target) = (
            new SceneObject().Add(new ContextObjectData { Type = Kind.Sponge }),
            pot.Require<ContextObjectData>()
        );
        // Two flags in one rule do not match the pot, although Containers alone does: the first
        // lookup finds nothing while this is the sole candidate.
        ContextObjects twoFlags = new() { ContextGroup = ContextObjectsGroups.Containers | ContextObjectsGroups.Tools };
        ContextObjects byGroup = new() { ContextGroup = ContextObjectsGroups.Containers },
            byKind = new() { ContextObject = target.Type };
        var rules = new ContextRelations { Tool = Kind.Sponge, Groups = [twoFlags] };
        Contexts._relationsData!.ContextRules.Add(rules);

        Assert.Null(Contexts.GetContext(held, target));
        rules.Groups.Add(byGroup);
        Assert.Same(byGroup, Contexts.GetContext(held, target));
        // With two rules for the same kind the first is returned, ahead of the group rule, and the
        // lookup logs the error expected below.
        rules.Objects.AddRange([byKind, new() { ContextObject = target.Type }]);
        Assert.Same(byKind, Contexts.GetContext(held, target));
        game.Host.ExpectError("Found too many object relations");

        // A target tilted by 50 degrees makes even the matching rule unavailable.
        target.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        Assert.False(Contexts.IsAvailableContext(held, target, byKind));
    }

    [Fact]
    public void The_knife_does_nothing_to_food_in_a_pot()
    {
        var tomato = chef.Put(Vegetables.Tomato, pot);
        chef.FetchTool(HandTools.ChefsKnife);

        Assert.False(
            StartsAContext(() =>
            {
                game.Cook.Approach(pot.Transform.Position);
                game.Cook.Click(tomato);
            })
        );
    }

    [Fact]
    public void An_empty_vessel_pours_nothing_into_another_and_stays_in_the_hand()
    {
        var plate = chef.Vessel(Utensil.Plate);

        Assert.False(
            StartsAContext(() =>
            {
                game.Cook.Pick(plate);
                game.Cook.Approach(pot.Transform.Position);
                game.Cook.Click(pot);
                // Leaves a second in which a context that starts late would be noticed.
                game.Run(1);
            })
        );
        Assert.Same(plate, Player.Me.ActiveMovable);
    }

    [Fact]
    public void The_blender_on_food_in_a_pot_goes_into_the_pot()
    {
        var tomato = chef.Put(Vegetables.Tomato, pot);
        chef.FetchTool(HandTools.HandBlender);

        // The click is given to the tomato itself, without the pointer, yet the context must have
        // the pot as its destination.
        tomato.OnLeftClick();
        game.Run(0.6f);

        Assert.Same(pot, Contexts.GetContext<BlenderStrategy>()?.DestData.Get<Container>());
    }

    [Fact]
    public void Waiting_steps_follow_each_other_with_walking_off_and_an_unknown_name_is_logged_and_skipped()
    {
        // Stays null until the context reports its time, and so doubles as the signal that it has
        // finished.
        float? seconds = null;
        Contexts.OnContextExecute += report => seconds = report.Time;
        game.Stepped += () => Assert.False(Contexts.IsStrategyLoopExecuting && KitchenInput.Me.PlayerMovementEnabled);
        Contexts.ContextsSpeedMutlipier = 2;
        ContextStrategies Wait() => Step<DelayStrategy>(("Delay", 0.25f));

        Run(new() { EnterStrategies = [Wait(), Wait().InTurn(), new() { Name = "Juggling" }, Wait().InTurn()] });

        game.WaitUntil(() => seconds is not null, "the report");
        // A delay of 0.25 at the factor 2 lasts 0.5 seconds. Three waits count as two such spans,
        // because the first is not in turn and shares its time with the second; the unknown step
        // adds none. With 0.35 for the rest of the context that makes 1.35, give or take 0.1.
        Assert.Equal(0.5f + 0.5f + 0.35f, seconds!.Value, 0.1f);
        Assert.True(KitchenInput.Me.PlayerMovementEnabled);
        game.Host.ExpectError("Juggling");
    }

    /// <summary>The tutorial's wait for the player to leave a close-up: met before and after one, not during it.</summary>
    [Fact]
    public void A_tutorial_wait_for_leaving_the_close_up_is_met_only_while_none_runs_and_a_step_can_end_one()
    {
        var leave = new SceneObject("Leave").Add<BXQCExitContextIfNeeded>();
        Assert.True(leave.Check());

        // The circle step keeps the context open until something ends it, which leaves time to ask
        // the condition in the middle.
        Run(new() { Strategies = [Step<ControlCircleStrategy>().On(InputType.Always)] });
        game.WaitUntil(() => Contexts.IsStrategyLoopExecuting, "the close-up to begin", seconds: 2);
        game.Run(0.5f);
        Assert.False(leave.Check());

        // A tutorial step can end the close-up itself, as the exit button does.
        new SceneObject("Leave now")
            .Add<BXTSExitContext>()
            .Apply();
        game.WaitUntil(() => !Contexts.IsStrategyLoopExecuting, "the step to end the close-up", seconds: 3);
        Assert.True(leave.Check());
    }

    [Fact]
    public void Steps_with_nothing_to_do_still_complete()
    {
        // The player has the camera already, a thing on the move refuses to be picked, and the bare tag has no physics.
        var tomato = chef.Put(Vegetables.Tomato, pot);
        var torch = Run(
            new()
            {
                EnterStrategies =
                [
                    Step<PlayerLockStrategy>().InTurn(),
                    Step<RegisterMovableStrategy>(("SrcIsKinematic", 1)).InTurn(),
                ],
            }
        );
        game.WaitUntil(() => !Contexts.IsStrategyLoopExecuting, "the context to end", seconds: 2);
        // The torch was in the hand before the context, and registering it again must leave it
        // there.
        Assert.Same(torch, Player.Me.ActiveMovable);

        // Run appends its rule, so the last entry is the one just played. The same object is then
        // listed for the tomato's kind as well, and replacing its enter steps below changes both
        // entries at once.
        var rule = Contexts._relationsData!.ContextRules[^1].Objects[0];
        Contexts._relationsData.ContextRules.Add(new() { Tool = Kind.ProductPart, Objects = [rule] });
        rule.EnterStrategies = [Step<RegisterMovableStrategy>()];
        // The tomato refuses to be picked for the first ten frames. The context must still end,
        // with the torch in the hand as before.
        tomato.IsMoving = true;
        Contexts.Execute(tomato.Require<ContextObjectData>(), pot.Require<ContextObjectData>());
        game.Step(10);
        tomato.IsMoving = false;
        game.WaitUntil(() => !Contexts.IsStrategyLoopExecuting, "the context with a refused pick to end", seconds: 2);
        Assert.Same(torch, Player.Me.ActiveMovable);

        rule.EnterStrategies = [Step<AbsoluteRotationToSTart>()];
        Contexts.Execute(
            new SceneObject().Add(new ContextObjectData { Type = Kind.OtherTool }),
            pot.Require<ContextObjectData>()
        );
        // Execute starts the loop at once, before any frame is stepped, so this shows that a rule
        // was found for the bare tag. Without it the wait below would pass on a context that never
        // ran.
        Assert.True(Contexts.IsStrategyLoopExecuting);
        game.WaitUntil(() => !Contexts.IsStrategyLoopExecuting, "the context to end", seconds: 2);
    }

    [Fact]
    public void A_tool_is_steered_within_its_square_and_falls_on_its_button()
    {
        var entry = pot.Require<ContextObjectData>().StartObjectPosition;
        // Kept as a value, because the entry point itself is raised while the context runs.
        var home = entry.Position;
        var torch = Run(
            new()
            {
                EnterStrategies =
                [
                    Step<UnregisterMovableStrategy>(("SrcIsKinematic", 1)),
                    Step<ChangeStartPosition>(("AddStartYPos", 0.1f)).Kept(),
                    Step<MoveToStartStrategy>(("MoveTime", 0.1f), ("AddStartYPos", 0.1f)).Kept(),
                ],
                Strategies =
                [
                    Step<ControlSquareStrategy>(("ClampValueX", 0.03f), ("IsMovePositionOrNot", 1))
                        .On(InputType.Always),
                    Step<HoldRotationStrategy>(("Y", 90)).On(InputType.Always),
                    Step<ClickDropStrategy>().On(InputType.AltClick),
                ],
            }
        );
        game.Run(0.5f);
        // The entry is raised by 0.1 and the tool stops another 0.1 above it, hence 0.2 over the
        // old height.
        Assert.Equal(home.Y + 0.2f, torch.Transform.Position.Y, 0.001f);

        Inject.Key(Key.D, true);
        game.Run(0.5f);
        Inject.Key(Key.D, false);
        // Half a second of the key would carry the tool further, but the clamp stops it 0.03 from
        // the middle, measured along the camera's right.
        Assert.Equal(0.03f, Vector3.Dot(torch.Transform.Position - home, Camera.Main!.Transform.Right), 0.002f);
        Assert.Equal(90, torch.Transform.EulerAngles.Y, 0.1f);

        game.Cook.Press(JoyfulInput.AltClick);
        game.Run(1);
        Assert.False(Contexts.IsStrategyLoopExecuting);
        Assert.Null(Player.Me.ActiveMovable);
        // The tool hung at 0.2 above the entry, so anything under 0.15 shows that it fell.
        Assert.True(torch.Transform.Position.Y < home.Y + 0.15f);
        // The raise of the entry lasts no longer than the context; otherwise the next one would
        // start 0.1 too high.
        Assert.Equal(home.Y, entry.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hologram_is_solid_visible_food_again_afterwards(bool ontoThePlate)
    {
        var tomato = (ProductPart)chef.Fetch(Vegetables.Tomato);
        // Remembered before the hologram starts, to be compared by reference at the end.
        var skin = tomato.Require<Renderer>().SharedMaterial;
        HologramManager.Me.HologramMaterial = new Material();
        Run(
            new()
            {
                EnterStrategies = [Step<UnregisterMovableStrategy>(), Step<MoveToStartStrategy>()],
                Strategies = [Step<HologramObjectStrategy>()],
                ExitStrategies = [Step<ExitHologramObjectStrategy>()],
            },
            tomato
        );
        game.Run(0.5f);
        // The real food is switched off while its hologram is shown.
        Assert.False(tomato.SceneObject.ActiveSelf);

        // Has to be set before the exit, which chooses by it where the food goes: into the vessel,
        // here the pot, if true, and back to the hand if false.
        HologramManager.Me.ExitViaSetProduct = ontoThePlate;
        game.Cook.Press(JoyfulInput.RightClick);
        game.Run(1);

        Assert.True(tomato.SceneObject.ActiveSelf && !tomato.Require<Collider>().IsTrigger);
        Assert.Same(skin, tomato.Require<Renderer>().SharedMaterial);
        // Both places are compared together, so the tomato must be in exactly one of them.
        Assert.Equal((ontoThePlate, !ontoThePlate), (pot.parts.Contains(tomato), Player.Me.ActiveMovable == tomato));
    }

    /// <summary>A sheet facing up, high above the kitchen, with a box laid just over it or just under it.</summary>
    [Theory]
    [InlineData(0.003f, true, false)]
    [InlineData(-0.003f, false, true)]
    [InlineData(0.05f, false, false)]
    public void A_hologram_feels_what_touches_its_faces_from_outside_and_from_inside(
        float boxAbove,
        bool outside,
        bool inside
    )
    {
        var sheet = new SceneObject("Hologram") { Layer = Layers.Named("IngredientAreaTrigger") };
        // At this height nothing of the kitchen touches the sheet, and the box is the one thing to
        // be felt.
        sheet.Transform.Position = new Vector3(0, 20, 0);
        sheet.Add(
            new MeshCollider
            {
                SharedMesh = new()
                {
                    Positions = [new(-0.1f, 0, -0.1f), new(-0.1f, 0, 0.1f), new(0.1f, 0, 0.1f), new(0.1f, 0, -0.1f)],
                    Triangles = [0, 1, 2, 0, 2, 3],
                },
            }
        );
        var box = new SceneObject("Box");
        // The box is 0.1 high, so moving its centre a further 0.05 away puts its near face exactly
        // boxAbove from the sheet. For 0.003 the centre is at 20.053 and the underside at 20.003;
        // for -0.003 the centre is at 19.947 and the top at 19.997. At 0.05 the gap is too wide to
        // be felt.
        box.Transform.Position = new Vector3(0, 20 + boxAbove + MathF.Sign(boxAbove) * 0.05f, 0);
        box.Add(new BoxCollider { Size = new(0.4f, 0.1f, 0.4f) });
        var probe = sheet.Add<HologramTriggerDetector>();

        game.Run(0.5f);

        Assert.Equal((outside, inside), (probe.OutsideCollision, probe.InsideCollision));
        // A touch from inside sets its flag but gives no target.
        Assert.Equal(outside ? box : null, probe.Target);
    }

    [Fact]
    public void A_pour_goes_on_from_its_present_tilt_even_past_upright_and_needs_no_rim()
    {
        var pan = chef.Vessel(Utensil.FryingPan);
        // Takes away the points at the rim, so that the tilt cannot depend on them.
        pan.water!.leakPoints.Clear();
        chef.Put(Vegetables.Tomato, pan);
        chef.Pick(pan);
        chef.BeginGesture(pot);
        var gesture = pan.Require<PotContainerMobile>();
        // The gesture ignores updates during the approach, so the first drag has to wait for this.
        game.WaitUntil(() => !gesture.blockUpdate, "the approach");
        void Drag(float pixels)
        {
            var grip = Screen.Size * 0.4f;
            // Dividing by the gesture scale makes the drag count the same on any screen. The
            // pointer stays down while the tilt catches up, and is then let go so that the next
            // call begins a new drag.
            game.Cook.Drag(grip, grip + Vector2.UnitX * pixels / TouchRig.Active!.GestureScale, release: false);
            game.Run(1.3f);
            game.Cook.SetPointer(false);
            game.Step(2);
        }

        // A drag to the left at the start stays at the lower limit of 0 and leaves no debt for the
        // next drag.
        Drag(-20);
        Assert.Equal(0, gesture.Tilt, 0.5f);
        // A pixel is worth 0.2 degrees: 550 give 110, past upright.
        Drag(550);
        Assert.Equal(110, gesture.Tilt, 1f);
        // Goes on from the 110 reached: 25 pixels back are 5 degrees, which leaves 105.
        Drag(-25);
        Assert.Equal(105, gesture.Tilt, 1f);
    }

    /// <summary>
    /// Adds the rule to those already there and hands back what is held, by default a blowtorch.
    /// The kind of the pot overwrites any target kind set in the rule. Callers step the game
    /// themselves until the context is as far as they need.
    /// </summary>
    private IMovable Run(ContextObjects rule, IMovable? held = null)
    {
        held ??= chef.FetchTool(HandTools.Blowtorch);
        rule.ContextObject = pot.Require<ContextObjectData>().Type;
        Contexts._relationsData!.ContextRules.Add(
            new() { Tool = held.SceneObject.Require<ContextObjectData>().Type, Objects = [rule] }
        );
        game.Cook.Use(pot);
        return held;
    }
}
