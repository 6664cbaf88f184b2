namespace Brindlemoor.Content.Kit;

/// <summary>Keeps expensive results between runs of the same build. It is only ever a shortcut: any failure means making them again.</summary>
public static class DiskCache
{
    private const string FolderPrefix = "content-";

    private static string? _folder;

    /// <summary>Starts caching under a folder, and clears out what other builds left there. Until then nothing is kept.</summary>
    public static void Open(string root)
    {
        var folder = Path.Combine(root, FolderPrefix + typeof(DiskCache).Module.ModuleVersionId.ToString("N"));
        CacheFile.Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            _folder = folder;
            foreach (string stale in Directory.GetDirectories(root, FolderPrefix + "*").Where(other => other != folder))
                Directory.Delete(stale, recursive: true);
        });
    }

    /// <summary>The <paramref name="length"/> bytes known by a unique name. Safe on any thread.</summary>
    public static byte[] Get(string name, int length, Func<byte[]> make) =>
        _folder is null ? make() : CacheFile.Get(Path.Combine(_folder, Uri.EscapeDataString(name)), name, length, make);
}
