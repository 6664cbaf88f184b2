using Brindlemoor.Content;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Game.Flow;
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Workshop.Bench;

/// <summary>The game of a benchmark's own process, its saves and caches in a folder of their own.</summary>
internal static class ChildGame
{
    /// <summary>Starts the game off screen and runs it until the kitchen is playable.</summary>
    public static WindowHost StartIn(string folder)
    {
        var options = new WorldOptions
        {
            Seed = 1,
            DataFolder = Path.Combine(folder, "data"),
            CacheFolder = Path.Combine(folder, "cache"),
            UtcNow = () => DateTime.UtcNow,
        };
        WarmStart.Use(options.CacheFolder);
        GlWindow.GoOffscreenWithoutDisplay();
        var host = new WindowHost("Brindlemoor", options: options);
        GameContent.Start();
        _ = SoundLibrary.Prepare();
        while (!GameManager.DuringGame)
            host.Frame();
        return host;
    }
}
