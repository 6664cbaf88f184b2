namespace Brindlemoor.Game.Contest;

/// <summary>
/// Where the contest's score e-mail goes, from the "contestMail" section of the settings; nothing of it is built into
/// the game. Without a relay, no mail is sent.
/// </summary>
/// <param name="Certificate">A file in the data folder with the relay's own certificate, for a relay whose
/// certificate no public authority signed; without it the certificate is checked in the standard way alone.</param>
public sealed record ContestMailSettings(
    string Host,
    int Port,
    string From,
    string To,
    string? User,
    string? Password,
    string? Certificate
)
{
    /// <summary>Seconds that the whole exchange with the relay may take.</summary>
    public float TimeLimit { get; init; } = DefaultTimeLimit;

    public const float DefaultTimeLimit = 20;

    public const string Section = "contestMail";
    public const int SubmissionPort = 587;

    public static ContestMailSettings? Read()
    {
        var section = SettingsFile.Section(Section);
        if (section.GetValueOrDefault("host") is not { Length: > 0 } host)
            return null;
        if (section.GetValueOrDefault("from") is not { Length: > 0 } from)
            return null;
        if (section.GetValueOrDefault("to") is not { Length: > 0 } to)
            return null;
        int port =
            int.TryParse(section.GetValueOrDefault("port"), out int given) && given is > 0 and < 65536
                ? given
                : SubmissionPort;
        return new ContestMailSettings(
            host,
            port,
            from,
            to,
            section.GetValueOrDefault("user") is { Length: > 0 } user ? user : null,
            section.GetValueOrDefault("password"),
            SettingsFile.PathOf($"{Section}Certificate")
        )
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

    /// <summary>Never the password.</summary>
    public override string ToString() => $"{Host}:{Port}";
}
