using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A knob, lever or button that steps through modes 0 to <see cref="modeCount"/>, where 0 is off.</summary>
public partial class Switch : Tool, IDisableOnDestruction, IPossibleDependOnPower
{
    public SwitchType type;
    public SwitchUsage usage;

    /// <summary>The values at mode 0 and at the highest mode.</summary>
    public float minValue;
    public float maxValue;
    public int startMode;

    /// <summary>The highest mode; at least 1.</summary>
    public int modeCount = 1;
    public int mode;
    public int prevoiusMode;

    /// <summary>When switched off, the value fades by 1 every <see cref="smoothCoolingTime"/> seconds.</summary>
    public bool smoothTurnOff;
    public float smoothCoolingTime = 5;

    /// <summary>The start mode is announced on the first frame.</summary>
    public bool setModeAtStart = true;
    public bool setModeToZeroOnNextDay;
    public string clickSound = "";

    /// <summary>Set while the appliance is being repaired.</summary>
    public bool LockState;

    private Routine? coolingCorutine;
    private float value;

    /// <summary>Raised by a click, before the mode changes.</summary>
    public event Action? OnClick;
    public event Action? OnSwitchOn;
    public event Action? OnSwitchOff;
    public event Action<float>? OnSwitchValue;
    public event Action<int>? OnSwitchMode;

    public bool DependOnPower { get; set; }

    /// <summary>A mode past the highest wraps to 0.</summary>
    [NotCloned]
    public int Mode
    {
        get => mode;
        set
        {
            prevoiusMode = mode;
            mode = value > modeCount ? 0 : value;
            SetValue();
            SetMode();
        }
    }

    /// <summary>What heaters read as their power; 0 while the switch is dead.</summary>
    public float Value => IsDead ? 0 : value;

    public bool OwnerDisabled => Owner is WorkStand { Disabled: true };

    /// <summary>Locked, or without the power that it needs.</summary>
    public bool IsDead => LockState || WithoutPower;

    /// <summary>It needs power, and the kitchen has none.</summary>
    public bool WithoutPower => DependOnPower && KitchenPower.IsCut;

    /// <summary>Whether a click would step it now.</summary>
    protected virtual bool CanStep => !IsDead;

    public override void OnLeftClick() => Step();

    public virtual void SwitchOff()
    {
        if (mode != 0)
            Mode = 0;
    }

    public virtual void LockAndSwitchOff()
    {
        SwitchOff();
        LockState = true;
    }

    public virtual void Unlock() => LockState = false;

    public virtual SwitchSave SaveYourself() => new SwitchSave().Set(this);

    /// <summary>Brings the value in line with the mode.</summary>
    public void SetValue()
    {
        StopRoutine(coolingCorutine);
        if (mode == 0 && prevoiusMode != 0 && smoothTurnOff)
            coolingCorutine = StartRoutine(SmoothCoolingCorutine());
        else
            value = Calc.Lerp(minValue, maxValue, mode / (float)modeCount);
    }

    /// <summary>Announces the change from the previous mode and turns the switch.</summary>
    public void SetMode()
    {
        if (IsDead || mode == prevoiusMode)
            return;

        if (prevoiusMode == 0)
            OnSwitchOn?.Invoke();
        else if (mode == 0)
            OnSwitchOff?.Invoke();

        if (type == SwitchType.MODE)
            OnSwitchMode?.Invoke(mode);
        else
            OnSwitchValue?.Invoke(value);
        Rotate();
    }

    protected override void OnStart()
    {
        if (setModeAtStart)
            Mode = startMode;
        else
            mode = startMode;
    }

    /// <summary>Answers a click; false if the switch stayed where it was.</summary>
    protected bool Step()
    {
        OnClick?.Invoke();
        bool steps = CanStep;
        if (steps)
            Mode++;
        Feedback.Show(steps);
        if (!steps && WithoutPower)
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.NoPowerKey);
        if (clickSound.Length > 0)
            Sound.PlayAt(clickSound, Transform);
        return steps;
    }

    private IEnumerator<Wait> SmoothCoolingCorutine()
    {
        while (value > 0)
        {
            yield return Wait.PhysicsStep;
            value = MathF.Max(0, value - Time.PhysicsStep / smoothCoolingTime);
        }
    }
}
