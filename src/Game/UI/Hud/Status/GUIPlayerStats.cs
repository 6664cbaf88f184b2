using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Shows the player's cash, and fame and experience as levels with a bar of the points within the level. It looks at
/// the player's stats every frame and redraws only what changed.
/// </summary>
public sealed class GUIPlayerStats : Behaviour
{
    /// <summary>Points never seen, so that the first frame fills both bars.</summary>
    private const int Unseen = -1;

    public Label moneyText = null!;
    public Label fameText = null!;
    public Label expText = null!;
    public GUIRangeProgressBar fameBar = null!;
    public GUIRangeProgressBar expBar = null!;
    public CanvasGroup canvasGroup = null!;

    [NotCloned]
    private int expPoints = Unseen;

    [NotCloned]
    private int famePoints = Unseen;

    [Reserved]
    public bool ShouldBeHidden => false;

    [NotCloned]
    public float Cash
    {
        get;
        set => moneyText.Text = MoneyText.Balance(field = value);
    } = float.MinValue;

    public int FameLevel
    {
        get;
        set => fameText.Text = LevelText("fame_lvl", field = value);
    }

    public int ExperienceLevel
    {
        get;
        set => expText.Text = LevelText("exp_lvl", field = value);
    }

    protected override void OnStart() => (ExperienceLevel, FameLevel) = (0, 0);

    protected override void OnUpdate()
    {
        var stats = PlayerStats.Me;
        canvasGroup.Alpha = 1;
        if (stats.Cash != Cash)
            Cash = stats.Cash;

        bool fameMarked = false;
        if (stats.fameLevel != FameLevel)
            (FameLevel, fameMarked) = (stats.fameLevel, true);
        if (stats.fame != famePoints)
            (famePoints, fameMarked) = (stats.fame, true);

        // The level is the one the rest of the game plays by (what recipes need, what a result reads): it grows with
        // experience, and its bar is the experience within it.
        bool expMarked = false;
        int level = stats.GetLevel();
        if (level != ExperienceLevel)
            (ExperienceLevel, expMarked) = (level, true);
        if (stats.XP != expPoints)
            (expPoints, expMarked) = (stats.XP, true);

        var constants = Constants.Me;
        if (fameMarked)
            FillWithin(
                fameBar,
                constants.GetFameLevelInfo(FameLevel)?.minFame,
                constants.GetFameLevelInfo(FameLevel + 1)?.minFame,
                famePoints
            );
        if (expMarked)
        {
            bool last = ExperienceLevel > constants.LevelsDefinition.Count;
            int start = ExperienceLevel > 1 ? stats.GetMaxXPOnLevel(ExperienceLevel - 1) : 0;
            FillWithin(expBar, start, last ? null : stats.GetMaxXPOnLevel(ExperienceLevel), expPoints);
        }
    }

    /// <summary>The bar of a level runs from where it starts to where the next begins; the last level's is full.</summary>
    private static void FillWithin(GUIRangeProgressBar bar, int? levelStart, int? nextStart, int points)
    {
        float start = levelStart ?? 0;
        bar.Fill(start, nextStart ?? start, points);
    }

    private static string LevelText(string key, int level) => $"{Localization.Get(key).ToUpperInvariant()}: {level}";
}
