/*
 * Holds the references to the kitchen's windows and read-outs, hands them to the rest of the game,
 * and converts between screen pixels and canvas units. OnCreate stores the instance in a static
 * field and registers it, or the parts it holds, with static holders such as ToolCards and
 * GestureScreen, through which other code reaches the HUD. OnStart then puts the starting state in
 * place: cursor and exit button hidden, photo effects made, settings applied. Wallet changes come
 * in through two methods that raise the matching events.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The hub of the kitchen's interface: every window and read-out is reached through it.</summary>
[RunOrder(-50)]
public sealed partial class GUIKitchen : Behaviour, IGestureScreen
{
    /// <summary>
    /// The latest HUD to run OnCreate takes this over. Me suppresses the null warning, so before
    /// the first OnCreate it returns null in spite of its type.
    /// </summary>
    private static GUIKitchen? me;

    public EventSystem eventSystem = null!;
    public CanvasScaler scaler = null!;

    public GUIHoverWindow hoverWindow = null!;
    public CustomCursorsController customCursors = null!;
    public GUITutorial tutorial = null!;
    public GUINowPlaying nowPlaying = null!;
    public WorldSpaceVirtualCursor worldSpaceVirtualCursor = null!;
    public GUIRangeProgressBar throwProgressBar = null!;
    public GUINotificationsPanel notifications = null!;
    public GUIPouringMonitor pouring = null!;
    public FadeController FadeController = null!;

    /// <summary>Leaves the running interaction.</summary>
    public SceneObject ExitContextButton = null!;
    public HalvaneContextHits ContextHints = null!;
    public HalvaneValueMonitor cpMonitor = null!;
    public HalvaneRecipesInGame RecipesInGame = null!;

    /// <summary>The television, which also carries the main menu and the teleport markers.</summary>
    public TVUI MainToolbar = null!;

    /// <summary>The teleport markers on the television, or null while there are none.</summary>
    public HalvaneTeleportingPanel? TeleportingPanel => MainToolbar.IfExists()?.TeleportingPanel.IfExists();

    ITeleportPanel? IGestureScreen.TeleportPanel => TeleportingPanel;

    IAimCursor? IGestureScreen.AimCursor => worldSpaceVirtualCursor;

    /// <summary>
    /// Does nothing when the button is missing, whereas OnStart needs it to be there.
    /// </summary>
    public void ShowExitButton(bool show) => ExitContextButton.IfExists()?.SetActive(show);

    // A kitchen need not have these.
    public GUIFinalWindow? finalWindow;
    public GUIBoxOfStuff? boxOfStuff;
    public GUIDaySummary? daySummary;
    public GUIContestSummary? contestSummary;
    public Intercom? intercom;

    public Color activeTextColor;
    public Color disabledTextColor;

    /// <summary>Opens the store, for the box in the kitchen that sells what it holds.</summary>
    public void OpenStore() => boxOfStuff.IfExists()?.OpenWindow();

    /// <summary>
    /// Carries the value before and after the change, so that a listener can work out the
    /// difference without keeping the old one.
    /// </summary>
    public delegate void onWalletChange(float oldVal, float val);

    public event onWalletChange? OnCPChange;
    public event onWalletChange? OnPremiumChange;

    /// <summary>The hub of the latest kitchen; ask <c>Exists()</c> where there may be none.</summary>
    public static GUIKitchen Me => me!;

    /// <summary>
    /// Looked up again at each read until a camera is found, then kept for the life of this HUD.
    /// </summary>
    [Reserved]
    public Camera? Camera_main => field ??= Camera.Main;

    public float referenceWidth => scaler.ReferenceResolution.X;
    public float referenceHeight => scaler.ReferenceResolution.Y;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Screen.Height / referenceHeight;

    /// <summary>The screen's width in canvas units.</summary>
    public float actualWidth => referenceHeight * AspectRatio;
    /// <summary>
    /// The cast keeps the fraction: 1920 by 1080 gives about 1.78, where whole-number division
    /// would give 1 and make actualWidth too small.
    /// </summary>
    public float AspectRatio => (float)Screen.Width / Screen.Height;

    [Reserved]
    public Color ActiveTextColor => activeTextColor;

    [Reserved]
    public Color DisabledTextColor => disabledTextColor;

    /// <summary>
    /// Reads and writes the event system's own switch, so there is no second copy to keep in step.
    /// </summary>
    [Reserved]
    public bool EventsEnabled
    {
        get => eventSystem.Enabled;
        set => eventSystem.Enabled = value;
    }

    /// <summary>
    /// Scale comes from the height alone and serves both axes. With a screen 1440 pixels high and a
    /// reference height of 1080, Scale is 4/3 and the point (400, 200) becomes (300, 150);
    /// GUIPositionToWorldPosition turns it back.
    /// </summary>
    public Vector2 WorldPositionToGUIPosition(Vector2 worldPosition) => worldPosition / Scale;

    public Vector2 GUIPositionToWorldPosition(Vector2 guiPosition) => guiPosition * Scale;

    public Vector2 MousePositionToScaledPosition(Vector2 mousePosition) => WorldPositionToGUIPosition(mousePosition);

    [Reserved]
    public Vector2 GetScaledPositionOfRect(RectTransform rekt) => WorldPositionToGUIPosition(rekt.Position.XY);

    /// <summary>
    /// Undoes GetScaledPositionOfRect for X and Y, but sets the depth to 0 whatever it was before.
    /// </summary>
    [Reserved]
    public void SetScaledPositionOfRect(RectTransform rekt, Vector2 newPos) =>
        rekt.Position = GUIPositionToWorldPosition(newPos).WithZ(0);

    /// <summary>The toolbar always shows; this only settles its cooking-points read-out.</summary>
    public void ShowMainToolbar(bool show) => cpMonitor.IfExists()?.ShowNeutral();

    /// <summary>
    /// An event can be raised only from inside its class, so code elsewhere reports a change
    /// through this method and the next. With no listeners the call does nothing.
    /// </summary>
    public void ChangeCPMobile(float oldVal, float val) => OnCPChange?.Invoke(oldVal, val);

    public void ChangePremiumMobile(float oldVal, float val) => OnPremiumChange?.Invoke(oldVal, val);

    protected override void OnCreate()
    {
        me = this;
        // IfExists turns a missing part into null, so users of these holders must be ready for
        // null. The entries given this HUD itself rely on the interfaces it implements.
        ContextControlSettings.Current = settings.IfExists();
        GestureHintPanels.Current = ContextHints.IfExists();
        TouchWindows.Current = this;
        ToolCards.Current = this;
        ProductCards.Current = this;
        ContainerCards.Current = this;
        KitchenScreens.Television = MainToolbar.IfExists();
        GestureScreen.Current = this;
    }

    protected override void OnStart()
    {
        worldSpaceVirtualCursor.SceneObject.SetActive(false);
        if (!PhotoModeState.Effects.Exists())
            photoModeEffectsPrefab?.Clone();
        ExitContextButton.SetActive(false);
        settings.IfExists()?.LoadAndApplySettings();
        restaurantSettings.IfExists()?.LoadAndApplySettings();
    }
}
