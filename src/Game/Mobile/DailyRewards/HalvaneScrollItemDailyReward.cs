/*
 * Shows one calendar day and hands out its reward. SetData binds the card to its DayInfo and must
 * come first, since nearly everything else reads it; UpdateItem then takes the stage from
 * DailyProgress and switches the markers. Collecting, directly or after a watched advertisement,
 * pays into PlayerStats, records the day and has the window refresh its cards.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

/// <summary>One day of the calendar.</summary>
public sealed class HalvaneScrollItemDailyReward : HalvaneScrollItem
{
    // The slots are the boost, its duration, the amount and the booster's inline picture.
    private const string XpOnCard = """<align="left">{2}x<size=120%><sprite={3}> <size=80%>(x{0}<sprite=4>)""";
    private const string CpOnCard = """<align="left">{2}x<size=110%><sprite={3}> <size=80%>(x{0}<sprite=3>)""";
    /// <summary>
    /// The tiny line height keeps the text after the break level with the text before it, so the
    /// duration stands at the right of the same line.
    /// </summary>
    private const string CardEnding = "<line-height=0.001>\n <size=100%><align=\"right\">{1}<line-height=1em>";
    private const string NoticeEnding = "<line-height=0.001> {1}<line-height=1em>";

    public Label HeaderText = null!;
    public Label RewardText = null!;
    public Image Icon = null!;
    public SceneObject TakenH = null!;
    public SceneObject ToTakeH = null!;
    public SceneObject LockedH = null!;
    public SceneObject AdsButton = null!;

    private HalvaneDailyRewardUI.DayInfo dayInfo = null!;
    private Sprite? videoFailedIcon;
    private HalvaneDailyRewardUI parent = null!;

    public DailyStage Stage { get; private set; } = DailyStage.HideAll;

    /// <summary>
    /// Looks at the first booster only; null when the reward has no booster list or an empty one.
    /// </summary>
    private BasicBooster? Booster =>
        dayInfo.Rewards.BoosterRewards is [var first, ..] ? BoostersSystem.Me.GetBoosterByID(first.BoosterId) : null;

    /// <summary>
    /// The first binding must use this overload, because CollectReward needs the window; the
    /// shorter one only changes the day.
    /// </summary>
    public void SetData(HalvaneDailyRewardUI.DayInfo day, Sprite? failedIcon, HalvaneDailyRewardUI window)
    {
        (videoFailedIcon, parent) = (failedIcon, window);
        SetData(day);
    }

    public void SetData(HalvaneDailyRewardUI.DayInfo day)
    {
        // Set before the header and the reward text, which both read it.
        dayInfo = day;
        UpdateLocalization();
        // The first match wins: a booster, then premium, then cooking points. A premium of 50
        // reads "<sprite=1>+50".
        RewardText.Text = day.Rewards switch
        {
            _ when Booster is { } booster => Describe(
                booster,
                day.Rewards.BoosterRewards![0].BoosterAmount,
                CardEnding
            ),
            { Premium: > 0 and var premium } => $"<sprite=1>+{premium}",
            { CookingPoints: > 0 and var points } => $"<sprite=3>+{points}",
            _ => "",
        };
        AdsButton.SetActive(WindowRules.CanOfferAdvertisement);
        Icon.Sprite = day.Icon;
    }

    public override void UpdateLocalization() =>
        HeaderText.Text = WindowRules.Phrase("halvane_daily_reward_day", dayInfo.Number);

    public override void UpdateItem() => SwitchStage(DailyProgress.StageOf(dayInfo.Number));

    /// <summary>
    /// HideAll matches none of the three markers, so it hides them all.
    /// </summary>
    public void SwitchStage(DailyStage stage)
    {
        Stage = stage;
        TakenH.SetActive(stage == DailyStage.Taken);
        ToTakeH.SetActive(stage == DailyStage.ToTake);
        LockedH.SetActive(stage == DailyStage.Locked);
    }

    public void CollectReward(int multiplier)
    {
        // Asks for the stage anew instead of using Stage, which may be out of date. Once the day
        // is recorded, a second click ends here.
        if (DailyProgress.StageOf(dayInfo.Number) != DailyStage.ToTake)
            return;
        Collect(multiplier);
        // Has to come before the refresh, which reads the new count. For day 3 with two rewards
        // taken, 3 - 1 - 2 is 0 and the day can be ready; afterwards it is -1, so the day is
        // taken.
        DailyProgress.RecordCollection();
        AnalyticsManager.Me.IfExists()?.SendDailyRewardCollect();
        parent.UpdateAllItems();
    }

    public void CollectVideoReward()
    {
        Report(AnalyticsManager.AdProgress.Started);
        // The callback decides: a finished advertisement collects at double, still subject to the
        // stage check, while one closed early only brings up the notice.
        AdManager.Me.ShowRewardedAd(watched =>
        {
            Report(watched ? AnalyticsManager.AdProgress.Finished : AnalyticsManager.AdProgress.ClosedBeforeEnd);
            if (watched)
                CollectReward(2);
            else
                WindowRules.PopUps.ShowPopUp(
                    Localization.Get("daily_reward_popup_description_failed"),
                    videoFailedIcon
                );
        });
    }

    private void Collect(int multiplier)
    {
        // Uses the same order as the card, but with multiplied amounts: 50 premium at 2 reads "100
        // <sprite=1>". For a booster the multiplier itself is the amount, as RewardOf gives one of
        // each.
        var reward = dayInfo.Rewards switch
        {
            _ when Booster is { } booster => " " + Describe(booster, multiplier, NoticeEnding),
            { Premium: > 0 and var premium } => $"{premium * multiplier} <sprite=1>",
            { CookingPoints: > 0 and var points } => $"{points * multiplier} <sprite=3>",
            _ => $"{multiplier} ",
        };
        WindowRules.PopUps.ShowPopUp(
            $"""<align="center">{WindowRules.Phrase("daily_reward_popup_description", reward)}""",
            dayInfo.Icon
        );
        PlayerStats.Me.CollectCombinedReward(dayInfo.Rewards);
        // The reward is paid as a whole once or twice, so the multiplier should be 1 or 2; a 3
        // would still pay only twice.
        if (multiplier > 1)
            PlayerStats.Me.CollectCombinedReward(dayInfo.Rewards);
    }

    private static void Report(AnalyticsManager.AdProgress progress) =>
        AnalyticsManager.Me.IfExists()?.SendDailyRewardCollectVideo(progress);

    /// <summary>
    /// The ending is joined on before formatting, so that its {1} is filled as well. The arguments
    /// must keep the order of the templates' slots, and any booster type but XP uses the CP text.
    /// </summary>
    private static string Describe(BasicBooster booster, int amount, string ending) =>
        string.Format(
            (booster.Type == BoosterType.XP ? XpOnCard : CpOnCard) + ending,
            $"{booster.BoostValue:0.0}",
            BoostersSystem.TimeToHoursAndMinutes(booster.EffectTime),
            amount,
            booster.TextIconID
        );
}
