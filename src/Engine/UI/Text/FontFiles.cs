using System.Reflection.PortableExecutable;

namespace Brindlemoor.Engine.UI;

/// <summary>The TrueType files of Inter, taken out of the font package that the engine embeds as data.</summary>
public static class FontFiles
{
    private const string PackageResource = "InterPackage";

    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(Unpack);

    /// <summary>The font file of one weight, for painting text into textures.</summary>
    public static Stream Open(FontWeight weight) =>
        new MemoryStream(Files.Value[$"Inter-{weight}.ttf"], writable: false);

    // The package is an assembly with a single resource: a list of (path, offset, size), then the files.
    private static Dictionary<string, byte[]> Unpack()
    {
        using var package = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream(PackageResource)!);
        var directory = package.PEHeaders.CorHeader!.ResourcesDirectory;
        byte[] archive = [.. package.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size)];

        using var reader = new BinaryReader(new MemoryStream(archive));
        reader.BaseStream.Position = sizeof(int); // The resource's own length.
        int listLength = reader.ReadInt32();
        int filesStart = (int)reader.BaseStream.Position + listLength;
        reader.BaseStream.Position += sizeof(int); // The list's version.

        var files = new Dictionary<string, byte[]>();
        for (int remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            string name = Path.GetFileName(reader.ReadString());
            int offset = reader.ReadInt32();
            files[name] = archive.AsSpan(filesStart + offset, reader.ReadInt32()).ToArray();
        }
        return files;
    }
}
