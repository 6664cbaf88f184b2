using System.IO.Compression;

namespace Brindlemoor.Workshop.Saves;

/// <summary>The entries of a save's archive by name, for tools and tests that take a save apart and pack it again.</summary>
public static class ArchiveEntries
{
    public static Dictionary<string, byte[]> Unzip(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        return zip.Entries.ToDictionary(
            entry => entry.FullName,
            entry =>
            {
                using var bytes = new MemoryStream();
                entry.Open().CopyTo(bytes);
                return bytes.ToArray();
            }
        );
    }

    public static byte[] Zip(Dictionary<string, byte[]> entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in entries)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(data);
            }
        }
        return bytes.ToArray();
    }
}
