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

    /// <summary>
    /// An encrypted address, or a plain one on this machine: the key and the token are in the board's addresses, and
    /// the player's address and log in the relay's forms, so neither crosses a network in the clear.
    /// </summary>
    private static Uri? Web(string? text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri))
            return null;
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            return uri;
        Log.Warning($"The bug report's address {uri.Scheme}://{uri.Host} is not encrypted, so reports are kept here.");
        return null;
    }
}
