/*
 * Pins down when CacheFile.Get hands back the bytes stored at a path and when it calls the maker
 * it was given. The tests count the maker's calls through a captured counter that also shows in
 * the bytes, so an answer tells whether it was read or made. Between calls they spoil what stands
 * at the path: cut short, emptied, replaced by something that is no plain file, or with bits
 * flipped. A fresh temporary folder per test keeps the files apart, and Dispose deletes it.
 */
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Tests.Storage;

public sealed class CacheFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindlemoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BytesAreMadeAgainOnlyForANewKeyOrADamagedFile()
    {
        // The folder "deeper" does not exist yet, so the first call has to create it. If it did
        // not, the second "a" would be made again and give 2.
        string path = Path.Combine(folder, "deeper", "file");
        byte made = 0;
        // The lambda captures the variable path, not its value, so the assignment further down
        // redirects later calls. The byte returned is the number of the make that produced it.
        byte Get(string key) => CacheFile.Get(path, key, 1, () => [++made])[0];

        Assert.Equal<byte>([1, 1, 2, 2], [Get("a"), Get("a"), Get("b"), Get("b")]);

        File.WriteAllBytes(path, File.ReadAllBytes(path)[..10]);
        Assert.Equal(3, Get("b"));

        File.WriteAllBytes(path, []);
        Assert.Equal(4, Get("b"));

        // The parent is now a plain file, so nothing can be stored here. The caller must still get
        // its bytes, made for the fifth time.
        path = Path.Combine(path, "under a file");
        Assert.Equal(5, Get("b"));
    }

    /// <summary>A pipe would hold the reader or the writer for ever, a device would give bytes for ever.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to endless zeros")]
    [InlineData("folder")]
    [InlineData("oversized")]
    public void WhateverStandsInPlaceOfTheFileTheBytesAreMadeAgain(string stand)
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(folder, "mesh");
        switch (stand)
        {
            case "pipe":
                using (var make = System.Diagnostics.Process.Start("mkfifo", [path])!)
                    make.WaitForExit();
                break;
            case "link to endless zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                using (var large = File.Create(path))
                    large.SetLength(1L << 30);
                break;
        }
        int made = 0;

        // The first make gives 7 + 0 = 7 as its second byte and a second make would give 8, so [7,
        // 7] stands for the first.
        Assert.Equal<byte>([7, 7], CacheFile.Get(path, "key", 2, () => [7, (byte)(7 + made++)]));
        // This maker would give [0, 1], so [7, 7] can only have come from the file that replaced
        // the pipe, link or oversized file. A folder is left out of this second read.
        if (stand != "folder")
            Assert.Equal<byte>([7, 7], CacheFile.Get(path, "key", 2, () => [0, (byte)made++]));
        Assert.Equal(1, made);
    }

    [Fact]
    public void AFileWithThreeFlippedBitsIsMadeAgainAndSaysSo()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(folder, "icon");
        var random = new Random(7);
        var picture = new byte[1 << 16];
        for (var i = 0; i < picture.Length; i++)
            picture[i] = (byte)random.Next(16);
        var made = 0;
        byte[] Get() =>
            CacheFile.Get(
                path,
                "icon",
                picture.Length,
                () =>
                {
                    made++;
                    return [.. picture];
                }
            );

        const int Tries = 40;
        for (var i = 0; i < Tries; i++)
        {
            Get();
            var file = File.ReadAllBytes(path);
            // Past the first half, so that the stamp that tells one key from another stays whole.
            for (var flip = 0; flip < 3; flip++)
                file[random.Next(file.Length / 2, file.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(path, file);

            Assert.Equal(picture, Get());
        }

        // Each damaged file was written anew, and read back whole the next time.
        Assert.Equal(Tries + 1, made);
        // One warning for each damaged file, 40 in all, against 41 makes: the very first make,
        // with no file there yet, is not warned about.
        Assert.Equal(
            Tries,
            host.Entries.Count(entry => entry is { Level: LogLevel.Warning, Text: var text } && text.Contains(path))
        );
    }
}
