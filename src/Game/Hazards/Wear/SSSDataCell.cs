namespace Brindlemoor.Game.Hazards;

/// <summary>A workstation that a new kitchen may start without, and what its first repair costs.</summary>
public sealed class SSSDataCell
{
    public string Name = "";
    public ActionDestructable actionDestructable = null!;
    public Repairable repairable = null!;
    public int FirstRepairCost;
    public int RepairTimeInSeconds;
    public bool RepairOnUnlock;
    public bool InstantRepairOnUnlock;
}
