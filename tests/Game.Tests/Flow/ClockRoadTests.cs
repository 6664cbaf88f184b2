/*
 * Moves the game's clock by buying order time, by skipping and by loading a save, and checks which
 * way it went. The first test sets an hour, takes one of these roads and compares the clock before
 * and after. The second saves, moves the clock on and restarts, since a load is allowed to turn it
 * back.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>Every way the game sets its clock: within a day it only goes forward, and a load brings the saved time.</summary>
public sealed class ClockRoadTests : SaveTest
{
    private static TimeManager Clock => TimeManager.Me;

    private static void SetClock(int hour, int minute)
    {
        // Only the time of day is replaced; the date stays, which the later same-date check relies
        // on.
        Clock.Day = Clock.Day.Date + new TimeSpan(hour, minute, 0);
        Clock.UpdateTime(false);
    }

    private static TimeSpan Shown => new(Clock.Hour, Clock.Minute, 0);

    public static TheoryData<string, int, int> Roads =>
        new()
        {
            // Late in the evening, as a long first play leaves the clock.
            { "buying time for an order", 21, 2 },
            { "skipping to the cleaning", 21, 2 },
            { "skipping to the next phase", 21, 2 },
            // Before the hour a skip goes to, where it must still move on.
            { "skipping to the cleaning", 11, 30 },
            { "skipping to the next phase", 10, 15 },
        };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Within_a_day_the_clock_never_runs_back(string road, int hour, int minute)
    {
        var order = RecipesManager.Me.StartRecipe(
            2001,
            Recipe.NoFamily,
            0,
            RecipesManager.OwnTime,
            shouldNotify: false
        )!;
        Game.Run(1);
        SetClock(hour, minute);
        var before = Clock.Day;
        float orderTime = order.currentTime;

        switch (road)
        {
            case "buying time for an order":
                RecipesManager.Me.GrantTime(order, 360);
                // An order's currentTime counts up as it is used, so granting 360 takes 360 off
                // it.
                Assert.Equal(orderTime - 360, order.currentTime, tolerance: 0.01);
                break;
            case "skipping to the cleaning":
                Clock.SkipToCleaning();
                break;
            case "skipping to the next phase":
                // The phase is set by hand because SetClock changes only the time, and the skip is
                // meant to start from Serve.
                Clock.currentDayTime = DayTimeType.Serve;
                Clock.SkipToNextDayPhase();
                break;
        }
        var after = Clock.Day;
        Game.Run(1);

        Assert.True(after >= before, $"{road} at {before:HH:mm} set the clock back to {after:HH:mm}");
        Assert.Equal(before.Date, after.Date);
        // Shown has no seconds, so a minute's slack is allowed. It is read after another second of
        // play, which catches a clock that slips back late.
        Assert.True(Shown >= before.TimeOfDay - TimeSpan.FromMinutes(1), $"the clock shows {Shown} after {road}");
        // A skip from 11:30 or 10:15 must land in the hour of 17. One from 21:02 is already past
        // it and must only not go back.
        if (hour < 17 && road.StartsWith("skipping", StringComparison.Ordinal))
            Assert.Equal(17, after.Hour);
    }

    [Fact]
    public void A_load_sets_the_clock_to_the_time_it_was_saved_at_even_when_that_is_earlier()
    {
        SetClock(19, 30);
        SaveProgress();
        SetClock(21, 2);

        Restart();
        Play();

        // The clock runs on once play starts, so up to two minutes past 19:30 are accepted; 21:02
        // would mean the load had not set it.
        Assert.InRange(Shown, new TimeSpan(19, 30, 0), new TimeSpan(19, 32, 0));
    }
}
