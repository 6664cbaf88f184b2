namespace Brindlemoor.Game.Services;

/// <summary>What the platform shows of a save without loading it.</summary>
public sealed record GameSaveDescription(
    string Title,
    string TextDescription,
    string CoverImageUrl,
    long TotalPlayedTime,
    long LastModifiedTimestamp
);
