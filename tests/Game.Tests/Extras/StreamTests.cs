using System.Diagnostics;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The radio's stream mode against real servers on the loopback address.</summary>
public sealed class StreamTests : KitchenTest
{
    private static Radio Radio => Scene.Find<Radio>()!;

    private static Mp3StreamPlayer Player => Radio.streamPlayer!;

    private static GUINowPlaying Banner => GUIKitchen.Me.nowPlaying;

    private static string Songs => Path.Combine(Folders.Data, "songs");

    /// <summary>Gives the radio this stream list, and turns it on in stream mode.</summary>
    private void TuneIn(params string[] lines) => TuneIn(lines, frames: 2);

    /// <summary>Switches the radio to the streams, and lets that many frames pass.</summary>
    private void TuneIn(string[] lines, int frames)
    {
        var internet = Radio.InternetMusic;
        (internet.StreamsPath, internet.StreamsNames) = (
            [.. lines.Select(line => line.Split(';')[0])],
            [.. lines.Select(line => line.Split(';')[1])]
        );
        Radio.ActualMode = Radio.Mode.InternetStations;
        Radio.TurnOn();
        Game.Step(frames);
    }

    [Fact]
    public void A_station_on_an_icecast_server_is_heard_within_five_seconds_and_named_on_the_banner()
    {
        Start();
        string song = TestSongs.Make(Songs, "first.mp3", 20);
        using var icecast = new Icecast([song]);
        TuneIn($"{icecast.Address};{Icecast.StationName}");

        Assert.Contains(Icecast.StationName, Banner.titleText.Text);
        var clock = Stopwatch.StartNew();
        Assert.True(Game.RunInRealTime(() => Player.Queue?.Heard > 0, 5), Player.Problem);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal(Icecast.StationName, Player.StationName);
        Assert.True(Game.RunInRealTime(() => Player.State == PlaybackState.Playing, 2));
        Assert.InRange(Game.Loudness(1), -45, 0);
    }

    [Fact]
    public void A_station_that_plays_a_file_round_and_round_goes_on_past_the_end_of_the_file()
    {
        Start();
        // Each round of the file comes with the file's own header, which counts its frames.
        using var station = new LoopbackStation(File.ReadAllBytes(TestSongs.Make(Songs, "short.mp3", 2)));
        TuneIn($"{station.Address(LoopbackStation.Good)};round");

        // A loaded machine decodes and steps slowly, so it waits for what it checks: five seconds heard, or the end.
        bool PastTwoRounds() => Player.Queue?.Heard > 5 * AudioClip.SampleRate;
        Game.RunInRealTime(() => PastTwoRounds() || Player.State is PlaybackState.Ended or PlaybackState.Failed, 180);
        Assert.True(PastTwoRounds(), Player.Problem);
        Assert.Equal(PlaybackState.Playing, Player.State);
    }

    [Fact]
    public void Streams_that_fail_are_named_on_the_banner_and_passed_over_without_a_frame_waiting_until_a_good_one_plays()
    {
        Start();
        using var station = new LoopbackStation(File.ReadAllBytes(TestSongs.Make(Songs, "song.mp3", 8)));
        string[] bad =
        [
            LoopbackStation.Missing,
            LoopbackStation.Page,
            LoopbackStation.Cut,
            LoopbackStation.Garbage,
            LoopbackStation.Stall,
        ];
        // No frame passes unwatched: a stream that fails at once is named on the banner of the very next frame.
        TuneIn(
            [
                .. bad.Select(path => $"{station.Address(path)};{path}"),
                $"{station.Address(LoopbackStation.Redirect)};moved",
            ],
            frames: 0
        );

        var failed = new List<string>();
        var problems = new List<string>();
        var slowest = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        while (
            !(Player.State == PlaybackState.Playing && Banner.titleText.Text == "moved")
            && clock.Elapsed < TimeSpan.FromSeconds(60)
        )
        {
            var frame = Stopwatch.StartNew();
            Game.Step();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, frame.Elapsed.Ticks));
            if (
                Banner.authorText.Text.StartsWith(Localization.Get("internet_radio_failed"), StringComparison.Ordinal)
                && !failed.Contains(Banner.titleText.Text)
            )
                failed.Add(Banner.titleText.Text);
            if (Player.Problem is { } problem && !problems.Contains(problem))
                problems.Add(problem);
            Thread.Sleep(10);
        }

        Assert.True(bad.SequenceEqual(failed), string.Join(", ", failed) + " / " + string.Join(", ", problems));
        Assert.Equal(PlaybackState.Playing, Player.State);
        Assert.Equal("moved", Banner.titleText.Text);
        Assert.InRange(slowest.TotalMilliseconds, 0, 250);
    }
}
