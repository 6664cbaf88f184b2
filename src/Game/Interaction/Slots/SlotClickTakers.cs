namespace Brindlemoor.Game.Interaction;

/// <summary>A mode that, while it is on, takes the clicks that slots would get.</summary>
public interface IClickTakingMode
{
    bool IsActive { get; }
}

/// <summary>
/// What takes the slots' clicks besides a running gesture: the repair mode registers itself when it starts, and the
/// mop says when it is in the hand.
/// </summary>
public static class SlotClickTakers
{
    public static IClickTakingMode? Repair { get; set; }

    /// <summary>The player holds the mop.</summary>
    public static bool MopInHand { get; set; }

    public static bool AnyActive => (Repair.Exists() && Repair.IsActive) || MopInHand;
}
