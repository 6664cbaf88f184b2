/*
 * Serves remote values as text from memory, in two stages. Fetch gathers the accepted entries in
 * fetched, Activate copies them to active, and GetValue looks only in active and the defaults, so
 * a fetched value stays unseen until Activate. SetDefaults must come before Fetch, because the
 * defaults decide which texts are accepted.
 */
using System.Globalization;

namespace Brindlemoor.Game.Services;

/// <summary>Remote configuration without a network: the defaults, overlaid by a section of the settings file.</summary>
/// <param name="shipped">Where this edition differs from the registered defaults.</param>
public sealed class SettingsRemoteConfig(IReadOnlyDictionary<string, string> shipped) : IRemoteConfigService
{
    public const string SettingsSection = "remoteConfig";

    private readonly Dictionary<string, string> active = [];
    private readonly Dictionary<string, string> fetched = [];
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public void Fetch(Action<FetchOutcome> done)
    {
        // Settings entries follow the shipped ones, so they win for a shared key; a malformed one
        // leaves the shipped value standing.
        foreach (var (key, value) in shipped.Concat(SettingsFile.Section(SettingsSection)))
        {
            if (FitsDefault(key, value))
                fetched[key] = value;
            else
                Log.Warning($"The remote value \"{key}\" is malformed and was ignored.");
        }
        done(new FetchOutcome(FetchOutcome.Kind.Local));
    }

    public void Activate()
    {
        foreach (var (key, value) in fetched)
            active[key] = value;
    }

    public string GetValue(string key) =>
        active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key)?.ToString() ?? "";

    /// <summary>
    /// With an integer default of 3, "5" fits and "five" does not. A key without a default takes
    /// any text.
    /// </summary>
    private bool FitsDefault(string key, string value) =>
        value.Length == 0
        || defaults.GetValueOrDefault(key) switch
        {
            bool => bool.TryParse(value, out _),
            int => int.TryParse(value, CultureInfo.InvariantCulture, out _),
            _ => true,
        };
}
