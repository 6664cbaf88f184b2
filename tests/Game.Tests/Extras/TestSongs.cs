/*
 * Cuts a stretch from a built-in song, writes it as a temporary WAV file and has the lame program
 * encode it to MP3. The lame command must be installed, and a non-zero exit code fails the calling
 * test.
 */
using System.Diagnostics;
using Brindlemoor.Content.Sounds.Music;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>MP3 files made by lame from the game's own music.</summary>
internal static class TestSongs
{
    /// <summary>Some seconds of a built-in song, from its middle, as a 128 kbit/s MP3 file.</summary>
    public static string Make(string folder, string name, float seconds, int song = 0)
    {
        Directory.CreateDirectory(folder);
        var clip = MusicLibrary.Stations[song % MusicLibrary.Stations.Count].Tracks[0].Clip;
        // The cut begins ten seconds in, so the clip must last at least ten seconds more than was
        // asked for, or AsSpan throws.
        int start = 10 * AudioClip.SampleRate;
        int count = (int)(seconds * AudioClip.SampleRate);
        string wave = Path.Combine(folder, name + ".wav");
        using (var file = new BinaryWriter(File.Create(wave)))
        {
            file.Write("RIFF"u8);
            // The RIFF size leaves out its own first 8 bytes: 36 bytes of headers plus two for
            // each sample, so 1,000 samples give 2,036.
            file.Write(36 + count * 2);
            file.Write("WAVEfmt "u8);
            file.Write(16);
            file.Write((short)1);
            file.Write((short)1);
            file.Write(AudioClip.SampleRate);
            file.Write(AudioClip.SampleRate * 2);
            file.Write((short)2);
            file.Write((short)16);
            file.Write("data"u8);
            file.Write(count * 2);
            foreach (float sample in clip.Samples.AsSpan(start, count))
                file.Write((short)(sample * short.MaxValue));
        }
        string mp3 = Path.Combine(folder, name);
        using var lame = Process.Start(new ProcessStartInfo("lame", ["--quiet", "-b", "128", wave, mp3]))!;
        lame.WaitForExit();
        Assert.Equal(0, lame.ExitCode);
        File.Delete(wave);
        return mp3;
    }
}
