using System.Security.Cryptography;
using System.Text;
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Keeps baked light and icons between runs: one file for each name and key, valid for one renderer. Builds that share
/// the cache folder bake under keys of their own, so each keeps its own files rather than writing over the others'. A
/// file that no run has read or written for a while goes once another of its name is written.
/// </summary>
internal static class PictureCache
{
    /// <summary>Joins a name to its key's hash; the escaped names never hold it.</summary>
    private const char KeyMark = '#';

    private static readonly TimeSpan StaleAfter = TimeSpan.FromDays(7);

    /// <summary>How old a file's time may grow before a read sets it to now, so that it is not taken for stale.</summary>
    private static readonly TimeSpan FreshFor = TimeSpan.FromDays(1);

    public static byte[]? Find(string name, string key, int length)
    {
        string path = PathOf(name, key);
        var bytes = CacheFile.Find(path, Stamped(key), length);
        if (bytes is not null)
            CacheFile.Attempt(() => KeepFresh(path));
        return bytes;
    }

    /// <summary>What stores the bytes made for a name and key, from any thread: the folder is looked up now.</summary>
    public static Action<byte[]> Keeper(string name, string key)
    {
        string path = PathOf(name, key);
        return bytes =>
        {
            CacheFile.Keep(path, Stamped(key), bytes);
            CacheFile.Attempt(() => DropStale(path));
        };
    }

    /// <summary>The file that a name is kept in under a key.</summary>
    public static string PathOf(string name, string key) =>
        Path.Combine(Folder, $"{Uri.EscapeDataString(name)}{KeyMark}{Hash(Stamped(key))}");

    /// <summary>Every file of a name, whatever its key.</summary>
    public static string[] FilesOf(string name) =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder, $"{Uri.EscapeDataString(name)}{KeyMark}*") : [];

    /// <summary>Lets every file of a name go, so that it is made again.</summary>
    public static void Forget(string name)
    {
        foreach (string file in FilesOf(name))
            File.Delete(file);
    }

    private static string Folder => Path.Combine(Folders.Cache, "pictures");

    private static string Stamped(string key) => $"{key} {typeof(PictureCache).Module.ModuleVersionId}";

    private static string Hash(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..16];

    private static void KeepFresh(string path)
    {
        var now = DateTime.UtcNow;
        if (now - File.GetLastWriteTimeUtc(path) > FreshFor)
            File.SetLastWriteTimeUtc(path, now);
    }

    /// <summary>
    /// Removes the files of the same name that other keys left and no run has touched for a while, and the one file of
    /// the name that builds kept before names carried their key.
    /// </summary>
    private static void DropStale(string kept)
    {
        string folder = Path.GetDirectoryName(kept)!;
        string name = Path.GetFileName(kept);
        string bare = name[..name.IndexOf(KeyMark)];
        var before = DateTime.UtcNow - StaleAfter;
        foreach (string other in Directory.GetFiles(folder, bare + KeyMark + "*").Append(Path.Combine(folder, bare)))
            if (other != kept && File.Exists(other) && File.GetLastWriteTimeUtc(other) < before)
                File.Delete(other);
    }
}
