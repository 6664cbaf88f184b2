namespace Brindlemoor.Game.Flow;

/// <summary>The first scene's only job: loads the kitchen and shows how far it has got.</summary>
public sealed class AsyncLoader : Behaviour
{
    public int _sceneIndex = GameManager.KITCHEN_SCENE_INDEX;

    /// <summary>The progress bar and its percentage text.</summary>
    public LoadBar? Bar;
    public IExpansionDownloader? ObbDownloader;

    /// <summary>The build came from a store and has to wait for its expansion file.</summary>
    public bool IsStoreBuild = true;

    /// <summary>Told when a store build cannot get its expansion file at all, so that the player is not left waiting.</summary>
    public const string NoDownloaderMessage =
        "This copy of the game came without the part that its store should deliver, and cannot fetch it. Install it again from the store.";

    protected override void OnStart()
    {
        if (!IsStoreBuild)
            StartRoutine(StartLoading());
        else if (ObbDownloader is null)
            Fail(NoDownloaderMessage);
        else
            StartRoutine(ObbDownloader.IsOBBExists() ? StartLoading() : DownloadOBB(ObbDownloader));
    }

    private void Fail(string message)
    {
        Log.Error(message, this);
        Bar.IfExists()?.ShowFailure(message);
    }

    private IEnumerator<Wait> DownloadOBB(IExpansionDownloader downloader)
    {
        // Without the store's folder there is nothing that could ever deliver the file.
        if (!downloader.GetExpPath())
        {
            Fail(NoDownloaderMessage);
            yield break;
        }
        downloader.GetMainAndPatchPath();
        if (!downloader.IsOBBExists())
            downloader.FetchOBB();
        while (!downloader.IsOBBExists())
            yield return Wait.EndOfFrame;
        StartRoutine(StartLoading());
    }

    private IEnumerator<Wait> StartLoading()
    {
        // A cook who plays by pad touches neither mouse nor keys for a long time.
        App.NeverSleep = true;
        var load = Scene.LoadAsync(_sceneIndex);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
        SceneObject.Destroy();
    }

    /// <summary>The scene's load is the first stage of the bar; the kitchen's cover shows the rest.</summary>
    private void ShowProgress(float loadProgress) => Bar.IfExists()?.Show(LoadBar.SceneStage(loadProgress));
}
