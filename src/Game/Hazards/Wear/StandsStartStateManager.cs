/*
 * Tracks for each workstation in a list whether it is unlocked and whether it has had its first
 * repair, and carries that over to its Repairable. On start it registers itself as the current
 * manager, sizes the flags and, in sandbox mode, unlocks and repairs the stands. While a stand is
 * NeverRepaired, RepairMode takes its price from here; when that repair stops, the Repairable
 * reports back through MarkRepaired.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Hazards;

/// <summary>Which workstations a new kitchen starts locked or broken, and their first repairs.</summary>
public sealed class StandsStartStateManager : Behaviour, IStandsStartState
{
    public List<SSSDataCell> Stands = [];
    /// <summary>
    /// Both flag arrays run parallel to Stands: index i means the same stand in all three, so
    /// methods call EnsureFlags before indexing.
    /// </summary>
    public bool[] Unlocked = [];
    public bool[] RepairedAtLeastOnce = [];

    private SSSDataCell? sdc;

    /// <summary>The kitchen's manager, found as <see cref="StandsStartState.Current"/> finds it.</summary>
    public static StandsStartStateManager Me
    {
        get => (StandsStartStateManager)StandsStartState.Current!;
        set => StandsStartState.Current = value;
    }

    public void RefreshState()
    {
        EnsureFlags();
        for (var i = 0; i < Stands.Count; i++)
        {
            var cell = Stands[i];
            var repairable = cell.repairable;
            if (Unlocked[i] && RepairedAtLeastOnce[i])
                (repairable.NeverRepaired, repairable.LockedByStandStartState) = (false, false);
            else if (Unlocked[i])
            {
                (repairable.NeverRepaired, repairable.LockedByStandStartState) = (true, false);
                cell.actionDestructable.SetBreak();
            }
            else
            {
                // A locked stand also loses its hit points; an unlocked one awaiting its first
                // repair is only set broken.
                repairable.LockedByStandStartState = true;
                repairable.destructibleBase.CurrentHP = 0;
                repairable.NeverRepaired = true;
                cell.actionDestructable.SetBreak();
            }
        }
    }

    public void UnlockAll()
    {
        EnsureFlags();
        for (var i = 0; i < Unlocked.Length; i++)
        {
            // Stands already open are skipped, so a second call starts no further repairs.
            if (Unlocked[i])
                continue;
            Unlocked[i] = true;
            var cell = Stands[i];
            cell.repairable.LockedByStandStartState = false;
            if (cell.InstantRepairOnUnlock)
            {
                if (cell.RepairOnUnlock)
                    cell.repairable.InstantRepair();
            }
            else if (cell.RepairOnUnlock)
                RepairMode.Me.IfExists()?.StartRepair(cell.repairable, withoutChangeCash: true);
        }
    }

    public void InstantRepairAllOfStand()
    {
        EnsureFlags();
        for (var i = 0; i < Stands.Count; i++)
        {
            var cell = Stands[i];
            Unlocked[i] = true;
            if (!cell.repairable.Exists())
            {
                Log.Error($"SDC: {cell.Name} missing repairable component");
                continue;
            }
            cell.repairable.LockedByStandStartState = false;
            cell.repairable.InstantRepair();
        }
    }

    public void TryRepairWithFirstRepairCondition(Repairable toRepair)
    {
        EnsureFlags();
        var i = Stands.FindIndex(cell => cell.repairable == toRepair);
        // Cash equal to the cost is enough: with a cost of 50, 50 passes and 49 returns with
        // nothing changed.
        if (i < 0 || !Unlocked[i] || PlayerStats.Me.Cash < Stands[i].FirstRepairCost)
            return;
        var cell = Stands[i];
        toRepair.LockedByStandStartState = false;
        RepairedAtLeastOnce[i] = true;
        if (cell.InstantRepairOnUnlock)
            toRepair.destructibleBase.CurrentHP = toRepair.destructibleBase.MaxHP;
        else if (cell.RepairOnUnlock)
            RepairMode.Me.IfExists()?.StartRepair(toRepair, withoutChangeCash: true);
        // The first-repair price is charged here, which is why StartRepair is told to leave the
        // cash alone.
        PlayerStats.Me.ChangeCash(-cell.FirstRepairCost, PlayerStats.CashType.REPAIR);
    }

    /// <summary>Marks the stand as repaired once its first repair has begun.</summary>
    public void MarkRepaired(Repairable repairable)
    {
        EnsureFlags();
        // Repairable.StopRepair calls this before clearing NeverRepaired, so a repair stopped
        // short of full hit points counts too.
        var i = Stands.FindIndex(cell => cell.repairable == repairable);
        if (i >= 0)
            RepairedAtLeastOnce[i] = true;
    }

    public int GetCost(Repairable r) => Find(r)?.FirstRepairCost ?? 0;

    public int GetTime(Repairable r) => Find(r)?.RepairTimeInSeconds ?? 0;

    protected override void OnStart()
    {
        Me = this;
        EnsureFlags();
        if (SandboxManager.IsOn)
            InstantRepairAllOfStand();
    }

    private SSSDataCell? Find(Repairable r)
    {
        // RepairMode asks for the price on each frame of aiming, so the last cell found is kept
        // and the list searched only when the repairable differs.
        if (sdc?.repairable != r)
            sdc = Stands.Find(cell => cell.repairable == r);
        return sdc;
    }

    private void EnsureFlags()
    {
        // Resizing keeps flags by position and fills new places with false: [true] for 3 stands
        // becomes [true, false, false].
        if (Unlocked.Length != Stands.Count)
            Unlocked = [.. Enumerable.Range(0, Stands.Count).Select(i => Unlocked.ElementAtOrDefault(i))];
        if (RepairedAtLeastOnce.Length != Stands.Count)
            RepairedAtLeastOnce =
            [
                .. Enumerable.Range(0, Stands.Count).Select(i => RepairedAtLeastOnce.ElementAtOrDefault(i)),
            ];
    }
}
