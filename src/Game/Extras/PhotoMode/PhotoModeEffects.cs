using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Photo mode's switch and its picture effects on whichever camera takes the photos: a colour filter, depth of field,
/// field of view and tilt, the panel's visibility, and the screenshots.
/// </summary>
public sealed partial class PhotoModeEffects : Singleton<PhotoModeEffects>, IPhotoModeEffects
{
    public enum DofMode
    {
        Disabled = 0,
        Distance = 1,
        OnClick = 2,
    }

    /// <summary>The field of view that leaving photo mode gives both cameras.</summary>
    public const float NormalFieldOfView = 60;

    private const float PhotoDofRadius = 20;

    /// <summary>The colour filters; entry 0 stays empty and stands for none.</summary>
    public List<Texture?> luts = [];

    /// <summary>The overlays that the window offers; an empty entry stands for none.</summary>
    public List<Sprite?> frames = [];
    public List<Sprite?> logos = [];

    private ColorGrading? lutEffect;
    private DepthOfField? dofEffect;
    private PostEffects? addedEffects;
    private Transform? dofTarget;
    private bool dofExistsBackup;
    private bool effectsEnabledBackup;
    private DepthOfField dofBackup = new();
    private Camera? photoCamera;
    private bool _hideUi;
    private bool _isAxisUp = true;
    private int turnedOnFrame = -1;

    public bool PhotoModeEnabled { get; set; }

    /// <summary>The panel was hidden by the player or for a capture; other changes of <see cref="HideUI"/> wait.</summary>
    public bool LockUI { get; set; }

    /// <summary>A captured screenshot waits in the preview for Save or Close.</summary>
    public bool WaitingForScreenshotAction { get; set; }

    public Camera? PhotoCamera => photoCamera;

    public ColorGrading? LutEffect => lutEffect;

    public DepthOfField? DofEffect => dofEffect;

    /// <summary>The photo-mode panel is faded out.</summary>
    public bool HideUI
    {
        get => _hideUi;
        set
        {
            if (LockUI)
                return;
            _hideUi = value;
            if (Fader is { } fader && fader.ToFadeOut != value)
                fader.ToFadeOut = value;
        }
    }

    private static GUIFader? Fader => GUIKitchen.Me.IfExists()?.fadeInPhotoMode;

    private static GUIPhotoMode? Window => GUIPhotoMode.OnHud;

    public void TurnOn(Camera camera)
    {
        if (PhotoModeEnabled)
            return;
        (PhotoModeEnabled, photoCamera, turnedOnFrame) = (true, camera, Time.Frame);

        var effects = camera.Get<PostEffects>();
        dofExistsBackup = effects.Exists();
        if (!effects.Exists())
            effects = addedEffects = camera.SceneObject.Add<PostEffects>();
        // Lower picture settings switch the effects off, but a photo's filter and focus must show.
        (effectsEnabledBackup, effects.Enabled) = (effects.Enabled, true);
        effects.ColorGrading = lutEffect = new ColorGrading { Enabled = false };
        dofEffect = effects.DepthOfField;
        dofBackup = dofEffect with { };
        (dofEffect.Enabled, dofEffect.Focus, dofEffect.Radius) = (false, null, PhotoDofRadius);
        (dofEffect.NearRadius, dofEffect.FarRadius) = (1, 1);
        dofTarget = new SceneObject("DofTarget", camera.SceneObject).Transform;

        KitchenInput.Me.IfExists()?.SetCursor(false, true);
        KitchenInput.Me.IfExists()?.TurnOffHover();
        GUIKitchen.Me.IfExists()?.PhotoMode(true);
    }

    public void TurnOff()
    {
        if (!PhotoModeEnabled)
            return;
        PhotoModeEnabled = false;
        RevertCameraParameters(true);
        GUIKitchen.Me.IfExists()?.PhotoMode(false);
        KitchenInput.Me.IfExists()?.SetCursor(true, false);
    }

    public void RevertCameraParameters(bool destroyLut)
    {
        if (dofEffect is not null)
        {
            if (dofExistsBackup)
            {
                Restore(dofEffect, dofBackup);
                photoCamera.IfExists()?.Get<PostEffects>()?.Enabled = effectsEnabledBackup;
            }
            else
                addedEffects.IfExists()?.Destroy();
            dofEffect = null;
            addedEffects = null;
        }
        if (
            photoCamera.IfExists()?.Get<PostEffects>() is { } effects
            && effects.Exists()
            && effects.ColorGrading == lutEffect
        )
        {
            if (destroyLut)
                effects.ColorGrading = lutEffect = null;
            else
                lutEffect?.Lookup = null;
        }
        SetFieldOfView(NormalFieldOfView);
    }

