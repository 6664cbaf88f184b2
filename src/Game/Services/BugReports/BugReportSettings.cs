namespace Brindlemoor.Game.Services;

/// <summary>
/// Where bug reports go, from the "bugReport" section of the settings: the issue board's API and the developers' relay,
/// with the board's key and token. None of it is built into the game, and the key and token are never written to
/// the log or shown.
/// </summary>
public sealed record BugReportSettings(Uri Api, Uri Relay, string Key, string Token)
{
    public const string Section = "bugReport";

    /// <summary>Seconds that one exchange with the board or the relay may take.</summary>
    public const float DefaultTimeLimit = 20;

    public float TimeLimit { get; init; } = DefaultTimeLimit;

    public static BugReportSettings? Read()
    {
        var section = SettingsFile.Section(Section);
        if (
            Web(section.GetValueOrDefault("api")) is not { } api
            || Web(section.GetValueOrDefault("relay")) is not { } relay
            || section.GetValueOrDefault("key") is not { Length: > 0 } key
            || section.GetValueOrDefault("token") is not { Length: > 0 } token
        )
            return null;
        return new BugReportSettings(api, relay, key, token)
        {
            TimeLimit =
                float.TryParse(
                    section.GetValueOrDefault("timeoutSeconds"),
                    System.Globalization.CultureInfo.InvariantCulture,
                    out float limit
                ) && limit is > 0 and <= 120
                    ? limit
                    : DefaultTimeLimit,
        };
    }

    /// <summary>A text with the key and the token blotted out, for whatever is logged or shown.</summary>
    public string Clean(string text) => text.Replace(Key, "[key]").Replace(Token, "[token]");

    /// <summary>Never the key or the token.</summary>
    public override string ToString() => $"{Api.Host} and {Relay.Host}";

    private static Uri? Web(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" ? uri : null;
}
