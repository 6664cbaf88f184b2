using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Tests.Storage;

public sealed class CacheFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindlemoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BytesAreMadeAgainOnlyForANewKeyOrADamagedFile()
    {
        string path = Path.Combine(folder, "deeper", "file");
        byte made = 0;
        byte Get(string key) => CacheFile.Get(path, key, 1, () => [++made])[0];

        Assert.Equal<byte>([1, 1, 2, 2], [Get("a"), Get("a"), Get("b"), Get("b")]);

        File.WriteAllBytes(path, File.ReadAllBytes(path)[..10]);
        Assert.Equal(3, Get("b"));

        path = Path.Combine(path, "under a file");
        Assert.Equal(4, Get("b"));
    }
}
