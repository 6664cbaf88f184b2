namespace Brindlemoor.Content.Kit;

/// <summary>Keeps expensive results between runs of the same build. It is only ever a shortcut: any failure means making them again.</summary>
public static class DiskCache
{
    private const string FolderPrefix = "content-";

    private static string? _folder;

    /// <summary>How long the folder of a build that no run has opened is kept for.</summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromDays(7);

    /// <summary>
    /// Starts caching under a folder, and clears out what builds that have not run for a while left there. Until then
    /// nothing is kept. Another build that shares the folder and still runs keeps its own: it reads from it lazily.
    /// </summary>
    public static void Open(string root)
    {
        var folder = Path.Combine(root, FolderPrefix + typeof(DiskCache).Module.ModuleVersionId.ToString("N"));
        CacheFile.Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
            _folder = folder;
            var before = DateTime.UtcNow - StaleAfter;
            foreach (
                string stale in Directory
                    .GetDirectories(root, FolderPrefix + "*")
                    .Where(other => other != folder && Directory.GetLastWriteTimeUtc(other) < before)
            )
                Directory.Delete(stale, recursive: true);
        });
    }

    /// <summary>The <paramref name="length"/> bytes known by a unique name. Safe on any thread.</summary>
    public static byte[] Get(string name, int length, Func<byte[]> make) =>
        _folder is null ? make() : CacheFile.Get(Path.Combine(_folder, Uri.EscapeDataString(name)), name, length, make);
}
