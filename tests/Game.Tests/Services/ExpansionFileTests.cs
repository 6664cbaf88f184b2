/*
 * Checks when HalvaneOBBDownloader finds an expansion file and what AsyncLoader does when none can
 * be fetched. Store stands in for a platform store over a temporary folder, where fetching simply
 * creates the main file. The other tests leave the store out, as on the desktop, or leave out the
 * downloader too.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Services;

public sealed class ExpansionFileTests : BareWorldTest
{
    private sealed class Store(string folder) : IExpansionStore
    {
        public bool IsAvailable => true;
        public string ExpansionFolder => folder;

        public string MainFile(string folder) => Existing(Path.Combine(folder, "main.1.brindlemoor.obb"));

        public string PatchFile(string folder) => Existing(Path.Combine(folder, "patch.1.brindlemoor.obb"));

        /// <summary>
        /// An empty file will do, as the store's lookups only ask whether it exists.
        /// </summary>
        public void Fetch(string folder) => File.WriteAllText(Path.Combine(folder, "main.1.brindlemoor.obb"), "");

        private static string Existing(string path) => File.Exists(path) ? path : "";
    }

    [Fact]
    public void OnlyTheMainFileCountsAndOnlyOnceItsFolderIsKnown()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "patch.1.brindlemoor.obb"), "");
        var downloader = Create(new HalvaneOBBDownloader { platformStore = new Store(folder) });
        Host.Step();

        // The folder is not known until GetExpPath has been called. After that the answer is still
        // false, since the patch file alone does not count, and it turns true only with the
        // fetched main file.
        Assert.False(downloader.IsOBBExists());
        Assert.True(downloader.GetExpPath());
        Assert.False(downloader.IsOBBExists());
        downloader.FetchOBB();
        Assert.True(downloader.IsOBBExists());
    }

    [Fact]
    public void TheDesktopHasNoStoreAndItsLoaderNeverWaitsForOne()
    {
        var downloader = Create(new HalvaneOBBDownloader());
        Host.Step();
        Assert.False(downloader.GetExpPath());
        Assert.False(downloader.IsOBBExists());
        AssertLogged("no store to fetch an expansion file from");
    }

    /// <summary>
    /// Both ways of having no store: true gives the loader a downloader without one, false gives it
    /// no downloader at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreBuildWithoutADownloaderSaysSoInsteadOfWaitingForever(bool componentWithoutStore)
    {
        var status = new SceneObject("Status").Add<Label>();
        var downloader = componentWithoutStore ? Create(new HalvaneOBBDownloader()) : null;
        Host.Step();
        Create(
            new AsyncLoader
            {
                IsStoreBuild = true,
                ObbDownloader = downloader,
                Bar = status.SceneObject.Add(new LoadBar { Status = status }),
            }
        );
        Host.Step();
        Host.Step();

        Assert.Equal(AsyncLoader.NoDownloaderMessage, status.Text);
        // Several steps have run, yet the error is logged once and not on each of them.
        Assert.Single(Host.TakeErrors());
    }
}
