using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The kitchen radio: built-in stations, internet streams and the player's own music files. A click turns it on or
/// steps to the next mode, a right click turns it off; while it is pointed at, two buttons step through what it plays.
/// </summary>
public sealed class Radio : Clickable, IRadioControls, ISwitchLike
{
    public const string ClickSound = "RadioClick";

    /// <summary>Frequencies closer than this to the station's are shown as the station's.</summary>
    private const float DialSnap = 0.3f;

    /// <summary>Where the radio is remembered between runs: it belongs to the player, not to a kitchen's save.</summary>
    public const string OnKey = "RadioOn";
    public const string ModeKey = "RadioMode";
    public const string StationKey = "RadioStation";

    private const float LowestFrequency = 88;
    private const float FrequencySpan = 20;

    public enum Mode
    {
        InternetStations = 0,
        OwnMusic = 1,
        NormalStations = 2,
    }

    public Mode ActualMode;

    /// <summary>The dial's needle and the tuner knob, which turn about their own vertical axes.</summary>
    public Transform? pointer;
    public Transform? tunerSellector;
    public Light? lighting;

    /// <summary>Degrees at 88 and at 108 MHz.</summary>
    public float angle88 = 100;
    public float angle108 = -65;

    [NotCloned]
    public AudioSource LocalSpeaker = null!;

    [NotCloned]
    public AudioSource streamSpeaker = null!;

    [NotCloned]
    public Mp3StreamPlayer? streamPlayer;

    [NotCloned]
    public Mp3FilePlayer? filePlayer;

    [NotCloned]
    public RadioOwnMusicMenager OwnMusic = null!;

    [NotCloned]
    public RadioInternetMenager InternetMusic = null!;

    [NotCloned]
    public RadioLocalStationsMenager LocalStations = null!;

    [NotCloned]
    public float targetFrequency = 100;

    [NotCloned]
    public float currentFrequency = 100;

    [NotCloned]
    private bool turnedOn;

    [NotCloned]
    private bool hovered;

    /// <summary>The remembered state has been played again, once the kitchen is in play.</summary>
    [NotCloned]
    private bool resumed;

    [NotCloned]
    private float instanceVolume = 1;

    [NotCloned]
    private float musicVolume = 1;

    [NotCloned]
    private Quaternion pointerStartRotation = Quaternion.Identity;

    [NotCloned]
    private Quaternion tunerSellectorStartRotation = Quaternion.Identity;

    /// <summary>Raised when the mode is about to change.</summary>
    public event Action? OnModeChange;

    public event Action? OnTurnOff;

    public bool TurnedOn => turnedOn;

    public bool PlaysOwnMusic => ActualMode == Mode.OwnMusic;

    public bool Hovered => hovered;

    /// <summary>The volume of the built-in stations' speaker; setting it sets both speakers.</summary>
    public float Volume
    {
        get => LocalSpeaker.Volume;
        set => LocalSpeaker.Volume = streamSpeaker.Volume = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OwnMusic = Get<RadioOwnMusicMenager>()!;
        InternetMusic = Get<RadioInternetMenager>()!;
        LocalStations = Get<RadioLocalStationsMenager>()!;
        streamPlayer = Get<Mp3StreamPlayer>();
        filePlayer = Get<Mp3FilePlayer>();
    }

    protected override void OnStart()
    {
        if (MusicMenager.Me.Exists())
            (LocalSpeaker, streamSpeaker) = (MusicMenager.Me.RadioLocal, MusicMenager.Me.RadioStreamAudio);
        else
            (LocalSpeaker, streamSpeaker) = (SceneObject.Add<AudioSource>(), SceneObject.Add<AudioSource>());
        instanceVolume = 1;
        streamPlayer?.Output = streamSpeaker;
        filePlayer?.Output = streamSpeaker;
        if (pointer is not null)
            pointerStartRotation = pointer.LocalRotation;
        if (tunerSellector is not null)
            tunerSellectorStartRotation = tunerSellector.LocalRotation;
        lighting?.Enabled = false;
        SetDial(currentFrequency);
    }

    public bool TurnOn()
    {
        if (turnedOn)
            return false;
        StartRoutine(TurningOn());
        return true;
    }

    public bool TurnOff()
    {
        if (!turnedOn)
            return false;
        turnedOn = false;
        lighting?.Enabled = false;
        OnTurnOff?.Invoke();
        LocalSpeaker.Stop();
        streamSpeaker.Stop();
        Remember();
        return true;
    }

    /// <summary>Internet streams, then the built-in stations, then own music, then the streams again.</summary>
    public void NextMode()
    {
        OnModeChange?.Invoke();
        LocalSpeaker.Stop();
        streamSpeaker.Stop();
        ActualMode = ActualMode switch
        {
            Mode.InternetStations => Mode.NormalStations,
            Mode.NormalStations => Mode.OwnMusic,
            _ => Mode.InternetStations,
        };
        PlayMode();
        Remember();
    }

    /// <summary>Plays a mode: the radio is turned on in it, or switched to it, or starts its current piece again.</summary>
    public void Listen(Mode mode)
    {
        if (ActualMode != mode)
        {
            OnModeChange?.Invoke();
            LocalSpeaker.Stop();
            streamSpeaker.Stop();
            ActualMode = mode;
            Remember();
        }
        if (!turnedOn)
            TurnOn();
        else
            PlayMode();
    }

