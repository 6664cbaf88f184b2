namespace Brindlemoor.Engine.Storage;

/// <summary>
/// Reads a file that anyone may have put in the game's way. Only a plain file of some length is opened: a pipe, a
/// device or a link to one reports none, and opening a pipe waits for a writer while a device can give bytes for
/// ever. A file longer than its limit is refused unread, and one that grows while it is read is cut off at it.
/// </summary>
public static partial class PlainFile
{
    /// <summary>The flag that opens a file without waiting: a pipe opens at once, and reading gives what is there.</summary>
    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>Null when the path is a plain file of 1 to <paramref name="limit"/> bytes; else why not, for the log.</summary>
    public static string? Problem(string path, long limit)
    {
        if (Directory.Exists(path))
            return "it is a folder";
        // A link reports its own length, not that of what it leads to.
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            info = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? info;
        if (!info.Exists)
            return "it is missing";
        if (info.Length == 0)
            return GivesBytes(info.FullName) ? "it is no plain file" : "it is empty";
        return info.Length > limit ? $"it is larger than {limit} bytes" : null;
    }

    /// <summary>Whether the path is a file without a byte, and not a device that reports no length.</summary>
    public static bool IsEmpty(string path) => Problem(path, long.MaxValue) == "it is empty";

    /// <summary>
    /// Whether a file that reports no length is something else all the same: a pipe, which cannot be wound, or a
    /// device, which gives a byte. It is opened without waiting, which a pipe would otherwise do for a writer.
    /// </summary>
    private static unsafe bool GivesBytes(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;
        int file = Open(path, NonBlocking);
        if (file < 0)
            return false;
        try
        {
            const int FromTheEnd = 2;
            byte first;
            return Seek(file, 0, FromTheEnd) < 0 || Read(file, &first, 1) > 0;
        }
        finally
        {
            _ = Close(file);
        }
    }

    [System.Runtime.InteropServices.LibraryImport(
        "libc",
        EntryPoint = "open",
        StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8
    )]
    private static partial int Open(string path, int flags);

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "read")]
    private static unsafe partial nint Read(int descriptor, byte* buffer, nint count);

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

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

    /// <inheritdoc cref="Read(string, long)"/>
    public static string ReadText(string path, long limit) => System.Text.Encoding.UTF8.GetString(Read(path, limit));
}

/// <summary>What stands at a path is no plain file, or a larger one than the reader takes.</summary>
public sealed class NotPlainFileException(string message) : IOException(message);
