namespace Brindlemoor.Game.Services;

/// <summary>The desktop's design-event values: those of the remote configuration, once it has been activated.</summary>
public sealed class RemoteConfigDesignValues : IDesignEventValues
{
    public bool RemoteValuesReady =>
        FirebaseRemoteConfigManager.Me.Exists() && FirebaseRemoteConfigManager.Me.Activated;

    public string GetRemoteValue(string key, string fallback) =>
        FirebaseRemoteConfigManager.Me.GetRemoteValueString(key) is { Length: > 0 } value ? value : fallback;
}
