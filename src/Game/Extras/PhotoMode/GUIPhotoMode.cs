using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>Which photo mode a control hint of the photo panel belongs to; <c>Common</c> ones show in both.</summary>
public enum PhotoModeControlsScheme
{
    Common = 0,
    GeneralPhotoMode = 1,
    CheckoutPhotoMode = 2,
}

/// <summary>
/// The photo panel that the HUD shows in place of its read-outs: pages of filter, focus, camera and overlay settings,
/// the focus picked by a click, the control hints of the current photo mode, the flash and the preview.
/// </summary>
public sealed class GUIPhotoMode : Behaviour, ICheckoutPhotoControls, IPhotoModeWindow
{
    /// <summary>Index of the depth-of-field page.</summary>
    public const int DofPage = 1;

    private const float FlashSeconds = 0.5f;
    private const float SavedNoticeSeconds = 4;

    private const int DofModes = 3;

    // Where the focus starts, in metres: a dish or a face an arm's length away is sharp, and the room behind it soft.
    private const float StartingFocusDistance = 1;
    private const float StartingSharpRange = 0.5f;

    public Label filterName = null!;
    public Label dofModeName = null!;
    public Label frameName = null!;
    public Label logoName = null!;
    public Label? savedNotice;
    public SceneObject? savedCard;

    /// <summary>Drawn over the whole view, and into the screenshots.</summary>
    public Image frame = null!;
    public Image logo = null!;

    public Slider filterBlend = null!;
    public Slider dofRange = null!;
    public Slider dofDistance = null!;
    public Slider cameraFov = null!;
    public Slider cameraTilt = null!;
    public Slider logoSize = null!;

    /// <summary>The pages, their first navigable elements and their tab buttons, in the same order.</summary>
    public SceneObject[] parameterCategories = [];
    public PhotoModeDPadNavigation[] parameterCategoriesStartObjects = [];
    public GUICategoryAtPhotoModeButton[] categoryChoiceButtons = [];

    public SceneObject? joystickOnlyTuto;

    /// <summary>The lines of keys and mouse, which a player on the pad has no use for.</summary>
    public SceneObject? keysOnlyTuto;

    /// <summary>Hints shown only to a finger, which has the buttons on the screen instead of keys.</summary>
    public SceneObject? touchOnlyTuto;

    public GUIPhotoModeScreenshotDialog screenshotDialog = null!;
    public CanvasGroup flashGroup = null!;

    /// <summary>The logo's size at a logo size of 1.</summary>
    public Vector2 logoBaseSize = new(160, 160);

    private PhotoModeEffects.DofMode currentDof;
    private int currentFrame;
    private int currentLogo;
    private int currentLut;
    private int currentCategory;
    private float flashTimer = -1;
    private float savedNoticeTimer;

    public bool Active { get; set; }

    /// <summary>The window on the kitchen's HUD, or none where the kitchen has no HUD.</summary>
    public static GUIPhotoMode? OnHud => GUIKitchen.Me.IfExists()?.photoMode.IfExists() as GUIPhotoMode;

    public PhotoModeEffects.DofMode CurrentDof => currentDof;

    public int CurrentCategory => currentCategory;

    public int CurrentLut => currentLut;

    public int CurrentFrame => currentFrame;

    public int CurrentLogo => currentLogo;

    public const string NotSavedKey = "photo_not_saved";

    private static PhotoModeEffects? Effects => PhotoModeEffects.Me.IfExists();

    private static int LutCount => Math.Max(Effects?.luts.Count ?? 1, 1);

    private static int FrameCount => Math.Max(Effects?.frames.Count ?? 1, 1);

    private static int LogoCount => Math.Max(Effects?.logos.Count ?? 1, 1);

    public void ResetPhotoSettings()
    {
        filterBlend.Value = 1;
        dofRange.Value = StartingSharpRange;
        dofDistance.Value = StartingFocusDistance;
        cameraFov.Value = PhotoModeEffects.NormalFieldOfView;
        cameraTilt.Value = 0;
        logoSize.Value = 1;
        (currentLogo, currentLut, currentFrame, currentDof) = (0, 0, 0, PhotoModeEffects.DofMode.Disabled);
        Active = true;
        // A pad's focus shows from the start.
        ShowCategory(currentCategory);
        SetLut();
        SetBlend(filterBlend.Value);
        SetDof();
        SetFrame();
        SetLogo();
    }

