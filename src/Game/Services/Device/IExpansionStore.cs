namespace Brindlemoor.Game.Services;

/// <summary>A phone store's downloader of the expansion files that it delivers beside the game.</summary>
public interface IExpansionStore
{
    bool IsAvailable { get; }

    /// <summary>The folder of the expansion files; empty when there is none.</summary>
    string ExpansionFolder { get; }

    /// <summary>The path of the main or the patch file in that folder; empty while that file does not exist.</summary>
    string MainFile(string folder);

    string PatchFile(string folder);

    void Fetch(string folder);
}
