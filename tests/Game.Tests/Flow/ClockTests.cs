/*
 * Checks the game's clock, the loop that shares ticks out over frames, and pausing. The clock
 * tests drive TimeManager directly, while the pause tests go through GameManager and the main menu
 * and read the result from Time.Scale. An order's currentTime serves as the sign that game time is
 * passing.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class ClockTests : KitchenTest
{
    [Fact]
    public void MidnightAnnouncesEachStepOnceAndTheWallClockFollows()
    {
        _ = Game;
        var time = TimeManager.Me;
        time.Day = time.Day.Date + new TimeSpan(23, 59, 50);
        time.UpdateTime(false);
        List<TimeEventType> raised = [];
        foreach (var type in Enum.GetValues<TimeEventType>())
            time.Register(type, _ => raised.Add(type));

        // Dividing by the acceleration turns game seconds into the real seconds the method takes.
        // From 23:59:50, 11 seconds and 90 minutes lead to 01:30:01.
        time.UpdateDayTime((float)(TimeSpan.FromMinutes(90).TotalSeconds + 11) / time.gameTimeAcceleration);

        // The jump crosses two hours and many minutes, yet each event comes once, from the largest
        // unit to the smallest.
        Assert.Equal(
            [TimeEventType.NextDay, TimeEventType.NextHour, TimeEventType.NextMinute, TimeEventType.NextSecond],
            raised
        );
        Assert.Equal("01:30", time.GetHourMinuteString());
        var clock = Scene.Find<Clock>()!;
        // At half past one the hour hand stands 1.5 × 30 = 45 degrees past twelve, which is the
        // direction (1, 1, 0). The arm points along its own backward axis.
        Assert.Equal(0, Vector3.Angle(-clock.hourArm.Forward, new Vector3(1, 1, 0)), tolerance: 0.5);
    }

    [Fact]
    public void AFailingCheckDoesNotHoldUpTheOthers()
    {
        _ = Game;
        var items = Enumerable.Range(0, 9).Select(index => new Counter(fails: index == 1)).ToList();
        int next = 0;

        for (int frame = 0; frame < 3; frame++)
            TickTock.Me.TickLoop(items, ref next);

        // Nine items over three calls get one tick each, with next carrying the place from call to
        // call. The item that throws is neither retried nor allowed to stop those after it.
        Assert.All(items, item => Assert.Equal(1, item.Ticks));
        Game.Host.ExpectError("TickTock loop");
    }

    [Fact]
    public void OneResumeEndsAnyPausesAndNeverFreezesTheGame()
    {
        _ = Game;
        GameManager.Me.PauseTime();
        // Clearing the flag by hand lets a second pause begin while time already stands still. If
        // that pause remembered the scale 0 as the one to restore, resuming would leave the game
        // frozen.
        GameManager.Paused = false;
        GameManager.Me.PauseTime();
        GameManager.Me.PauseTime();

        GameManager.Me.UnpauseTime();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheMenuStopsTheClockOfAGameThatALoadMarkedAsPaused()
    {
        _ = Game;
        var order = RecipesManager.Me.StartRecipe(
            2001,
            Recipe.NoFamily,
            0,
            RecipesManager.OwnTime,
            shouldNotify: false
        )!;

        // As loading a save leaves it: marked paused, with the clock still running, and the menu then opened over it.
        GameManager.Paused = true;
        GUIKitchen.Me.MainToolbar.ShowMainMenu();
        float before = order.currentTime;
        Game.Run(5);

        Assert.Equal((0f, before), (Time.Scale, order.currentTime));
        MainMenu.Me.MobilePlayClick();
        Game.Run(1);
        Assert.True(order.currentTime > before);
    }

    private sealed class Counter(bool fails) : ITicking
    {
        public int Ticks { get; private set; }

        public void Tick()
        {
            Ticks++;
            if (fails)
                throw new InvalidOperationException("broken");
        }
    }
}
