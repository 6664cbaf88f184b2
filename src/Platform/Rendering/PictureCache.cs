using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Keeps baked light and icons between runs: one file for each name, valid for one key and one renderer.</summary>
internal static class PictureCache
{
    public static byte[] Get(string name, string key, int length, Func<byte[]> make) =>
        CacheFile.Get(PathOf(name), Stamped(key), length, make);

    public static byte[]? Find(string name, string key, int length) =>
        CacheFile.Find(PathOf(name), Stamped(key), length);

    /// <summary>What stores the bytes made for a name and key, from any thread: the folder is looked up now.</summary>
    public static Action<byte[]> Keeper(string name, string key)
    {
        string path = PathOf(name);
        return bytes => CacheFile.Keep(path, Stamped(key), bytes);
    }

    private static string Stamped(string key) => $"{key} {typeof(PictureCache).Module.ModuleVersionId}";

    public static string PathOf(string name) => Path.Combine(Folders.Cache, "pictures", Uri.EscapeDataString(name));
}
