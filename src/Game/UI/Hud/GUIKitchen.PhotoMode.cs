using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

public sealed partial class GUIKitchen
{
    private const float PhotoModeSettleSeconds = 0.6f;

    /// <summary>Fades the whole HUD.</summary>
    public GUIFader totalFader = null!;

    /// <summary>Fades what a photo must not show.</summary>
    public GUIFader fadeOutPhotoMode = null!;
    public GUIFader cursorDotFader = null!;

    /// <summary>These two fade the controls of photo mode.</summary>
    public GUIFader fadeInPhotoMode = null!;
    public GUIFader fadeInPhotoMode2 = null!;
    public IPhotoModeWindow? photoMode;

    /// <summary>The photo mode's effects, made from this template unless the kitchen has them already.</summary>
    public Behaviour? photoModeEffectsPrefab;

    [Reserved]
    public void HideUI()
    {
        if (photoMode.IfExists()?.Active != true)
            totalFader.ToFadeOut = !totalFader.ToFadeOut;
    }

    public void PhotoMode(bool enabled)
    {
        ActivatePhotoControls();
        HiddenInPhotos.PhotoMode = enabled;
        fadeOutPhotoMode.ToFadeOut = cursorDotFader.ToFadeOut = enabled;
        EnviroGUI.Me.IfExists()?.screenshotMode.ToFadeOut = enabled;
        fadeInPhotoMode.ToFadeOut = fadeInPhotoMode2.ToFadeOut = !enabled;
        if (enabled)
        {
            photoMode.IfExists()?.ResetPhotoSettings();
            return;
        }

        photoMode.IfExists()?.Hide();
        StartRoutine(RestorePhotoControls());
    }

    /// <summary>For the frame in which a photo is taken: what fades out for photo mode is gone at once, whatever its fade.</summary>
    public void ClearForShot(bool shooting)
    {
        HiddenInPhotos.Shooting = shooting;
        if (!shooting)
            return;
        if (fadeOutPhotoMode.ToFadeOut)
            fadeOutPhotoMode.Alpha = 0;
        if (cursorDotFader.ToFadeOut)
            cursorDotFader.Alpha = 0;
        if (EnviroGUI.Me.IfExists()?.screenshotMode is { ToFadeOut: true } markers)
            markers.Alpha = 0;
    }

    private void ActivatePhotoControls()
    {
        fadeInPhotoMode.SceneObject.SetActive(true);
        fadeInPhotoMode2.SceneObject.SetActive(true);
    }

    // Photo mode may have been switched on again in the meantime.
    private IEnumerator<Wait> RestorePhotoControls()
    {
        yield return Wait.RealSeconds(PhotoModeSettleSeconds);
        if (fadeOutPhotoMode.Alpha < 0.01f)
            ActivatePhotoControls();
    }
}
