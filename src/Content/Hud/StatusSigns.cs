using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>Small signs that come and go: the force of a throw, the radio's title, saving.</summary>
internal static class StatusSigns
{
    private const int LoadingDots = 7;

    public static ColumnLayout ThrowBar()
    {
        var bar = new GUIThrowProgress();
        return FloatingCard(
                Row(
                    Icon(Icons.Throw),
                    ProgressBar(out bar.progress, Ink.Amber, 12)
                        .Width(200)
                        .Holding(bar.flashingBar = Block(Color.White, Metrics.Round).Fill())
                )
            )
            .At(Anchor.Bottom, 0, 120)
            .Named("ThrowBar")
            .Having(bar)
            .Having(new HudObstacle())
            .Hidden();
    }

    public static ColumnLayout NowPlaying()
    {
        var sign = new GUINowPlaying();
        return FloatingCard(
                Caption().Into(out sign.stationText),
                Strong().Into(out sign.titleText),
                Caption().Into(out sign.authorText)
            )
            .Gap(2)
            .MaxWidth(320)
            .At(Anchor.BottomLeft, Metrics.ScreenMargin, 72)
            .Named("NowPlaying")
            .Fading(out sign.canvasGroup, alpha: 0)
            .Having(sign);
    }

    /// <summary>The saving indicators, and the veil that fades the whole screen.</summary>
    public static Canvas OverWindows(GUIKitchen hub)
    {
        var saving = new GUISavingInfo();
        return ScreenCanvas(
                "OverWindows",
                SortOrders.OverWindows,
                FloatingCard(Row(Icon(Icons.Save, 20), Text("hud_saving"), Dots()))
                    .Pad(14, 10)
                    .At(Anchor.Bottom, 0, 64)
                    .Fading(out saving.smallFader, alpha: 0)
                    .Into(out saving.smallInfoAnchor)
                    .Hidden(),
                FloatingCard(Icon(Icons.Save, 40), Heading("hud_saving"))
                    .Centered()
                    .Pad(40, 24)
                    .At(Anchor.Center)
                    .Fading(out saving.fader, alpha: 0),
                Block(Color.Clear).Named("Fade").Fill().Having(hub.FadeController = new())
            )
            .Having(saving)
            .Having(new HiddenInPhotos { OnlyAtTheShot = true });
    }

    private static RowLayout Dots()
    {
        Image[] dots = [.. Enumerable.Range(0, LoadingDots).Select(_ => Disc(Ink.Amber, 4))];
        return Row(dots).Gap(4).Having(new GUILoad { dots = dots });
    }
}
