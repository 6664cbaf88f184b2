namespace Brindlemoor.Engine.Core;

/// <summary>All that a world takes from the machine, so that a host can replace it.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required string CacheFolder { get; init; }

    /// <summary>Null for a folder inside the data folder.</summary>
    public string? DocumentsFolder { get; init; }

    public required Func<DateTime> UtcNow { get; init; }

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
}
