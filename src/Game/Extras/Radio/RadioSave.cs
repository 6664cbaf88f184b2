/*
 * Holds a snapshot of the radio's power, volume and selected station, and of each station's track
 * and place in it. Set fills it from a live radio and returns the same record. AfterLoad puts the
 * stations back first and selects one last, so that the speaker joins the restored track.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The radio's record. No save gathers it: the radio is the player's, and the preferences bring it back as it was left.
/// </summary>
public sealed class RadioSave : ISaveable
{
    public bool on;
    /// <summary>
    /// An index into the station list, not a RadioStation.id; -1 when none was selected.
    /// </summary>
    public int stationId;
    public float volume;

    [MaxCount(SavedLimits.MostIds)]
    public List<RadioStationSave> stations = [];

    public RadioSave Set(Radio radio)
    {
        on = radio.TurnedOn;
        stationId = radio.LocalStations.CurrentStationID;
        volume = radio.Volume;
        stations =
        [
            .. radio.LocalStations.stations.Select(station => new RadioStationSave
            {
                id = station.id,
                currentSong = station.CurrentSongID,
                currentSongTime = station.timeOnCurrentSong,
            }),
        ];
        return this;
    }

    public void AfterLoad()
    {
        var manager = Scene.Find<RadioLocalStationsMenager>();
        var radio = Scene.Find<Radio>();
        if (manager is null || radio is null)
        {
            Log.Error("LOAD: Missing Radio");
            return;
        }
        foreach (var station in manager.stations)
        {
            // Stations are matched by id, so their order may change; one without a record keeps
            // its present track.
            if (stations?.FirstOrDefault(saved => saved?.id == station.id) is { } saved)
                station.PlayTrackNumber(saved.currentSong, saved.currentSongTime);
        }
        radio.SetTurnedOnDirectly(on);
        radio.Volume = float.IsFinite(volume) ? volume : 1;
        radio.NextMode();
        radio.NextMode();
        if (radio.TurnedOn)
            manager.PlayLocalStationNumber(stationId);
    }
}

public sealed class RadioStationSave
{
    public int id;
    public int currentSong;
    public float currentSongTime;
}
