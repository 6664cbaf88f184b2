using System.Text;

namespace Brindlemoor.Engine.Audio;

/// <summary>
/// The body of an internet radio station: audio, and when the station was asked for them, a block of metadata after
/// every <c>interval</c> bytes of it. The blocks are taken out before the decoder sees the audio.
/// </summary>
internal sealed class IcyStream(Stream body, int interval, Action<string> titled, CancellationToken cancel)
    : ReadingStream(body, cancel)
{
    private const int BlockUnit = 16;
    private const string TitleField = "StreamTitle='";

    private readonly int interval = interval;
    private readonly byte[] block = new byte[byte.MaxValue * BlockUnit];
    private int untilBlock = interval;

    protected override int ReadSome(Span<byte> buffer)
    {
        if (interval <= 0)
            return ReadFromSource(buffer);
        if (untilBlock == 0)
        {
            if (!SkipBlock())
                return 0;
            untilBlock = interval;
        }
        int read = ReadFromSource(buffer[..Math.Min(buffer.Length, untilBlock)]);
        untilBlock -= read;
        return read;
    }

    /// <summary>False when the body ends.</summary>
    private bool SkipBlock()
    {
        Span<byte> size = stackalloc byte[1];
        if (ReadFromSource(size) == 0)
            return false;
        int length = size[0] * BlockUnit;
        for (int done = 0; done < length; )
        {
            int read = ReadFromSource(block.AsSpan(done, length - done));
            if (read == 0)
                return false;
            done += read;
        }
        if (length > 0 && Title(Encoding.UTF8.GetString(block, 0, length)) is { } title)
            titled(title);
        return true;
    }

    private static string? Title(string metadata)
    {
        int start = metadata.IndexOf(TitleField, StringComparison.Ordinal);
        if (start < 0)
            return null;
        start += TitleField.Length;
        int end = metadata.IndexOf("';", start, StringComparison.Ordinal);
        return (end < 0 ? metadata[start..] : metadata[start..end]).TrimEnd('\0', '\'').Trim();
    }
}
