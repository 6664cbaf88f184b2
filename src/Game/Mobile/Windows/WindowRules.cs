using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>What every window, pop-up and summary does to the game behind it.</summary>
public static class WindowRules
{
    private const int ClosedSortOrder = 150;
    private const int OpenSortOrder = 250;

    public static bool MenuIsOpen => MainMenu.Me.IfExists()?.IsMainActive() == true;

    public static HalvanePopUpManager PopUps => GUIKitchen.Me.halvanePopUpManager;

    public static HalvaneTeleportingPanel? TeleportPanel =>
        HalvaneTeleportSystem.Me.IfExists()?.TeleportingPanel.IfExists();

    /// <summary>Whether a button that plays an advertisement has anything to play.</summary>
    public static bool CanOfferAdvertisement =>
        AdManager.Me.Exists() && AdManager.Me.AreAdsRewardedEnabled() && AdManager.Me.IsRewardedAdLoaded();

    /// <summary>Stops the game and clears the kitchen's read-outs away for a window that covers it.</summary>
    public static void Open(SceneObject window, Canvas? canvas)
    {
        GameManager.Me.PauseTime();
        window.SetActive(true);
        TeleportPanel?.Hide();
        canvas.IfExists()?.SortOrder = OpenSortOrder;
        AnalyticsManager.Me.IfExists()?.SendWindowOpen(window.Name);
        PopIn(window.Transform);

        var hub = GUIKitchen.Me;
        hub.pouring.IfExists()?.SceneObject.SetActive(false);
        hub.hoverWindow.IfExists()?.HideImmediate();
        PlayMenuMusic();
    }

    /// <summary>Gives the game back, as far as nothing else still covers it.</summary>
    public static void Closed(Canvas? canvas)
    {
        canvas.IfExists()?.SortOrder = ClosedSortOrder;
        if (!MenuIsOpen)
            GUIKitchen.Me.pouring.IfExists()?.SceneObject.SetActive(true);
        PlayGameMusic();
        ResumeIfNothingIsOpen();
    }

    /// <summary>The menu has a view of its own, which the player's camera would draw over.</summary>
    public static void RestoreCamera() => Player.Me.SetPlayerCameraActive(!MenuIsOpen);

    /// <summary>Photo mode holds the game still until it is left, whatever opens and closes over it.</summary>
    public static void ResumeIfNothingIsOpen()
    {
        if (
            !GameManager.Me.Exists()
            || MenuIsOpen
            || GUIKitchen.Me.IsAnyUiOpen()
            || PopUps.IsAnyPopupOpen()
            || PhotoModeState.IsOn
        )
            return;
        GameManager.Me.UnpauseTime();
        TeleportPanel?.Show();
    }

    public static void PopIn(Transform panel, float fromScale = 1.15f, float seconds = 0.2f, Ease ease = Ease.OutQuad)
    {
        Tween.KillAll(panel);
        panel.LocalScale = Flat(fromScale);
        panel.TweenScale(Vector3.One, seconds).Eased(ease).Unscaled();
    }

    /// <summary>Fades the group while the panel swells; the tween returned is the longer of the two.</summary>
    public static Tween PopOut(Transform panel, CanvasGroup? group, float toScale, float seconds)
    {
        group.IfExists()?.TweenAlpha(0, 0.2f).Delayed(0.06f).Unscaled();
        Tween.KillAll(panel);
        return panel.TweenScale(Flat(toScale), seconds).Eased(Ease.InCubic).Unscaled();
    }

    /// <summary>Swells and settles again.</summary>
    public static Tween Pulse(Transform target, float scale, float delay, float secondsEachWay) =>
        Tween
            .Sequence()
            .Append(target.TweenScale(Vector3.One, delay))
            .Append(target.TweenScale(Flat(scale), secondsEachWay))
            .Append(target.TweenScale(Vector3.One, secondsEachWay))
            .Targeting(target)
            .Unscaled();

    public static Vector3 Flat(float scale) => new(scale, scale, 1);

    public static void PlayMenuMusic()
    {
        if (GameManager.DuringGame)
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, false, false);
    }

    public static void PlayGameMusic()
    {
        if (GameManager.DuringGame && !MenuIsOpen)
            MusicPlayer.Current.IfExists()?.ChangeMusicSource(MusicMode.Radio, false, false);
    }

    /// <summary>The translation of the key, with the values in its numbered slots.</summary>
    public static string Phrase(string key, params object[] values) => string.Format(Localization.Get(key), values);

    /// <summary>Puts the value into the slot of a text that was laid out with one. The first value stays.</summary>
    public static void Fill(this Label label, object value) => label.Text = label.Text.Replace("{0}", value.ToString());
}
