using System.Globalization;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

public sealed partial class PhotoModeEffects
{
    /// <summary>Inside the user's documents.</summary>
    public static string ScreenshotsFolder => Path.Combine(GameDocuments.Folder, "Screenshots");

    private bool duringScreenshotting;

    public bool DuringScreenshotting => duringScreenshotting;

    /// <summary>Takes a picture of the view and the overlays, without the panel, and offers it in the preview.</summary>
    public void MakeScreenshot()
    {
        if (photoCamera.Exists() && !duringScreenshotting)
            StartRoutine(TakingScreenshot());
    }

    /// <summary>Writes the picture as a JPEG into the screenshots folder; the path, or null when it could not be written.</summary>
    public static string? SaveScreenshot(Texture texture)
    {
        var name = $"screen.{Time.LocalNow.ToString("yyyy-MM-dd.HH-mm-ss-ff", CultureInfo.InvariantCulture)}.jpg";
        var path = Path.Combine(ScreenshotsFolder, name);
        return SaveScreenshotToPath(texture, path) ? path : null;
    }

    /// <summary>False, with a warning in the log, when the file could not be written; a file of that name is replaced.</summary>
    public static bool SaveScreenshotToPath(Texture texture, string fullPath)
    {
        try
        {
            FrameCapture.Save(texture, fullPath, ImageFormat.Jpeg);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be written to {fullPath}: {problem.Message}");
            return false;
        }
        Log.Info($"SCREENSHOT SAVED TO {fullPath}");
        return true;
    }

    /// <summary>The view drawn again at that size, without the screen's interface; <paramref name="done"/> gets it once this frame is drawn, or null.</summary>
    public static void RenderMainCameraToTexture2DWithResolution(int width, int height, Action<Texture?> done) =>
        FrameCapture.Request(new CaptureRequest(false, Math.Max(width, 1), Math.Max(height, 1)), done);

    /// <summary>
    /// The view at the screen's size times <paramref name="scale"/>, cut in its middle to <paramref name="targetAspect"/>
    /// (width over height; 0 or less keeps the screen's).
    /// </summary>
    public static void RenderMainCameraToTexture2DWithAspectRatioAndScale(
        float targetAspect,
        float scale,
        Action<Texture?> done
    )
    {
        int width = Math.Max((int)(Screen.Width * scale), 1);
        int height = Math.Max((int)(Screen.Height * scale), 1);
        FrameCapture.Request(
            new CaptureRequest(false, width, height),
            picture =>
                done(picture is null ? null : FrameCapture.Cut(picture, FrameCapture.Crop(width, height, targetAspect)))
        );
    }

    private IEnumerator<Wait> TakingScreenshot()
    {
        duringScreenshotting = true;
        SetVisible(false, true);
        var hud = GUIKitchen.Me.IfExists();
        hud?.ClearForShot(true);

        // The picture is taken once this frame has been drawn without the panel; of the interface only the frames and
        // the logo that the player chose are left in it.
        Texture? picture = null;
        bool answered = false;
        FrameCapture.Request(withInterface: true, taken => (picture, answered) = (taken, true));
        yield return Wait.Until(() => answered);
        hud?.ClearForShot(false);

        Sound.Play("ScreenShot");
        SetVisible(true, true);
        duringScreenshotting = false;
        if (picture is null)
        {
            GUIKitchen.Me.IfExists()?.halvanePopUpManager.IfExists()?.ShowError("photo_capture_failed");
            yield break;
        }
        Window?.OnScreenshotTaken(picture);
        WaitingForScreenshotAction = true;
    }
}
