using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

// The entries that start a game afresh or from a chosen save. The level-based menu has no buttons for them.
public sealed partial class MainMenu
{
    [Reserved]
    public void MobileGame()
    {
        if (!GameManager.DuringGame)
            Leave(() => GameManager.Me.StartMobileGame(0));
    }

    public void NewGame(int level = 0) => Leave(() => GameManager.Me.NewGame(level));

    public void EmptyGame()
    {
        if (GameManager.DuringGame)
            return;
        GameManager.Me.EmptyGame(ShowPlayerInterface);
        Vignete.SetActive(false);
    }

    [Reserved]
    public void SandboxGame()
    {
        GameManager.Me.StartSandbox(ShowPlayerInterface);
        Vignete.SetActive(false);
    }

    public void LoadGame()
    {
        ClearAway();
        HideMain();
        GUISaveLoad.Me.IfExists()?.Show(true, onClose: ShowMain, onLoad: null);
    }

    public void ResetMobileGame() => GameManager.Me.ResetMobileGame();

    private void Leave(Action start)
    {
        ClearAway();
        start();
        Vignete.SetActive(false);
    }

    private void ClearAway()
    {
        EventSystem.Current?.Selected = null;
        SetMovablesObjectActive(false);
    }

    private static void ShowPlayerInterface() => Player.Me.SetCameraActive(true);
}
