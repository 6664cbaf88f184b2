using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

/// <summary>The first scene's only job: loads the kitchen and shows how far it has got.</summary>
public sealed class AsyncLoader : Behaviour
{
    /// <summary>The share of a scene load that comes before the new scene takes over.</summary>
    private const float BuildShare = 0.9f;
    private const int FinalizingPercent = 95;

    public int _sceneIndex = GameManager.KITCHEN_SCENE_INDEX;
    public Slider? _progressBar;
    public Label? percentLoaded;
    public IExpansionDownloader? ObbDownloader;

    /// <summary>The build came from a store and has to wait for its expansion file.</summary>
    public bool IsStoreBuild = true;

    protected override void OnStart() =>
        StartRoutine(IsStoreBuild && !ObbDownloader!.IsOBBExists() ? DownloadOBB(ObbDownloader) : StartLoading());

    private IEnumerator<Wait> DownloadOBB(IExpansionDownloader downloader)
    {
        downloader.GetExpPath();
        downloader.GetMainAndPatchPath();
        if (!downloader.IsOBBExists())
            downloader.FetchOBB();
        while (!downloader.IsOBBExists())
            yield return Wait.EndOfFrame;
        StartRoutine(StartLoading());
    }

    private IEnumerator<Wait> StartLoading()
    {
        var load = Scene.LoadAsync(_sceneIndex);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
        SceneObject.Destroy();
    }

    private void ShowProgress(float loadProgress)
    {
        if (!_progressBar.Exists())
            return;
        float progress = Calc.Clamp01(loadProgress / BuildShare);
        int percent = Calc.RoundToInt(progress * 100);
        _progressBar.Value = progress;
        percentLoaded?.Text = percent >= FinalizingPercent ? Localization.Get("loading_finalizing") : $"{percent}%";
    }
}
