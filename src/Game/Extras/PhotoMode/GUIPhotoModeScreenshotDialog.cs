using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>The preview of a screenshot, with Save and Close.</summary>
public sealed class GUIPhotoModeScreenshotDialog : Behaviour
{
    public RawImage image = null!;

    /// <summary>Says why the last save failed; hidden otherwise.</summary>
    public Label? status;

    /// <summary>The largest size of the preview; the picture keeps its shape inside it.</summary>
    public Vector2 previewSize = new(640, 360);

    private Texture? texture;

    public Texture? Texture => texture;

    public void Show(Texture shot)
    {
        texture = shot;
        image.Texture = shot;
        float scale = MathF.Min(previewSize.X / shot.Width, previewSize.Y / shot.Height);
        image.RectTransform.SizeDelta = new Vector2(shot.Width, shot.Height) * scale;
        status?.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        PhotoModeEffects.Me.IfExists()?.WaitingForScreenshotAction = false;
    }

    /// <summary>A picture that cannot be written keeps the preview open, with the reason, so that it is not lost.</summary>
    public void Save()
    {
        if (texture is null)
            return;
        if (PhotoModeEffects.SaveScreenshot(texture) is not { } path)
        {
            if (status.Exists())
            {
                status.Text = Localization.Get("photo_save_failed");
                status.SceneObject.SetActive(true);
            }
            return;
        }
        Hide();
        PhotoModeEffects.Me.IfExists()?.WaitingForScreenshotAction = false;
        GetInParent<GUIPhotoMode>()?.ShowSaved(path);
    }

    public void SavePressed() => Save();

    public void ClosePressed() => Hide();

    protected override void OnUpdate()
    {
        if (PhotoInput.Down(JoyfulInput.LeftClick, InputLibraryType.JOYSTICK))
            Save();
        else if (PhotoInput.Down(JoyfulInput.Throw, InputLibraryType.JOYSTICK))
            Hide();
    }
}
