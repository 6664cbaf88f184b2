using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The screens at the close of a day and of the game, over the summaries of the orders.</summary>
internal static class ResultScreens
{
    private const int ResultsOrder = 210;

    public static Canvas Build(KitchenSite site)
    {
        var hub = site.Hub;
        var list = hub.Windows;
        var day = DaySummaryLayout.Build(out var daySummary);
        hub.daySummary = daySummary;
        var contest = ContestSummaryLayout.Build(out var contestSummary);
        hub.contestSummary = contestSummary;

        // They show what the day's end hands them, so going back accepts rather than opens them.
        list.Register(new WindowList.Window("daysummary", daySummary, null, daySummary.Accept, BackToKitchen: true));
        list.Register(
            new WindowList.Window("contestsummary", contestSummary, null, contestSummary.Continue, BackToKitchen: true)
        );
        var final = FinalWindowLayout.Build(out var finalWindow);
        hub.finalWindow = finalWindow;
        list.Register(new WindowList.Window("finalwindow", finalWindow, null, finalWindow.Back, BackToKitchen: true));
        var end = GameEndLayout.Build(out var gameEnd);
        list.Register(
            new WindowList.Window("gameend", gameEnd, () => gameEnd.Appear(), gameEnd.ContinueGame, BackToKitchen: true)
        );
        var canvas = ScreenCanvas(
            "Results",
            ResultsOrder,
            final,
            contest,
            day,
            end,
            BannerLayouts.Fame(),
            BannerLayouts.Wasted(),
            BannerLayouts.Bankrupt()
        );
        canvas.SceneObject.Add<ResultsDeveloperAid>();
        return canvas;
    }
}
