using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Wears an appliance while its switches are on, one step per simulated second, and once it has lost enough rolls
/// the chance of a breakdown at each step. A breakdown switches it off and locks it until a repair.
/// </summary>
public sealed class ActionDestructable : DestructibleComponent, IHeaterWear
{
    private const float Unread = float.MinValue;

    public static List<ActionDestructable> actionDestructables = [];

    /// <summary>Hit points to lose below the first reading before breakdowns are rolled.</summary>
    public float SubtractionNeededToRecalculate = 60;

    /// <summary>Per simulated second and switch that is on.</summary>
    public float DamagePerSecond;

    /// <summary>How much smell of burning the appliance gives to food once it is damaged.</summary>
    public float PrecipitationSmellOfBurnRatio = 1;

    float IHeaterWear.PrecipitationSmellOfBurnRatio => PrecipitationSmellOfBurnRatio;

    public bool Lock;
    public List<DestroyChanceField> DestroyActions = [];
    public List<Component> Actions = [];
    public List<HeatTrigger> HeatTriggers = [];

    [NotCloned]
    public int CountOfActive;

    [NotCloned]
    public float LastCheckHPState = Unread;

    [NotCloned]
    public float Seconds;

    private List<IDisableOnDestruction>? disableOnDestruction;

    public static List<ActionDestructable> ActionDestructables
    {
        get
        {
            actionDestructables.RemoveAll(static wear => !wear.Exists());
            if (actionDestructables.Count == 0)
                actionDestructables = Scene.FindAll<ActionDestructable>();
            return actionDestructables;
        }
        set => actionDestructables = value;
    }

    public List<IDisableOnDestruction> DisableOnDestruction
    {
        get
        {
            if (disableOnDestruction is { Count: > 0 })
                return disableOnDestruction;
            disableOnDestruction = [];
            foreach (var action in Actions)
            {
                if (action is IDisableOnDestruction control)
                    disableOnDestruction.Add(control);
                else
                    Log.Error($"{action.SceneObject.Name} isn't a IDisableOnDestruction");
            }
            return disableOnDestruction;
        }
    }

    public override void OnRepairStart()
    {
        base.OnRepairStart();
        DisableOnDestruction.ForEach(static control => control.LockAndSwitchOff());
    }

    public override void OnRepairEnd()
    {
        base.OnRepairEnd();
        DisableOnDestruction.ForEach(static control => control.Unlock());
    }

    public void SetBreak() => DisableOnDestruction.ForEach(static control => control.LockAndSwitchOff());

    public void GetRandomChanceForDestroyObject()
    {
        if (destructibleBase is null)
            return;
        foreach (var chance in DestroyActions)
        {
            if (chance.On != destructibleBase.ActualState)
                continue;
            if (HazardsRandom.Stream.Range(0, 100) < chance.Chance)
                SetBreak();
        }
    }

    [Reserved]
    public void SetPrecipitationSmellOfDestruction(ConditionState state)
    {
        if (state != ConditionState.unacceptable)
            return;
        foreach (var trigger in HeatTriggers)
        {
            trigger.damaged = !trigger.damaged;
            trigger.ownerActionDestructable = this;
        }
    }

    protected override void OnCreate() => destructibleBase = Get<DestructibleBase>();

    protected override void OnStart()
    {
        Seconds = 0;
        // A switch that is already on must be counted, or switching it off would later heal the appliance.
        CountOfActive = 0;
        foreach (var control in DisableOnDestruction)
        {
            if (control is Switch { mode: > 0 })
                CountOfActive++;
            control.OnSwitchOn += () => CountOfActive++;
            control.OnSwitchOff += () => CountOfActive = Math.Max(0, CountOfActive - 1);
        }
        if (destructibleBase is not null)
            destructibleBase.onStateChange += (now, _) => SmellOfBurning(now);
    }

    /// <summary>
    /// Food heated by the appliance tastes of burning while it is badly worn or broken. The taste follows the state,
    /// so that a repair takes it away and the next bad wear brings it back.
    /// </summary>
    private void SmellOfBurning(ConditionState now)
    {
        var damaged = now is ConditionState.unacceptable or ConditionState.destroyed;
        foreach (var trigger in HeatTriggers)
        {
            trigger.damaged = damaged;
            trigger.ownerActionDestructable = this;
        }
    }

    protected override void OnUpdate()
    {
        if (Lock || destructibleBase is null || !StandsManager.Me.Exists())
            return;
        if (StandsManager.Me.SimTick)
            Seconds += StandsManager.Me.SimTickTime;
        if (Seconds > 1)
            WearOneSecond(destructibleBase);
    }

    private void WearOneSecond(DestructibleBase wear)
    {
        wear.CurrentHP -= wear.WearingRatio * DamagePerSecond * CountOfActive;
        if (LastCheckHPState == Unread)
            LastCheckHPState = wear.CurrentHP;
        if (wear.CurrentHP < LastCheckHPState - SubtractionNeededToRecalculate)
            GetRandomChanceForDestroyObject();
        Seconds = 0;
        if (wear.CurrentHP <= 0)
        {
            wear.CurrentHP = 0;
            SetBreak();
        }
    }
}
