namespace Brindlemoor.Engine.Scenes;

/// <summary>
/// A component that the engine calls. The hooks are listed in the order of a life; one that throws is logged with its
/// object's path, and the frame goes on.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool isDying;

    /// <summary>A disabled behaviour gets no frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                SyncHooks();
        }
    } = true;

    /// <summary>True from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether <see cref="OnCreate"/> has begun.</summary>
    public bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The hook lists that hold this behaviour at present.</summary>
    internal Hook Listed { get; set; }

    internal BehaviourTraits Traits => field ??= BehaviourTraits.Of(GetType());

    public sealed override void DestroyNow()
    {
        RunDestroyHook();
        base.DestroyNow();
    }

    /// <summary>When added by hand, to any object, even in a template. Never on a clone.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Once, inside the call that first makes the object active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the three hooks below.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> has run. The object still exists during the call.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>This object or one of its ancestors has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A direct child came, went or changed its place among the others.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnLayerChanged() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks are due.</summary>
    internal void SyncHooks()
    {
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        else if (!IsCreated && !isDying)
        {
            IsCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        var shouldRun = Enabled && !isDying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            World.Current.Get<HookRunner>().Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Start:
                    IsStarted = true;
                    OnStart();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void RunDestroyHook()
    {
        if (isDying)
            return;
        isDying = true;
        SyncHooks();
        if (IsCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        StopAllRoutines();
    }

    internal void NotifyFocus(bool focused) => Log.Guard(self => self.OnFocus(focused), this);

    internal void NotifyQuit() => Log.Guard(static self => self.OnQuit(), this);
}