    /// <summary>Streams and own music step as told; the built-in stations the other way round, as on the dial.</summary>
    public void ChangeStation(bool next)
    {
        switch (ActualMode)
        {
            case Mode.InternetStations when next:
                InternetMusic.NextStation();
                break;
            case Mode.InternetStations:
                InternetMusic.PrevStation();
                break;
            case Mode.OwnMusic when next:
                OwnMusic.NextSong();
                break;
            case Mode.OwnMusic:
                OwnMusic.PrevSong();
                break;
            case Mode.NormalStations when next:
                LocalStations.PrevStation();
                break;
            default:
                LocalStations.NextStation();
                break;
        }
    }

    public void UpdateVolume(bool readPrefs)
    {
        if (readPrefs)
            musicVolume = Volumes.Read(MusicMenager.VolumeKey);
        // The settings apply the volume as the kitchen starts, before the radio has taken its speakers.
        if (LocalSpeaker.Exists())
            Volume = musicVolume * instanceVolume;
    }

    public RadioSave SaveYourself() => new RadioSave().Set(this);

    /// <summary>For a loaded record: no light, no routine.</summary>
    internal void SetTurnedOnDirectly(bool on) => turnedOn = on;

    public override void OnLeftClick()
    {
        bool wasHovered = hovered;
        Sound.PlayAt(ClickSound, Transform);
        if (turnedOn)
            NextMode();
        else
            TurnOn();
        OnHover(wasHovered, true);
    }

    public override void OnRightClick()
    {
        Sound.PlayAt(ClickSound, Transform);
        if (turnedOn)
            TurnOff();
    }

    public override bool OnScroll(bool next)
    {
        Sound.PlayAt(ClickSound, Transform);
        if (!turnedOn || ActualMode != Mode.OwnMusic)
            return false;
        if (next)
            OwnMusic.NextSong();
        else
            OwnMusic.PrevSong();
        return true;
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        base.OnHover(over, beforeClick, true);
        hovered = over;
    }

    /// <summary>Keeps what the player left the radio at for the next run, and for the other kitchen.</summary>
    internal void Remember()
    {
        if (!resumed)
            return;
        Prefs.SetBool(OnKey, turnedOn);
        Prefs.SetInt(ModeKey, (int)ActualMode);
        Prefs.SetInt(StationKey, LocalStations.CurrentStationID);
    }

    /// <summary>Plays what the radio played when the player last left it, as soon as there is a kitchen to hear it.</summary>
    private void Resume()
    {
        resumed = true;
        if (!Prefs.GetBool(OnKey))
            return;
        int mode = Prefs.GetInt(ModeKey, (int)ActualMode);
        if (Enum.IsDefined((Mode)mode))
            ActualMode = (Mode)mode;
        if (LocalStations.stations.Count > 0)
            LocalStations.Choose(Prefs.GetInt(StationKey, LocalStations.CurrentStationID));
        TurnOn();
    }

    protected override void OnUpdate()
    {
        if (!resumed && GameManager.DuringGame)
            Resume();
        // While it is pointed at and playing, the D-pad's up and down step through its stations, not the pointer.
        KitchenInput.Me.IfExists()?.VerticalSteps.Set("the radio", hovered && turnedOn);
        if (GameManager.Paused)
            return;
        if (hovered && turnedOn)
        {
            if (
                JoyfulInput.GetButtonDown(JoyfulInput.ScrollDown, InputLibraryType.JOYSTICK)
                || JoyfulInput.GetButtonDown(JoyfulInput.Sort, InputLibraryType.KEYBOARD)
            )
                ChangeStation(true);
            else if (
                JoyfulInput.GetButtonDown(JoyfulInput.ScrollUp, InputLibraryType.JOYSTICK)
                || JoyfulInput.GetButtonDown(JoyfulInput.Taste, InputLibraryType.KEYBOARD)
            )
                ChangeStation(false);
        }
        if (!turnedOn)
            return;
        currentFrequency =
            MathF.Abs(currentFrequency - targetFrequency) < DialSnap
                ? targetFrequency
                : float.Lerp(currentFrequency, targetFrequency, Time.Delta);
        SetDial(currentFrequency);
    }

    /// <summary>The radio counts as on only from the end of this frame.</summary>
    private IEnumerator<Wait> TurningOn()
    {
        yield return Wait.EndOfFrame;
        UpdateVolume(false);
        turnedOn = true;
        lighting?.Enabled = true;
        PlayMode();
        Remember();
    }

    private void PlayMode()
    {
        switch (ActualMode)
        {
            case Mode.InternetStations:
                InternetMusic.Play();
                break;
            case Mode.NormalStations:
                LocalStations.Play();
                break;
            default:
                OwnMusic.Play(false);
                break;
        }
    }

    private void SetDial(float frequency)
    {
        float angle = angle88 + (frequency - LowestFrequency) / FrequencySpan * (angle108 - angle88);
        var turn = Quaternion.Euler(0, angle, 0);
        pointer?.LocalRotation = pointerStartRotation * turn;
        tunerSellector?.LocalRotation = tunerSellectorStartRotation * turn;
    }
}
