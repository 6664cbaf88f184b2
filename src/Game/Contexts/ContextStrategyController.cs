using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>
/// Turns a click with something in hand into a context: the rule for the two things takes over the camera and the
/// controls, runs its enter, update and exit steps, and gives them back. A click without a rule picks or drops.
/// </summary>
public sealed partial class ContextStrategyController : Singleton<ContextStrategyController>, IVesselGestures
{
    /// <summary>The name under which a running context, and its steps, hold walking and clicks.</summary>
    public const string InputHolder = "a context";

    public ContextRelationsData? _relationsData;

    /// <summary>Timed steps multiply their durations by this.</summary>
    public float ContextsSpeedMutlipier = 1;

    /// <summary>What a running strategy steers.</summary>
    public IMovable? CurrentMovable { get; set; }

    public List<StrategyData> EnterStrategiesToExecute { get; private set; } = [];
    public List<StrategyData> StrategiesToExecute { get; private set; } = [];
    public List<StrategyData> ExitStrategiesToExecute { get; private set; } = [];

    /// <summary>Whether clicks come here, and not straight to the hand.</summary>
    public bool IsContextControllMode { get; set; } = true;

    /// <summary>One of the three lists of steps is running.</summary>
    public bool IsUseContextControll { get; private set; }

    /// <summary>The strategy that was started last; none between two lists.</summary>
    public BaseContextStrategy? CurrentContext { get; private set; }

    /// <summary>The update step that the player's input drives.</summary>
    public StrategyData? CurrentStrategy { get; private set; }

    public ContextObjects? CurrentContextRelation { get; private set; }

    /// <summary>True from a context's first action to its last.</summary>
    public bool IsStrategyLoopExecuting { get; private set; }

    public bool IsCurrentContextMode => CurrentContext.Exists();

    /// <summary>Raised when a context has ended.</summary>
    public event Action<ContextAnalyticsData>? OnContextExecute;

    public void Execute(ContextObjectData? srcData, ContextObjectData? destData)
    {
        if (IsStrategyLoopExecuting || !CanExecuteAvailableContext())
            return;

        if (GetContext(srcData, destData) is not { } rule)
        {
            if (srcData.Exists())
                DropStrategy.Drop(destData);
            else
                PickStrategy.Pick(destData);
        }
        else if (IsAvailableContext(srcData, destData, rule))
        {
            StartRoutine(ExecuteStrategiesFlow(rule, srcData!, destData!));
            Feedback.Show(TouchFeedbackType.Positive);
            StartPouring(srcData!, destData!);
        }
    }

    public void ReturnToDefaultStrategy()
    {
        if (StrategiesToExecute.Count > 0 && phase == Phase.Update)
            CurrentStrategy = StrategiesToExecute[0];
    }

    public void ChangeCurrentContext<T>()
        where T : BaseContextStrategy => CurrentStrategy = GetStep<T>() ?? CurrentStrategy;

    public T? GetContext<T>()
        where T : BaseContextStrategy => (T?)GetStep<T>()?.Context;

    public void EnableKitchenInput()
    {
        KitchenInput.Me.Walking.Release(InputHolder);
        KitchenInput.Me.EnableClick(InputHolder);
        KitchenInput.Me.SetCursor(true, false);
    }

    public void DisableKitchenInput()
    {
        KitchenInput.Me.SetCursor(true, false);
        KitchenInput.Me.Walking.Keep(InputHolder);
        KitchenInput.Me.DisableClick(InputHolder);
    }

    public override void ReInit()
    {
        StartRoutine(WaitForPlayer());
        if (ContextControlSettings.Current.IfExists() is { } settings)
        {
            settings.OnContextControlChange -= OnContextControlChange;
            settings.OnContextControlChange += OnContextControlChange;
        }
        LoadSettingsData();
    }

    protected override void Init()
    {
        _relationsData ??= Resources.Load<ContextRelationsData>(ContextRelationsData.ResourcePath);
        VesselGestures.Current = this;
    }

    void IVesselGestures.Execute(SceneObject? held, SceneObject vessel) =>
        Execute(held?.Get<ContextObjectData>(), vessel.Require<ContextObjectData>());

    private StrategyData? GetStep<T>() => StrategiesToExecute.Find(static step => step.Context is T);

    private static void StartPouring(ContextObjectData source, ContextObjectData target)
    {
        if (source.Get<PotContainerMobile>() is { } pot)
        {
            pot.EnablePotAction(target.SceneObject);
            GestureHints.Demonstrate(DemonstratedGesture.Pouring);
        }
        if (target.Get<PourWaterMobile>() is { } tap)
        {
            tap.SetStatePourWater(true);
            source.Get<Container>()?.OnDropUpdateColliders();
        }
    }

    private IEnumerator<Wait> WaitForPlayer()
    {
        while (!Player.Me.Exists())
            yield return Wait.Frame;
        Player.Me.HandSpawnPoint.OnChangePlayerHandMovable -= OnChangePlayerHandMovable;
        Player.Me.HandSpawnPoint.OnChangePlayerHandMovable += OnChangePlayerHandMovable;
    }
}
