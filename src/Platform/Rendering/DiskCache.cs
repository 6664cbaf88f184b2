/*
 * Serves slow-to-make bytes from compressed files in the cache folder. Get hashes the key together
 * with the build's module id into a stamp, and Read accepts a file only if it begins with that
 * stamp. Otherwise the bytes are made, written behind the stamp and returned. A file that can't be
 * read or written costs only the making.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Keeps bytes that are slow to make in the cache folder: one file for each name, valid for one key.</summary>
internal static class DiskCache
{
    /// <summary>The stored bytes if they fit the key, the length and this build; else newly made and stored ones.</summary>
    public static byte[] Get(string name, string key, int length, Func<byte[]> make)
    {
        // Everything but ASCII letters and digits becomes a dash, so no path separator gets
        // through: "oak/leaf 2" gives "oak-leaf-2".
        string file = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        string path = Path.Combine(Folders.Cache, "pictures", $"{file}.bin");
        // Another module id gives another stamp, so a different build's files are remade even
        // under the same key.
        byte[] stamp = SHA256.HashData(Encoding.UTF8.GetBytes($"{key} {typeof(DiskCache).Module.ModuleVersionId}"));
        if (Read(path, stamp, length) is { } stored)
            return stored;

        // Outside the try, so a failure in making reaches the caller instead of being logged as a
        // caching failure.
        byte[] made = make();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(
                path,
                stream =>
                {
                    using var packed = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true);
                    packed.Write(stamp);
                    packed.Write(made);
                }
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be cached: {failure.Message}");
        }
        return made;
    }

    private static byte[]? Read(string path, byte[] stamp, int length)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var packed = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            var (found, bytes) = (new byte[stamp.Length], new byte[length]);
            packed.ReadExactly(found);
            if (!found.SequenceEqual(stamp))
                return null;
            // A file that ends too early throws EndOfStreamException, which is an IOException and
            // so counts as a miss.
            packed.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
