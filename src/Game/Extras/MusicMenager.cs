using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Owns the three speakers that carry music: the menu's, and the radio's two (built-in stations; streams and own
/// files). Switches between the menu and the radio with short fades, and applies the player's music volume.
/// </summary>
public sealed class MusicMenager : Singleton<MusicMenager>, IMusicPlayer
{
    public const string VolumeKey = Volumes.Music;

    /// <summary>Seconds that the radio waits before it rises, so that the menu music has mostly gone.</summary>
    private const float RadioRiseDelay = 1;

    /// <summary>Seconds of game time that all sound is held silent at the start of a day.</summary>
    private const float DayStartSilence = 1;

    /// <summary>Smaller steps than this are set at once instead of faded.</summary>
    private const float SmallestFade = 0.1f;

    private static bool startMenuWasSet;

    public AudioSource RadioStreamAudio = null!;
    public AudioSource RadioLocal = null!;
    public AudioSource MenuMusic = null!;

    [NotCloned]
    private MusicMode? activeMusicMode;

    [NotCloned]
    private Routine? runningFadeIn;

    /// <summary>
    /// The latest fade of each mode's sources. A new one stops it: a fade-out left running would otherwise pull the
    /// music that has just been raised back down to silence.
    /// </summary>
    [NotCloned]
    private readonly Dictionary<MusicMode, Routine> fades = [];

    public MusicMode? ActiveMusicMode => activeMusicMode;

    protected override void Init() => MusicPlayer.Current = this;

    protected override void OnStart()
    {
        if (!startMenuWasSet)
            SetStartSet();
        if (GameManager.Me.Exists())
            GameManager.Me.OnNextDay += StartVolume;
    }

    protected override void SingletonClose()
    {
        if (GameManager.Me.Exists())
            GameManager.Me.OnNextDay -= StartVolume;
    }

    public void SetStartSet()
    {
        MenuMusic.Play();
        InstantMute(MusicMode.Radio);
        InstantUnmute(MusicMode.MainMenu);
        startMenuWasSet = true;
    }

    public void InstantMute(MusicMode which)
    {
        foreach (var source in SourcesOf(which))
            source.Volume = 0;
    }

    public void InstantUnmute(MusicMode which)
    {
        if (which == MusicMode.Radio)
            Scene.Find<Radio>()?.UpdateVolume(true);
        foreach (var source in SourcesOf(which))
            source.Volume = StoredVolume;
    }

    public void ChangeMusicSource(MusicMode onWhich, bool instantDecreasePreviousMode, bool instantIncreaseCurrentMode)
    {
        bool wasFading = runningFadeIn is { IsRunning: true };
        StopRoutine(runningFadeIn);
        runningFadeIn = null;
        if (activeMusicMode == onWhich)
        {
            StopRoutine(fades.GetValueOrDefault(onWhich));
            // A fade that stopped half-way would leave the music of this mode too soft, or silent, for good.
            if (wasFading)
                InstantUnmute(onWhich);
            return;
        }

        if (onWhich == MusicMode.Radio)
        {
            if (instantIncreaseCurrentMode)
                InstantUnmute(MusicMode.Radio);
            else
                runningFadeIn = Fade(MusicMode.Radio, true, RadioRiseDelay);
            if (instantDecreasePreviousMode)
                MenuMusic.Volume = 0;
            else
                Fade(MusicMode.MainMenu, false, 0);
        }
        else
        {
            if (instantIncreaseCurrentMode)
                InstantUnmute(MusicMode.MainMenu);
            else
                runningFadeIn = Fade(MusicMode.MainMenu, true, 0);
            if (instantDecreasePreviousMode)
                InstantMute(MusicMode.Radio);
            else
                Fade(MusicMode.Radio, false, 0);
        }
        activeMusicMode = onWhich;
    }

    public void IncreaseRadio() => runningFadeIn = Fade(MusicMode.Radio, true, RadioRiseDelay);

    public void DecreaseRadio() => Fade(MusicMode.Radio, false, 0);

    public void IncreaseMenuMusic() => runningFadeIn = Fade(MusicMode.MainMenu, true, 0);

    public void DecreaseMenuMusic() => Fade(MusicMode.MainMenu, false, 0);

    /// <summary>Applies the volume that the settings have just stored to the sources of the current mode.</summary>
    public void UpdateVolume()
    {
        StopRoutine(runningFadeIn);
        runningFadeIn = null;
        if (activeMusicMode is not { } mode)
            return;
        float volume = StoredVolume;
        foreach (var source in mode == MusicMode.Radio ? [RadioLocal, RadioStreamAudio] : SourcesOf(mode))
            source.Volume = volume;

        // The radio takes up the new volume too as it is told, but must not be heard over the menu's music.
        var other = mode == MusicMode.Radio ? MusicMode.MainMenu : MusicMode.Radio;
        StopRoutine(fades.GetValueOrDefault(other));
        InstantMute(other);
    }

    /// <summary>All sound falls silent for a moment as a day begins.</summary>
    public void StartVolume() => StartRoutine(SilenceForAMoment());

    /// <summary>Fades one or two sources in from silence to the stored volume, or out from it to silence.</summary>
    public IEnumerator<Wait> ChangeAudioSourceVolume(bool increase, float delay, AudioSource one, AudioSource? two)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        float stored = StoredVolume;
        var (from, target) = increase ? (0f, stored) : (stored, 0f);

        // Too small a step to fade is taken at once, so that a low volume still reaches the right source.
        if (MathF.Abs(from - target) >= SmallestFade)
        {
            for (float t = 0; t < 1; )
            {
                t += Time.UnscaledDelta;
                Set(one, two, float.Lerp(from, target, Calc.Clamp01(t)));
                yield return Wait.Frame;
            }
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
        Set(one, two, target);
        if (increase && target == 0)
            // Music that is switched off rises to nothing: worth a note, not an error.
            Log.Warning("Wrong values");
    }

    private static float StoredVolume => Volumes.Read(VolumeKey);

    private Routine Fade(MusicMode mode, bool increase, float delay)
    {
        StopRoutine(fades.GetValueOrDefault(mode));
        var (one, two) = mode == MusicMode.Radio ? (RadioStreamAudio, RadioLocal) : (MenuMusic, null);
        return fades[mode] = StartRoutine(ChangeAudioSourceVolume(increase, delay, one, two));
    }

    private IEnumerable<AudioSource> SourcesOf(MusicMode mode) =>
        mode == MusicMode.Radio ? [RadioStreamAudio, RadioLocal] : [MenuMusic];

    private static void Set(AudioSource one, AudioSource? two, float volume)
    {
        one.Volume = volume;
        two?.Volume = volume;
    }

    private static IEnumerator<Wait> SilenceForAMoment()
    {
        Sound.MasterVolume = 0;
        yield return Wait.Seconds(DayStartSilence);
        Sound.MasterVolume = 1;
    }
}