    /// <summary>Photo mode ends; a photo still waiting in the preview is dropped, and the kitchen says so.</summary>
    public void Hide()
    {
        Active = false;
        if (screenshotDialog.SceneObject.ActiveSelf)
            PlacementNotice.Current?.Show(NotSavedKey);
        CancelScreenshotAction();
    }

    public void CancelScreenshotAction()
    {
        screenshotDialog.Hide();
        Effects?.WaitingForScreenshotAction = false;
    }

    public void SetLut()
    {
        var lut = Effects is { } effects && currentLut < effects.luts.Count ? effects.luts[currentLut] : null;
        filterName.Text = Localization.Get(lut.Exists() ? lut.Name : "none").Replace(" 0", " ");
        Effects?.SetLut(currentLut);
    }

    public void SetDof()
    {
        dofModeName.Text = Localization.Get("dofmode_" + currentDof.ToString().ToLowerInvariant());
        Effects?.SetDof(currentDof);
    }

    public void SetFrame() => Show(frame, frameName, Effects?.frames, currentFrame);

    public void SetLogo() => Show(logo, logoName, Effects?.logos, currentLogo);

    public void NextFilter() => StepFilter(1);

    public void PrevFilter() => StepFilter(-1);

    public void NextDof() => StepDof(1);

    public void PrevDof() => StepDof(-1);

    public void NextFrame() => StepFrame(1);

    public void PrevFrame() => StepFrame(-1);

    public void NextLogo() => StepLogo(1);

    public void PrevLogo() => StepLogo(-1);

    public void SetBlend(float f) => Effects?.SetLutBlend(f);

    public void SetDofRange(float f) => Effects?.SetDofRange(f);

    public void SetDofDistance(float f) => Effects?.SetDofDistance(f);

    public void SetCameraFov(float f) => Effects?.SetCameraFov(f);

    public void SetCameraTilt(float f) => Effects?.SetCameraTilt(f);

    public void SetLogoSize(float f) => logo.RectTransform.SizeDelta = logoBaseSize * f;

    /// <summary>An id past the last page shows them all.</summary>
    public void ShowCategory(int id)
    {
        if (id >= parameterCategories.Length)
        {
            foreach (var page in parameterCategories)
                page.SetActive(true);
            currentCategory = 0;
            return;
        }

        for (int i = 0; i < parameterCategories.Length; i++)
        {
            parameterCategories[i].SetActive(i == id);
            if (i < categoryChoiceButtons.Length && categoryChoiceButtons[i] is { } tab)
            {
                tab.SetSelected(tab.PickedID == id);
                tab.Navigation.IfExists()?.down = parameterCategoriesStartObjects.ElementAtOrDefault(id);
            }
        }
        if (parameterCategoriesStartObjects.ElementAtOrDefault(id) is { } start)
        {
            PhotoModeDPadNavigation.DehighlightNeighbors(start);
            PhotoModeDPadNavigation.SetSelected(start);
            if (!JoyfulInput.IsJoystickControl)
                start.SetHighlight(false);
        }
        currentCategory = id;
    }

    public void ShowCategoryClamped(int id) =>
        ShowCategory(
            id < 0 ? parameterCategories.Length - 1
            : id >= parameterCategories.Length ? 0
            : id
        );

    /// <summary>Shows the hints of this photo mode and the common ones, hides the rest.</summary>
    public void SetTutorialControlsScheme(PhotoModeControlsScheme scheme)
    {
        foreach (var label in SceneObject.GetAllInChildren<GUIPhotoModeTutorialLabelCategory>(includeInactive: true))
            label.SceneObject.SetActive(
                label.schemes.Contains(scheme) || label.schemes.Contains(PhotoModeControlsScheme.Common)
            );
    }

