namespace Brindlemoor.Engine.Storage;

/// <summary>
/// Reads a file that anyone may have put in the game's way. Only a plain file of some length is opened: a pipe, a
/// device or a link to one reports none, and opening a pipe waits for a writer while a device can give bytes for
/// ever. A file longer than its limit is refused unread, and one that grows while it is read is cut off at it.
/// </summary>
public static class PlainFile
{
    /// <summary>Null when the path is a plain file of 1 to <paramref name="limit"/> bytes; else why not, for the log.</summary>
    public static string? Problem(string path, long limit)
    {
        if (Directory.Exists(path))
            return "it is a folder";
        var info = new FileInfo(path);
        if (!info.Exists)
            return "it is missing";
        if (info.Length == 0)
            return "it is empty or no plain file";
        return info.Length > limit ? $"it is larger than {limit} bytes" : null;
    }

    /// <summary>Whether anything at all stands at the path: a file, a folder, a pipe or a link, even a broken one.</summary>
    public static bool Occupied(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <exception cref="NotPlainFileException">The path holds no plain file within the limit.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, long limit)
    {
        if (Problem(path, limit) is { } problem)
            throw new NotPlainFileException($"{Path.GetFileName(path)} is not read: {problem}.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = file.Read(buffer)) > 0; )
        {
            if (bytes.Length + read > limit)
                throw new NotPlainFileException($"{Path.GetFileName(path)} is not read: it grows past {limit} bytes.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    /// <inheritdoc cref="Read"/>
    public static string ReadText(string path, long limit) => System.Text.Encoding.UTF8.GetString(Read(path, limit));
}

/// <summary>What stands at a path is no plain file, or a larger one than the reader takes.</summary>
public sealed class NotPlainFileException(string message) : IOException(message);
