namespace Brindlemoor.Game.Hazards;

/// <summary>Which workstations a new kitchen starts without.</summary>
// TODO(hazards): locking, unlocking and repairing them.
public sealed class StandsStartStateManager : Behaviour
{
    public static StandsStartStateManager Me = null!;

    public void RefreshState() { }

    public void UnlockAll() { }

    public void InstantRepairAllOfStand() { }
}
