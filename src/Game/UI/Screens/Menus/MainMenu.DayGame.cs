using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

// The restaurant's entries: a new one, one from a chosen save, its free kitchen and an empty one.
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
        ClearAway();
        GameManager.Me.EmptyGame(ShowPlayerInterface);
        Vignete.SetActive(false);
    }

    public void SandboxGame()
    {
        ClearAway();
        GameManager.Me.StartSandbox(ShowPlayerInterface);
        Vignete.SetActive(false);
    }

    public void LoadGame()
    {
        // Without a list of saves the menu stays, rather than leave nothing on the screen.
        if (!GUISaveLoad.Me.Exists())
            return;
        // Closing the list goes back to the entry that opened it, so that a pad's next press starts from there.
        var opener = EventSystem.Current?.Selected;
        ClearAway();
        // The kitchen behind the list stays stopped, so that a pad's stick and A choose a save instead of walking and
        // cooking there; the load itself lets it go, as leaving the menu does.
        SetShown(false);
        GUISaveLoad.Me.Show(true, onClose: () => ShowMainAt(opener), onLoad: HideMain);
    }

    private void ShowMainAt(SceneObject? entry)
    {
        ShowMain();
        if (entry.Exists() && entry.ActiveInHierarchy)
            EventSystem.Current?.Selected = entry;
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
