using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Audio;

/// <summary>Plays an MPEG audio file from the disk.</summary>
public sealed class Mp3FilePlayer : Mp3Player
{
    /// <summary>Bytes: hours of music at the highest rate.</summary>
    public const long LargestFile = 2L * 1024 * 1024 * 1024;

    private volatile int lengthSeconds;

    /// <summary>The file that <see cref="Play"/> opens.</summary>
    public string? Path { get; private set; }

    /// <summary>Whole seconds, once the file has been measured; 0 until then and for a file that cannot be.</summary>
    public int LengthSeconds => lengthSeconds;

    public void Load(string path)
    {
        Stop();
        Path = path;
        lengthSeconds = 0;
    }

    public void Play()
    {
        if (Path is not { } path)
            return;
        lengthSeconds = 0;
        Begin(playback =>
        {
            // A pipe would keep this thread waiting for a writer, and a device would be decoded for ever.
            if (PlainFile.Problem(path, LargestFile) is { } problem)
                throw new SourceException(problem.Replace("it is ", "", StringComparison.Ordinal));
            using (var measured = File.OpenRead(path))
                lengthSeconds = (int)Mp3Decoding.Seconds(measured);
            using var file = new ReadingStream(File.OpenRead(path), playback.Token);
            return Mp3Decoding.Run(file, playback.Queue, playback.Progress, playback.Token);
        });
    }
}
