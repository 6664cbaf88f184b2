namespace Brindlemoor.Game.Services;

/// <summary>The channels that analytics records leave the game through.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers on the main thread with 0 if analytics and remote configuration can be used, else a reason.</summary>
    void CheckDependencies(Action<int> done);

    /// <summary>Every parameter is a 64-bit integer, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>The engine's own analytics; true if the record was accepted.</summary>
    bool SendEngineEvent(string name, IReadOnlyDictionary<string, object> values);

    void SendAttribution(string name, string value);

    /// <summary>The path is names separated by colons.</summary>
    void SendDesignEvent(string path);
}
