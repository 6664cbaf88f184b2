using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Services;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Flow;

/// <summary>What the player looks at while the kitchen is built, and while a save is put into it.</summary>
public static class LoadScreens
{
    public const int LoaderScene = 0;

    /// <summary>Above the HUD and the windows.</summary>
    private const int SortOrder = 900;
    private const float BarWidth = 360;
    private const float BarHeight = 10;

    internal static void BuildLoaderScene() => BuildLoaderScene(GameManager.KITCHEN_SCENE_INDEX);

    /// <summary>A first scene that shows the cover from the first frame while it builds the scene of that index.</summary>
    internal static void BuildLoaderScene(int sceneIndex)
    {
        var (canvas, bar) = Splash("Loader");
        // The desktop's build is whole, so the loader never waits for the downloader beside it.
        var downloader = new HalvaneOBBDownloader();
        canvas
            .Having(downloader)
            .Having(
                new AsyncLoader
                {
                    _sceneIndex = sceneIndex,
                    IsStoreBuild = false,
                    Bar = bar,
                    ObbDownloader = downloader,
                }
            );
    }

    /// <summary>Takes over from the loader where its bar stopped, and fills it through the rest of the start.</summary>
    internal static LoadBar SceneCover()
    {
        var (_, bar) = Splash("LoadScreen");
        bar.Show(LoadBar.SceneStage(1));
        return bar;
    }

    private static Label Status() => Text().Tinted(Ink.Mint).Height(24);

    private static Image Track(out Image fill)
    {
        fill = Block(Ink.Amber, Metrics.Round).Fill();
        return Block(Ink.Night.WithAlpha(0.45f), Metrics.Round).Size(BarWidth, BarHeight).Holding(fill);
    }

    private static (Canvas, LoadBar) Splash(string name)
    {
        var track = Track(out var fill).Having(new Slider { Fill = fill.RectTransform, Navigation = Navigation.None });
        var status = Status().Saying("0%");
        var hat = Icon(Icons.ChefHat, 84).Tinted(Ink.Teal).At(Anchor.Center);
        var canvas = ScreenCanvas(
            name,
            SortOrder,
            Block(Ink.Teal).With(backdrop => backdrop.BottomColor = Ink.DeepTeal).Fill().Solid(),
            Column(
                    Disc(Ink.Cream, 132).Shadowed(Metrics.PanelShadow).Holding(hat),
                    Title("loading_title").Sized(56).Tinted(Ink.Cream),
                    Row(
                            new[] { Icons.Knife, Icons.Pan, Icons.Pot, Icons.Shaker, Icons.Cloche }.Select(icon =>
                                Icon(icon, 28).Tinted(Ink.Amber)
                            )
                        )
                        .Gap(20),
                    Box().Height(24),
                    track,
                    status
                )
                .Gap(16)
                .Centered()
                .At(Anchor.Center)
        );
        var bar = new LoadBar
        {
            Bar = track.Require<Slider>(),
            Status = status,
            Spinner = hat.Transform,
        };
        return (canvas.Having(bar), bar);
    }
}
