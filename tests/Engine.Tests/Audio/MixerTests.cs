/*
 * Checks the mixer by the numbers it puts out. A test starts sounds through Sound or an
 * AudioSource in a HeadlessHost's world, then calls Listen, which fills a frame's samples and
 * steps the host in turn, and compares the last samples with a product worked out by hand. The
 * constructor registers the groups "shot" and "hum" that most tests play. The clips Steady and
 * Ramp are static and shared by the tests, while the host and the groups belong to one test.
 */
using Brindlemoor.Engine.Audio;

namespace Brindlemoor.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;
    private const float Level = 0.25f;

    /// <summary>
    /// Constant, so a sample heard divided by Level is the product of the gains on its way.
    /// </summary>
    private static readonly AudioClip Steady = new("steady", 1, () => [.. Enumerable.Repeat(Level, Rate)]);
    /// <summary>
    /// Climbs from 0 to 0.5 in one second, so a sample's value tells the place in the clip: 0.25 is
    /// heard at half a second.
    /// </summary>
    private static readonly AudioClip Ramp = new(
        "ramp",
        1,
        () => [.. Enumerable.Range(0, Rate).Select(i => 0.5f * i / Rate)]
    );

    private readonly HeadlessHost _host = new(seed: 1);

    /// <summary>
    /// Needs the host's world, which exists by now because field initialisers run before the
    /// constructor's body.
    /// </summary>
    public MixerTests()
    {
        Sound.Register(new("shot", [new(Steady), new(Ramp)]) { MaxVoices = 8 });
        Sound.Register(new("hum", [new(Steady, Loops: true)]) { Bus = SoundBus.Ambient });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Voice_group_bus_and_master_volumes_multiply()
    {
        Sound.Play("hum", volume: 0.5f);
        // Counts as 1: the volume expected below is 0.5 * 1 * 0.5 * 0.8 = 0.2, where a factor of 5
        // would give 1.
        Sound.SetGroupVolume("hum", 5);
        Sound.Bus(SoundBus.Ambient).Volume = 0.5f;
        // The hum is on the ambient bus, so muting this one must not change the result.
        Sound.Bus(SoundBus.Effects).Muted = true;
        Sound.MasterVolume = 0.8f;
        // One and a half seconds is longer than the clip, so the loop has wrapped round by the
        // last sample.
        Assert.Equal(Level * 0.2f, Listen(1.5f)[^1], 1e-5);

        Sound.Bus(SoundBus.Ambient).Muted = true;
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_variation_plays_after_its_delay_at_its_pitch_and_ends()
    {
        var voice = Sound.Play("shot", pitch: 2, delay: 0.5f, variation: "ramp")!;
        Assert.All(Listen(0.45f), sample => Assert.Equal(0, sample));
        // At 0.75 seconds the voice has sounded for 0.25, which at pitch 2 is 0.5 seconds into the
        // ramp, or 0.25. The clip lasts half a second at that pitch and is over at 1.0, before the
        // next Listen ends at 1.05.
        Assert.Equal(0.25f, Listen(0.3f)[^1], 0.02);
        Assert.Equal(0, Listen(0.3f)[^1]);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_following_sound_pans_and_fades_with_its_object_and_a_loop_dies_with_it()
    {
        new SceneObject("ears").Add<AudioListener>();
        var fan = new SceneObject("fan");
        fan.Transform.Position = new(1, 0, 0);
        var voice = Sound.PlayFollowing("hum", fan.Transform)!;
        // Asking again for the same group on the same object gives back the voice already playing,
        // not a second one.
        Assert.Same(voice, Sound.PlayFollowing("hum", fan.Transform));
        var near = Listen(0.1f);
        // Samples alternate left and right, so the last is the right ear's and the one before it
        // the left's.
        Assert.True(near[^1] > 2 * near[^2]);

        fan.Transform.Position = new(-6, 0, 0);
        var far = Listen(0.1f);
        Assert.True(far[^2] > 2 * far[^1]);
        // The louder ear is compared in both places: from six units away it gets a quarter of what
        // it got from one.
        Assert.Equal(near[^1] / 4, far[^2], 1e-4);

        fan.Destroy();
        Assert.Equal(0, Listen(0.1f)[^1]);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Stopping_one_objects_sounds_leaves_the_others_and_does_not_click()
    {
        var (left, right) = (new SceneObject("left").Transform, new SceneObject("right").Transform);
        Sound.PlayAt("hum", left);
        Sound.PlayAt("hum", right);
        float before = Listen(0.1f)[^1];
        Sound.StopAllOf(left);
        // The last sample before the stop is put in front, so that a jump at the seam is measured
        // too.
        float[] after = [before, .. Listen(0.1f)];

        Assert.Equal(Level, after[^1], 1e-5);
        // With steps below 0.002, a fall of 0.25 has to be spread over more than 125 samples.
        Assert.True(after.Zip(after.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.002f);
    }

    [Fact]
    public void Pausing_holds_old_voices_but_neither_new_ones_nor_sources()
    {
        var old = Sound.Play("shot", variation: "ramp")!;
        var music = new SceneObject("music").Add<AudioSource>();
        (music.Clip, music.Time) = (Ramp, 0.5f);
        music.Play();
        Sound.PauseAll();
        Sound.Play("hum");
        // The source runs on from 0.5 to 0.7 seconds, where the ramp is 0.35, and the hum started
        // after the pause adds Level. The old voice was paused before a single frame and stays at
        // 0.
        Assert.Equal(Level + 0.35f, Listen(0.2f)[^1], 0.002);
        Assert.Equal(0, old.Time);

        Sound.ResumeAll();
        Listen(0.2f);
        Assert.Equal(0.2f, old.Time, 0.002);
    }

    [Fact]
    public void Pausing_spares_the_ambience_so_that_the_room_is_never_silent()
    {
        var effect = Sound.Play("shot", variation: "ramp")!;
        var ambience = Sound.Play("hum")!;
        Listen(0.1f);
        Sound.PauseAll();

        // Exactly one Level is left, so the paused ramp adds nothing. The hum's time below is the
        // 0.1 seconds before the pause plus these 0.2.
        Assert.Equal(Level, Listen(0.2f)[^1], 1e-5);
        Assert.True(effect.IsPaused);
        Assert.Equal(0.3f, ambience.Time, 0.01);
    }

    [Fact]
    public void A_flood_of_requests_is_limited_and_never_clips()
    {
        int started = Enumerable.Range(0, 30).Count(_ => Sound.Play("shot", variation: "steady") is not null);
        Assert.Equal(8, started);
        // Eight voices of 0.25 add up to 2, so the peak has to be held under 1, yet the lower
        // bound keeps it loud.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void Without_a_speaker_voices_end_on_time_and_no_samples_are_made()
    {
        // Making this clip throws, so the test would show it if samples were made for a voice
        // nobody hears.
        Sound.Register(new("unheard", [new(new("never", 1, () => throw new InvalidOperationException()))]));
        var shot = Sound.Play("unheard")!;
        var loop = Sound.Play("hum")!;
        // Only frames pass here, without a Fill. The one-second shot is still on at 0.9 and over
        // at 1.4; the fade begun at 0.9 is half done at 1.4 and finished by 2.0.
        _host.Run(0.9f);
        Assert.True(shot.IsPlaying);
        Sound.FadeOutGroup("hum", 1);
        _host.Run(0.5f);
        Assert.False(shot.IsPlaying);
        Assert.Equal(0.5f, loop.Volume, 0.03);
        _host.Run(0.6f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void A_slow_frame_through_which_the_speaker_asks_neither_silences_nor_skips_a_sound()
    {
        var hum = new SceneObject("radio").Add(new AudioSource { Clip = Steady, Loop = true });
        hum.Play();
        float[] before = Listen(0.1f);

        // The speaker's thread takes its samples while the game spends more than half a second on one frame.
        var during = new float[2 * Rate * 6 / 10];
        // Asks for 0.6 seconds of stereo at once, before the step that tells the world that much
        // time has gone by.
        World.Current.Get<Mixer>().Fill(during);
        _host.Step(1, frameSeconds: 0.6f);
        float[] heard = [.. before, .. during, .. Listen(0.1f)];

        // A loop fades in over its first few milliseconds.
        Assert.InRange(heard[(2 * Rate / 50)..].Min(), Level - 1e-5f, Level + 1e-5f);
        // 0.1 + 0.6 + 0.1 seconds: the long frame is counted once.
        Assert.Equal(0.8f, hum.Time, 0.01);
    }

    [Fact]
    public void A_song_keeps_its_samples_only_while_it_is_heard_and_plays_on_in_time_when_it_is_heard_again()
    {
        int made = 0;
        var song = Song(20, () => made++);
        var radio = new SceneObject("radio").Add(new AudioSource { Clip = song, Loop = true });
        radio.Play();
        Listen(0.1f);
        WaitUntilReady(song);
        Assert.Equal(Level, Listen(0.2f)[^1], 1e-5);

        radio.Volume = 0;
        // Stays one second short of the limit; the next 1.5 seconds go half a second past it, and
        // the samples are let go.
        Listen(Mixer.UnheardSecondsKept - 1);
        Assert.True(song.IsReady);
        Listen(1.5f);
        Assert.False(song.IsReady);

        radio.Volume = 1;
        Listen(0.1f);
        WaitUntilReady(song);
        Assert.Equal(Level, Listen(0.2f)[^1], 1e-5);
        Assert.Equal(2, made);
        // Time ran on through the silence. The Listen calls add up to the kept seconds plus 1.1.
        Assert.InRange(radio.Time, Mixer.UnheardSecondsKept + 0.5f, Mixer.UnheardSecondsKept + 1.5f);
    }

    [Fact]
    public void A_song_that_has_ended_lets_its_samples_go_while_a_sound_effect_keeps_its()
    {
        var song = Song(0.5f, () => { });
        new SceneObject("radio").Add(new AudioSource { Clip = song }).Play();
        Listen(0.1f);
        WaitUntilReady(song);
        Sound.Play("shot", variation: "steady");
        // The song is over after half a second and the shot after one, so both go unheard for
        // longer than the limit.
        Listen(Mixer.UnheardSecondsKept + 1);
        Assert.False(song.IsReady);
        Assert.True(Steady.IsReady);
    }

    [Fact]
    public void An_unknown_group_is_reported_once()
    {
        Assert.Null(Sound.Play("nothing"));
        Assert.Null(Sound.Play("nothing"));
        Assert.Single(_host.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_clip_kept_as_words_sounds_as_its_samples_do_looped_and_at_a_pitch()
    {
        // A sawtooth from -30000 to 29999, which fits a short and has jumps that would show a
        // difference in interpolation.
        short[] words = [.. Enumerable.Range(0, Rate / 10).Select(i => (short)(i * 37 % 60_000 - 30_000))];
        var kept = AudioClip.OfWords("words", 0.1f, () => words, madeInBackground: false);
        var widened = new AudioClip("widened", 0.1f, () => [.. words.Select(word => word / (float)short.MaxValue)]);
        Sound.Register(new("kept", [new(kept, Loops: true)]));
        Sound.Register(new("widened", [new(widened, Loops: true)]));

        Assert.Equal(widened.Samples, kept.Samples);
        Sound.Play("kept", pitch: 1.5f);
        float[] fromWords = Listen(0.3f);
        Sound.StopAll();
        // Lets the stopped voice die away, so that none of it is mixed into the second recording.
        Listen(0.1f);
        Sound.Play("widened", pitch: 1.5f);
        float[] fromSamples = Listen(0.3f);
        Assert.Contains(fromWords, sample => sample != 0);
        // At pitch 1.5 the 0.3 seconds cover 0.45 of a 0.1-second clip, so the loop's seam is
        // crossed several times. The line above rules out two equal silences.
        Assert.Equal(fromSamples, fromWords);
    }

    /// <summary>A steady clip made in the background, as songs are; <paramref name="making"/> runs each time it is made.</summary>
    private static AudioClip Song(float seconds, Action making) =>
        new(
            "song",
            seconds,
            () =>
            {
                making();
                return [.. Enumerable.Repeat(Level, (int)(seconds * Rate))];
            }
        )
        {
            MadeInBackground = true,
        };

    /// <summary>
    /// The clip is made on another thread in real time, which stepping the host does not hurry; the
    /// limit turns a hang into a failure.
    /// </summary>
    private static void WaitUntilReady(AudioClip clip) =>
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));

    /// <summary>Plays the host's part: one frame, one frame's samples.</summary>
    private float[] Listen(float seconds)
    {
        const int PerFrame = 2 * Rate / 60;
        // Rounded to whole frames of interleaved stereo: 0.45 seconds becomes 27 frames.
        var heard = new float[(int)MathF.Round(seconds * 60) * PerFrame];
        for (int start = 0; start < heard.Length; start += PerFrame)
        {
            World.Current.Get<Mixer>().Fill(heard.AsSpan(start, PerFrame));
            _host.Step(1);
        }
        return heard;
    }
}
