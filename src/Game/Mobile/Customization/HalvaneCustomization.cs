using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The phone's customisation window: the kitchen's decoration screen over the paused kitchen. Finishes are only looked
/// at while it is open; on closing, the player confirms the total and pays, or drops the changes.
/// </summary>
public sealed class HalvaneCustomization : HalvaneScrollUI
{
    public ScreenGUIDecoration ScreenDecor = null!;

    private static HalvaneRecipesInGame? RecipeCard => GUIKitchen.Me.IfExists()?.RecipesInGame.IfExists();

    private static FadeController? Fader => GUIKitchen.Me.IfExists()?.FadeController.IfExists();

    public override void Show()
    {
        base.Show();
        RecipeCard?.HideTemporarily();
        ScreenDecor.Show();
    }

    public override void Hide()
    {
        int cost = ScreenDecor.OnClose(out bool changed);
        if (changed)
        {
            BuyPopup(cost);
            return;
        }
        AfterHide();
        Save();
    }

    public void BuyPopup(int cost)
    {
        string yes = Localization.Get("halvane_button_yes") + (cost != 0 ? $"(<sprite=1>{cost})" : "");
        var settings = new HalvanePopUpManager.TwoButtonSettings
        {
            Btn1Text = yes,
            Btn2Text = Localization.Get("halvane_button_no"),
            OnBtn1Clicked = () => Confirm(cost),
            OnBtn2Clicked = Reject,
            // Backing out of the question drops the changes, so that going back always ends in the kitchen.
            BackAnswersSecond = true,
        };
        string description = Localization.Get(
            cost != 0 ? "halvane_customization_popup_desc" : "halvane_customization_popup_free_desc"
        );
        WindowRules.PopUps.ShowPopUp_Customization(description, settings, HalvanePopUpManager.MessageType.Warrning);
    }

    // Keeping and dropping happen at once; the fade only covers them, so a fade cut short loses nothing.
    private void Confirm(int cost)
    {
        bool affordable = cost == 0 || PlayerStats.Me.CanBuyForPremium(cost);
        Log.Info($"Can afford {affordable} cost: {cost}");
        if (!affordable)
        {
            WindowRules.PopUps.ShowNotEnoughPremium();
            return;
        }
        AfterHide();
        Save();
        Fader?.FadeIn(() => Fader?.FadeOut());
    }

    private void Reject()
    {
        foreach (var category in ScreenDecor.allCategories)
            category.ForgetSelection();
        KitchenSceneSetter.Me.RevertPreviewDecoration(null);
        AfterHide();
        Save();
        Fader?.FadeIn(() => Fader?.FadeOut());
    }

    /// <summary>Closes the window, keeps what was confirmed and gives the kitchen back with its recipe card.</summary>
    public void AfterHide()
    {
        base.Hide();
        ScreenDecor.ApplyOnClose();
        ScreenDecor.Hide();
        TeleportPanels.Current?.Show();
        RecipeCard?.ShowTemporarily();
    }

    private static void Save() => SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
}
