using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The end of an order: the guest's reaction, the experience, and the cooking points. It shows what
/// <see cref="SummaryRewards"/> credits on opening (only what has changed when it opens again for the same order) and
/// passes the player's choice of reward to it. In the sandbox nothing is credited.
/// </summary>
public sealed partial class HalvaneSummary : GUIGenericWindow
{
    private const string TimesUp = "TIME'S UP!";

    public int PremiumCost;

    private RecipeHistory? lastRh;
    private Recipe? lastR;
    private SummaryReaction lastReaction;
    private bool opendAsFailed;
    private SummaryOffer offer;

    /// <summary>What the order shown earns; the window credits nothing itself.</summary>
    public SummaryRewards Rewards { get; } = new();

    public int NormalRewardVal => offer.Normal;

    public int AdRewardVal => offer.Advertisement;

    public int PremiumRewardVal => offer.Premium;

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
            FirstPlay.Me.TrySkipActiveAdditionalPhase();
        var score = SummaryRewards.RewardedScore(rh, isRefresh);
        OpenWindow();
        (lastRh, opendAsFailed, lastReaction) = (rh, false, ConvertScoreToReaction(score));

        ShowExperience(Rewards.CreditExperience(rh, score, isRefresh), rh.xpReward);
        RefreshBoosterInfo();
        ShowVerdict(rh.ID, lastReaction, GetReactionHeader(lastReaction));

        ShowRewards(SummaryRewards.Offer(score, rh.baseExp, value => (int)value, keepsNothing: false));
        Rewards.CreditPointsUpTo(NormalRewardVal, announce: false);
        ScaleUpDown();

        SummaryRewards.NoteShown(rh, lastReaction);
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
        ShowRewards(SummaryRewards.Offer(0, r.CP, Calc.RoundToInt, keepsNothing: true));
        // A pad's A goes on to the next dish, as it does from a served one.
        FocusFirstChoice();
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

    /// <summary>Counts the credited gain onto the bar, or shows the bar as it stands when nothing was added.</summary>
    private void ShowExperience(ExperienceCount? count, int gain)
    {
        if (count is not { } added)
        {
            LevelReadout.Show(LevelNumberText, ProgressBar, ExpCurrentText);
            XPText.Text = $"{gain}";
            return;
        }
        StartRoutine(
            UpdateProgressPanel(added.StartXp, added.Added, added.StartLevel, added.EndLevel, added.AlreadyCounted)
        );
    }

    private static void SaveProgress()
    {
        if (FirstPlay.Me.FirstPlayFinished)
            SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
    }
}
