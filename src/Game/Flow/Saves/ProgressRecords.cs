namespace Brindlemoor.Game.Flow;

/// <summary>Something above the flow that keeps a record of its own in the progress half of every save.</summary>
public interface IProgressRecordSource
{
    /// <summary>Null while there is nothing to keep.</summary>
    ISaveable? ProgressRecord { get; }
}

/// <summary>
/// Where the areas above the flow register what they keep in the progress save, so that saving collects it in its
/// place without knowing those areas.
/// </summary>
public static class ProgressRecords
{
    /// <summary>The first-play tutorial's progress, applied before everything else on loading.</summary>
    public static IProgressRecordSource? Tutorial { get; set; }

    /// <summary>The fame tutorial's place, applied right after the tutorial that holds it.</summary>
    public static IProgressRecordSource? Fame { get; set; }

    /// <summary>The stains' numbering, so that a loaded kitchen goes on where it stopped.</summary>
    public static IProgressRecordSource? Paint { get; set; }
}
