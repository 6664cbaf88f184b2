using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contexts;

/// <summary>
/// The same input, given over the same time, leaves the kitchen as it is whether the machine manages 8 frames a
/// second or 144. What a player does at 60 frames a second is the measure.
/// </summary>
public sealed class FrameRateTests
{
    private const int Measure = 60;

    private static readonly int[] FrameRates = [8, 10, 15, 30, 60, 144];

    /// <summary>
    /// Rates at which the game's clock falls behind real time, so that a second of input moves less; what a gesture
    /// does with the food must still come out the same.
    /// </summary>
    private static readonly int[] StallingRates = [3, 5];

    private const int PadAimsFinelyFrom = 8;

    public static TheoryData<int> Rates => [.. FrameRates];

    public static TheoryData<int> RatesDownToStalling => [.. StallingRates, .. FrameRates];

    public static TheoryData<int, DeviceKind> RatesByDevice
    {
        get
        {
            var cases = new TheoryData<int, DeviceKind>();
            foreach (var rate in (int[])[.. StallingRates, .. FrameRates])
            foreach (var device in (DeviceKind[])[DeviceKind.MouseAndKeyboard, DeviceKind.Gamepad, DeviceKind.Touch])
            {
                // Below 8 frames a second the shortest touch of a stick moves the pointer some centimetres on the pan,
                // so a pad cannot be aimed as finely as the spot is measured; the flip still lands where it points.
                if (device != DeviceKind.Gamepad || rate >= PadAimsFinelyFrom)
                    cases.Add(rate, device);
            }
            return cases;
        }
    }

    private static readonly Dictionary<(string, int), Vector2> Measured = [];

    [Theory]
    [InlineData(8)]
    [InlineData(144)]
    public void The_cooks_clock_counts_seconds_of_play_whatever_the_frame_rate(int fps)
    {
        using var game = new GameSession(framesPerSecond: fps);
        var start = game.Seconds;
        game.Run(3);
        Assert.InRange(game.Seconds - start, 2.9f, 3.1f);
    }

