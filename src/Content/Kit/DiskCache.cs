using System.IO.Compression;
using Brindlemoor.Engine.Storage;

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
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            _folder = folder;
            foreach (string stale in Directory.GetDirectories(root, FolderPrefix + "*").Where(other => other != folder))
                Directory.Delete(stale, recursive: true);
        });
    }

    /// <summary>The <paramref name="length"/> bytes known by a unique name. Safe on any thread.</summary>
    public static byte[] Get(string name, int length, Func<byte[]> make)
    {
        if (_folder is null)
            return make();

        string path = Path.Combine(_folder, Uri.EscapeDataString(name));
        var bytes = new byte[length];
        if (File.Exists(path) && Attempt(() => Read(path, bytes)))
            return bytes;
        bytes = make();
        Attempt(() => SafeFile.Write(path, file => Write(file, bytes)));
        return bytes;
    }

    private static void Read(string path, byte[] bytes)
    {
        using var packed = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
        packed.ReadExactly(bytes);
    }

    private static void Write(Stream file, byte[] bytes)
    {
        using var packed = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true);
        packed.Write(bytes);
    }

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }
}
