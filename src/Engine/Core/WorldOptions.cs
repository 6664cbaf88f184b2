namespace Brindlemoor.Engine.Core;

/// <summary>All that a world takes from the machine, so that a host can replace it.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required string CacheFolder { get; init; }

    /// <summary>Where the player keeps files of their own, such as music, and finds what the game gives them.</summary>
    public string DocumentsFolder { get; init; } = Storage.Folders.UserDocuments;

    public required Func<DateTime> UtcNow { get; init; }

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
}
