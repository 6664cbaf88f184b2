namespace Brindlemoor.Game.Foundation;

/// <summary>The game's fixed balance values: a private copy of the resource "consts".</summary>
public sealed class Constants : DataAssetExtended<Constants>
{
    public const string ResourcePath = "consts";

    private static Constants? me;

    public RecipeInfos recipeInfos = new();
    public List<ExpInfo> expInfos = [];

    /// <summary>Ascending by <see cref="FameInfo.minFame"/>.</summary>
    public List<FameInfo> fameInfos = [];
    public List<PointsToStar> pointsToStars = [];
    public List<QuantityRatioToPenalty> quantityRatioToPenalty = [];
    public List<QuantityRatioToPenalty> quantityRatioToPenaltyAdditional = [];

    /// <summary>The lowest share of the wanted quantity that still satisfies a dish component.</summary>
    public float SatisfyingProductsQuantityRatio = 0.75f;
    public ContestsInfos contestInfos = new();

    /// <summary>Below this condition, in percent, a hinge may break when used.</summary>
    public float ThersholdToActivateDestroyChance = 25;
    public float DestroyChance = 80;

    /// <summary>The speed (m/s) and mass (kg) that a blow must exceed to do damage.</summary>
    public float PowerNeededToMakeDamage;
    public float MassNeededToMakeDamage;

    /// <summary>The flavour that a damaged heater gives to food.</summary>
    public int SmellOfBurningID = 999;
    public float RepairBaseValuePerTick = 10;
    public float CostPerPerpercentage = 5;
    public float PercentageConditionNeededToStopRepair = 80;

    /// <summary>Milliseconds.</summary>
    public float notificationActiveTime;
    public byte[] saveSalt = [];
    public int maxStars;
    public float maxMargin = 2;
    public float minMargin = 0.25f;
    public List<DecorationCost> decorationCosts = [];
    public FluidInfos fluidInfos = new();
    public DishComponentInfos dishCompInfos = new();
    public float qualityWeight;
    public float realizationTimeWeight;

    /// <summary>Entry i is the experience at which level i + 1 ends. Refilled from the balance sheets.</summary>
    public List<int> LevelsDefinition = [];

    /// <summary>Their prices are replaced from the balance sheets.</summary>
    public List<UpgradeableUtensilDefinition> UpgradeableUtensilsDefinitions = [];

    public static Constants Me => me ??= Load();

    /// <summary>Upper (x) and lower (y) condition in percent of each state, both ends included.</summary>
    [Reserved]
    public IReadOnlyDictionary<ConditionState, Vector2> ConditionStates { get; } =
        new Dictionary<ConditionState, Vector2>
        {
            [ConditionState.perfect] = new(101, 85),
            [ConditionState.good] = new(85, 60),
            [ConditionState.acceptable] = new(60, 40),
            [ConditionState.unacceptable] = new(40, 15),
            [ConditionState.destroyed] = new(15, 0),
        };

    /// <summary>Seconds.</summary>
    public float NotificationDuration => notificationActiveTime / 1000;

    /// <summary>Always the complement of <see cref="QualityWeight"/> once either has been set.</summary>
    [Reserved]
    public float RealizationTimeWeight
    {
        get => realizationTimeWeight;
        set => SetWeights(value, ref realizationTimeWeight, ref qualityWeight);
    }

    [Reserved]
    public float QualityWeight
    {
        get => qualityWeight;
        set => SetWeights(value, ref qualityWeight, ref realizationTimeWeight);
    }

    /// <summary>Sets the wear of every hinge in the scene.</summary>
    public float damagePerDoorAction
    {
        set => Scene.FindAll<IDoorWear>().ForEach(hinge => hinge.DamagePerDoorAction = value);
    }

    public int GetStars(float points) =>
        pointsToStars.Find(range => range.min <= points && points <= range.max)?.star ?? 0;

    [Reserved]
    public float GetPenalty(float quantityRatio, bool additional) =>
        (additional ? quantityRatioToPenaltyAdditional : quantityRatioToPenalty)
            .Find(range => range.min <= quantityRatio && quantityRatio < range.max)
            ?.penalty
        ?? 0;

    /// <summary>The index of the highest fame level reached; -1 below the first.</summary>
    public int GetFameLevelNumber(int famePoints)
    {
        int reached = 0;
        while (reached < fameInfos.Count && fameInfos[reached].minFame <= famePoints)
            reached++;
        return reached - 1;
    }

    public FameInfo? GetFameLevelInfo(int value)
    {
        foreach (var info in fameInfos)
            if (info.level == value)
                return info;
        return null;
    }

    public ExpInfo? GetExpLevelInfo(int value) => expInfos.Find(info => info.level == value);

    /// <summary>The highest level reached with this much experience, or else the first.</summary>
    public ExpInfo GetExpInfo(int value)
    {
        var best = expInfos[0];
        foreach (var info in expInfos)
            if (info.minExp <= value && info.level > best.level)
                best = info;
        return best;
    }

    /// <summary>-1 for a surface or level that has no price.</summary>
    [Reserved]
    public int GetDecorationCost(DecorationType type, int level) =>
        decorationCosts.Find(entry => entry.type == type) is { } found && level < found.cost.Length
            ? found.cost[level]
            : -1;

    private static Constants Load()
    {
        var stored = Resources.Load<Constants>(ResourcePath);
        var copy = GetInstance(stored ?? throw new InvalidOperationException($"Missing resource: {ResourcePath}"));
        foreach (var range in copy.pointsToStars)
            copy.maxStars = Math.Max(copy.maxStars, range.star);
        return copy;
    }

    private static void SetWeights(float value, ref float weight, ref float complement)
    {
        if (MathF.Abs(value) > 1)
            return;

        weight = Calc.Clamp01(value);
        complement = 1 - weight;
    }

    public sealed record PointsToStar(int star, float min, float max);

    public sealed record QuantityRatioToPenalty(float penalty, float min, float max);

    /// <summary>One price per level, from level 0.</summary>
    public sealed record DecorationCost(DecorationType type, int[] cost);
}
