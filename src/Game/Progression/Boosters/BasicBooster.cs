using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>One kind of booster: its stock, and its timer, which runs on the network clock even while the game is closed.</summary>
public sealed class BasicBooster : Behaviour
{
    public string ID = "";
    public string LocalizationKey = "";
    public Sprite? Icon;

    /// <summary>The number of its icon inside rich text.</summary>
    public int TextIconID;

    /// <summary>In premium currency.</summary>
    public int Cost;
    public BoosterType Type;
    public float BoostValue;

    /// <summary>Seconds that one use adds.</summary>
    public float EffectTime;

    private double endTime;
    private double remainingTime;
    private int quantity;
    private bool active;

    public event Action<bool>? OnBoosterActivityChange;
    public event Action<int>? OnBoosterQuantityChange;

    /// <summary>Raised once a second while the booster runs, with the whole seconds left.</summary>
    public event Action<int>? OnBoosterTick;

    /// <summary>When it stops, or 0 while idle. A positive value given to a booster that is not running is a duration.</summary>
    public double EndTime
    {
        get => endTime;
        set => endTime = value > 0 && endTime < Now ? Now + value : value;
    }

    /// <summary>Seconds left at the last tick. Setting none stops the booster.</summary>
    public double RemainingTime
    {
        get => remainingTime;
        set
        {
            remainingTime = Math.Max(value, 0);
            if (value > 0)
                return;
            endTime = 0;
            Active = false;
        }
    }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            OnBoosterActivityChange?.Invoke(value);
        }
    }

    public int Quantity
    {
        get => quantity;
        set
        {
            quantity = value;
            OnBoosterQuantityChange?.Invoke(value);
        }
    }

    private static double Now => Truetick.Me.TimeSeconds;

    /// <summary>Runs for one more <see cref="EffectTime"/>: from now, or from its end if it is still running.</summary>
    public void Extend() => RunUntil(Math.Max(endTime, Now) + EffectTime);

    /// <summary>Runs until that time on the network clock, or stays idle if it has passed.</summary>
    public void RunUntil(double time)
    {
        endTime = time;
        RemainingTime = time - Now;
        if (RemainingTime > 0)
            Active = true;
    }

    public void Tick()
    {
        RemainingTime = endTime - Now;
        OnBoosterTick?.Invoke((int)RemainingTime);
    }
}
