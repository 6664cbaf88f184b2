namespace Brindlemoor.Game.Services;

/// <summary>Where the values come from that the operator can change without a new release.</summary>
public interface IRemoteConfigService
{
    /// <summary>Each value is a boolean, an integer or a text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks for the operator's current values and answers on the main thread.</summary>
    void Fetch(Action<FetchOutcome> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    /// <summary>The activated value, else the default, else an empty text.</summary>
    string GetValue(string key);
}
