using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The ranking of a contest day.</summary>
public sealed class GUIContestSummary : GUIGenericWindow
{
    public bool Accepted { get; private set; }

    // TODO(screens): the window.
    public void PrepareContestSummary(
        int place,
        List<float> results,
        PlayerStats.DayHistory thisDay,
        PlayerStats.DayHistory? previousDay
    ) { }
}
