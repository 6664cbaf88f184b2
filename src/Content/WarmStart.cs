using System.Runtime;
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content;

/// <summary>Lets a start profit from the ones before it.</summary>
public static class WarmStart
{
    private const string ProfileName = "start.profile";

    /// <summary>The earlier this is called, the more it saves. A cache that cannot be written only costs time.</summary>
    public static void Use(string cacheFolder)
    {
        // The runtime notes which methods this start compiles, and next time compiles them ahead on another core.
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile(ProfileName);
        DiskCache.Open(cacheFolder);
    }
}
