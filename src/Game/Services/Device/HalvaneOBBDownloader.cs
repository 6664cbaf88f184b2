using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Services;

/// <summary>Fetches the expansion file that a build from a phone's store needs.</summary>
// TODO(services): asking the store for the file. A desktop build is whole and never asks.
public sealed class HalvaneOBBDownloader : Behaviour, IExpansionDownloader
{
    public bool GetExpPath() => false;

    public void GetMainAndPatchPath() { }

    public void FetchOBB() { }

    public bool IsOBBExists() => false;
}
