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
        set => moneyText.Text = $"{field = value:F2}";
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

        bool expMarked = false;
        if (stats.expLevel != ExperienceLevel)
            (ExperienceLevel, expMarked) = (stats.expLevel, true);
        if (stats.exp != expPoints)
            (expPoints, expMarked) = (stats.exp, true);

        var constants = Constants.Me;
        if (fameMarked)
            FillWithin(
                fameBar,
                constants.GetFameLevelInfo(FameLevel)?.minFame,
                constants.GetFameLevelInfo(FameLevel + 1)?.minFame,
                famePoints
            );
        if (expMarked)
            FillWithin(
                expBar,
                constants.GetExpLevelInfo(ExperienceLevel)?.minExp,
                constants.GetExpLevelInfo(ExperienceLevel + 1)?.minExp,
                expPoints
            );
    }

    /// <summary>The bar of a level runs from where it starts to where the next begins; the last level's is full.</summary>
    private static void FillWithin(GUIRangeProgressBar bar, int? levelStart, int? nextStart, int points)
    {
        float start = levelStart ?? 0;
        bar.Fill(start, nextStart ?? start, points);
    }

    private static string LevelText(string key, int level) => $"{Localization.Get(key).ToUpperInvariant()}: {level}";
}
