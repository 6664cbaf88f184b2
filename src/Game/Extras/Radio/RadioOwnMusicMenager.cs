/*
 * Plays the files of one folder through the radio's file player and keeps the folder and the song
 * index in the preferences. LoadAllMusic fills the list, Play starts the song at ActualSong, and
 * Step moves that index before calling Play. While Working is set, OnUpdate steps on shortly
 * before a song ends, and PlayerChanged reacts to files that end or fail. A mode change or turning
 * the radio off leads to Stop, which clears the playing state.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>The music files of a folder that the player chooses, played one after another.</summary>
public sealed class RadioOwnMusicMenager : Behaviour
{
    public const string PathKey = "OwnMusicPath";
    public const string SongKey = "OwnMusicLastSelectedSong";

    /// <summary>Accepted endings, three characters each; the case counts.</summary>
    public string[] AllowedMusicFileExtenstion = ["mp3"];

    /// <summary>The scrolling list of song names on the radio.</summary>
    public RadioMP3Player? mp3List;

    [NotCloned]
    public string path = "";

    [NotCloned]
    public List<string> MusicPaths = [];

    [NotCloned]
    public bool pathChangedLastTime;

    [NotCloned]
    public int ActualSong;

    [NotCloned]
    public float SongTime;

    [NotCloned]
    public bool Working;

    [NotCloned]
    private Radio radio = null!;

    /// <summary>Songs that could not be played one after another; after a whole round of them playing stops.</summary>
    [NotCloned]
    private int failuresInARow;

    /// <summary>A file failed while the list was still scrolling to it, which ignores a step; the step waits.</summary>
    [NotCloned]
    private bool passOverWhenStill;

    public string defaultPath => RadioFiles.DefaultMusic;

    private Mp3FilePlayer? Player => radio.filePlayer;

    protected override void OnStart()
    {
        MusicPaths = [];
        radio = Get<Radio>()!;
        radio.OnModeChange += Stop;
        radio.OnTurnOff += Stop;
        SongTime = 0;
        // The flag must be set before GetLastOwnSelectedMusic reads it: a remembered folder lets
        // the remembered song count, while the default folder starts at song 0.
        if (Prefs.Has(PathKey))
            (path, pathChangedLastTime) = (Prefs.GetString(PathKey), false);
        else
            (path, pathChangedLastTime) = (defaultPath, true);
        LoadAllMusic();
        // The folder may hold fewer files than when the index was stored, so it is bounded once
        // the list is loaded.
        ActualSong = Bounded(GetLastOwnSelectedMusic());
        Player?.StateChanged += PlayerChanged;
    }

    public void ChangeFolder(string path)
    {
        this.path = path;
        pathChangedLastTime = true;
        Prefs.SetString(PathKey, path);
        // The next start finds a stored folder and trusts the stored song, so the old folder's
        // index must not survive the change.
        Prefs.SetInt(SongKey, 0);
        LoadAllMusic();
        ActualSong = 0;
    }

    public void LoadAllMusic()
    {
        MusicPaths.Clear();
        try
        {
            // Files are enumerated lazily inside AddRange, so a failure partway through the folder
            // is caught here too.
            if (Directory.Exists(path))
                MusicPaths.AddRange(Directory.EnumerateFiles(path).Where(IsMusic));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The music folder {path} cannot be read: {problem.Message}");
        }
        ActualSong = Bounded(ActualSong);
    }

    /// <summary>Says where the radio looked, so that the player knows where to put music.</summary>
    public string NoMusicNotice => string.Format(Localization.Get("mp3_radio_without_music"), path);

    /// <summary>
    /// The last three characters are compared without the dot, and the length check keeps the slice
    /// from throwing on a shorter path.
    /// </summary>
    public bool IsMusic(string file) =>
        file.Length >= 3 && AllowedMusicFileExtenstion.Contains(file[^3..], StringComparer.Ordinal);

    /// <summary>
    /// True means that Step has already set the name list scrolling to the song, so its labels are
    /// left alone; false sets them at once.
    /// </summary>
    public void Play(bool ActivateMovingInMP3player)
    {
        if (MusicPaths.Count == 0 || Player is not { } player)
        {
            Banner()?.Show(Localization.Get("mp3_player"), NoMusicNotice);
            return;
        }
        ActualSong = Bounded(ActualSong);
        player.Stop();
        player.Load(MusicPaths[ActualSong]);
        player.Play();
        (SongTime, Working) = (0, true);
        radio.LocalSpeaker.Stop();
        Prefs.SetInt(SongKey, ActualSong);
        if (mp3List.Exists())
        {
            mp3List.LoadText(MusicPaths);
            if (!ActivateMovingInMP3player)
                mp3List.SetSong(ActualSong);
        }
        Banner()?.Hide();
    }

    public void NextSong() => Step(1);

    public void PrevSong() => Step(-1);

    /// <summary>
    /// ActualSong is kept, so a later Play starts the same song again from its beginning.
    /// </summary>
    public void Stop()
    {
        Player?.Stop();
        mp3List.IfExists()?.Hide();
        Working = false;
        failuresInARow = 0;
        passOverWhenStill = false;
    }

    public int GetLastOwnSelectedMusic() => pathChangedLastTime || !Prefs.Has(SongKey) ? 0 : Prefs.GetInt(SongKey);

    protected override void OnUpdate()
    {
        // Without a name list the comparison is with null, so the waiting step goes ahead at once.
        if (passOverWhenStill && mp3List.IfExists()?.IsMoving != true)
        {
            passOverWhenStill = false;
            PassOver();
        }
        if (Working)
        {
            SongTime += Time.UnscaledDelta;
            // The step comes one second early, at 179 seconds in a song of 180. A file of one
            // second or less is left to the player's Ended state.
            if (Player is { LengthSeconds: > 1 } player && SongTime >= player.LengthSeconds - 1)
                NextSong();
        }
        // While nothing is hovered the list stays as it is; hovering over something other than the
        // radio hides it.
        if (mp3List.Exists() && KitchenInput.Me.Exists() && KitchenInput.Me.CurrentHovered.IfExists() is { } hovered)
        {
            bool show =
                hovered == radio && radio.ActualMode == Radio.Mode.OwnMusic && MusicPaths.Count > 0 && radio.TurnedOn;
            if (show != mp3List.IsShown)
            {
                if (show)
                    mp3List.SetSong(ActualSong);
                else
                    mp3List.Hide();
            }
        }
    }

    private void Step(int by)
    {
        // The name list ignores steps while it scrolls, so stepping here would set its index and
        // this one apart.
        if (mp3List.IfExists()?.IsMoving == true)
            return;
        int count = Math.Max(MusicPaths.Count, 1);
        // Wraps at both ends: with 3 songs, one back from 0 gives 2. An empty folder counts as 1,
        // which gives 0, and Play then shows the notice.
        ActualSong = ((ActualSong + by) % count + count) % count;
        SongTime = 0;
        if (mp3List.Exists() && MusicPaths.Count > 0)
        {
            // The names must be loaded before the step, because the list wraps by their number.
            mp3List.LoadText(MusicPaths);
            if (by > 0)
                mp3List.NextSong();
            else
                mp3List.PrevSong();
        }
        Play(true);
    }

    /// <summary>A file that cannot be played is passed over; after a whole round of such files the player stops.</summary>
    private void PlayerChanged()
    {
        if (!Working || Player is not { } player)
            return;
        if (player.State == PlaybackState.Playing)
            failuresInARow = 0;
        else if (player.State == PlaybackState.Ended)
            NextSong();
        else if (player.State == PlaybackState.Failed)
        {
            Log.Info($"The music file {player.Path} cannot be played: {player.Problem}");
            // With 3 files, the third failure in a row stops playing; a file that reaches Playing
            // starts the count again.
            if (++failuresInARow >= MusicPaths.Count)
            {
                Stop();
                Banner()?.Show(Localization.Get("mp3_player"), Localization.Get("mp3_radio_cannot_play"));
            }
            else if (mp3List.IfExists()?.IsMoving == true)
                passOverWhenStill = true;
            else
                PassOver();
        }
    }

    private void PassOver()
    {
        // Should the player report Playing during NextSong, the count would drop to zero; putting
        // it back lets the failures add up to a whole round.
        int failures = failuresInARow;
        NextSong();
        failuresInARow = failures;
    }

    /// <summary>
    /// An empty list is handled apart because Math.Clamp throws when the upper bound, here -1, is
    /// below the lower.
    /// </summary>
    private int Bounded(int song) => MusicPaths.Count == 0 ? 0 : Math.Clamp(song, 0, MusicPaths.Count - 1);

    private static GUINowPlaying? Banner() => GUIKitchen.Me.IfExists()?.nowPlaying.IfExists();
}
