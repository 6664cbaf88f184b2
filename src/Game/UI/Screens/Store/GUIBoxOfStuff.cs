using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The kitchen's store. From the box of stuff it sells products, spices and liquids for cash and utensil levels for
/// premium coins; from the plate dispenser it offers the plates by style. What is bought goes into the hand.
/// </summary>
public sealed partial class GUIBoxOfStuff : GUIGenericWindow
{
    /// <summary>The tab that opens first: the utensils.</summary>
    public const int UtensilsTab = 3;

    /// <summary>Plate categories are counted from this one; plate tab k shows category k + 2.</summary>
    public const int FirstPlateCategory = 2;

    private const int PoolSize = 30;

    public enum ProductType
    {
        Regular = 0,
        Liquid = 1,
        Spice = 2,
    }

    public enum SortMode
    {
        Name = 0,
        NameDescending = 1,
        Price = 2,
        PriceDescending = 3,
    }

    public Label titleText = null!;
    public RectTransform contentPanel = null!;
    public GUIBoxOfStuffTabContols storeTabs = null!;
    public GUIBoxOfStuffTabContols plateTabs = null!;
    public GUIBoxOfStuffOrderingControls ordering = null!;
    public Scrollbar scroll = null!;
    public SceneObject previewPanel = null!;
    public Image previewImage = null!;

    /// <summary>Optional: a row is bought a moment after it is chosen, so a kitchen need not have one.</summary>
    public Button? buyButton;
    public Label? buyText;
    public Transform viewportTop = null!;
    public Transform viewportBottom = null!;
    public GUIBoxOfStuffButton buttonTemplate = null!;
    public List<int> productsToIgnore = [];
    public List<int> containersToIgnore = [];
    public List<int> toolsToIgnore = [];
    public float regularModeHeight = 807;
    public float plateModeHeight = 773;

    /// <summary>The window's panel, whose height the two modes set.</summary>
    public RectTransform sheet = null!;

    /// <summary>Shown with the liquids tab, for a tutorial to point at.</summary>
    public SceneObject? tutorialEmptyObject;

    // Shared by every store window for as long as the program runs.
    private static SortMode currentSortMode = SortMode.Name;

    [NotCloned]
    public List<GUIBoxOfStuffButton> spawnedElements = [];

    [NotCloned]
    public List<int> productsToShowInTutorial = [];

    [NotCloned]
    public List<int> containersToShowInTutorial = [];

    [NotCloned]
    public List<int> toolsToShowInTutorial = [];

    [NotCloned]
    private LayoutElement buttonTemplateLayout = null!;

    [NotCloned]
    private bool isCheckout;

    [NotCloned]
    private int currentPlateCategory = -1;

    [NotCloned]
    private int currentPlateSubid = -1;

    [NotCloned]
    private object?[] lastRecordedContentsOfStoreTabs = [];

    [NotCloned]
    private float[] lastRecordedScrollValuesOfStoreTabs = [];

    [NotCloned]
    private float _predDPadValue;

    /// <summary>Every purchase that succeeded, with what it put into the hand.</summary>
    public static event Action<Clickable>? OnBuy;

    /// <summary>Raised when the window closes, for whatever made room for it to give the room back.</summary>
    public static event Action? OnClosed;

    [NotCloned]
    public GUIBoxOfStuffButton? CurrentSelectedButton { get; private set; }

    [NotCloned]
    public bool PlatesModeOn { get; set; }

    public static SortMode CurrentSortMode => currentSortMode;

    public override void OpenWindow()
    {
        base.OpenWindow();
        plateTabs.Hide();
        storeTabs.Show();
        storeTabs.ShowStoreTabByNumber(UtensilsTab);
        PlatesModeOn = false;
        previewPanel.SetActive(false);
        SetCursor();
        isCheckout = false;
        ordering.SetHighlight(currentSortMode);
        titleText.Text = Localization.Get("header_store");
        SetHeight(regularModeHeight);
    }

