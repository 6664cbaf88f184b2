using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class PictureCacheTests : IDisposable
{
    private readonly string cache = Directory.CreateTempSubdirectory("brindlemoor-cache-").FullName;
    private readonly HeadlessHost host;

    public PictureCacheTests() => host = new(cacheFolder: cache);

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(cache, recursive: true);
    }

    /// <summary>
    /// Builds that share the cache folder bake one name under keys of their own; one that wrote over another's file
    /// left that build's icon, whose pixels are read back from the file once shown, white and "gone".
    /// </summary>
    [Fact]
    public void BuildsThatShareTheCacheKeepTheirOwnFileOfOneNameAndOnlyOnesLongUnusedGo()
    {
        const string Name = "icon-Apple";
        byte[] Find(string key) => PictureCache.Find(Name, key, 3) ?? [];
        PictureCache.Keeper(Name, "one build")([1, 2, 3]);
        PictureCache.Keeper(Name, "another build")([4, 5, 6]);
        PictureCache.Keeper($"{Name} pie", "one build")([7, 8, 9]);
        Assert.Equal<byte[]>(
            [
                [1, 2, 3],
                [4, 5, 6],
            ],
            [Find("one build"), Find("another build")]
        );

        // As builds named the file before its name carried the key.
        string unkeyed = Path.Combine(cache, "pictures", Name);
        File.WriteAllBytes(unkeyed, [1]);
        var longAgo = DateTime.UtcNow - TimeSpan.FromDays(30);
        foreach (string file in PictureCache.FilesOf(Name).Concat(PictureCache.FilesOf($"{Name} pie")).Append(unkeyed))
            File.SetLastWriteTimeUtc(file, longAgo);
        // The one build reads its file again, which keeps it; the other has not run since.
        Assert.Equal([1, 2, 3], Find("one build"));
        PictureCache.Keeper(Name, "a third build")([0, 0, 0]);

        Assert.Equal<byte[]>(
            [
                [1, 2, 3],
                [],
                [0, 0, 0],
            ],
            [Find("one build"), Find("another build"), Find("a third build")]
        );
        Assert.Equal(2, PictureCache.FilesOf(Name).Length);
        Assert.Single(PictureCache.FilesOf($"{Name} pie"));
        Assert.False(File.Exists(unkeyed));
        Assert.Empty(Directory.GetFiles(cache, "*.part", SearchOption.AllDirectories));
    }
}
