using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Extras;

public enum GravityState
{
    Gravity = 0,
    NoGravity = 1,
}

/// <summary>
/// The physics settings: a finer step for two seconds after each throw, and in the sandbox a key that switches
/// gravity off and, through a short transition, on again. Leaving the sandbox always brings gravity back.
/// </summary>
public sealed class PhysicManager : Singleton<PhysicManager>, IGravitySwitch
{
    private const float FineStepSeconds = 2;

    public Vector3 OriginalGravity = new(0, -9.81f, 0);
    public float _defaultFixedDeltaTime = 0.01f;
    public float _onThrowFixedDeltaTime = 0.004f;

    /// <summary>What the gravity runs towards when it comes back, over <see cref="_transitionTime"/> seconds of game time.</summary>
    public Vector3 _transitionGravity = new(0, -9.81f, 0);
    public float _transitionTime = 1.5f;

    /// <summary>Plays the first time that gravity goes.</summary>
    public NoGravityAnimation? noGravityNotice;

    private Tween? _currentTweener;

    public GravityState GravityState { get; set; } = GravityState.Gravity;

    public bool IsTransitioning => _currentTweener is { IsActive: true };

    public void ChangeGravity()
    {
        _currentTweener?.Kill();
        _currentTweener = null;
        if (GravityState == GravityState.Gravity)
        {
            GravityState = GravityState.NoGravity;
            noGravityNotice.IfExists()?.Appear();
            PhysicsWorld.Gravity = Vector3.Zero;
            return;
        }

        GravityState = GravityState.Gravity;
        _currentTweener = Tween
            .To(() => PhysicsWorld.Gravity, value => PhysicsWorld.Gravity = value, _transitionGravity, _transitionTime)
            .Targeting(this)
            .OnComplete(() =>
            {
                PhysicsWorld.Gravity = OriginalGravity;
                _currentTweener = null;
            });
    }

    /// <summary>A thrown thing flies through finer steps for a while, so that it does not pass through thin things.</summary>
    public void OnThrow()
    {
        Time.PhysicsStep = _onThrowFixedDeltaTime;
        StartRoutine(Wait(() => Time.PhysicsStep = _defaultFixedDeltaTime));
    }

    public static IEnumerator<Wait> Wait(Action action)
    {
        yield return Engine.Timing.Wait.Seconds(FineStepSeconds);
        action();
    }

    public bool GravityOff => GravityState == GravityState.NoGravity;

    protected override void Init()
    {
        Time.PhysicsStep = _defaultFixedDeltaTime;
        KitchenExtras.Gravity = this;
    }

    // The hand's manager may be created after this one.
    protected override void OnStart()
    {
        if (ActionsManager.Me.Exists())
            ActionsManager.Me.OnThrowAction += OnThrow;
    }

    protected override void OnUpdate()
    {
        bool sandbox = SandboxManager.Me.IfExists()?.IsSandBox == true;
        if (JoyfulInput.GetButtonDown(JoyfulInput.Gravity) && sandbox && EventSystem.Current?.IsTyping != true)
            ChangeGravity();
        if (!sandbox && GravityState == GravityState.NoGravity)
            ChangeGravity();
    }
}
