namespace Brindlemoor.Game.Progression;

/// <summary>A perk: its prices and its level, 0 while it has not been bought.</summary>
public class BasicPerk : Behaviour
{
    public const int NoID = -1;

    public int[] SkillPointsPrices = [1, 1, 1];

    /// <summary>Cooking points; entry L buys the step from level L to the next.</summary>
    public int[] CashPrices = [1000, 1000, 1000];
    public PerkGroup perkGroup;

    private int upgradeLevel;

    /// <summary>Raised with the new level on every write, before it is stored.</summary>
    public event Action<int>? OnLevelUpgrade;

    public int UpgradeLevel
    {
        get => upgradeLevel;
        set
        {
            OnLevelUpgrade?.Invoke(value);
            upgradeLevel = value;
        }
    }

    public virtual int GetID() => NoID;

    public virtual string GetLocalizationKey() => "Unnamed";

    /// <summary>The figure that the perk's description quotes for a level.</summary>
    public virtual string MainValueToString(int upgradeLvl) => "None";

    /// <summary>A second figure, for a perk with two effects.</summary>
    public virtual string PrimaryValueToString(int upgradeLvl) => "None";

    public int GetPrice(int level) => CashPrices.ElementAtOrDefault(level);

    public void SetCleanUpgrade(int lvl) => upgradeLevel = lvl;

    /// <summary>By how many per cent a multiplier raises something.</summary>
    protected static string Rise(float multiplier) => $"{MathF.Round((multiplier - 1) * 100, 2)}";

    /// <summary>By how many per cent a multiplier lowers something.</summary>
    protected static string Saving(float multiplier) => Rise(2 - multiplier);
}
