using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>The player's level with the bar and figures of the way to the next.</summary>
public static class LevelReadout
{
    public static void Show(Label level, Slider bar, Label progress) =>
        Show(level, bar, progress, PlayerStats.Me.GetLevel(), PlayerStats.Me.XP);

    public static void Show(Label levelText, Slider bar, Label progress, int level, int xp)
    {
        var floor = Floor(level);
        var span = PlayerStats.Me.GetMaxXPOnLevel(level) - floor;
        var isLast = level > Constants.Me.LevelsDefinition.Count;
        levelText.Text = $"{level}";
        progress.Text = isLast ? $"{xp - floor}" : $"{xp - floor} / {span}";
        (bar.MinValue, bar.MaxValue, bar.Value) = isLast ? (0, 1, 1) : (0, span, xp - floor);
    }

    /// <summary>The experience with which a level begins.</summary>
    public static int Floor(int level) => level > 1 ? PlayerStats.Me.GetMaxXPOnLevel(level - 1) : 0;
}
