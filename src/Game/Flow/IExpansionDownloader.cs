namespace Brindlemoor.Game.Flow;

/// <summary>Fetches the expansion file that a build from a phone's store needs before the kitchen loads.</summary>
public interface IExpansionDownloader
{
    bool GetExpPath();

    void GetMainAndPatchPath();

    void FetchOBB();

    bool IsOBBExists();
}