    public void OpenPlateCheckoutWindow()
    {
        base.OpenWindow();
        storeTabs.Hide();
        plateTabs.Show();
        plateTabs.ShowPlateStyleByNumber(plateTabs.CurrentTab);
        PlatesModeOn = true;
        previewPanel.SetActive(true);
        ShowCheckout(currentPlateCategory < 0 ? FirstPlateCategory : currentPlateCategory);
        previewImage.Enabled = false;
        SetCursor();
        isCheckout = true;
        ordering.SetHighlight(currentSortMode);
        if (CurrentSelectedButton.Exists())
            React(CurrentSelectedButton, canDeselect: false);
        titleText.Text = Localization.Get("header_plates");
        SetHeight(plateModeHeight);
    }

    public override void CloseWindow()
    {
        OnClosed?.Invoke();
        base.CloseWindow();
        CurrentSelectedButton.IfExists()?.SetHighlighted(false);
        CurrentSelectedButton = null;
        // Closing hands the pointer back to the open windows' rule: locked for the kitchen once none blocks it.
        CheckCursor();
    }

    public void SetHeight(float height) => sheet.Height = height;

    protected override void OnCreate()
    {
        int tabs = storeTabs.tabCount;
        lastRecordedContentsOfStoreTabs = new object?[tabs];
        lastRecordedScrollValuesOfStoreTabs = [.. Enumerable.Repeat(1f, tabs)];
        ObjectPooler.Me.CreatePool(buttonTemplate, PoolSize);
        buttonTemplateLayout = buttonTemplate.SceneObject.GetOrAdd<LayoutElement>();
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;
        FollowSortingControls();
        if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
        {
            if (Player.Me.HasAbilityForSchool(PlayerActionAbility.RightClickShop))
            {
                CloseWindow();
                return;
            }
        }
        else if (
            JoyfulInput.GetButtonDown(JoyfulInput.AltClick)
            && Player.Me.HasAbilityForSchool(PlayerActionAbility.BuyProducts)
        )
            BuyPressed();

        if (buyButton.Exists())
        {
            buyButton.Interactable = CurrentSelectedButton.Exists() && CurrentSelectedButton.CanAfford;
            buyText?.Color = buyButton.Interactable ? GUIKitchen.Me.ActiveTextColor : GUIKitchen.Me.DisabledTextColor;
        }
        UpdateSize();
        UpdateVisibilities();
    }

    private void FollowSortingControls()
    {
        if (JoyfulInput.IsJoystickControl)
        {
            KeepPadFocusInTheList();
            float dPad = JoyfulInput.GetAxisRaw(JoyfulInput.DPadX, InputLibraryType.JOYSTICK);
            if (dPad != 0 && _predDPadValue == 0)
                SwitchSorting(isRight: dPad > 0);
            _predDPadValue = dPad;
            ordering.SetHighlight(currentSortMode);
            return;
        }

        FakeCanvasPointer.ControlVerticalScroll(scroll);
        if (JoyfulInput.GetButtonDown(JoyfulInput.Sort, InputLibraryType.KEYBOARD))
        {
            SwitchSorting(isRight: true);
            ordering.SetHighlight(currentSortMode);
        }
    }

    private static void SetCursor() =>
        KitchenInput.Me.IfExists()?.SetCursor(locked: JoyfulInput.IsJoystickControl, visible: true);

    // A pad presses what has the focus, which would otherwise wander off to the arrows and the close button.
    private void KeepPadFocusInTheList()
    {
        var focused = GUIKitchen.Me.eventSystem.Selected;
        if (spawnedElements is [var first, ..] && !spawnedElements.Exists(row => row.button.SceneObject == focused))
            GUIKitchen.Me.eventSystem.Selected = first.button.SceneObject;
    }

    public void UpdateSize()
    {
        int rows = spawnedElements.Count;
        float height = rows * (buttonTemplateLayout.MinHeight ?? 0) + Math.Max(0, rows - 1) * 0.1f;
        if (contentPanel.Height != height)
            contentPanel.Height = height;
    }

    public void UpdateVisibilities()
    {
        float margin = 50 * GUIKitchen.Me.Scale;
        float top = viewportTop.Position.Y + margin;
        float bottom = viewportBottom.Position.Y - margin;
        foreach (var row in spawnedElements)
        {
            float y = row.Transform.Position.Y;
            row.SetVisible(y < top && y > bottom);
        }
    }
}
