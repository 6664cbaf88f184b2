/*
 * Follows one cached result through `DiskCache` and counts how often it has to be made. `Fetch`
 * compares the bytes as well as the count, so a torn file must neither be returned nor stop the
 * result from being made again. The steps build on each other, as the count runs on through the
 * test.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Game.Tests.Content.Kit;

public class DiskCacheTests
{
    [Fact]
    public void A_result_is_made_once_and_again_when_its_file_is_torn_or_cannot_be_written()
    {
        var root = Directory.CreateTempSubdirectory();
        // Another build that shares the folder may still run and read from its own; one not run for long has gone.
        var otherBuild = root.CreateSubdirectory("content-other");
        var longGone = root.CreateSubdirectory("content-older");
        longGone.LastWriteTimeUtc = DateTime.UtcNow - TimeSpan.FromDays(30);
        byte[] result = [.. Enumerable.Range(0, 5000).Select(i => (byte)(Noise.Hash(i) * 255))];
        int made = 0;
        byte[] Make()
        {
            made++;
            return result;
        }
        void Fetch(int expectedMade)
        {
            Assert.Equal(result, DiskCache.Get("oak / relief", result.Length, Make));
            Assert.Equal(expectedMade, made);
        }

        DiskCache.Open(root.FullName);
        Assert.Equal((true, false), (Directory.Exists(otherBuild.FullName), Directory.Exists(longGone.FullName)));
        Fetch(expectedMade: 1);
        Fetch(expectedMade: 1);

        // `Single` also proves that two fetches left just one file under the root.
        string file = root.GetFiles("*", SearchOption.AllDirectories).Single().FullName;
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        Fetch(expectedMade: 2);
        Fetch(expectedMade: 2);

        // With the folder gone, the caller must still get the right bytes, at the cost of making
        // them once more.
        root.Delete(recursive: true);
        Fetch(expectedMade: 3);
    }
}
