using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The restaurant's fame points at the end of each day.</summary>
public sealed class ScreenGUIFame : ScreenGUIStatWindow
{
    public override void Show()
    {
        base.Show();
        ShowDays(Week);
    }

    public override float Interpret(PlayerStats.DayHistory day) => day.entireFame;

    public override float GetToday() => PlayerStats.Me.fame;
}
