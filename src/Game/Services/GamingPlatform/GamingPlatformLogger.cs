using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>How a platform implementation writes to the game's log.</summary>
public static class GamingPlatformLogger
{
    public static void Log(string text) => Engine.Core.Log.Info($"\n <GAMING PLATFORM> INFO: {text}\n");

    [Reserved]
    public static void LogError(string text) => Engine.Core.Log.Error($"\n <GAMING PLATFORM> ERROR: {text}\n");
}
