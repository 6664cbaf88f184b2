namespace Brindlemoor.Platform.Windowing;

/// <summary>Which of the sound drivers to try when no sound server is listening.</summary>
internal static class AudioDrivers
{
    /// <summary>The one that would start a server when none runs.</summary>
    private const string ServerClient = "pulseaudio";

    /// <summary>Drivers that are tried only when asked for by name: one writes a file, the other plays nothing.</summary>
    private static readonly string[] OnlyByName = ["disk", "dummy"];

    /// <summary>The drivers in their own order, without the server's client and those tried only by name.</summary>
    public static string WithoutServer(IEnumerable<string> drivers) =>
        string.Join(
            ',',
            drivers.Where(driver => driver.Length > 0 && driver != ServerClient && !OnlyByName.Contains(driver))
        );
}