    [Theory, MemberData(nameof(RatesByDevice))]
    public void The_spatula_turns_a_steak_over_in_its_pan(int fps, DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device, exact: true, framesPerSecond: fps);
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);

        for (int flip = 0; flip < 2; flip++)
        {
            var (up, spot) = (steak.Transform.Up, steak.Transform.Position);
            chef.Flip(pan, HandTools.Spatula, [steak]);

            Assert.InRange(Vector3.Angle(up, steak.Transform.Up), 160, 180);
            Assert.Same(steak, Assert.Single(pan.parts));
            Assert.InRange(Vector3.Distance(spot with { Y = 0 }, steak.Transform.Position with { Y = 0 }), 0, 0.05f);
        }
    }

    [Theory, MemberData(nameof(RatesDownToStalling))]
    public void The_knife_cuts_a_thin_rasher_in_two(int fps)
    {
        using var game = Orders.StockedKitchen(exact: true, framesPerSecond: fps);
        var chef = new Chef(game);
        var board = chef.Vessel(Utensil.Board);
        var rasher = chef.Put(Meats.Bacon, board);

        chef.Cut([rasher], 2);

        Assert.Equal(2, board.parts.Count);
    }

    [Theory, MemberData(nameof(Rates))]
    public void Walking_a_second_covers_the_same_ground(int fps) =>
        Assert.Equal(MeasuredAt(Measure, nameof(Walk), Walk).X, MeasuredAt(fps, nameof(Walk), Walk).X, 0.1f);

    [Theory, MemberData(nameof(Rates))]
    public void The_stick_turns_the_view_as_far(int fps)
    {
        var (measure, turned) = (
            MeasuredAt(Measure, nameof(StickLook), StickLook),
            MeasuredAt(fps, nameof(StickLook), StickLook)
        );
        Assert.Equal(measure.X, turned.X, 1f);
        Assert.Equal(measure.Y, turned.Y, 1f);
    }

    // A loaded machine stalls now and then: a frame of a second and a half turns no further than a slow frame does.
    [Fact]
    public void A_stall_while_the_stick_is_held_turns_the_view_no_further_than_a_slow_frame()
    {
        var perSecond = MeasuredAt(Measure, nameof(StickLook), StickLook).X;
        using var game = Orders.StockedKitchen(DeviceKind.Gamepad, exact: true, framesPerSecond: Measure);
        Inject.PadAxis(PadAxis.RightX, 0.5f);
        game.Run(0.2f);
        var start = View();
        game.Host.Step(1, frameSeconds: 1.5f);
        var turned = TurnSince(start).X;
        Inject.PadAxis(PadAxis.RightX, 0);
        game.Step();

        Assert.InRange(turned, perSecond * 0.1f, perSecond * 0.2f);
    }

    [Theory, MemberData(nameof(Rates))]
    public void A_swipe_turns_the_view_as_far(int fps) =>
        Assert.Equal(MeasuredAt(Measure, nameof(Swipe), Swipe).X, MeasuredAt(fps, nameof(Swipe), Swipe).X, 1f);

    /// <summary>Runs a trial once for each frame rate; two runs of the same input give the same kitchen.</summary>
    private static Vector2 MeasuredAt(int fps, string trial, Func<int, Vector2> run)
    {
        if (!Measured.TryGetValue((trial, fps), out var result))
            Measured[(trial, fps)] = result = run(fps);
        return result;
    }

    /// <summary>Metres walked along the aisle before the island with the forward key held for a second, and let go.</summary>
    private static Vector2 Walk(int fps)
    {
        using var game = Orders.StockedKitchen(DeviceKind.MouseAndKeyboard, exact: true, framesPerSecond: fps);
        var aisle = KitchenPlan.Island.Position.Z - 1.1f;
        game.Cook.WalkTo(new(KitchenPlan.Island.Size.X / 2 + 0.6f, 0, aisle));
        game.Cook.LookAt(new(KitchenPlan.Trash.Position.X, Player.Me.m_Camera.Transform.Position.Y, aisle));
        var start = Player.Me.Transform.Position;
        Inject.Key(Key.W, true);
        game.Run(1);
        Inject.Key(Key.W, false);
        game.Run(1);
        return new(Vector3.Distance(start, Player.Me.Transform.Position), 0);
    }

    /// <summary>Degrees of yaw and pitch that the right stick turns the view by in a second.</summary>
    private static Vector2 StickLook(int fps)
    {
        using var game = Orders.StockedKitchen(DeviceKind.Gamepad, exact: true, framesPerSecond: fps);
        var start = View();
        Hold(game, PadAxis.RightX, 0.5f, seconds: 1);
        Hold(game, PadAxis.RightY, 0.4f, seconds: 0.5f);
        return TurnSince(start);
    }

    /// <summary>Degrees of yaw that a finger's swipe across a quarter of the screen in a second turns.</summary>
    private static Vector2 Swipe(int fps)
    {
        using var game = Orders.StockedKitchen(DeviceKind.Touch, exact: true, framesPerSecond: fps);
        var start = View();
        var from = Puppet.FreePixel();
        game.Cook.Drag(from, from + new Vector2(Screen.Width / 4f, 0), seconds: 1);
        game.Run(1);
        return TurnSince(start);
    }

    private static Vector2 TurnSince(Vector2 start) =>
        new(Calc.DeltaAngle(start.X, View().X), Calc.DeltaAngle(start.Y, View().Y));

    private static Vector2 View() =>
        new(Player.Me.Transform.EulerAngles.Y, Calc.DeltaAngle(0, Player.Me.m_Camera.Transform.LocalEulerAngles.X));

    private static void Hold(GameSession game, PadAxis axis, float tilt, float seconds)
    {
        Inject.PadAxis(axis, tilt);
        game.Run(seconds);
        Inject.PadAxis(axis, 0);
        game.Step();
    }
}
