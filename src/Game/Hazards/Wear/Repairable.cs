using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>Equipment that a company can be hired to repair. A running repair adds hit points on every tick.</summary>
public sealed class Repairable : Clickable
{
    public const string RepairableTag = "Repairable";

    public EGUIRepairMarker? guiRepairMarker;
    public List<DestructibleComponent> destructibleComponents = [];
    public DestructibleBase destructibleBase = null!;

    /// <summary>A door came off: it may be repaired at full condition.</summary>
    [NotCloned]
    public bool doorNeedRepair;

    [NotCloned]
    public bool LockedByStandStartState;

    [NotCloned]
    public bool NeverRepaired;

    [NotCloned]
    public bool duringRepair;

    /// <summary>The company of the current or last repair.</summary>
    [NotCloned]
    public RepairCompany? SelectedCompany { get; set; }

    public bool DuringRepair => duringRepair;

    /// <summary>False, changing nothing, when a repair already runs.</summary>
    public bool StartRepair()
    {
        if (duringRepair)
            return false;
        duringRepair = true;
        if (guiRepairMarker.Exists())
        {
            guiRepairMarker.SceneObject.SetActive(true);
            guiRepairMarker.CompanyLogo.Texture = SelectedCompany?.Logo;
        }
        foreach (var component in destructibleComponents)
            component.IfExists()?.OnRepairStart();
        return true;
    }

    public void StopRepair()
    {
        if (!duringRepair)
            return;
        RepairMode.Me.IfExists()?.RepairEnded(SelectedCompany);
        duringRepair = false;
        guiRepairMarker.IfExists()?.SceneObject.SetActive(false);
        if (NeverRepaired)
            StandsStartStateManager.Me.IfExists()?.MarkRepaired(this);
        NeverRepaired = false;
        foreach (var component in destructibleComponents)
            component.IfExists()?.OnRepairEnd();
        destructibleBase.UpdateState();
        if (destructibleBase.CurrentHP >= destructibleBase.MaxHP)
            GetInParent<WorkStand>()?.TellRepaired();
    }

    public void InstantRepair()
    {
        destructibleBase.CurrentHP = destructibleBase.MaxHP;
        NeverRepaired = false;
        foreach (var component in destructibleComponents)
        {
            component.IfExists()?.OnRepairStart();
            component.IfExists()?.OnRepairEnd();
        }
        destructibleBase.UpdateState();
        GetInParent<WorkStand>()?.TellRepaired();
    }

    /// <summary>
    /// Hit points added per tick. The repair perk shortens the repair itself, not only the estimate that the marker
    /// shows, so its factor divides the progress.
    /// </summary>
    public float TimeToRepair() =>
        Constants.Me.RepairBaseValuePerTick * (SelectedCompany?.RepairTimeMultipler ?? 1) / RepairMode.PerkFactor;

    protected override void OnCreate()
    {
        base.OnCreate();
        guiRepairMarker.IfExists()?.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!duringRepair || !StandsManager.Me.Exists() || !StandsManager.Me.SimTick)
            return;
        destructibleBase.CurrentHP += TimeToRepair();
        if (destructibleBase.CurrentHP >= destructibleBase.MaxHP)
            StopRepair();
    }
}
