using System.Text.Json;

namespace Brindlemoor.Game.Services;

/// <summary>Analytics that stay on this computer: JSON lines in the file that the settings name, or nothing at all.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    /// <summary>The setting that names the file, relative to the data folder and inside it.</summary>
    public const string PathSetting = "analyticsFile";

    private string? path = SettingsFile.PathOf(PathSetting);

    public void CheckDependencies(Action<int> done) => done(0);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Write("event", name, parameters);

    /// <summary>The record is in the file as an event already; accepting it means that the file is being written.</summary>
    public bool SendEngineEvent(string name, IReadOnlyDictionary<string, object> values) => path is not null;

    public void SendAttribution(string name, string value) => Write("attribution", name, value);

    public void SendDesignEvent(string path) => Write("design", path, null);

    private void Write(string channel, string name, object? data)
    {
        if (path is null)
            return;

        try
        {
            string line = JsonSerializer.Serialize(
                new
                {
                    time = Time.UtcNow,
                    channel,
                    name,
                    data,
                }
            );
            File.AppendAllLines(path, [line]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Analytics are off for this run, because {path} cannot be written: {e.Message}");
            path = null;
        }
    }
}
