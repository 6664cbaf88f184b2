using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

// What only the toolbar does: making way for the main menu and the other full screens.
public sealed partial class TVUI
{
    // Decorations that the full-screen windows show and hide.
    public SceneObject? Vignete;
    public SceneObject? HUD;

    public MainMenu Main = null!;
    public HalvaneTeleportingPanel? TeleportingPanel;

    public bool Locked => KitchenInput.Me.PhotoCamera.IfExists()?.CameraEnabled ?? false;

    public void ShowMainMenu()
    {
        var hud = GUIKitchen.Me;
        TutorialsOverlay.Instance.IfExists()?.HideTemporarily();
        hud.pouring.SceneObject.SetActive(false);
        hud.hoverWindow.HideImmediate();
        MakeWayForMenu();
        hud.RecipesInGame.HideTemporarily();
    }

    public void HideMainMenu()
    {
        Main.HideMain();
        orders.ShowOrdersGrid();
        GUIKitchen.Me.pouring.SceneObject.SetActive(true);
        GUIKitchen.Me.RecipesInGame.ShowTemporarily();
        if (orders.Count == 0 && time > 0)
            ShowPauseBtn();
    }

    /// <summary>Opens the main menu once the player has finished the interaction in hand.</summary>
    [Reserved]
    public IEnumerator<Wait> CheckContext()
    {
        while (ContextStrategyController.Me.CurrentContextRelation is not null)
            yield return Wait.Frame;
        MakeWayForMenu();
        GUIKitchen.Me.RecipesInGame.SceneObject.SetActive(false);
    }

    [Reserved]
    public void ShowLaptopScreen() =>
        HalvaneLoading
            .Me.IfExists()
            ?.Show(() =>
            {
                GameManager.Me.PauseTime();
                if (GameManager.DuringGame)
                    MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, false, false);
            });

    [Reserved]
    public void HideLaptopScreen()
    {
        GameManager.Me.UnpauseTime();
        if (GameManager.DuringGame && !Main.IsMainActive())
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.Radio, false, false);
    }

    private void MakeWayForMenu()
    {
        Main.ShowMain();
        ShowGrid();
        orders.HideOrdersGrid();
        BtnPause.SetActive(false);
    }
}
