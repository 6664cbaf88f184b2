using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

/// <summary>The microwave: it runs, and heats, while its door is shut and time remains.</summary>
public sealed partial class MicrowaveStand : WorkStand, IHeater
{
    private const float SpinUpSeconds = 1;
    private const float HumFadeSeconds = 2;

    public Switch powerSwitch = null!,
        timeSwitch = null!,
        stopSwitch = null!;

    /// <summary>Its mode 0 is shut.</summary>
    public Door door = null!;

    /// <summary>The turntable.</summary>
    public Body plate = null!;

    /// <summary>Seconds added by each step of the time switch, and the most that can be set.</summary>
    public float timeAdd,
        timeMax;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;
    public Renderer baseRenderer = null!;
    public Material onMaterial = null!,
        offMaterial = null!;

    /// <summary>The heat of the lowest power level.</summary>
    public float powerUpValue = 1;

    /// <summary>Seconds left.</summary>
    public float time;

    private float currentRotateSpeed;
    private Tween? rotateTween;
    private Voice? variation;

    /// <summary>Never raised: a heat trigger reads <see cref="Heat"/> as it needs it.</summary>
    public event Action<bool>? OnHeat
    {
        add { }
        remove { }
    }

    public bool isOn { get; private set; }
    public bool Active => door.Mode == 0 && time > 0;
    public float Heat => isOn && !door.doorOpened ? powerSwitch.Mode + powerUpValue : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        timeSwitch.OnSwitchMode += _ => SetTime(Math.Min(Math.Max(time, 0) + timeAdd, timeMax));
        stopSwitch.OnClick += () => SetTime(0);
        door.OnSwitchMode += ShowDoor;
        powerSwitch.OnSwitchMode += ShowPower;
    }

    protected override void OnStart()
    {
        ShowPower(powerSwitch.Mode);
        if (!TimeManager.Me.Exists())
            return;
        TimeManager.Me.Register(TimeEventType.NextMinute, NextGlobalMinute);
        NextGlobalMinute(TimeManager.Me);
    }

    protected override void OnDestroy() =>
        TimeManager.Me.IfExists()?.Unregister(TimeEventType.NextMinute, NextGlobalMinute);

    protected override void OnUpdate()
    {
        // Losing its power, or being locked for a repair, ends what it was set to do, as pulling its plug would.
        if (time > 0 && timeSwitch.IsDead)
            Stop();
        var wasActive = Active;
        if (wasActive)
        {
            time -= Time.Delta;
            if (!isOn)
                TurnOn();
        }
        if (isOn && !Active)
            TurnOff(timeEnd: wasActive);
        ShowTime();
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed > 0)
            plate.MoveRotation(Quaternion.AngleAxis(currentRotateSpeed * Time.Delta, Vector3.Up) * plate.Rotation);
    }

    public void Stop()
    {
        time = 0;
        TurnOff(timeEnd: false);
    }

    public override WorkStandSave SaveYourself() => new MicrowaveStandSave().Set(this);

    private void SetTime(float seconds)
    {
        time = seconds;
        StopBlink();
    }

    public void TurnOn() => Run(true);

    public void TurnOff(bool timeEnd)
    {
        Run(false);
        if (!timeEnd)
            return;
        StartBlink();
        Sound.PlayAt("Microwave_End_Running", Transform);
    }

    private void Run(bool on)
    {
        isOn = on;
        rotateTween?.Kill();
        rotateTween = Tween
            .To(() => currentRotateSpeed, speed => currentRotateSpeed = speed, on ? rotateSpeed : 0, SpinUpSeconds)
            .Targeting(this);
        baseRenderer.SharedMaterial = on ? onMaterial : offMaterial;
        RunningSound(on);
    }

    private void RunningSound(bool on)
    {
        variation?.FadeOut();
        variation = on ? Sound.PlayAt("Microwave_Running_Loop", Transform) : null;
        variation?.FadeTo(1, HumFadeSeconds);
    }
}
