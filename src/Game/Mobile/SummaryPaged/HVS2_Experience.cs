using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The experience page: the order's gain counted onto two bars, first the part that the dish earned and then the part
/// that an experience booster adds. Without a booster the page waits after the first bar until one is started.
/// </summary>
public sealed class HVS2_Experience : HalvaneSummaryItem
{
    private const float LevelUpPause = 0.9f;
    private const float LongestCount = 4;
    private const float LongestStep = 0.01f;

    public Label LevelNumberText = null!;
    public Label ExpCurrentText = null!;
    public Label XPText = null!;

    /// <summary>The experience held before the order.</summary>
    public Slider ExperienceProgressBar = null!;

    /// <summary>What the dish earned.</summary>
    public Slider NewExperienceProgressBar = null!;

    /// <summary>What the booster added.</summary>
    public Slider BoosterExperienceProgressBar = null!;
    public Shine NewExperianceShineBar = null!;
    public Shine BoosterExperianceShineBar = null!;
    public HVS2_NewLevel NewLevelWindow = null!;

    private Routine? counting;
    private int counter;
    private int shownLevel;
    private int startXP;
    private int startLevel;

    private static PlayerStats Stats => PlayerStats.Me;

    /// <summary>The experience stays in the player's total; the counting is only how it is shown.</summary>
    public override void Show()
    {
        base.Show();
        var rh = Summary.RecipeHistory!;
        int startXP = Stats.XP;
        int startLevel = Stats.GetLevel();
        int total = XPDeltaByScore(rh.tasteScore, rh.XPtoGain, out int regularXp, out int boosterXp);
        Stats.XP += total;
        StopRoutine(counting);
        counting = StartRoutine(Count(startXP, regularXp, boosterXp, startLevel, Stats.GetLevel()));
    }

    public void Button_UseBooster() => GUIKitchen.Me.PowerUpStoreUI.Show();

    /// <summary>The whole gain, split into what the dish earned and what an experience booster adds to it.</summary>
    public static int XPDeltaByScore(float score, int xp, out int regularXp, out int boosterXp)
    {
        float perk = SummaryRewards.XpPerk;
        float booster = SummaryRewards.GetBoosterMultiplier(BoosterType.XP);
        float earned = xp * SummaryRewards.XpFactorOf(score) * perk;
        regularXp = Calc.CeilToInt(earned);
        int total = Calc.CeilToInt(earned * booster);
        boosterXp = total - regularXp;
        Log.Info(
            $"All XP: {xp}  s:{score} xpPerk: {perk} xpBooster: {booster}    ||||    summaryXp: {total}      regularXp: {regularXp}     boosterXp: {boosterXp}"
        );
        return total;
    }

    public static void SetProgressBarValues(Slider slider, float min, float max, float value) =>
        (slider.MinValue, slider.MaxValue, slider.Value) = (min, max, value);

    /// <summary>Shows the new level's page and waits until the player closes it.</summary>
    public IEnumerator<Wait> ShowNewLevel(int levelNumber)
    {
        bool closed = false;
        NewLevelWindow.ShowNewLevel(levelNumber, () => closed = true);
        while (!closed)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> Count(int startXP, int regularXp, int boosterXp, int startLevel, int endLevel)
    {
        (counter, shownLevel, this.startXP, this.startLevel) = (startXP, startLevel, startXP, startLevel);
        int endOfEarned = startXP + regularXp;
        yield return Wait.For(
            CountPhase(NewExperienceProgressBar, NewExperianceShineBar, regularXp, endOfEarned, endLevel)
        );

        while (BoostersSystem.Me.GetActiveBoosterByType(BoosterType.XP) is null)
            yield return Wait.EndOfFrame;

        int boosted = boosterXp;
        if (boosted <= 0)
        {
            // The booster was started on this page: its part is credited now.
            var rh = Summary.RecipeHistory!;
            XPDeltaByScore(rh.tasteScore, rh.XPtoGain, out _, out boosted);
            Stats.XP += boosted;
            endLevel = Stats.GetLevel();
        }
        yield return Wait.For(
            CountPhase(
                BoosterExperienceProgressBar,
                BoosterExperianceShineBar,
                boosted,
                endOfEarned + boosted,
                endLevel
            )
        );
    }

    // One point a step, in real time, with the new level's page and a pause at each level reached.
    private IEnumerator<Wait> CountPhase(Slider bar, Shine shine, int gain, int end, int endLevel)
    {
        bool boosterPhase = bar == BoosterExperienceProgressBar;
        float step = gain > 0 ? MathF.Min(LongestCount / gain, LongestStep) : LongestStep;
        for (bool first = true; counter <= end; first = false)
        {
            int lo = LevelReadout.Floor(shownLevel);
            int span = Stats.GetMaxXPOnLevel(shownLevel) - lo;
            ExpCurrentText.Text = $"{counter - lo} / {span}";
            if (!boosterPhase)
            {
                if (first)
                    SetProgressBarValues(ExperienceProgressBar, 0, span, counter - lo);
                else if (shownLevel > startLevel)
                    SetProgressBarValues(ExperienceProgressBar, 0, span, 0);
                BoosterExperienceProgressBar.Value = 0;
            }
            SetProgressBarValues(bar, 0, span, counter - lo);
            XPText.Text = $"{counter - startXP}";

            float wait = step;
            if (counter >= lo + span && shownLevel < endLevel)
            {
                shine.Enabled = false;
                shownLevel++;
                if (boosterPhase)
                    ExperienceProgressBar.Value = NewExperienceProgressBar.Value = 0;
                wait = LevelUpPause;
                yield return Wait.For(ShowNewLevel(shownLevel));
            }
            LevelNumberText.Text = $"{shownLevel}";
            counter++;
            yield return Wait.RealSeconds(wait);
            shine.Enabled = true;
        }
        shine.Enabled = false;
    }
}
