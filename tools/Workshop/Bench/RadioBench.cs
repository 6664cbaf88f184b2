using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brindlemoor.Content.Sounds.Music;
using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>
/// What an internet stream adds to the main thread's frame, each frame mixed as a speaker would take it: the stocked
/// kitchen with the radio playing a station served from this process, against the same kitchen with the stream held,
/// a second of each in turn so that what else the machine does weighs on both alike. Reading and decoding run on other
/// threads and are not counted.
/// </summary>
internal static class RadioBench
{
    private const int Seconds = 15;
    private const int FramesPerSecond = 60;
    private const float SongSeconds = 30;

    public static double StreamFrame()
    {
        string folder = Directory.CreateTempSubdirectory("brindlemoor-radio-bench-").FullName;
        try
        {
            byte[] song = Mp3(folder);
            using var station = new Station(song);
            using var game = IdleBench.Settled();
            var radio = Scene.Find<Radio>()!;
            radio.TurnOff();
            game.Step();

            var list = radio.InternetMusic;
            (list.StreamsPath, list.StreamsNames) = ([station.Address], ["bench"]);
            radio.ActualMode = Radio.Mode.InternetStations;
            radio.TurnOn();
            game.Step(2);
            var clock = Stopwatch.StartNew();
            while (radio.streamPlayer!.Queue is not { QueuedSeconds: > Seconds + 2 } && clock.Elapsed.TotalSeconds < 20)
            {
                game.Step();
                Thread.Sleep(16);
            }
            if (radio.streamPlayer.State is PlaybackState.Failed)
                throw new InvalidOperationException($"The bench's stream failed: {radio.streamPlayer.Problem}");
            var speaker = radio.streamSpeaker;
            return Stopclock.Median(
                Seconds,
                () =>
                {
                    speaker.Pause();
                    double held = PerFrame(game);
                    speaker.Resume();
                    return Math.Max(PerFrame(game) - held, 0);
                }
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The mean over a second of a frame with its share of the mix.</summary>
    private static double PerFrame(GameSession game)
    {
        var mix = new float[2 * AudioClip.SampleRate / FramesPerSecond];
        var mixer = World.Current.Get<Mixer>();
        return Stopclock.Milliseconds(() =>
            {
                for (int i = 0; i < FramesPerSecond; i++)
                {
                    mixer.Fill(mix);
                    game.Step();
                }
            }) / FramesPerSecond;
    }

    /// <summary>Half a minute of a built-in song, encoded by lame.</summary>
    private static byte[] Mp3(string folder)
    {
        var clip = MusicLibrary.Stations[0].Tracks[0].Clip;
        string wave = Path.Combine(folder, "song.wav");
        string mp3 = Path.Combine(folder, "song.mp3");
        int count = (int)(SongSeconds * AudioClip.SampleRate);
        using (var file = new BinaryWriter(File.Create(wave)))
        {
            file.Write("RIFF"u8);
            file.Write(36 + 2 * count);
            file.Write("WAVEfmt "u8);
            file.Write(16);
            file.Write((short)1);
            file.Write((short)1);
            file.Write(AudioClip.SampleRate);
            file.Write(2 * AudioClip.SampleRate);
            file.Write((short)2);
            file.Write((short)16);
            file.Write("data"u8);
            file.Write(2 * count);
            foreach (float sample in clip.Samples.AsSpan(0, count))
                file.Write((short)(sample * short.MaxValue));
        }
        using var lame = Process.Start(new ProcessStartInfo("lame", ["--quiet", wave, mp3]))!;
        lame.WaitForExit();
        if (lame.ExitCode != 0)
            throw new InvalidOperationException("lame could not encode the bench's song.");
        return File.ReadAllBytes(mp3);
    }

    /// <summary>Serves the song round and round to whoever connects, as fast as it is read.</summary>
    private sealed class Station : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();

        public Station(byte[] song)
        {
            listener.Start();
            _ = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    using var client = await listener.AcceptTcpClientAsync(stop.Token);
                    var stream = client.GetStream();
                    var request = new byte[4096];
                    _ = await stream.ReadAsync(request, stop.Token);
                    await stream.WriteAsync(
                        Encoding.ASCII.GetBytes("HTTP/1.0 200 OK\r\nContent-Type: audio/mpeg\r\n\r\n"),
                        stop.Token
                    );
                    try
                    {
                        while (!stop.IsCancellationRequested)
                            await stream.WriteAsync(song, stop.Token);
                    }
                    catch (IOException) { }
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/bench";

        public void Dispose()
        {
            stop.Cancel();
            listener.Stop();
        }
    }
}
