using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brindlemoor.Engine.Storage;

/// <summary>A file of bytes that are slow to make. It is only ever a shortcut: any failure means making them again.</summary>
public static class CacheFile
{
    /// <summary>The file's bytes if they were stored under this key; else new ones, which are stored. Safe on any thread.</summary>
    public static byte[] Get(string path, string key, int length, Func<byte[]> make)
    {
        byte[] stamp = SHA256.HashData(Encoding.UTF8.GetBytes($"{length} {key}"));
        byte[]? bytes = null;
        if (File.Exists(path))
            Attempt(() => bytes = Read(path, stamp, length));
        if (bytes is not null)
            return bytes;

        bytes = make();
        Attempt(() => Directory.CreateDirectory(Path.GetDirectoryName(path)!));
        Attempt(() => Write(path, stamp, bytes));
        return bytes;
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

    private static byte[]? Read(string path, byte[] stamp, int length)
    {
        using var packed = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
        var found = new byte[stamp.Length];
        packed.ReadExactly(found);
        if (!found.SequenceEqual(stamp))
            return null;
        var bytes = new byte[length];
        packed.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The safe writer asks the world and waits for the disk; here a torn file is only a miss.</summary>
    private static void Write(string path, byte[] stamp, byte[] bytes)
    {
        using var packed = new ZLibStream(File.Create(path), CompressionLevel.Fastest);
        packed.Write(stamp);
        packed.Write(bytes);
    }
}
