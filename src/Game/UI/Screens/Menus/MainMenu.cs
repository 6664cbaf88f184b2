using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The title screen, shown over a moving view of the kitchen while game time stands still.</summary>
public sealed partial class MainMenu : Behaviour, IMainMenu
{
    private static bool StartVolumeExecuted;

    public SceneObject main = null!;
    public SceneObject Vignete = null!;
    public SceneObject MenuCamera = null!;

    /// <summary>Decoration that is shown only while no game runs.</summary>
    public SceneObject? movablesObject;
    public List<SceneObject> ShowIfSandbox = [];
    public List<SceneObject> HideIfSandbox = [];

    /// <summary>Offered only while no game runs, since what they start throws no game away.</summary>
    public List<SceneObject> ShowIfNoGame = [];

    /// <summary>What the keys and the pad start on when the menu opens: playing on, never quitting.</summary>
    public SceneObject? firstChoice;

    public static MainMenu Me { get; private set; } = null!;

    public bool IsMainActive() => main.Exists() && main.ActiveSelf;

    public void ShowMain()
    {
        SetupMenuForSandbox();
        ShowIfNoGame.ForEach(each => each.SetActive(!GameManager.DuringGame));
        SetShown(true);
        EventSystem.Current?.Selected = firstChoice;
        GameManager.Me.PauseTime();
        MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, false, false);
        TeleportPanels.Current?.Hide();
    }

    public void HideMain()
    {
        SetShown(false);
        GameManager.Me.UnpauseTime();
        TeleportPanels.Current?.Show();
    }

    public void MobilePlayClick() => Play(inSandbox: false);

    public void HalvaneEnterSandbox() => Play(inSandbox: true);

    public void ExitGame() => App.Quit();

    public void PlayMenuClickSound() => Sound.Play("MenuClick");

    public void SetMovablesObjectActive(bool active)
    {
        movablesObject.IfExists()?.SetActive(active);
        Granary.Me.IfExists()?.ShowAllProducts();
    }

    public void SetupMenuForSandbox()
    {
        var isOffered = FirebaseRemoteConfigManager.Me.GetRemoteValueBool("ios_show_sandbox");
        ShowIfSandbox.ForEach(each => each.SetActive(isOffered));
        HideIfSandbox.ForEach(each => each.SetActive(!isOffered));
    }

    protected override void OnCreate()
    {
        Me = this;
        MenuModes.MainMenu = this;
        if (StartVolumeExecuted)
            Sound.MasterVolume = 1;
        else
            MusicPlayer.Current.IfExists()?.StartVolume();
        StartVolumeExecuted = true;
        SetupMenuForSandbox();
    }

    protected override void OnEnable()
    {
        if (GameManager.DuringGame)
            Vignete.SetActive(false);
        ShowIfNoGame.ForEach(each => each.SetActive(!GameManager.DuringGame));
    }

    private void SetShown(bool shown)
    {
        Player.Me.SetPlayerCameraActive(!shown);
        main.SetActive(shown);
        Vignete.SetActive(shown);
        MenuCamera.SetActive(shown);
    }

    private static void Play(bool inSandbox)
    {
        // The restaurant's kitchen is not the phone game's: that one is brought back first, and then entered.
        if (GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant)
        {
            GameManager.Me.ReturnToPhoneEdition(() => Play(inSandbox));
            return;
        }
        GUIKitchen.Me.MainToolbar.HideMainMenu();
        // The menu's music fades as the kitchen opens, as the radio rises after it.
        if (GameManager.DuringGame)
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.Radio, false, false);
        TeleportPanels.Current?.Show();
        GUIKitchen.Me.pouring.IfExists()?.SceneObject.SetActive(true);
        GameManager.Me.SwitchMobileGameType(inSandbox);
    }
}
