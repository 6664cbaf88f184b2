/*
 * Follows one kitchen timer, showing its remaining time and a wheel that fills as it runs down.
 * ShowOver ties the marker to the timer, and updates read from it until it is gone.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The countdown over a kitchen timer; a click on it stops the timer.</summary>
public sealed class EGUITimerMarker : EGUIMarker
{
    public Label time = null!;
    public Image progressWheel = null!;
    public SceneObject visualsParent = null!;

    private KitchenTimer? shownTimer;

    public void ShowOver(KitchenTimer timer)
    {
        ShowOver(timer.Transform, Overhead);
        shownTimer = timer;
        visualsParent.SetActive(!KitchenInput.IsInPlayerHand(timer));
    }

    public override void Click()
    {
        base.Click();
        shownTimer.IfExists()?.CalmDown();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!shownTimer.Exists())
            return;

        // Hides just the visuals while the timer is held, so updates continue and can show them
        // again.
        visualsParent.SetActive(shownTimer.OwnerSpawnPoint is not PlayerHandSpawnPoint);
        ShowTime(time, shownTimer.RemainingTime);
        // With 15 of 60 seconds left, the wheel is at 0.75.
        progressWheel.FillAmount = 1 - shownTimer.RemainingTime / shownTimer.CountedTime;
    }
}
