/*
 * Plays days of the restaurant edition by steering its clock, and checks what the player sees at
 * each phase. Each test starts with OpenRestaurant, which leaves a running game in its first
 * morning. From there a test moves time through the shared Clock, and lets the game act on it with
 * Game.Run or Game.WaitUntil before it checks anything. A day ends in two steps: the clock is set
 * just short of the closing hour, then AcceptTheDay closes the summary, and the next morning is
 * waited for after that.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>A restaurant opened from the main menu, its day run by the clock, and the next morning.</summary>
public sealed class RestaurantDayTests : OrderTest
{
    private static TimeManager Clock => TimeManager.Me;

    [Fact]
    public void ANewRestaurantRunsItsDayByTheClockFromTheFirstMorningToTheSecondMorning()
    {
        OpenRestaurant();
        Assert.Equal((0, 10, DayTimeType.Preparation), (Stats.DayNum, Clock.Hour, Clock.GetCurrentDayTime()));
        int planned = Orders.forThisDayRecipes.Count;
        Assert.True(planned > 0);
        // The day's plan is on the screen beside the time: when the guests come and how many orders are planned.
        Assert.Equal($"Guests from 11:00, orders planned: {planned}", ShownPlan());

        Clock.SkipToNextDayPhase();
        // The wait ends with the first order, which has then left the plan for the current orders:
        // of 5 planned, 4 are still to come.
        Game.WaitUntil(() => Orders.currentRecipes.Count > 0, "the first order of the plan", 30);
        Assert.Equal(DayTimeType.Serve, Clock.GetCurrentDayTime());
        Assert.Equal(planned - 1, Orders.forThisDayRecipes.Count);
        Game.Run(0.5f);
        Assert.Equal($"Open till 17:00, orders to come: {planned - 1}", ShownPlan());

        // The cleaning sends the guests still waiting away, each told by its notice while the kitchen goes on, and the
        // end of the day comes by itself.
        Clock.SkipToCleaning();
        Tick();
        Game.Run(1);
        Assert.False(GUIKitchen.Me.Windows.AnyOpen || GameManager.Paused);
        Assert.Empty(Orders.currentRecipes);
        Assert.Contains(Stats.recipesHistory, record => record.dayNum == 0 && record.failed);
        // Day.Date drops the time of day, so the last entry of DayTimesHours counts from midnight.
        // Starting five seconds short of it lets the clock cross the closing hour itself.
        Clock.Day = Clock.Day.Date.AddHours(Clock.DayTimesHours[^1]).AddSeconds(-5);
        AcceptTheDay();
        Game.WaitUntil(() => Stats.DayNum == 1 && Clock.timeRunning, "the second morning", 30);
        Tick();
        Assert.Equal((10, DayTimeType.Preparation), (Clock.Hour, Clock.GetCurrentDayTime()));
        Assert.NotEmpty(Orders.forThisDayRecipes);
    }

    [Fact]
    public void PointedAtTheWallClockSaysThatAPressHurriesTheMorningAndNothingOnceTheGuestsCome()
    {
        OpenRestaurant();
        var clock = Scene.Find<Clock>()!;
        // Gives the label's text ID, which does not depend on the language, or null while the
        // label is hidden.
        string? Hint()
        {
            Cook.PointAt(clock.Transform.Position);
            Game.Run(0.5f);
            var label = GUIKitchen.Me.tutorial.primaryLabel;
            return label.SceneObject.ActiveInHierarchy ? label.textID : null;
        }

        Cook.Approach(clock.Transform.Position);
        Assert.Equal("tut_clockHurry", Hint());
        Clock.SkipToNextDayPhase();
        Game.Run(1);
        Assert.Null(Hint());
    }

    [Fact]
    public void ADayThatEndsAtTheComputerTakesThePlayerHomeWithTheViewAtTheEyes()
    {
        OpenRestaurant();
        Cook.Use(ScreenGUI.Me.starter);
        // The day must end with the view already settled on the computer, so the wait also covers
        // the move there.
        Game.WaitUntil(() => ScreenGUI.Me.IsActive && !Stand.LockedStand.locking, "the view on the computer", 3);

        Clock.Day = Clock.Day.Date.AddHours(Clock.DayTimesHours[^1]).AddSeconds(-5);
        AcceptTheDay();
        Game.WaitUntil(() => Stats.DayNum == 1 && Clock.timeRunning, "the first morning", 30);
        Tick();

        var view = Player.Me.m_Camera.Transform;
        // LocalPosition is measured from the camera's parent, so a length near zero means the view
        // has returned to it.
        Assert.True(view.LocalPosition.Length() < 0.01f, $"the view is {view.LocalPosition} from the eyes");
        Assert.Same(Player.Me, Stand.LockedStand);
        Assert.False(ScreenGUI.Me.IsActive || GUIKitchen.Me.Windows.AnyOpen);
    }

    private string? ShownPlan()
    {
        var line = Scene.Find<HalvaneClock>()!.PlanText!;
        return line.SceneObject.ActiveInHierarchy ? line.Text : null;
    }

    // The day ends in its summary, which the player reads and accepts.
    private void AcceptTheDay()
    {
        Game.WaitUntil(() => GUIKitchen.Me.daySummary!.IsActive, "the day's summary", 30);
        Game.Run(0.5f);
        Cook.Back();
    }

    /// <summary>
    /// The closing checks make a restaurant that did not open properly fail here and not somewhere
    /// later in the day.
    /// </summary>
    private void OpenRestaurant()
    {
        OpenRestaurantFromTheMenu();
        Tick();
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Assert.False(Orders.MobileMode || GameManager.Paused || MainMenu.Me.IsMainActive());
    }
}
