/*
 * Runs the change of day as one routine spread over many frames. NextDay guards the entry and
 * starts ChangeDay, which waits for interactions and the camera, shows the summaries, and only
 * then resets the kitchen and advances the day's events. Recipes and clicks are switched off on
 * the way in and must both be switched on again at the end.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

public sealed partial class GameManager
{
    private const float DayEndDelay = 2;
    private const float CameraReturnTime = 0.7f;
    private const float JurorNoticeDelay = 0.5f;
    /// <summary>
    /// DisableClick and EnableClick must be given the same text, so that the second call undoes the
    /// first.
    /// </summary>
    private const string DayChange = "the change of day";

    /// <summary>
    /// True from the accepted request until the routine's end; a second request in between is
    /// dropped, and its onEnd is not called.
    /// </summary>
    private bool nextDayCoroutine;

    /// <summary>Shows the day's summary, tidies the kitchen and starts the next day.</summary>
    public void NextDay(Action? onEnd = null)
    {
        if (!BundlesLoaded || nextDayCoroutine)
            return;
        TimeManager.Me.timeRunning = false;
        // In the sandbox only the clock flag changes: no day follows and onEnd is not called.
        if (MenuModes.SandboxIsOn)
            return;
        nextDayCoroutine = true;
        StartRoutine(ChangeDay(onEnd));
    }

    private IEnumerator<Wait> ChangeDay(Action? onEnd)
    {
        RecipesManager.Me.active = false;
        yield return Wait.Seconds(DayEndDelay);
        KitchenInput.Me.DisableClick(DayChange);
        yield return Wait.For(Interactions.Finish());
        yield return Wait.For(ReturnCameraToPlayer());

        CheckForLostFame();
        yield return Wait.For(ShowSummaries());
        if (PlayerStats.Me.jurorToAppear)
            yield return Wait.For(AnnounceJuror());

        TidyKitchen();
        ReturnPlayerToStart();
        EventsManager.Me.NextDay();
        KitchenInput.Me.EnableClick(DayChange);
        RecipesManager.Me.active = true;
        FlowScreens.Computer.IfExists()?.RefreshOpened();

        // Cleared before the callbacks, so that one of them may itself ask for the next day.
        nextDayCoroutine = false;
        onEnd?.Invoke();
        OnNextDay?.Invoke();
    }

    // The summaries stop time, and the player is then taken back to the door: a view still gliding home would land
    // where the eyes were, not where they are. So the day waits for the view to arrive, and a player at the computer
    // leaves it first, as its own way out does.
    private static IEnumerator<Wait> ReturnCameraToPlayer()
    {
        // A lock still under way finishes first, so that the next one does not start in the middle
        // of it.
        while (Stand.LockedStand.IfExists() is { locking: true })
            yield return Wait.Frame;
        if (FlowScreens.Computer.IfExists() is { IsActive: true } computer)
            computer.Hide();
        if (Stand.LockedStand != Player.Me)
            Player.Me.Lock(null, CameraReturnTime);
        // Being the locked stand is not enough: the player's own glide must have ended too.
        while (Stand.LockedStand != Player.Me || Player.Me.locking)
            yield return Wait.Frame;
    }

    private static void CheckForLostFame()
    {
        var stats = PlayerStats.Me;
        var level = stats.CurrentFameInfo;
        // The bound is inclusive: with a minFame of 100, a fame of 100 raises the event and 101
        // does not. Level 0 is left out.
        if (
            level.level >= 1
            && stats.fame <= level.minFame
            && stats.CheckMilestone(PlayerStats.Milestones.FirstStarEarned)
        )
            EventsManager.Me.InvokeEvent("FameLost", 0);
    }

    private static IEnumerator<Wait> ShowSummaries()
    {
        // Without screens to run, the player's statistics are moved to the next day directly.
        if (FlowScreens.DayEnd.IfExists() is { } screens)
            yield return Wait.For(screens.ShowSummaries());
        else
            PlayerStats.Me.NextDay();
    }

    private static IEnumerator<Wait> AnnounceJuror()
    {
        EventsManager.Me.CreateIntercomCustomEvent(
            "EVENT_FAME_EXAM_TOMORROW",
            IntercomSpeaker.Manager,
            IntercomAttitude.Positive
        );
        yield return Wait.Seconds(JurorNoticeDelay);
        // With no HUD the comparison is null == true, which is false, so the wait ends at once.
        while (FlowScreens.Hud?.IntercomBusy == true)
            yield return Wait.Frame;
    }

    private static void TidyKitchen()
    {
        foreach (var timer in Scene.FindAll<KitchenTimer>())
            timer.CalmDown();
        // A source with a quantity of 1 stays; one with 0 is removed.
        foreach (var source in Scene.FindAll<InfiniteProduct>().Where(source => source.Quantity < 1))
            ActionsManager.Me.Remove(source);
        foreach (var knob in Scene.FindAll<Switch>().Where(knob => knob.setModeToZeroOnNextDay))
            knob.Mode = 0;
        Scene.Find<MicrowaveStand>()?.Stop();
        Scene.Find<IPhoneCradle>()?.MovePhoneToBaseInstantly();
    }

    private static void ReturnPlayerToStart()
    {
        var player = Player.Me;
        var held = player.ActiveMovable.IfExists();
        var body = held?.PhysicsController.MoveRigidbody.IfExists();
        bool wasKinematic = body?.IsKinematic ?? false;

        // A held object moves with the player; its body is kinematic meanwhile, so forces do not
        // drive it, and then gets its earlier setting back.
        body?.IsKinematic = true;
        player.Transform.Position = player.playerDefaultPosition.Position;
        held?.SceneObject.Transform.Position = player.rightHand.Position;
        body?.IsKinematic = wasKinematic;
    }
}
