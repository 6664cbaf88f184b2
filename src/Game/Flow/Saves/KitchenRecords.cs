namespace Brindlemoor.Game.Flow;

/// <summary>Something above the flow that keeps a record of its own in the kitchen half of every save.</summary>
public interface IKitchenRecordSource
{
    /// <summary>Null while there is nothing to keep.</summary>
    ISaveable? KitchenRecord { get; }
}

/// <summary>
/// Where the areas above the flow register what they keep with the kitchen, so that saving collects it beside the
/// movables without knowing those areas.
/// </summary>
public static class KitchenRecords
{
    /// <summary>The mop, whose head and handle are no carried things with records of their own.</summary>
    public static IKitchenRecordSource? Mop { get; set; }
}
