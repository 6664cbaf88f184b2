/*
 * Registers a button's badge with InGameNotificationsManager and runs its pulse. OnEnable starts a
 * routine that polls until the manager exists and then adds the badge; the manager calls Show and
 * Hide by type, and OnDestroy takes the badge off its list. Waits and tweens run on real time, so
 * slowed or paused game time does not hold them up.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>A pulsing badge on a button behind which something new waits.</summary>
public sealed class InGameNotification : Behaviour
{
    private const float PollSeconds = 0.02f;
    private const float SwellSeconds = 0.3f;
    private const float BetweenPulses = 0.65f;
    private const float BetweenPairs = 7;

    private static readonly Vector3 Swollen = new(1.4f, 1.4f, 1);

    public SceneObject Icon = null!;
    public InGameNotificationType Type;

    private Routine? pulsing;

    public void Show()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        Icon.Transform.LocalScale = Vector3.One;
        Icon.SetActive(true);
        // Without this, a second Show would leave two loops scaling the same icon.
        StopRoutine(pulsing);
        pulsing = StartRoutine(PulseForEver());
    }

    public void Hide()
    {
        StopRoutine(pulsing);
        Icon.SetActive(false);
    }

    // Deactivation ends routines, and the HUD may be hidden before the badge has registered.
    protected override void OnEnable() => StartRoutine(Register());

    /// <summary>
    /// Show may have run before this, so the icon stays visible if its pulse is already going and
    /// is hidden otherwise.
    /// </summary>
    protected override void OnStart() => Icon.SetActive(pulsing is { IsRunning: true });

    protected override void OnDestroy() => InGameNotificationsManager.Me.IfExists()?.RemoveNotification(this);

    private IEnumerator<Wait> Register()
    {
        // Together with the first pass of the loop this waits two polls, about 0.04 seconds,
        // before the manager is first looked for.
        yield return Wait.RealSeconds(PollSeconds);
        do yield return Wait.RealSeconds(PollSeconds);
        while (!InGameNotificationsManager.Me.Exists());
        InGameNotificationsManager.Me.AddNotification(this);
    }

    /// <summary>
    /// Pulses come in pairs. Each one swells for 0.3 seconds and shrinks for 0.3, so it is over
    /// before the second starts at 0.65; the next pair follows 7 seconds after that start.
    /// </summary>
    private IEnumerator<Wait> PulseForEver()
    {
        while (true)
        {
            Pulse();
            yield return Wait.RealSeconds(BetweenPulses);
            Pulse();
            yield return Wait.RealSeconds(BetweenPairs);
        }
    }

    private void Pulse() =>
        Icon
            .Transform.TweenScale(Swollen, SwellSeconds)
            .Unscaled()
            .OnComplete(() => Icon.Transform.TweenScale(Vector3.One, SwellSeconds).Unscaled());
}
