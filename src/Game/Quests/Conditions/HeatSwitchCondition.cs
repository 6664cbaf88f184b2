using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// What the two heat conditions share: once a vessel of a kind stands in a stand's heat, the switch that heats it is
/// outlined until it is turned on (or off). A switch already in that state must be turned again.
/// </summary>
public abstract class HeatSwitchCondition : BXQuestCondition
{
    public string questTextID = "";
    public bool requiredSwitchState = true;
    public int containerId;

    /// <summary>The heating stand, by the id under which saves know it.</summary>
    public int standId;
    public int customOutlineId = 3;

    [NotCloned]
    protected Container? container;

    [NotCloned]
    protected Switch? switchWithNotEmptyTrigger;

    [NotCloned]
    private bool isProperState;

    [NotCloned]
    private bool outlineHidden;

    public override void Apply()
    {
        base.Apply();
        if (!string.IsNullOrEmpty(questTextID))
            ReportStandard([questTextID]);
        Prepare();
    }

    public override bool Check()
    {
        if (!isProperState)
            return false;
        // Asked again until the whole step ends, it leaves the switch's own hover outline alone after the first time.
        if (!outlineHidden && switchWithNotEmptyTrigger.Exists())
            ShowOutline(switchWithNotEmptyTrigger, false);
        outlineHidden = true;
        Unsubscribe();
        FinishQuests();
        return true;
    }

    public void Prepare()
    {
        container = Scene.FindAll<Container>().Find(found => found.Exists() && found.id == containerId);
        if (StandsManager.Me.IfExists()?.GetWorkStand(standId) is { } stand)
            SetupSwitch(stand);
    }

    /// <summary>Finds the switch under the vessel, and listens to it.</summary>
    public void SetupSwitch(WorkStand gasStand)
    {
        Unsubscribe();
        switchWithNotEmptyTrigger = container.Exists() ? FindSwitch(gasStand, container.PhysicsController) : null;
        if (!switchWithNotEmptyTrigger.Exists())
            return;
        if (requiredSwitchState)
            switchWithNotEmptyTrigger.OnSwitchOn += OnSwitchChangedToProperState;
        else
            switchWithNotEmptyTrigger.OnSwitchOff += OnSwitchChangedToProperState;
        ShowOutline(switchWithNotEmptyTrigger, true);
    }

    public void OnSwitchChangedToProperState() => isProperState = true;

    protected abstract Switch? FindSwitch(WorkStand stand, MovablePhysics body);

    protected static bool InHeatOf(Component holder, MovablePhysics body) =>
        holder.GetInChildren<HeatTrigger>(includeInactive: true) is { } heat && heat.Holds(body);

    protected override void OnUpdate()
    {
        if (!switchWithNotEmptyTrigger.Exists())
            Prepare();
        else if (!isProperState)
            ShowOutline(switchWithNotEmptyTrigger, true);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!switchWithNotEmptyTrigger.Exists())
            return;
        switchWithNotEmptyTrigger.OnSwitchOn -= OnSwitchChangedToProperState;
        switchWithNotEmptyTrigger.OnSwitchOff -= OnSwitchChangedToProperState;
    }

    /// <summary>In the tutorials' own outline style, leaving the clickable's usual style as it was.</summary>
    private void ShowOutline(Clickable clickable, bool show)
    {
        int previous = clickable.OutlineID;
        clickable.OutlineID = customOutlineId;
        clickable.ShowTutorialOutline(show);
        clickable.OutlineID = previous;
    }
}
