using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.UI.Hud;

// The screens that cover the kitchen, and what going back closes once no window is open.
public sealed partial class GUIKitchen
{
    public HalvaneRecipesUI RecipiesUI = null!;
    public HalvaneEquipmentBoxUI EquipmentBoxUI = null!;
    public HalvaneCookingStoreUI CookingStoreUI = null!;
    public HalvanePowerUpsStoreUI PowerUpStoreUI = null!;
    public HalvaneDailyRewardUI DailyRewardUI = null!;
    public HalvaneScrollUI? CustomizationUI;
    public HalvaneSettings settings = null!;

    /// <summary>The restaurant's own settings; a kitchen need not have them.</summary>
    public GUISettings? restaurantSettings;
    public HalvaneSummary Summary = null!;
    public HalvaneSummary SummarySandbox = null!;
    public HalvaneProfile Profile = null!;
    public HalvanePopUpManager halvanePopUpManager = null!;
    public HalvaneContainerPopUp containerPopUp = null!;

    /// <summary>Every window, registered where it is composed; going back closes the one on top.</summary>
    public readonly WindowList Windows = new();

    public HalvaneSummary SummaryCurrent => GameManager.IsSandbox ? SummarySandbox : Summary;

    public bool IsAnyUiOpen() => Windows.AnyOpen || WindowRules.MenuIsOpen;

    /// <summary>Returns whether the press was for the interface. A pop-up takes it before any screen.</summary>
    public bool CancelClick() => halvanePopUpManager.IfExists()?.TryDismiss() == true || TryDisableFullScreenUi();

    /// <summary>Closes the topmost screen, if any is open.</summary>
    public bool TryDisableFullScreenUi()
    {
        bool backToKitchen = !WindowRules.MenuIsOpen;
        if (Windows.Top is { } window)
            return Close(window.Close, backToKitchen || window.BackToKitchen);
        if (IsOpen(containerPopUp))
            return Close(containerPopUp.Close, backToKitchen);
        if (MainToolbar.IfExists() is { ClickedOnOrder: true })
            return Close(MainToolbar.ShowGrid, backToKitchen);
        if (!backToKitchen)
            return Close(LeaveMainMenu, backToKitchen: true);
        if (Stand.LockedStand is CheckoutStand checkout)
            return Close(checkout.StepBack, backToKitchen);
        if (Stand.LockedStand is IStepBack stand)
            return Close(stand.StepBack, backToKitchen);

        pouring.SceneObject.SetActive(true);
        return false;
    }

    // The order of opening is noted every frame, so that the last one opened is the one that going back closes.
    protected override void OnUpdate() => Windows.Track();

    private static bool IsOpen(Component? screen) => screen.Exists() && screen.SceneObject.ActiveInHierarchy;

    // A screen hides the pouring read-out while it shows.
    private bool Close(Action hide, bool backToKitchen)
    {
        if (backToKitchen)
            pouring.SceneObject.SetActive(true);
        hide();
        return true;
    }

    private void LeaveMainMenu()
    {
        MainToolbar.HideMainMenu();
        if (GameManager.DuringGame)
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.Radio, false, false);
    }
}
