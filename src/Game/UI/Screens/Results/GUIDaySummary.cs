using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The books of the day that has just ended.</summary>
public sealed class GUIDaySummary : GUIGenericWindow
{
    public bool Accepted { get; private set; }

    // TODO(screens): the window. Accepting it closes the day's books.
    public void OpenWindow(
        PlayerStats.DayHistory thisDay,
        PlayerStats.DayHistory? previousDay,
        int contestPosition,
        bool afterAdRefresh
    ) { }
}
