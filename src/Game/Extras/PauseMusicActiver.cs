using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>For pause screens: the menu music while the screen is open, the radio again once it closes.</summary>
public sealed class PauseMusicActiver : Behaviour
{
    private bool _isAppQuiting;

    public void EnableMenuMusic()
    {
        if (GameManager.DuringGame)
            MusicMenager.Me.IfExists()?.ChangeMusicSource(MusicMode.MainMenu, false, false);
    }

    public void ReturnToGameMusic()
    {
        if (!GameManager.DuringGame || _isAppQuiting || MusicMenager.Me.IfExists() is not { } music)
            return;
        music.InstantMute(MusicMode.MainMenu);
        music.InstantUnmute(MusicMode.Radio);
    }

    protected override void OnQuit() => _isAppQuiting = true;
}
