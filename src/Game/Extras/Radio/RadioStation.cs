namespace Brindlemoor.Game.Extras;

/// <summary>
/// A built-in station. It broadcasts whether anybody listens: its place in the current track moves on every frame,
/// so tuning in joins a song in the middle.
/// </summary>
public sealed class RadioStation : Behaviour
{
    public int id;
    public string Title = "";
    public float Frequency = 88.8f;

    /// <summary>The songs in the order they are played, and for each "title|author".</summary>
    public List<AudioClip> tracks = [];
    public List<string> trackInfoStrings = [];

    [NotCloned]
    public List<TrackInfo> trackInfos = [];

    [NotCloned]
    public int CurrentSongID = -1;

    [NotCloned]
    public AudioClip? currentSong;

    [NotCloned]
    public float timeOnCurrentSong;

    [NotCloned]
    private Radio? radio;

    /// <summary>Raised when the station selects a track.</summary>
    public event Action<RadioStation, AudioClip?>? OnTrackChange;

    protected override void OnCreate() => PlayTrackNumber(0, 0);

    protected override void OnStart()
    {
        radio = Get<Radio>();
        trackInfos = [.. trackInfoStrings.Select(info => new TrackInfo(info))];
        while (trackInfos.Count < tracks.Count)
            trackInfos.Add(new TrackInfo(""));
    }

    public void PlayTrackNumber(int index, float time)
    {
        if (tracks.Count == 0)
        {
            (CurrentSongID, currentSong) = (-1, null);
            return;
        }
        CurrentSongID = Math.Clamp(index, 0, tracks.Count - 1);
        currentSong = tracks[CurrentSongID];
        timeOnCurrentSong = float.IsFinite(time) ? Math.Max(time, 0) : 0;
        OnTrackChange?.Invoke(this, currentSong);
    }

    public void PlayNextTrack() => PlayTrackNumber(tracks.Count == 0 ? 0 : (CurrentSongID + 1) % tracks.Count, 0);

    public TrackInfo GetCurrentSongInfo() =>
        CurrentSongID >= 0 && CurrentSongID < trackInfos.Count ? trackInfos[CurrentSongID] : new TrackInfo("");

    protected override void OnUpdate()
    {
        timeOnCurrentSong += Time.UnscaledDelta;
        if (
            currentSong is not null
            && timeOnCurrentSong > currentSong.Length
            && radio.IfExists()?.ActualMode == Radio.Mode.NormalStations
        )
            PlayNextTrack();
    }
}