    public void SetLut(int index)
    {
        if (lutEffect is null || index < 0 || index >= luts.Count)
            return;
        lutEffect.Lookup = luts[index];
        lutEffect.Enabled = luts[index].Exists();
    }

    /// <summary>1 is the full filter, 0 none.</summary>
    public void SetLutBlend(float f) => lutEffect?.Blend = 1 - f;

    public void SetDof(DofMode mode)
    {
        if (dofEffect is null)
            return;
        dofEffect.Enabled = mode != DofMode.Disabled;
        if (dofEffect.Enabled)
            dofEffect.Focus = null;
    }

    public void SetDofRange(float f) => dofEffect?.FocusRange = f;

    public void SetDofDistance(float f) => dofEffect?.FocusDistance = f;

    public void SetDofPoint(Vector3 point)
    {
        if (dofEffect is null || !dofTarget.Exists())
            return;
        dofTarget.Position = point;
        dofEffect.Focus = dofTarget;
    }

    public void SetCameraFov(float f) => SetFieldOfView(f);

    public void SetCameraTilt(float f)
    {
        if (!photoCamera.Exists())
            return;
        var angles = photoCamera.Transform.LocalEulerAngles;
        photoCamera.Transform.LocalRotation = Quaternion.Euler(angles.X, angles.Y, -f);
    }

    /// <summary>Shows or hides the panel; a hidden one stays hidden until shown here again.</summary>
    public void SetVisible(bool visible, bool immediate)
    {
        var input = KitchenInput.Me.IfExists();
        if (visible)
        {
            LockUI = false;
            HideUI = false;
            if (immediate && Fader is { } shown)
                shown.Alpha = 1;
            input?.SetCursor(false, true);
            return;
        }

        HideUI = true;
        LockUI = true;
        if (immediate && Fader is { } hidden)
            hidden.Alpha = 0;
        Window?.CancelScreenshotAction();
        input?.SetCursor(false, false);
    }

    protected override void Init()
    {
        PhotoModeState.Effects = this;
        SortEffectsByName();
    }

    protected override void OnUpdate()
    {
        // A press in the frame that opened photo mode belongs to the opening, not to hiding the panel just shown.
        if (
            PhotoModeEnabled
            && Time.Frame != turnedOnFrame
            && (
                PhotoInput.Down(JoyfulInput.Shift, InputLibraryType.KEYBOARD)
                || PhotoInput.Down(JoyfulInput.ScrollUp, InputLibraryType.JOYSTICK)
            )
        )
            SetVisible(HideUI, false);

        float trigger = JoyfulInput.GetAxis(JoyfulInput.RightTrigger, InputLibraryType.JOYSTICK);
        if (
            PhotoModeEnabled
            && (PhotoInput.Down(JoyfulInput.AltClick, InputLibraryType.KEYBOARD) || (trigger > 0 && _isAxisUp))
        )
        {
            _isAxisUp = false;
            if (WaitingForScreenshotAction)
                Window?.CancelScreenshotAction();
            else
                MakeScreenshot();
        }
        if (trigger <= 0)
            _isAxisUp = true;
    }

    /// <summary>Entry 0 empty, then the filters in the order of their names in the player's language.</summary>
    private void SortEffectsByName() =>
        luts = [
            null,
            .. luts.Where(static lut => lut.Exists())
                .OrderBy(static lut => Localization.Get(lut!.Name), StringComparer.CurrentCulture),
        ];

    private void SetFieldOfView(float degrees)
    {
        photoCamera.IfExists()?.FieldOfView = degrees;
        Player.Me.IfExists()?.UICamera.IfExists()?.FieldOfView = degrees;
    }

    private static void Restore(DepthOfField effect, DepthOfField backup) =>
        (
            effect.Enabled,
            effect.Focus,
            effect.FocusDistance,
            effect.FocusRange,
            effect.Radius,
            effect.NearRadius,
            effect.FarRadius
        ) = (
            backup.Enabled,
            backup.Focus,
            backup.FocusDistance,
            backup.FocusRange,
            backup.Radius,
            backup.NearRadius,
            backup.FarRadius
        );
}
