namespace Brindlemoor.Game.Services;

/// <summary>The remote values that the design-event analytics service hands out.</summary>
public interface IDesignEventValues
{
    bool RemoteValuesReady { get; }

    string GetRemoteValue(string key, string fallback);
}
