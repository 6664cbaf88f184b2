/*
 * Draws the summary window: booster badges, verdict, reward figures and the animated experience
 * bar. The opening code calls RefreshBoosterInfo before ShowRewards, because the colour of the
 * cooking points depends on the booster found there. The booster fields are shared with the tick
 * handlers, which rewrite the badges while the window is open. UpdateProgressPanel runs as a
 * routine over many frames, and RefreshWindow stops it before the order is shown anew.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSummary
{
    /// <summary>
    /// {0} takes the colour as hex and {1} the amount; ShowRewards fills both.
    /// </summary>
    private const string CpRewardDefaultStr = "  <sprite=3> <color=#{0}>{1}</color>";
    private const float FirstCountDelay = 1.3f;
    private const float LongestCount = 4;
    private const float LongestCountStep = 0.08f;
    private const float LevelUpPause = 0.9f;

    public Label LevelNumberText = null!;
    public Label ExpCurrentText = null!;
    public Label XPText = null!;
    public Label CPText = null!;
    public Label HeaderText = null!;
    public Slider ProgressBar = null!;
    public Label AdRewardTxt = null!;
    public Label PremiumRewardTxt = null!;
    public Label ButtonPremiumText = null!;
    public Shine ShineBar = null!;
    public CanvasGroup canvasGroup = null!;
    public Image AvatarImage = null!;
    public Label NicknameRich = null!;
    public SceneObject TasteNoBooster = null!;
    public SceneObject TasteUsedBooster = null!;
    public Label TasteHeaderNoBoosterText = null!;
    public Label TasteHeaderUsedBoosterText = null!;
    public HalvaneSummaryReaction ReactionsNoBooster = null!;
    public HalvaneSummaryReaction ReactionsUsedBooster = null!;
    public SceneObject BoosterBadgeXp = null!;
    public Label BoosterBadgeXpText = null!;
    public SceneObject BoosterBadgeCp = null!;
    public Label BoosterBadgeCpText = null!;
    public SceneObject ButtonAdPanel = null!;
    public Color StandardColor;
    public Color BoosterColor;

    /// <summary>
    /// The boosters whose ticks are subscribed to, kept so that the handlers can be taken off the
    /// same objects later.
    /// </summary>
    private BasicBooster? xpBooster;
    private BasicBooster? cpBooster;

    private void RefreshBoosterInfo()
    {
        // Must come before the fields are overwritten. Otherwise the handlers would stay on the
        // former boosters, or be attached twice to one that is still running.
        CleanAllTicksDelegates();
        xpBooster = BoostersSystem.Me.GetActiveBoosterByType(BoosterType.XP);
        cpBooster = BoostersSystem.Me.GetActiveBoosterByType(BoosterType.CookingPoints);
        xpBooster?.OnBoosterTick += XPBoosterTick;
        cpBooster?.OnBoosterTick += CPBoosterTick;

        // A badge is filled now, not only at its booster's next tick.
        if (xpBooster is not null)
            XPBoosterTick((int)xpBooster.RemainingTime);
        if (cpBooster is not null)
            CPBoosterTick((int)cpBooster.RemainingTime);

        XPText.Color = ColorWith(xpBooster);
        AdRewardTxt.Color = PremiumRewardTxt.Color = ColorWith(cpBooster);
        BoosterBadgeXp.SetActive(xpBooster is not null);
        BoosterBadgeCp.SetActive(cpBooster is not null);
        // The boosted panel needs both boosters; with one alone the plain panel shows, and only
        // that booster's badge and colour change.
        ShowTastePanel(usedBooster: xpBooster is not null && cpBooster is not null);
    }

    /// <summary>
    /// Also called on closing and on destruction. Removing a handler that is not attached does
    /// nothing, so repeated calls do no harm.
    /// </summary>
    private void CleanAllTicksDelegates()
    {
        xpBooster?.OnBoosterTick -= XPBoosterTick;
        cpBooster?.OnBoosterTick -= CPBoosterTick;
    }

    /// <summary>
    /// The booster cannot be null here: the handler is attached, and called directly, only when one
    /// was found.
    /// </summary>
    private void XPBoosterTick(int rem) => BoosterBadgeXpText.Text = BadgeText(xpBooster!, rem);

    private void CPBoosterTick(int rem) => BoosterBadgeCpText.Text = BadgeText(cpBooster!, rem);

    private static string BadgeText(BasicBooster booster, int secondsLeft) =>
        $"{booster.BoostValue}x | {BoostersSystem.TimeToLastTwoSegments(secondsLeft)}";

    private Color ColorWith(BasicBooster? booster) => booster is null ? StandardColor : BoosterColor;

    private void ShowTastePanel(bool usedBooster)
    {
        TasteNoBooster.SetActive(!usedBooster);
        TasteUsedBooster.SetActive(usedBooster);
    }

    private void ShowPlayer() =>
        (AvatarImage.Sprite, NicknameRich.Text) = (CloudController.Me.Avatar, CloudController.Me.UserName);

    /// <summary>
    /// Both panels get the same face and heading, so ShowTastePanel can switch between them without
    /// filling anything again.
    /// </summary>
    private void ShowVerdict(int recipeId, SummaryReaction reaction, string header)
    {
        HeaderText.Text = Localization.Get($"recipe_{recipeId}");
        ReactionsNoBooster.SetReaction(reaction);
        ReactionsUsedBooster.SetReaction(reaction);
        TasteHeaderNoBoosterText.Text = TasteHeaderUsedBoosterText.Text = header;
    }

    private void ShowRewards(SummaryOffer shown)
    {
        // Stored first, because the reward values read below come out of this field.
        offer = shown;
        CPText.Text =
            Localization.Get("summary_cp_reward")
            + string.Format(CpRewardDefaultStr, ColorWith(cpBooster).ToHex(), NormalRewardVal);
        ButtonPremiumText.Text = WindowRules.Phrase("summary_button_premium", PremiumCost);
        AdRewardTxt.Text = $"<sprite=3> {AdRewardVal}";
        PremiumRewardTxt.Text = $"<sprite=3> {PremiumRewardVal}";
        ButtonAdPanel.SetActive(WindowRules.CanOfferAdvertisement);
    }

    /// <summary>The level as it stands, read as everywhere else: the experience within the level, out of its span.</summary>
    private void ShowStandingExperience()
    {
        LevelReadout.Show(LevelNumberText, ProgressBar, ExpCurrentText);
        XPText.Text = "0";
    }

    /// <summary>
    /// Counts the gain onto the bar point by point, with a pause at each new level. The figure counts with the bar, so
    /// the two never disagree about how much has been added.
    /// </summary>
    private IEnumerator<Wait> UpdateProgressPanel(
        int startXP,
        int addXP,
        int startLevel,
        int endLevel,
        int alreadyConsumed
    )
    {
        var level = startLevel;
        // The count lasts about 4 seconds at most, apart from the first delay and the level
        // pauses. A gain of 20 would allow 0.2 s a step but is held to 0.08, 1.6 s in all; a gain
        // of 200 takes 0.02 s a step, 4 s in all. A gain of 0 divides to infinity, and the minimum
        // still gives 0.08.
        var stepSeconds = MathF.Min(LongestCount / addXP, LongestCountStep);
        var owedSeconds = 0f;
        // Runs from 0 to addXP inclusive: the pass at 0 shows the state before the gain and holds
        // it for FirstCountDelay.
        for (var counted = 0; counted <= addXP; counted++)
        {
            // Adds what was counted at an earlier opening: with 30 already counted and 10 new, the
            // figure runs from 30 to 40 while the bar moves by 10.
            XPText.Text = $"{counted + alreadyConsumed}";
            var before = level;
            // A loop, so that one point can pass more than one threshold; endLevel caps it at the
            // level the player really has. With a threshold of 100 and a start at 95, the level
            // rises at the fifth point.
            while (level < endLevel && startXP + counted >= Stats.GetMaxXPOnLevel(level))
                level++;
            var isLevelUp = level > before;
            if (isLevelUp)
                WindowRules.Pulse(LevelNumberText.Transform.Parent!, 1.8f, delay: 0, secondsEachWay: 0.4f);
            LevelReadout.Show(LevelNumberText, ProgressBar, ExpCurrentText, level, startXP + counted);
            ShineBar.Enabled = counted > 0 && !isLevelUp;

            // A step can be shorter than a frame; the time is owed until a frame has paid it.
            owedSeconds +=
                counted == 0 ? FirstCountDelay
                : isLevelUp ? LevelUpPause
                : stepSeconds;
            // Overpaid time carries over as a negative debt. With steps of 0.005 s and frames of
            // 0.016 s, one frame leaves -0.011, so the next two steps pass without waiting.
            // Unscaled time is used because the game is paused while the window is open.
            for (; owedSeconds > 0; owedSeconds -= Time.UnscaledDelta)
                yield return Wait.Frame;
        }
        ShineBar.Enabled = false;
    }

    private void ShowAnim() => WindowRules.PopIn(Transform.Parent!, 1.2f, ease: Ease.OutCubic);

    private void ScaleUpDown()
    {
        foreach (var figure in (Label[])[XPText, AdRewardTxt, PremiumRewardTxt, CPText])
            WindowRules.Pulse(figure.Transform, 1.3f, delay: 0.5f, secondsEachWay: 0.3f);
    }
}
