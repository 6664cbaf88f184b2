using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Keeps baked light and icons between runs: one file for each name, valid for one key and one renderer.</summary>
internal static class PictureCache
{
    public static byte[] Get(string name, string key, int length, Func<byte[]> make) =>
        CacheFile.Get(PathOf(name), $"{key} {typeof(PictureCache).Module.ModuleVersionId}", length, make);

    public static string PathOf(string name) => Path.Combine(Folders.Cache, "pictures", Uri.EscapeDataString(name));
}
