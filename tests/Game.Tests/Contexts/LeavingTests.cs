/*
 * Plays a held thing on a target with the test player's input, ends the context in various ways
 * and checks that the player's usual state is back. A test sets out the target by name with
 * SetOut, takes up the tool with TakeUp, starts the context through Enter or a chef's gesture, and
 * finishes in AssertEverythingIsBack. The game session and the chef are shared by these helpers,
 * and xUnit builds a new instance for each case, so no case inherits the kitchen of another.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contexts;

/// <summary>However and whenever a context ends, the player gets everything back.</summary>
public sealed class LeavingTests : IDisposable
{
    /// <summary>Every rule has entered, and every approach is over, by this frame.</summary>
    private const int LastFrame = 90;

    private readonly GameSession game = Orders.StockedKitchen();
    private readonly Chef chef;

    public LeavingTests() => chef = new Chef(game);

    /// <summary>
    /// The first name is resolved by TakeUp and the second by SetOut. Both end in a catch-all arm,
    /// so a new name needs an arm of its own, or it quietly plays the penne or the sink.
    /// </summary>
    public static TheoryData<string, string> Rules =>
        new()
        {
            { "knife", "board" },
            { "knife", "food" },
            { "blender", "pot" },
            { "blender", "saucepan" },
            { "shaker", "pot" },
            { "shaker", "food" },
            { "bottle", "pot" },
            { "bottle", "food" },
            { "carton", "pot" },
            { "pan", "pot" },
            { "pan", "sink" },
        };

    private static ContextStrategyController Contexts => ContextStrategyController.Me;

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Rules))]
    public void Leaving_at_any_frame_or_losing_the_target_gives_back_the_camera_the_tool_and_the_controls(
        string held,
        string targetName
    )
    {
        var target = SetOut(targetName);
        var tool = TakeUp(held);
        // Taken before the first context, so that later comparisons are with the untouched tool.
        var layers = LayersOf(tool);
        var entry = target.Require<ContextObjectData>();

        // Steps by 3 up to frame 30 and by 6 from there to 90, which makes 21 rounds (0, 3, ...
        // 30, 36, ... 90). They share one kitchen, so whatever a round fails to give back burdens
        // the next.
        for (int frames = 0; frames <= LastFrame; frames += frames < 30 ? 3 : 6)
        {
            Enter(target, frames);
            game.Cook.Press(JoyfulInput.RightClick);
            AssertEverythingIsBack(tool, $"after leaving at frame {frames}");
            Assert.Equal(layers, LayersOf(tool));
        }
        // The entry point may be shifted while a context runs. A shift left behind in each round
        // would add up over the rounds and leave this range.
        Assert.InRange(entry.StartObjectPosition.LocalPosition.Length(), 0, 0.5f);

        // Losing the target is tried just for targets that can be carried; for the others the test
        // ends here.
        if (target is not IMovable)
            return;
        // The length of the name varies the moment of the loss: 15 frames in for the pan, 25 for
        // the knife, 30 for the shaker, 35 for the blender.
        Enter(target, frames: held.Length * 5);
        target.SceneObject.Destroy();
        game.Step(2);
        // With the knife on food the player leaves by the button. The other pairs get no press, so
        // there the context has to end by itself within the wait of AssertEverythingIsBack.
        if (targetName == "food" && held == "knife")
            game.Cook.Press(JoyfulInput.RightClick);
        AssertEverythingIsBack(tool, "after losing the target");
    }

    [Theory]
    [InlineData("knife", "board", 10)]
    [InlineData("knife", "board", 60)]
    [InlineData("shaker", "pot", 60)]
    [InlineData("bottle", "pot", 50)]
    [InlineData("blender", "pot", 50)]
    [InlineData("pan", "sink", 70)]
    public void Losing_the_held_thing_gives_back_the_camera_and_the_controls(string held, string targetName, int frames)
    {
        var target = SetOut(targetName);
        var tool = TakeUp(held);

        Enter(target, frames);
        tool.SceneObject.Destroy();

        // Null demands an empty hand and lets the checks on the tool itself pass.
        AssertEverythingIsBack(null, "after losing the tool");
    }

    [Fact]
    public void Closing_in_mid_stroke_ends_the_stroke()
    {
        var tomato = SetOut("food");
        var board = chef.Vessel(Utensil.Board);
        var knife = (KnifeBetter)TakeUp("knife");
        var layers = LayersOf(knife);
        // Read before the cut, which turns the one piece into two.
        var middle = tomato.Transform.Position;
        chef.BeginGesture(board);

        game.Cook.Drag(Puppet.PixelOf(middle + Vector3.Left * 0.06f), Puppet.PixelOf(middle + Vector3.Right * 0.06f));
        game.WaitUntil(() => board.parts.Count == 2, "the cut");
        // The blade still cuts when the second piece appears, which proves that the right click
        // comes in mid stroke.
        Assert.True(knife.CanCut);
        game.Cook.Press(JoyfulInput.RightClick);

        AssertEverythingIsBack(knife, "after the stroke");
        Assert.False(knife.CanCut);
        Assert.Equal(layers, LayersOf(knife));
        Assert.All(board.parts, part => Assert.False(part.PhysicsController.hardFrozenSafetyBlock));
    }

    [Fact]
    public void Closing_in_mid_shake_stops_the_spice()
    {
        var pot = SetOut("pot");
        var shaker = (InfiniteProduct)TakeUp("shaker");
        chef.BeginGesture(pot);

        game.Cook.MovePointer(Puppet.PixelOf(pot.Transform.Position));
        game.Cook.Click();
        // Checked first, so that the false after leaving means a stop and not a shake that never
        // began.
        Assert.True(shaker.AddingStart);
        game.Cook.Press(JoyfulInput.RightClick);

        Assert.False(shaker.AddingStart);
        AssertEverythingIsBack(shaker, "after the shake");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(32)]
    [InlineData(60)]
    public void A_close_by_the_game_is_honoured_once_at_any_stage_and_walking_stays_off_until_then(int frames)
    {
        var target = SetOut("pot");
        var shaker = TakeUp("shaker");
        int callbacks = 0;
        // Subscribed before the context starts, so the frames of entering and leaving are checked
        // as well as those between.
        game.Stepped += () => Assert.False(Contexts.IsStrategyLoopExecuting && KitchenInput.Me.PlayerMovementEnabled);

        Enter(target, frames);
        Contexts.CloseCurrentContext(() => callbacks++);
        game.Step(20);
        // By now the first close has had 20 steps. This second one carries no callback, and the
        // count must still be exactly one at the end.
        Contexts.CloseCurrentContext();

        AssertEverythingIsBack(shaker, "after the close");
        Assert.Equal(1, callbacks);
    }

    [Theory]
    [InlineData("pan", "pot")]
    [InlineData("blender", "pot")]
    public void A_context_that_ends_behind_a_window_still_gives_back_the_usual_view(string held, string targetName)
    {
        var target = SetOut(targetName);
        var tool = TakeUp(held);

        Enter(target, frames: 40);
        game.Hands.Click(
            Scene.FindAll<Selectable>().Find(each => each.Name == "OpenSettings" && Hands.CanReach(each))!
        );
        Assert.True(Pointer.WindowIsOpen);
        // The close comes while the window is open, and the context gets a second to end behind it
        // before Escape is pressed.
        Contexts.CloseCurrentContext();
        game.Run(1);
        game.Hands.Press(Key.Escape);

        AssertEverythingIsBack(tool, "after the window");
    }

    /// <summary>
    /// Inactive colliders count too, and the arrays are compared in order, so a collider gained,
    /// lost or left on another layer fails the test.
    /// </summary>
    private static int[] LayersOf(IMovable tool) =>
        [
            .. tool
                .SceneObject.GetAllInChildren<Collider>(includeInactive: true)
                .Select(collider => collider.SceneObject.Layer),
        ];

    private Clickable SetOut(string name) =>
        name switch
        {
            "board" => chef.Vessel(Utensil.Board),
            "food" => chef.Put(Vegetables.Tomato, chef.Vessel(Utensil.Board)),
            "pot" => chef.Vessel(Utensil.StockPot),
            "saucepan" => chef.Vessel(Utensil.Saucepan),
            _ => Scene.Find<SinkStand>()!,
        };

    /// <summary>
    /// The pan is filled with a steak before it is picked up, because the final check expects
    /// exactly one part in it.
    /// </summary>
    private IMovable TakeUp(string name)
    {
        if (name != "pan")
            return name switch
            {
                "knife" => chef.FetchTool(HandTools.ChefsKnife),
                "blender" => chef.FetchTool(HandTools.HandBlender),
                "shaker" => chef.Fetch(Spices.Salt),
                "bottle" => chef.Fetch(Liquids.OliveOil),
                _ => chef.Fetch(Staples.Penne),
            };

        var pan = chef.Vessel(Utensil.FryingPan);
        chef.Put(Meats.Steak, pan);
        chef.Pick(pan);
        return pan;
    }

    private void Enter(Clickable target, int frames)
    {
        game.Cook.Approach(target.Transform.Position);
        game.Cook.PointAt(target);
        game.Step(2);
        game.Cook.Click();
        // The click must start the context within a tenth of a second. The frames are counted from
        // then on, not from the click, so 0 means leaving right after the start.
        Assert.True(game.RunUntil(() => Contexts.IsStrategyLoopExecuting, seconds: 0.1f), "The context did not start.");
        game.Step(frames);
    }

    private void AssertEverythingIsBack(IMovable? tool, string when)
    {
        Assert.True(
            game.RunUntil(() => !Contexts.IsStrategyLoopExecuting, seconds: 3),
            $"Still in the context {when}."
        );
        // The end of the loop is not yet the end of the return: the camera and the tool get this
        // long to reach their places before the distances are measured.
        game.Run(0.45f);
        var camera = Camera.Main!;
        // The conditions are all worked out before the assertion, so that one failure message
        // names each one that does not hold.
        Dictionary<string, bool> checks = new()
        {
            ["the tool is in the hand"] = Player.Me.ActiveMovable == tool,
            ["the tool is close by"] =
                tool is null
                || Vector3.Distance(tool.Transform.Position, Player.Me.HandSpawnPoint.Transform.Position) < 0.35f,
            ["the tool's gesture is off"] = tool?.SceneObject.Get<ActionMobile>()?.ActionEnabled != true,
            ["nothing pours"] =
                tool is not InfiniteProduct source || source is { Suspended: false, AddingStart: false },
            ["the pan keeps its food"] =
                tool is not Container pan || (pan.parts.Count == 1 && pan.triggersParent!.LocalScale == Vector3.One),
            ["the player has the camera"] =
                Stand.LockedStand == Player.Me
                && Vector3.Distance(camera.Transform.Position, Player.Me.CameraPoint!.Position) < 0.05f,
            ["the field of view is the usual one"] = MathF.Abs(camera.FieldOfView - 60) < 0.01f,
            ["walking and clicking are on"] = KitchenInput.Me is { PlayerMovementEnabled: true, ClickEnabled: true },
            ["the screen takes no gesture"] = !TouchRig.Active!.InGesture && TouchRig.Active.LookZone!.ActiveSelf,
            ["no strategy is left"] = Contexts.Get<BaseContextStrategy>() is null,
        };
        Assert.True(
            checks.Values.All(holds => holds),
            $"Untrue {when}: {string.Join("; ", checks.Where(check => !check.Value).Select(check => check.Key))}."
        );
    }
}
