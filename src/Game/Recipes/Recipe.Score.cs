namespace Brindlemoor.Game.Recipes;

public sealed partial class Recipe
{
    private const float TimingShare = 0.2f;
    private const float QualityShare = 0.8f;

    /// <summary>What is left of a score when something that is not food lies on the plate.</summary>
    private const float UnhealthyFactor = 0.5f;

    /// <summary>The worst components of the first evaluation.</summary>
    public RecipeMistakesData? mistakes;
    public float quantityPenalty;

    public bool mistakesSet => mistakes is not null;

    public float QuantityPenalty => quantityPenalty;

    /// <summary>The whole dish, from 0 to 1.</summary>
    public float Score =>
        failured ? 0 : GetScore(RealizationScore, QualityScore, UnhealthlyObjectExists, recipeModifiers);

    public bool UnhealthlyObjectExists =>
        finalContainer.Exists() && finalContainer.MovablesRecursive.Any(movable => movable is not ProductPart);

    /// <summary>The timing, from 0 to 1: full until the time is up, then falling through the overtime.</summary>
    public float RealizationScore
    {
        get
        {
            if (failured)
                return 0;
            if (RemainingTime >= 0)
                return 1;
            var fame = PlayerStats.Me.CurrentFameInfo;
            float over = -RemainingTime;
            return over > fame.recipeBackupTime ? 0 : Calc.Clamp01(1 - over * fame.realizationOverMultiplier);
        }
    }

    /// <summary>The weighted mean of the components less the penalty for unrequested food. Each read judges afresh.</summary>
    public float QualityScore
    {
        get
        {
            quantityPenalty = 0;
            if (failured)
                return 0;

            float total = 0;
            float weights = 0;
            List<ComponentDetailedScore> reports = [];
            foreach (var component in dishComponents)
            {
                float score = component.GetQualityScore(
                    out var report,
                    recipeModifiers is { modifyComponentsQualities: true }
                );
                AffectComponentScoreByRecipeModifiers(ref score);
                total += score * component.componentQualityWeight;
                weights += component.componentQualityWeight;
                reports.Add(report);
            }
            mistakes ??= new RecipeMistakesData(reports, extraProducts);
            quantityPenalty = MeasureUnrequestedFood().Penalty;
            return weights > 0 ? Math.Max(total / weights - quantityPenalty, 0) : 1;
        }
    }

    public static float GetScore(float realization, float quality, bool unhealthlyObject, RecipeModifiers? modifiers) =>
        quality == 0
            ? 0
            : (unhealthlyObject ? UnhealthyFactor : 1) * (TimingShare * realization + QualityShare * quality);

    public float GetMinimalRequireComponentScore() => CriticRule.Threshold;

    public void AffectComponentScoreByRecipeModifiers(ref float componentScore)
    {
        if (recipeModifiers is { modifyComponentsScore: true })
            componentScore = CriticRule.Apply(componentScore);
    }

    /// <summary>A factor for food on the handed-in plates that no requirement names. It is not part of the score.</summary>
    public float GetUnwantedPRoductsTechnicalScoreMultilpier()
    {
        var limits = Constants.Me.dishCompInfos;
        float grams = checkoutContainers
            .SelectMany(plate => plate.parts)
            .Where(part => part.Exists() && ComponentFor(part.ID) is null)
            .Sum(part => part.Quantity);
        if (grams == 0)
            return 1;
        if (grams <= limits.unwantedProductsQuantitySmall)
            return limits.unwantedProductsQuantitySmallMultiplier;
        return grams <= limits.unwantedProductsQuantityLarge ? limits.unwantedProductsQuantityLargeMultiplier : 0;
    }

    /// <summary>The first component that asks for the product. It gets all of that product on the plate.</summary>
    public DishComponent? ComponentFor(int productId) =>
        dishComponents.Find(component => component.RequirementFor(productId) is not null);

    private UnrequestedFood MeasureUnrequestedFood()
    {
        var targets = dishComponents
            .SelectMany(component => component.quantityScoreInfos, (component, info) => (component, info))
            .ToList();
        var strays = (finalContainer.IfExists()?.parts ?? [])
            .Where(part => part.Exists() && !targets.Exists(target => target.info.productId == part.ID))
            .ToList();

        // A stray piece spoils every component, so it counts once for each.
        int times = dishComponents.Count;
        return new UnrequestedFood(
            Target: targets.Sum(target => target.info.targetQuantity),
            HeatedTarget: targets
                .Where(target => target.component.RequirementFor(target.info.productId) is { thermal: true })
                .Sum(target => target.info.targetQuantity),
            Unrequested: times * strays.Sum(part => part.Quantity),
            CookedUnrequested: times
                * strays.Where(part => part.stats.thermalGoodness.AverageThermalGoodness > 0).Sum(part => part.Quantity)
        );
    }
}
