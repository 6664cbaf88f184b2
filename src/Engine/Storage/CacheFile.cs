using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Brindlemoor.Engine.Storage;

/// <summary>
/// A file of bytes that are slow to make. It is only ever a shortcut: any failure means making them again. The bytes
/// carry a checksum, because a damaged cache is otherwise only seen as specks on the screen.
/// </summary>
public static class CacheFile
{
    /// <summary>Part of every stamp, so that files of an older layout are made again without a word.</summary>
    private const string Layout = "checked";

    private const int ChecksumLength = sizeof(ulong);

    /// <summary>The file's bytes if they were stored under this key; else new ones, which are stored. Safe on any thread.</summary>
    public static byte[] Get(string path, string key, int length, Func<byte[]> make)
    {
        if (Find(path, key, length) is { } bytes)
            return bytes;
        bytes = make();
        Keep(path, key, bytes);
        return bytes;
    }

    /// <summary>The file's bytes if they were stored under this key and are whole. Safe on any thread.</summary>
    public static byte[]? Find(string path, string key, int length)
    {
        byte[]? bytes = null;
        if (PlainFile.Occupied(path))
            Attempt(() => bytes = Read(path, StampOf(key, length), length));
        return bytes;
    }

    /// <summary>Stores bytes under a key, for <see cref="Find"/> to give back. Safe on any thread.</summary>
    public static void Keep(string path, string key, byte[] bytes)
    {
        Attempt(() => Directory.CreateDirectory(Path.GetDirectoryName(path)!));
        Attempt(() => Write(path, StampOf(key, bytes.Length), bytes));
    }

    private static byte[] StampOf(string key, int length) =>
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Layout} {length} {key}"));

    /// <summary>
    /// Makes room for a new file: whatever stands there, a pipe that would wait for a reader or a link that leads
    /// elsewhere, is removed rather than written through.
    /// </summary>
    private static void Clear(string path)
    {
        if (!Directory.Exists(path) && PlainFile.Occupied(path))
            File.Delete(path);
    }

    /// <summary>Does work on the cache folder, ignoring what a full, locked or damaged one may throw.</summary>
    public static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException) { }
    }

    /// <summary>Null when the file was made for another key, or is damaged, which is logged.</summary>
    private static byte[]? Read(string path, byte[] stamp, int length)
    {
        // Packing never makes the bytes much longer than they are.
        long packedLimit = stamp.Length + length + ChecksumLength + length / 2 + 4096;
        if (PlainFile.Problem(path, packedLimit) is { } problem)
        {
            Log.Warning($"The cached {path} is made again: {problem}.");
            return null;
        }
        using var packed = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
        try
        {
            var found = new byte[stamp.Length];
            packed.ReadExactly(found);
            if (!found.SequenceEqual(stamp))
                return null;
            var bytes = new byte[length];
            var checksum = new byte[ChecksumLength];
            packed.ReadExactly(bytes);
            packed.ReadExactly(checksum);
            if (checksum.SequenceEqual(XxHash3.Hash(bytes)))
                return bytes;
            Log.Warning($"The cached {path} does not match its checksum and is made again.");
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException)
        {
            Log.Warning($"The cached {path} is damaged and is made again: {e.Message}");
        }
        return null;
    }

    /// <summary>
    /// The safe writer asks the world and waits for the disk; here a file torn by a crash is only a miss. The bytes are
    /// written beside the file and put in its place whole, so that another run that shares the folder and reads the
    /// file meanwhile finds the old bytes or the new ones, never half of them.
    /// </summary>
    private static void Write(string path, byte[] stamp, byte[] bytes)
    {
        string beside = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            using (var packed = new ZLibStream(File.Create(beside), CompressionLevel.Fastest))
            {
                packed.Write(stamp);
                packed.Write(bytes);
                packed.Write(XxHash3.Hash(bytes));
            }
            Clear(path);
            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(beside))
                File.Delete(beside);
        }
    }
}
