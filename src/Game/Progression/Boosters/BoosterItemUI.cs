/*
 * Follows one booster at a time: Init binds it by id, and each tick rewrites the label until
 * another Init or destruction ends the subscription.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Shows a running booster's icon and the time it has left.</summary>
public sealed class BoosterItemUI : Behaviour
{
    private const int SecondsPerHour = 3600;

    public Image Icon = null!;
    public Label TimeTxt = null!;

    private BasicBooster? booster;

    public string boosterID { get; private set; } = "";

    /// <summary>
    /// Can only switch the icon off, when it has no sprite; Init switches it on.
    /// </summary>
    protected override void OnEnable() => Icon.Enabled &= Icon.Sprite is not null;

    protected override void OnDestroy() => booster?.OnBoosterTick -= ShowTime;

    public void Init(string id)
    {
        // Unsubscribing first keeps a reused item from showing two boosters' times in turn.
        booster?.OnBoosterTick -= ShowTime;
        boosterID = id;
        booster = BoostersSystem.Me.GetBoosterByID(id);
        booster?.OnBoosterTick += ShowTime;
        Icon.Sprite = booster?.Icon;
        Icon.Enabled = true;
        Get<CanvasGroup>()?.Alpha = 1;
    }

    private void ShowTime(int seconds) =>
        TimeTxt.Text =
            seconds >= SecondsPerHour
                ? BoostersSystem.TimeToHoursAndMinutes(seconds)
                : BoostersSystem.TimeToLastTwoSegments(seconds);
}
