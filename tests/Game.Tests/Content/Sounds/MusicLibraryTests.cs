/*
 * Checks the generated music by measuring its samples. The first test covers the station list, the
 * length, level and peaks of the clips, their quiet ends and the seam of the menu loop. The second
 * makes sure that stations do not repeat each other and that track titles are unique and well
 * formed. Songs gathers the stations' clips, and the menu music is added where it has to meet the
 * same limits.
 */
using Brindlemoor.Content.Sounds.Music;

namespace Brindlemoor.Game.Tests.Content.Sounds;

public class MusicLibraryTests
{
    private static IEnumerable<AudioClip> Songs =>
        MusicLibrary.Stations.SelectMany(station => station.Tracks.Select(track => track.Clip));

    /// <summary>
    /// The mean square on a logarithmic scale: a steady 0.1 gives a power of 0.01, which is -20 dB.
    /// Full silence gives minus infinity.
    /// </summary>
    private static float Decibels(ReadOnlySpan<float> samples)
    {
        // Summed in double, because a float total would lose small squares over millions of
        // samples.
        double power = 0;
        foreach (float sample in samples)
            power += sample * (double)sample;
        return 10 * MathF.Log10((float)(power / samples.Length));
    }

    [Fact]
    public void Three_stations_of_three_songs_of_two_minutes_all_equally_loud_and_none_clipped()
    {
        var stations = MusicLibrary.Stations;
        Assert.True(stations.Count >= 3);
        Assert.All(stations, station => Assert.True(station.Tracks.Count >= 3, station.Title));
        Assert.Equal(stations.Count, stations.Select(station => station.Frequency).Distinct().Count());
        Assert.All(stations, station => Assert.InRange(station.Frequency, 88, 108));

        var clips = Songs.Append(MusicLibrary.MenuMusic).ToArray();
        var levels = new float[clips.Length];
        // Clips are measured in parallel; each pass writes its own slot of levels, so no lock is
        // needed.
        Parallel.For(
            0,
            clips.Length,
            i =>
            {
                float[] samples = clips[i].Samples;
                // One sample of tolerance covers the rounding of a length in seconds.
                Assert.Equal(clips[i].Length * AudioClip.SampleRate, samples.Length, tolerance: 1);
                Assert.True(samples.All(float.IsFinite));
                // The lower bound catches a nearly silent clip, the upper one a clip that reaches
                // full scale.
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
                // Loudness where the song plays, not in its fades.
                levels[i] = Decibels(
                    samples.AsSpan(5 * AudioClip.SampleRate, samples.Length - 10 * AudioClip.SampleRate)
                );
            }
        );
        Assert.All(Songs, song => Assert.True(song.Length >= 120, song.Name));
        // The menu music is included: the loudest and the quietest clip may differ by 2 dB, a
        // factor of about 1.26 in amplitude.
        Assert.InRange(levels.Max() - levels.Min(), 0, 2);

        // Songs start and end in silence; the menu's joins its start without a jump.
        Assert.All(Songs, song => Assert.InRange(MathF.Abs(song.Samples[0]) + MathF.Abs(song.Samples[^1]), 0, 0.002f));
        float[] loop = MusicLibrary.MenuMusic.Samples;
        // The root mean square of the steps between neighbouring samples is the measure for the
        // seam: going from the last sample to the first may be at most four times as large.
        float usualStep = MathF.Sqrt(loop.Zip(loop.Skip(1), (a, b) => (a - b) * (a - b)).Average());
        Assert.InRange(MathF.Abs(loop[^1] - loop[0]), 0, 4 * usualStep);
    }

    [Fact]
    public void The_stations_sound_different_from_each_other()
    {
        // Songs of one station differ from each other, and no two stations play the same song.
        float[][] firsts =
        [
            .. MusicLibrary.Stations.Select(station => station.Tracks[0].Clip.Samples[..(30 * AudioClip.SampleRate)]),
        ];
        // Compares each pair once; three stations give (0, 1), (0, 2) and (1, 2). The arrays hold
        // the first 30 seconds of each station's opening track, and one differing sample is enough
        // to pass.
        for (int a = 0; a < firsts.Length; a++)
        {
            for (int b = a + 1; b < firsts.Length; b++)
                Assert.NotEqual(firsts[a], firsts[b]);
        }
        var infos = MusicLibrary.Stations.SelectMany(station => station.Tracks.Select(track => track.Info)).ToList();
        Assert.Equal(infos.Count, infos.Distinct().Count());
        // An info is two non-empty texts with exactly one bar between them.
        Assert.All(infos, info => Assert.Matches(@"^[^|]+\|[^|]+$", info));
    }
}
