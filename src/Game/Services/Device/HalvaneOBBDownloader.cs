using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Services;

/// <summary>
/// Finds the expansion file that a build from a phone's store needs, and asks the store for it while it is missing.
/// A desktop build is whole: it has no store to ask, and its loader never asks for the file.
/// </summary>
public sealed class HalvaneOBBDownloader : Behaviour, IExpansionDownloader
{
    private const string LogPrefix = "HalvaneOBBDownloader - ";

    /// <summary>What the platform gives the component when it starts; the desktop has no store, so none.</summary>
    public IExpansionStore? platformStore;

    private IExpansionStore? m_obbDownloader;

    public string expPath { get; private set; } = "";
    public string mainPath { get; private set; } = "";
    public string patchPath { get; private set; } = "";

    public bool GetExpPath()
    {
        if (m_obbDownloader is not { IsAvailable: true } store)
            return false;
        expPath = store.ExpansionFolder;
        return expPath.Length > 0;
    }

    public void GetMainAndPatchPath()
    {
        if (expPath.Length == 0 || m_obbDownloader is not { } store)
            return;
        mainPath = store.MainFile(expPath);
        patchPath = store.PatchFile(expPath);
    }

    public void FetchOBB()
    {
        if (expPath.Length > 0)
            m_obbDownloader?.Fetch(expPath);
    }

    public bool IsOBBExists()
    {
        GetMainAndPatchPath();
        Log.Info($"{LogPrefix}expPath: {expPath}");
        Log.Info($"{LogPrefix}mainPath: {mainPath}");
        return mainPath.Length > 0 && File.Exists(mainPath);
    }

    protected override void OnStart()
    {
        m_obbDownloader = platformStore;
        if (m_obbDownloader is null)
            Log.Info($"{LogPrefix}this build has no store to fetch an expansion file from.");
    }
}
