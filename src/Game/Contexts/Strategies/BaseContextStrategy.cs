using System.Runtime.CompilerServices;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>
/// One step of a running context. It gives two signals: its callback lets the next waiting step start, and completing
/// its step lets the list end. Every enter and exit step must complete, whatever happens to its objects.
/// </summary>
public abstract class BaseContextStrategy : Behaviour
{
    private bool completionHeard;

    /// <summary>Set by another strategy that needs the same input for a while.</summary>
    public bool IsBlocked { get; set; }

    public bool IsInitialized { get; protected set; }

    /// <summary>The held thing. It and the target may have been destroyed since the context began.</summary>
    public ContextObjectData SrcData { get; private set; } = null!;

    public ContextObjectData DestData { get; private set; } = null!;

    public ContextStrategies Strategy { get; private set; } = null!;

    public bool IsSrcData => SrcData.Exists();

    public bool IsDestData => DestData.Exists();

    protected static ContextStrategyController Controller => ContextStrategyController.Me;

    protected static Transform View => Camera.Main!.Transform;

    /// <summary>
    /// The player's own camera, which a zoom works on. A window that covers the kitchen switches it off, and then it is
    /// not the main camera: a zoom that began before must still end on it.
    /// </summary>
    protected static Camera? PlayersView => Player.Me.IfExists()?.m_Camera.IfExists();

    /// <summary>Where the camera faces, without its pitch.</summary>
    protected static Quaternion Heading => Quaternion.LookRotation(View.Forward with { Y = 0 });

    protected Action? Callback { get; private set; }

    protected string ExitInput => Enum.GetName(Strategy.ExitInput)!;

    protected IMovable? SourceMovable => Source<IMovable>();

    protected MovablePhysics? SourcePhysics => Source<MovablePhysics>();

    /// <summary>The body that moves the held thing; one that has frozen in mid-air gets its body back.</summary>
    protected Body? SourceBody
    {
        get
        {
            SourcePhysics?.FrozenMovable = false;
            return SourcePhysics?.MoveRigidbody;
        }
    }

    /// <summary>Where the held thing is brought; none once the target is gone.</summary>
    protected Transform? EntryPoint => DestData.IfExists()?.StartObjectPosition.IfExists();

    public static float GetPropertyValue(ContextStrategies? strategy, string propertyName) =>
        strategy is not null && Array.LastIndexOf(strategy.PropertiesNames, propertyName) is >= 0 and var index
            ? strategy.PropertiesValues[index]
            : 0;

    public BaseContextStrategy ExecuteContext(
        ContextObjectData srcData,
        ContextObjectData destData,
        ContextStrategies strategy,
        Action? callback
    )
    {
        (SrcData, DestData, Strategy, Callback) = (srcData, destData, strategy, callback);
        strategy.OnComplete += HearCompletion;
        try
        {
            Begin();
        }
        catch (Exception exception)
        {
            // The player's controls hang on every step ending.
            Log.Exception(exception, this);
            Finish();
        }
        return this;
    }

    /// <summary>Marks the strategy as started and lets the next step begin.</summary>
    public void Initialize(bool setComplete)
    {
        IsInitialized = true;
        var callback = Callback;
        Callback = null;
        callback?.Invoke();

        // A tween can outlast its strategy, and by then the step may belong to another run.
        if (setComplete && this.Exists())
            Strategy.Complete();
    }

    /// <summary>Whether the strategy may do its work of each frame.</summary>
    public bool CanExecuteContext() =>
        !IsBlocked
        && IsInitialized
        && Controller.IsUseContextControll
        && (Strategy.Input == InputType.Always || Controller.CurrentStrategy?.Context == this);

    /// <summary>Decides between update steps that share a button.</summary>
    public virtual bool CanTryExecuteContext() => true;

    [Reserved]
    public bool GetSrcDataType(out ContextObjectsTypes type) => TypeOf(SrcData, out type);

    [Reserved]
    public bool GetDestDataType(out ContextObjectsTypes type) => TypeOf(DestData, out type);

    protected abstract void Begin();

    /// <summary>Runs once, when the step completes; for an update step, when the context is closed.</summary>
    protected virtual void OnComplete() { }

    protected override void OnDestroy() => Strategy?.OnComplete -= HearCompletion;

    /// <summary>The step's setting that has the name of the calling property; 0 if it has none.</summary>
    protected float Setting([CallerMemberName] string name = "") => GetPropertyValue(Strategy, name);

    /// <summary>A setting that is a duration, at the controller's pace.</summary>
    protected float Seconds([CallerMemberName] string name = "") => Setting(name) * Controller.ContextsSpeedMutlipier;

    protected T? Source<T>()
        where T : class => SrcData.IfExists()?.Get<T>();

    protected T? Target<T>()
        where T : class => DestData.IfExists()?.Get<T>();

    protected void Finish() => Initialize(setComplete: true);

    /// <summary>Completes the step when the tween ends in any way, or at once if there is none.</summary>
    protected void FinishAfter(Tween? tween)
    {
        if (tween is null)
            Finish();
        else
            tween.OnKill(Finish);
    }

    /// <summary>Completes the step in the first frame in which the condition holds.</summary>
    protected void FinishWhen(Func<bool> condition, Action? first = null)
    {
        StartRoutine(Watch());

        IEnumerator<Wait> Watch()
        {
            while (!condition())
                yield return Wait.Frame;
            Log.Guard(first, this);
            Finish();
        }
    }

    private static bool TypeOf(ContextObjectData? tag, out ContextObjectsTypes type)
    {
        type = tag.IfExists()?.Type ?? ContextObjectsTypes.Blank;
        return tag.Exists();
    }

    private void HearCompletion()
    {
        if (completionHeard)
            return;
        completionHeard = true;
        Log.Guard(OnComplete, this);
    }
}
