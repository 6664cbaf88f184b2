using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows the player's cash, and fame and experience as levels with bars.</summary>
public sealed class GUIPlayerStats : Behaviour
{
    public Label moneyText = null!;
    public Label fameText = null!;
    public Label expText = null!;
    public GUIRangeProgressBar fameBar = null!;
    public GUIRangeProgressBar expBar = null!;
    public CanvasGroup canvasGroup = null!;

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
        var (stats, constants) = (PlayerStats.Me, Constants.Me);
        canvasGroup.Alpha = 1;
        if (stats.Cash != Cash)
            Cash = stats.Cash;
        if (stats.fameLevel != FameLevel)
            FameLevel = stats.fameLevel;
        if (stats.expLevel != ExperienceLevel)
            ExperienceLevel = stats.expLevel;

        float fameFrom = constants.GetFameLevelInfo(FameLevel)?.minFame ?? 0;
        fameBar.Fill(fameFrom, constants.GetFameLevelInfo(FameLevel + 1)?.minFame ?? fameFrom, stats.fame);
        float expFrom = constants.GetExpLevelInfo(ExperienceLevel)?.minExp ?? 0;
        expBar.Fill(expFrom, constants.GetExpLevelInfo(ExperienceLevel + 1)?.minExp ?? expFrom, stats.exp);
    }

    private static string LevelText(string key, int level) => $"{Localization.Get(key).ToUpperInvariant()}: {level}";
}
