using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What a photo in photo mode costs, from the press to the file: the picture drawn again, read back and written.</summary>
internal static class PhotoBench
{
    private const int Photos = 7;

    public static double Screenshot()
    {
        using var game = new GameSession();
        using var window = GlWindow.OpenHidden(Screen.Width, Screen.Height);
        using var renderer = new GlRenderer(window);
        FrameCapture.Taker = renderer.Capture;
        game.SetQuality(QualityLevel.High);
        game.Cook.Press(JoyfulInput.PhotoMode);
        var dialog = GUIPhotoMode.OnHud!.screenshotDialog;

        // The first photo bakes, uploads and compiles.
        Photo();
        return Stopclock.Median(Photos, Photo);

        double Photo() =>
            Stopclock.Milliseconds(() =>
            {
                PhotoModeEffects.Me.MakeScreenshot();
                game.WaitUntil(() => PhotoModeEffects.Me.WaitingForScreenshotAction, "the photo");
                dialog.Save();
                if (PhotoModeEffects.Me.WaitingForScreenshotAction)
                    throw new IOException("The photo was not saved.");
            });
    }
}
