using Brindlemoor.Content.Screens;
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
    private const int FlightDots = 14;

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

    /// <summary>The dots along a charged throw's flight, and the ring where it lands; the throw places them.</summary>
    public static SceneNode ThrowAim()
    {
        var aim = new GUIThrowAim
        {
            dots =
            [
                .. Enumerable.Range(0, FlightDots).Select(_ => Disc(Ink.Amber, 10).Bordered(Ink.Night, 1.5f).Hidden()),
            ],
        };
        aim.landing = Disc(Ink.Amber, 44)
            .With(ring => ring.RingWidth = 5)
            .Holding(Disc(Ink.Amber, 10).At(Anchor.Center))
            .Hidden();
        return Layer("ThrowAim", [.. aim.dots, aim.landing]).Having(aim);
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
        var saving = new GUISavingInfo { besideMainMenu = MainMenuLayout.PanelWidth };
        return ScreenCanvas(
                "OverWindows",
                SortOrders.OverWindows,
                // Both keep to the bottom left corner, clear of the pointer in the middle and of the HUD's panels; over
                // the main menu they stand beside its panel.
                FloatingCard(Row(Icon(Icons.Save, 20), Text("hud_saving"), Dots()))
                    .Pad(14, 10)
                    .At(Anchor.BottomLeft, Metrics.ScreenMargin, Metrics.ScreenMargin)
                    .Fading(out saving.smallFader, alpha: 0)
                    .Into(out saving.smallInfoAnchor)
                    .Hidden(),
                FloatingCard(Row(Icon(Icons.Save, 32), Heading("hud_saving")).Gap(Metrics.Step * 1.5f))
                    .Pad(24, 16)
                    .At(Anchor.BottomLeft, Metrics.ScreenMargin, Metrics.ScreenMargin)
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
