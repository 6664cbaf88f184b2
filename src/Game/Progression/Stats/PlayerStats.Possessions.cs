using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using DecorationLevelSave = Brindlemoor.Game.Flow.KitchenSceneDecoration.DecorationLevelSave;

namespace Brindlemoor.Game.Progression;

// What the player keeps for good: milestones, decorations and the levels of utensils.
public sealed partial class PlayerStats
{
    public enum Milestones
    {
        FirstStarEarned,
        FirstRepairAdvisable,
        FirstRecipeBuyAvailable,
        FirstRecipeBought,
        FirstDishOfTheDay,
        LoanInformed,
        AllGoldStatuesCollected,
        FirstContestOccured,
    }

    /// <summary>The price of the next level of a utensil that has no further level.</summary>
    public const int NotForSale = -1;

    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<Milestones, bool> PlayerMilestones = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<UpgradeableUtensilUnlockState> UnlockedUtensils = [];

    /// <summary>The ids of the finishes bought for each surface.</summary>
    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<DecorationType, List<int>> unlockedDecorations = [];

    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<DecorationType, DecorationLevelSave?> currentDecoration = [];

    /// <summary>The set of serving dishes that the plates are dressed in, counted from 0.</summary>
    [InRange(0, SavedLimits.MostIds)]
    public int dishSet;

    public static UtensilType ConvertMetaEnumToUtensilsEnum(MetaDataTypes.Equipments.eType e) =>
        e switch
        {
            MetaDataTypes.Equipments.eType.container => UtensilType.Container,
            MetaDataTypes.Equipments.eType.tool => UtensilType.Tool,
            _ => throw new ArgumentOutOfRangeException(nameof(e), "eNum MetaData type unavailable"),
        };

    public bool CheckMilestone(Milestones mile) => PlayerMilestones.GetValueOrDefault(mile);

    public void AchieveMilestone(Milestones mile)
    {
        if (!MenuModes.SandboxIsOn)
            PlayerMilestones[mile] = true;
    }

    public bool CanChangeDecoration(DecorationType type, int level) => true;

    public void UnlockDecoration(DecorationType type, int level)
    {
        unlockedDecorations.TryAdd(type, []);
        unlockedDecorations[type].Add(level);
    }

    /// <summary>The owned level of a utensil. A first level that costs nothing is owned from the start.</summary>
    public UpgradeableUtensilUnlockState GetUtensilUnlockState(UpgradeableUtensilDefinition def)
    {
        var state =
            UnlockedUtensils.Find(owned => owned.Id == def.Id && owned.Type == def.Type)
            ?? CreateNewUtensilUnlockState(def);
        if (state.UnlockLevel < 0 && def.Prices is [0, ..])
            state.UnlockLevel = 0;
        return state;
    }

    public UpgradeableUtensilUnlockState CreateNewUtensilUnlockState(UpgradeableUtensilDefinition def)
    {
        var state = new UpgradeableUtensilUnlockState { Type = def.Type, Id = def.Id };
        UnlockedUtensils.Add(state);
        return state;
    }

    public int GetUtensilLevelPrice(UpgradeableUtensilDefinition def)
    {
        int next = GetUtensilUnlockState(def).UnlockLevel + 1;
        return next >= 0 && next < def.Prices.Count ? def.Prices[next] : NotForSale;
    }

    /// <summary>A level of a utensil has been bought and paid for, at the price given.</summary>
    public static event Action<UpgradeableUtensilDefinition, int>? UtensilLevelBought;

    public bool CanBuyUtensilLevel(UpgradeableUtensilDefinition def) =>
        GetUtensilLevelPrice(def) is var price and not NotForSale && CanBuyForPremium(price);

    public bool BuyUtensilLevel(UpgradeableUtensilDefinition def)
    {
        if (!CanBuyUtensilLevel(def))
            return false;
        int price = GetUtensilLevelPrice(def);
        GetUtensilUnlockState(def).UnlockLevel++;
        BuyForPremium(price);
        UtensilLevelBought?.Invoke(def, price);
        return true;
    }

    /// <summary>Takes the utensils' prices from the balance sheet.</summary>
    public void UpdateBoxOffStuffFromMeta()
    {
        foreach (var row in MetaData.equipments.ToArray())
        {
            var type = ConvertMetaEnumToUtensilsEnum(row.type);
            Constants
                .Me.UpgradeableUtensilsDefinitions.Find(def => def.Id == row.iD && def.Type == type)
                ?.Prices = [.. row.prices];
        }
    }

    /// <summary>How far one utensil has been upgraded.</summary>
    public sealed class UpgradeableUtensilUnlockState
    {
        public UtensilType Type;
        public int Id;

        /// <summary>Counted from 0; -1 when the utensil is not owned at all.</summary>
        public int UnlockLevel = -1;
    }
}