    void ICheckoutPhotoControls.ShowCheckoutPhotoControls() =>
        SetTutorialControlsScheme(PhotoModeControlsScheme.CheckoutPhotoMode);

    public void OnScreenshotTaken(Texture texture)
    {
        flashGroup.SceneObject.SetActive(true);
        (flashGroup.Alpha, flashTimer) = (1, FlashSeconds);
        screenshotDialog.Show(texture);
    }

    /// <summary>Tells the player for a while where the picture went.</summary>
    public void ShowSaved(string path)
    {
        if (!savedNotice.Exists())
            return;
        savedNotice.Text = string.Format(Localization.Get("photo_saved"), path);
        savedCard?.SetActive(true);
        savedNoticeTimer = SavedNoticeSeconds;
    }

    protected override void OnStart()
    {
        logoSize.ValueChanged.Add(SetLogoSize);
        ShowCategory(0);
    }

    // The panel stays in the HUD out of photo mode, faded out, and then leaves the HUD's controls alone.
    protected override void OnUpdate()
    {
        StepFlash(Time.UnscaledDelta);
        if (savedNoticeTimer > 0 && (savedNoticeTimer -= Time.UnscaledDelta) <= 0)
            savedCard?.SetActive(false);
        if (!Active)
            return;

        if (
            Pointer.Down
            && currentCategory == DofPage
            && currentDof == PhotoModeEffects.DofMode.OnClick
            && EventSystem.Current?.IsPointerOverUi != true
        )
            PickFocus();

        if (
            PhotoInput.Down(JoyfulInput.Throw, InputLibraryType.KEYBOARD)
            || JoyfulInput.GetAxis(JoyfulInput.LeftTrigger, InputLibraryType.JOYSTICK) > 0
        )
            ResetPhotoSettings();
        if (JoyfulInput.GetButtonDown(JoyfulInput.ScrollUp))
            ShowCategoryClamped(currentCategory - 1);
        else if (JoyfulInput.GetButtonDown(JoyfulInput.ScrollDown))
            ShowCategoryClamped(currentCategory + 1);

        GUIKitchen.Me.IfExists()?.eventSystem.IfExists()?.Selected = null;
        joystickOnlyTuto?.SetActive(JoyfulInput.IsJoystickControl);
        keysOnlyTuto?.SetActive(!JoyfulInput.IsJoystickControl && !JoyfulInput.IsTouchControl);
        touchOnlyTuto?.SetActive(JoyfulInput.IsTouchControl);
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    private void StepFilter(int by)
    {
        currentLut = Wrap(currentLut + by, LutCount);
        SetLut();
    }

    private void StepDof(int by)
    {
        currentDof = (PhotoModeEffects.DofMode)Wrap((int)currentDof + by, DofModes);
        SetDof();
    }

    private void StepFrame(int by)
    {
        currentFrame = Wrap(currentFrame + by, FrameCount);
        SetFrame();
    }

    private void StepLogo(int by)
    {
        currentLogo = Wrap(currentLogo + by, LogoCount);
        SetLogo();
    }

    private static void Show(Image overlay, Label name, List<Sprite?>? choices, int index)
    {
        var chosen = choices is not null && index < choices.Count ? choices[index] : null;
        overlay.Sprite = chosen;
        overlay.SceneObject.SetActive(chosen.Exists());
        name.Text = chosen.Exists() ? chosen.Name : Localization.Get("none");
    }

    private void PickFocus()
    {
        if (Camera.Main is not { } eye)
            return;
        // Every layer but the one that rays pass through.
        if (PhysicsWorld.Raycast(eye.ScreenPointToRay(Pointer.Position), out var hit, triggers: false))
            Effects?.SetDofPoint(hit.Point);
    }

    private void StepFlash(float seconds)
    {
        if (flashTimer < 0)
            return;
        flashTimer -= seconds;
        if (flashTimer >= 0)
        {
            flashGroup.Alpha = 2 * flashTimer;
            return;
        }
        flashGroup.Alpha = 0;
        flashGroup.SceneObject.SetActive(false);
    }
}
