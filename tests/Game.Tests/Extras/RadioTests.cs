/*
 * Plays the kitchen radio through clicks, keys and a loaded record, and checks its power, mode,
 * tuning, banner, hints and place on the wall. A test that needs the kitchen calls Start first,
 * sends input through Cook or Inject, and lets frames run before it looks, because the radio
 * answers input as the game steps. Successive uses of the radio go from off to NormalStations,
 * then OwnMusic, then InternetStations, then round to NormalStations, and tests reach the mode
 * they need by counting them. The radio and its banner are looked up anew at each read, so they
 * follow the kitchen that is running.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class RadioTests : KitchenTest
{
    private static Radio Radio => Scene.Find<Radio>()!;

    private static GUINowPlaying Banner => GUIKitchen.Me.nowPlaying;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Touch)]
    public void A_click_turns_the_radio_on_to_a_station_that_is_heard_and_named_and_a_right_click_turns_it_off(
        DeviceKind device
    )
    {
        Start(device);
        Game.Run(2);
        Assert.False(Radio.TurnedOn);
        // Measured while the radio is still off, as the floor that the playing radio is compared
        // with.
        float silent = Game.Loudness(1);

        Cook.Use(Radio);
        Game.Run(1.5f);
        Assert.True(Radio.TurnedOn);
        Assert.Equal(Radio.Mode.NormalStations, Radio.ActualMode);
        // Read after the click, so the test does not depend on which station the radio starts
        // with.
        var station = Radio.LocalStations.currentStation!;
        Assert.Equal($"{Localization.Get("radio_nowplaying")} {station.Title}", Banner.stationText.Text);
        Assert.Equal(station.GetCurrentSongInfo().Title, Banner.titleText.Text);
        Assert.True(Radio.LocalSpeaker.IsPlaying);
        // The dial takes time to reach the station. The exact comparison repeated below fails with
        // both values if it has not arrived within the limit.
        Game.RunUntil(() => Radio.currentFrequency == station.Frequency, 10);
        Assert.Equal(station.Frequency, Radio.currentFrequency);
        Assert.True(Radio.lighting!.Enabled);
        // The song is made on another thread the first time it is heard.
        Assert.True(Game.RunInRealTime(() => Radio.LocalSpeaker.Clip!.IsReady, 20));
        // The music must be at least 6 louder than the quiet kitchen without passing 0: a quiet
        // reading of -40 would allow -34 to 0.
        Assert.InRange(Game.Loudness(2), silent + 6, 0);

        Cook.PointAt(Radio);
        // A finger has no right click: it holds on the radio, whose hint to turn it off is then a button.
        if (device == DeviceKind.Touch)
            Cook.Drag(Pointer.Position, Pointer.Position, seconds: 0.6f);
        Game.Run(0.3f);
        Game.Shot($"radio-on-{device}");
        // The action is down for one frame only, so it counts as a single click, and it must be
        // let go before the radio is checked.
        Cook.Set("RightClick", true);
        Game.Step();
        Cook.Set("RightClick", false);
        Game.Run(0.5f);
        Assert.False(Radio.TurnedOn);
        Assert.False(Radio.LocalSpeaker.IsPlaying);
        Assert.False(Radio.lighting.Enabled);
    }

    [Fact]
    public void Clicks_step_through_the_modes_and_the_stations_keep_time_while_nobody_listens()
    {
        Start();
        var stations = Radio.LocalStations.stations;
        Cook.Use(Radio);
        Game.Run(0.2f);
        Assert.Equal(Radio.Mode.NormalStations, Radio.ActualMode);
        Cook.Use(Radio);
        Game.Run(0.2f);
        Assert.Equal(Radio.Mode.OwnMusic, Radio.ActualMode);
        Assert.False(Radio.LocalSpeaker.IsPlaying);
        Cook.Use(Radio);
        Game.Run(0.2f);
        Assert.Equal(Radio.Mode.InternetStations, Radio.ActualMode);
        // With no streams in the list, the banner's title line carries a message instead of a
        // song.
        Assert.Equal(Localization.Get("internet_radio_without_streams"), Banner.titleText.Text);

        // Away from the built-in stations, a song runs out but is changed only once they are tuned in again.
        var first = stations[0];
        // One past the song's length, so the song has run out by the next step whatever its
        // length.
        first.timeOnCurrentSong = first.currentSong!.Length + 1;
        Game.Step();
        Assert.Equal(0, first.CurrentSongID);
        Cook.Use(Radio);
        Game.Step(2);
        Assert.Equal(1, first.CurrentSongID);
        // The new song starts from its beginning: had the extra 1 been carried over, the time
        // would be above 0.2.
        Assert.InRange(first.timeOnCurrentSong, 0, 0.2f);
    }

    [Fact]
    public void The_hints_over_the_radio_show_the_buttons_that_step_its_stations_or_songs_and_they_do()
    {
        Start();
        Cook.Use(Radio);
        Game.Run(1.5f);
        Cook.PointAt(Radio);
        Game.Run(0.5f);
        var hints = GUIKitchen.Me.tutorial;
        Assert.Equal(("tut_nexttr", "tut_prevtr"), (hints.sortLabel.textID, hints.Taste.textID));
        Assert.True(hints.sortLabel.SceneObject.ActiveInHierarchy && hints.Taste.SceneObject.ActiveInHierarchy);
        // The right button switches it off, so the step back shows its key without the button that tastes a pot.
        Assert.NotEmpty(hints.Taste.mouseButtonImages);
        // Assert.All passes on an empty list, so the check just before it is what makes this one
        // count.
        Assert.All(hints.Taste.mouseButtonImages, picture => Assert.False(picture.ActiveSelf));
        Assert.All(hints.secondaryLabel.mouseButtonImages, picture => Assert.True(picture.ActiveSelf));

        // One steps along the dial, the other back again.
        var stations = Radio.LocalStations;
        // Remembered instead of assumed, so the test works wherever the dial stands, as long as
        // there is another station to step to.
        int first = stations.CurrentStationID;
        Press(JoyfulInput.Sort);
        Assert.NotEqual(first, stations.CurrentStationID);
        Press(JoyfulInput.Taste);
        Assert.Equal(first, stations.CurrentStationID);

        // With own music the same buttons step the songs, and say so.
        Cook.Use(Radio);
        Game.Run(0.5f);
        Assert.Equal(Radio.Mode.OwnMusic, Radio.ActualMode);
        Assert.Equal(("tut_nextsong", "tut_prevsong"), (hints.sortLabel.textID, hints.Taste.textID));
    }

    /// <summary>
    /// The right button over a playing radio switches it off and leaves it tuned as it was, though it also presses the
    /// key that steps the radio back: the click reaches the radio before the radio reads its keys.
    /// </summary>
    [Fact]
    public void A_right_click_on_a_playing_radio_switches_it_off_on_the_station_it_played()
    {
        Start();
        Cook.Use(Radio);
        Game.Run(1.5f);
        var stations = Radio.LocalStations;
        int playing = stations.CurrentStationID;
        Cook.PointAt(Radio);
        Game.Run(0.3f);

        // The mouse button itself is pressed here, not a single action through Cook.Set, because
        // the one press has to trigger both switching off and stepping back for their order to
        // matter.
        Inject.MouseButton(MouseButton.Right, down: true);
        Game.Step();
        Inject.MouseButton(MouseButton.Right, down: false);
        Game.Run(0.5f);

        Assert.Equal((false, playing), (Radio.TurnedOn, stations.CurrentStationID));
    }

    /// <summary>
    /// One frame with the button down and one with it up, so that two calls in a row are read as
    /// two separate presses.
    /// </summary>
    private void Press(InputAction button)
    {
        Cook.Set(button, true);
        Game.Step();
        Cook.Set(button, false);
        Game.Step();
    }

    [Fact]
    public void A_loaded_record_sets_each_station_where_it_was_and_clamps_what_lies_outside_the_lists()
    {
        Start();
        // Station 9, the NaN volume, id 77 and song 50 are out of range on purpose. The unknown id
        // stands before the entry for station 3, so loading must pass over it and still reach the
        // next one.
        var record = new RadioSave
        {
            on = true,
            stationId = 9,
            volume = float.NaN,
            stations =
            [
                new()
                {
                    // This entry is within range and must come back unchanged, song 1 at 42.
                    id = 2,
                    currentSong = 1,
                    currentSongTime = 42,
                },
                new() { id = 77, currentSong = 1 },
                new() { id = 3, currentSong = 50 },
            ],
        };
        // Another mode is set first, so finding NormalStations afterwards proves that loading
        // switched it.
        Radio.ActualMode = Radio.Mode.OwnMusic;

        record.AfterLoad();

        // The record's entries name stations by id, not by place in the list. ToDictionary throws
        // on a repeated id, so the ids must also be unique.
        var byId = Radio.LocalStations.stations.ToDictionary(station => station.id);
        Assert.Equal((1, 42f), (byId[2].CurrentSongID, byId[2].timeOnCurrentSong));
        Assert.Equal(byId[3].tracks.Count - 1, byId[3].CurrentSongID);
        Assert.Equal(Radio.Mode.NormalStations, Radio.ActualMode);
        // Unlike the ids in the entries, stationId is a place in the list, so 9 ends at the last
        // index.
        Assert.Equal(Radio.LocalStations.stations.Count - 1, Radio.LocalStations.CurrentStationID);
        // Comparisons with NaN are false, so limiting by less-than and greater-than alone would
        // let it through; the volume must end at 1.
        Assert.Equal(1, Radio.Volume);

        var saved = Radio.SaveYourself();
        // Saving writes the clamped station, not the 9 that was loaded.
        Assert.Equal((true, Radio.LocalStations.CurrentStationID), (saved.on, saved.stationId));
        Assert.Equal(
            Radio.LocalStations.stations.Select(station => station.id),
            saved.stations.Select(station => station.id)
        );
    }

    [Fact]
    public void The_radio_and_its_shelf_hang_clear_of_the_chalkboard_on_the_wall()
    {
        Start();
        // Aggregate has no starting value and throws on an empty sequence, so finding no renderers
        // fails the test instead of giving an empty box.
        static Bounds Around(IEnumerable<Renderer> renderers) =>
            renderers.Select(renderer => renderer.Bounds).Aggregate((all, one) => all.Including(one));
        // The board is merged with the rest of the wall's dressing: only its own triangles count.
        Vector3[] boardCorners = Scene
            .FindAll<MeshRenderer>()
            .SelectMany(renderer =>
                renderer
                    .SharedMaterials.Index()
                    .Where(material => material.Item.Name == "chalkboard")
                    .SelectMany(material => renderer.Mesh!.GetTriangles(material.Index))
                    .Select(corner => renderer.Transform.TransformPoint(renderer.Mesh!.Positions[corner]))
            )
            .ToArray();
        // A material's place in SharedMaterials picked its triangles, and their corners were moved
        // into world space, so this box can be compared with renderer bounds.
        var board = Bounds.Around(boardCorners);
        // Takes what hangs under the radio, the shelf itself and the shelf's direct children.
        var radio = Around(
            Scene
                .FindAll<Renderer>()
                .Where(renderer =>
                    renderer.Transform.IsChildOf(Radio.Transform)
                    || renderer.SceneObject.Name == "RadioShelf"
                    || renderer.Transform.Parent?.SceneObject.Name == "RadioShelf"
                )
        );
        // A width in this range shows that the board alone was measured, not the wall it is merged
        // with. The check below then accepts a radio to either side of the board or beneath it,
        // but not above.
        Assert.InRange(board.Size.X, 0.4f, 0.8f);

        // Seen from the room, the two may not cover each other anywhere along the wall.
        Assert.True(
            radio.Max.X < board.Min.X || board.Max.X < radio.Min.X || radio.Max.Y < board.Min.Y,
            $"the radio {radio} covers the chalkboard {board}"
        );
    }

    /// <summary>
    /// The bar parts title from author and outer spaces are trimmed. Without a bar the whole text
    /// is the title, and a part left empty becomes Unknown, so a lone bar gives Unknown twice.
    /// </summary>
    [Theory]
    [InlineData("Copper Pans|The Brindle Trio", "Copper Pans", "The Brindle Trio")]
    [InlineData("  Only a title  ", "Only a title", TrackInfo.Unknown)]
    [InlineData("|", TrackInfo.Unknown, TrackInfo.Unknown)]
    [InlineData("", TrackInfo.Unknown, TrackInfo.Unknown)]
    public void A_track_is_named_by_its_info_text_and_unknown_where_it_says_nothing(
        string info,
        string title,
        string author
    ) => Assert.Equal((title, author), (new TrackInfo(info).Title, new TrackInfo(info).Author));
}
