namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>The small things about the kitchen that each do one thing when a cook comes across them.</summary>
internal static class SmallPieces
{
    public static void Build(KitchenSite site)
    {
        StirringSpoon.Build(site);
        FridgeMagnets.Build(site);
        WallSocket.Build(site);
        Whetstone.Build(site);
        CrackedBowl.Build(site);
        FirstAidCabinet.Build(site);
        DeveloperFixtures.Build(site);
        RecordingSet.Build(site);
        SlicingBench.Build(site);
        DeveloperTools.Build(site);
        Eggshell.Build(site);
        WindowBird.Build(site);
    }
}
