namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The end of an order: the guest's reaction, the experience, and the cooking points. Opening it credits the normal
/// reward; opening it again for the same order credits only what has changed. In the sandbox it credits nothing.
/// </summary>
public sealed partial class HalvaneSummary : GUIGenericWindow
{
    private const string TimesUp = "TIME'S UP!";
    private const int TutorialRecipe = 1079;

    public int PremiumCost;

    private RecipeHistory? lastRh;
    private Recipe? lastR;
    private SummaryReaction lastReaction;
    private bool opendAsFailed;
    private int xpConsumed;
    private int cpConsumed;
    private bool newLevel;

    public int NormalRewardVal { get; private set; }

    public int AdRewardVal { get; private set; }

    public int PremiumRewardVal { get; private set; }

    private static PlayerStats Stats => PlayerStats.Me;

    public void OpenWindow(RecipeHistory rh)
    {
        if (GameManager.IsSandbox)
        {
            OpenWindowSandbox(rh);
            return;
        }

        var isRefresh = lastRh == rh;
        BeginOpening(isRefresh);
        if (FirebaseRemoteConfigManager.Me.GetRemoteValueBool("all_clickables_active_tutorial"))
            FirstPlayTutorial.Me.TrySkipActiveAdditionalPhase();
        if (!isRefresh)
        {
            var isTutorialDish = !FirstPlayTutorial.Me.FirstPlayFinished && rh.ID == TutorialRecipe;
            rh.tasteScore = isTutorialDish ? 1 : AdjustTasteScoreByLevel(rh.tasteScore, Stats.GetLevel());
        }
        OpenWindow();
        (lastRh, opendAsFailed, lastReaction) = (rh, false, ConvertScoreToReaction(rh.tasteScore));

        rh.xpReward = XPDeltaByScore(rh.tasteScore, rh.XPtoGain);
        CreditExperience(rh.xpReward, isRefresh);
        RefreshBoosterInfo();
        ShowVerdict(rh.ID, lastReaction, GetReactionHeader(lastReaction));

        ShowRewards(rh.tasteScore, rh.baseExp, value => (int)value);
        CreditPointsUpTo(NormalRewardVal, announce: false);
        ScaleUpDown();

        rh.note = (int)lastReaction + 1;
        (rh.xpPerk, rh.cpPerk) = (XpPerk, CpPerk);
        (rh.xpBooster, rh.cpBooster) = (
            GetBoosterMultiplier(BoosterType.XP),
            GetBoosterMultiplier(BoosterType.CookingPoints)
        );
        SaveProgress();
    }

    /// <summary>For an order whose time ran out. Nothing is credited unless a larger reward is chosen.</summary>
    public void OpenFailedWindow(Recipe r)
    {
        if (GameManager.IsSandbox)
        {
            OpenFailedWindowSandbox(r);
            return;
        }

        BeginOpening(isRefresh: lastR is not null);
        (lastR, opendAsFailed) = (r, true);
        SceneObject.SetActive(true);
        RefreshBoosterInfo();
        ShowStandingExperience();
        ShowVerdict(r.ID, SummaryReaction.Worst, TimesUp);
        ShowRewards(0, r.CP, Calc.RoundToInt, keepsNothing: true);
    }

    public void OpenWindowSandbox(RecipeHistory rh)
    {
        lastReaction = ConvertScoreToReaction(rh.tasteScore);
        OpenSandbox(rh.ID, lastReaction, GetReactionHeader(lastReaction));
    }

    public void OpenFailedWindowSandbox(Recipe r) => OpenSandbox(r.ID, SummaryReaction.Worst, TimesUp);

    /// <summary>Shows the same order anew, as after a booster was started.</summary>
    public void RefreshWindow()
    {
        if (opendAsFailed ? lastR is null : lastRh is null)
            return;
        StopAllRoutines();
        ShineBar.Enabled = false;
        if (opendAsFailed)
            OpenFailedWindow(lastR!);
        else
            OpenWindow(lastRh!);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HalvaneScrollUI.OnHide -= RefreshWindow;
        CleanAllTicksDelegates();
    }

    private void BeginOpening(bool isRefresh)
    {
        GameManager.Me.PauseTime();
        alreadySelectedReward = false;
        HalvaneScrollUI.OnHide -= RefreshWindow;
        HalvaneScrollUI.OnHide += RefreshWindow;
        canvasGroup.Alpha = 1;
        ShowPlayer();
        if (!isRefresh)
            ShowAnim();
    }

    private void OpenSandbox(int recipeId, SummaryReaction reaction, string header)
    {
        GameManager.Me.PauseTime();
        alreadySelectedReward = false;
        ShowTastePanel(usedBooster: true);
        SceneObject.SetActive(true);
        ShowVerdict(recipeId, reaction, header);
        RecipesManager.Me.SandboxLastSpawnedRecipe = null;
    }

    private void CreditExperience(int gain, bool isRefresh)
    {
        if (isRefresh && xpConsumed >= gain)
        {
            LevelReadout.Show(LevelNumberText, ProgressBar, ExpCurrentText);
            XPText.Text = $"{gain}";
            return;
        }

        var (startXP, startLevel) = (Stats.XP, Stats.GetLevel());
        Stats.XP += gain - xpConsumed;
        StartRoutine(UpdateProgressPanel(startXP, gain - xpConsumed, startLevel, Stats.GetLevel(), xpConsumed));
        xpConsumed = gain;
        newLevel |= Stats.GetLevel() != startLevel;
    }

    /// <summary>Makes the points credited for this order come to that total.</summary>
    private void CreditPointsUpTo(int total, bool announce)
    {
        Stats.ChangeCookingPointsMobile(total - cpConsumed, announce);
        cpConsumed = total;
    }

    private static void SaveProgress()
    {
        if (FirstPlayTutorial.Me.FirstPlayFinished)
            SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
    }
}
