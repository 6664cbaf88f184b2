namespace Brindlemoor.Game.UI.Hud;

// The screens that cover the kitchen, and the order in which going back closes them.
public sealed partial class GUIKitchen
{
    public HalvaneRecipesUI RecipiesUI = null!;
    public HalvaneEquipmentBoxUI EquipmentBoxUI = null!;
    public HalvaneCookingStoreUI CookingStoreUI = null!;
    public HalvanePowerUpsStoreUI PowerUpStoreUI = null!;
    public HalvaneDailyRewardUI DailyRewardUI = null!;
    public HalvaneScrollUI? CustomizationUI;
    public HalvaneSettings settings = null!;
    public HalvaneSummary Summary = null!;
    public HalvaneSummary SummarySandbox = null!;
    public HalvaneProfile Profile = null!;
    public HalvanePopUpManager halvanePopUpManager = null!;
    public HalvaneContainerPopUp containerPopUp = null!;

    public HalvaneSummary SummaryCurrent => GameManager.IsSandbox ? SummarySandbox : Summary;

    private HalvaneScrollUI? OpenScreen =>
        IfOpen(RecipiesUI)
        ?? IfOpen(EquipmentBoxUI)
        ?? IfOpen(CookingStoreUI)
        ?? IfOpen(PowerUpStoreUI)
        ?? IfOpen(DailyRewardUI)
        ?? IfOpen(CustomizationUI);

    public bool IsAnyUiOpen() =>
        OpenScreen.Exists() || IsOpen(settings) || IsOpen(SummaryCurrent) || IsOpen(Profile) || WindowRules.MenuIsOpen;

    /// <summary>Returns whether the press was for the interface. A pop-up takes it before any screen.</summary>
    public bool CancelClick() => halvanePopUpManager.IfExists()?.TryDismiss() == true || TryDisableFullScreenUi();

    /// <summary>Closes the topmost screen, if any is open.</summary>
    public bool TryDisableFullScreenUi()
    {
        bool backToKitchen = !WindowRules.MenuIsOpen;
        if (OpenScreen is { } screen)
            return Close(screen.Hide, backToKitchen);
        if (IsOpen(settings))
            return Close(settings.HideSettings, backToKitchen);
        if (IsOpen(SummaryCurrent))
            return Close(SummaryCurrent.Button_Close, backToKitchen: true);
        if (IsOpen(Profile))
            return Close(Profile.Hide, backToKitchen);
        if (IsOpen(containerPopUp))
            return Close(containerPopUp.Close, backToKitchen);
        if (MainToolbar.IfExists() is { ClickedOnOrder: true })
            return Close(MainToolbar.ShowGrid, backToKitchen);
        if (!backToKitchen)
            return Close(LeaveMainMenu, backToKitchen: true);
        if (Stand.LockedStand is CheckoutStand checkout)
            return Close(checkout.StepBack, backToKitchen);

        pouring.SceneObject.SetActive(true);
        return false;
    }

    private static bool IsOpen(Component? screen) => screen.Exists() && screen.SceneObject.ActiveInHierarchy;

    private static HalvaneScrollUI? IfOpen(HalvaneScrollUI? screen) => IsOpen(screen) ? screen : null;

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
            MusicMenager.Me.IfExists()?.ChangeMusicSource(MusicMode.Radio, true, false);
    }
}
