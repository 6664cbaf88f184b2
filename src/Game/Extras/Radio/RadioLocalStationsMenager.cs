/*
 * Keeps track of which built-in station is selected and puts its current song on the radio's local
 * speaker. NextStation and PrevStation go through PlayLocalStationNumber, which chooses the
 * station, stops the speaker, calls Play and lets the radio remember the choice. After OnStart it
 * also listens to its stations, so a track change on the selected one tunes the speaker again.
 */
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>The built-in stations, in the order of their components on the radio.</summary>
public sealed class RadioLocalStationsMenager : Behaviour
{
    [NotCloned]
    public List<RadioStation> stations = [];

    [NotCloned]
    public RadioStation? currentStation;

    [NotCloned]
    private int currentStationID = -1;

    [NotCloned]
    private Radio radio = null!;

    public int CurrentStationID => currentStationID;

    protected override void OnCreate()
    {
        stations = [.. SceneObject.GetAll<RadioStation>()];
        radio = Get<Radio>()!;
    }

    protected override void OnStart()
    {
        if (stations.Count > 0)
            (currentStation, currentStationID) = (stations[0], 0);
        foreach (var station in stations)
            station.OnTrackChange += TrackChanged;
    }

    protected override void OnDestroy()
    {
        foreach (var station in stations)
            station.OnTrackChange -= TrackChanged;
    }

    /// <summary>Tunes the speaker to the current station: its track, at its place in it.</summary>
    public void Play()
    {
        if (currentStation is not { } station)
            return;
        radio.targetFrequency = station.Frequency;
        var speaker = radio.LocalSpeaker;
        if (station.currentSong is not { } song)
            return;
        speaker.Clip = song;
        // A station's clock runs on in other radio modes without moving to the next track, so it
        // can pass the song's end and is capped here.
        speaker.Time = Math.Min(station.timeOnCurrentSong, song.Length);
        speaker.Play();
        var info = station.GetCurrentSongInfo();
        GUIKitchen.Me.IfExists()?.nowPlaying.IfExists()?.Show(station.Title, info.Title, info.Author);
    }

    public void NextStation() => PlayLocalStationNumber(Wrap(currentStationID + 1));

    public void PrevStation() => PlayLocalStationNumber(Wrap(currentStationID - 1));

    public void PlayLocalStationNumber(int index)
    {
        Choose(index);
        if (currentStation is null)
            return;
        radio.LocalSpeaker.Stop();
        Play();
        radio.Remember();
    }

    /// <summary>Makes that station current, kept within the list, without tuning the speaker to it.</summary>
    internal void Choose(int index)
    {
        if (stations.Count == 0)
        {
            (currentStation, currentStationID) = (null, -1);
            return;
        }
        // An index outside the list goes to the nearest end: with 3 stations, 7 selects 2 and -4
        // selects 0.
        currentStationID = Math.Clamp(index, 0, stations.Count - 1);
        currentStation = stations[currentStationID];
    }

    /// <summary>
    /// C# keeps the sign in a remainder, hence the added count: with 4 stations, -1 becomes -1 + 4
    /// = 3.
    /// </summary>
    private int Wrap(int index) => stations.Count == 0 ? 0 : (index % stations.Count + stations.Count) % stations.Count;

    private void TrackChanged(RadioStation station, AudioClip? clip)
    {
        // Stations change tracks unheard too, so only the current one may restart the speaker.
        if (!radio.TurnedOn || station != currentStation || radio.ActualMode != Radio.Mode.NormalStations)
            return;
        radio.LocalSpeaker.Stop();
        Play();
    }
}
