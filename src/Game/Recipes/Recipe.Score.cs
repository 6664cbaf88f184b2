using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Recipes;

public sealed partial class Recipe
{
    private const float TimingShare = 0.2f;
    private const float QualityShare = 0.8f;

    /// <summary>What is left of a score when something that is not food lies on the plate.</summary>
    private const float UnhealthyFactor = 0.5f;

    /// <summary>The worst components of the verdict; until the hand-in, of a judging made now.</summary>
    public RecipeMistakesData? mistakes => CurrentVerdict.Mistakes;

    /// <summary>The penalty for unrequested food, of the verdict or of a judging made now.</summary>
    public float quantityPenalty => CurrentVerdict.QuantityPenalty;

    public bool mistakesSet => mistakes is not null;

    public float QuantityPenalty => quantityPenalty;

    /// <summary>The verdict of the hand-in; null until then.</summary>
    public DishVerdict? Verdict { get; private set; }

    /// <summary>The whole dish, from 0 to 1.</summary>
    public float Score => CurrentVerdict.Score;

    [Reserved]
    public bool UnhealthlyObjectExists => Verdict?.UnhealthyObject ?? HoldsSomethingElse();

    /// <summary>The timing, from 0 to 1: full until the time is up, then falling through the overtime.</summary>
    public float RealizationScore => Verdict?.RealizationScore ?? MeasureRealization();

    /// <summary>The weighted mean of the components less the penalty for unrequested food.</summary>
    public float QualityScore => CurrentVerdict.QualityScore;

    private DishVerdict CurrentVerdict => Verdict ?? Judge();

    /// <summary>Judges the dish as it stands, changing nothing.</summary>
    public DishVerdict Judge()
    {
        DishVerdict.Count();
        var stars = customStars;
        float realization = MeasureRealization();
        bool unhealthy = HoldsSomethingElse();
        bool critic = recipeModifiers is { modifyComponentsQualities: true };
        var components = dishComponents.Select(component => component.Judge(critic)).ToList();
        if (failured)
            return new DishVerdict(components, 0, 0, 0, 0, StarsOf(0), unhealthy, null);

        float total = 0;
        float weights = 0;
        foreach (var (component, judged) in dishComponents.Zip(components))
        {
            float componentScore = judged.Quality;
            AffectComponentScoreByRecipeModifiers(ref componentScore);
            total += componentScore * component.componentQualityWeight;
            weights += component.componentQualityWeight;
        }
        var mistakes = new RecipeMistakesData([.. components.Select(judged => judged.Report)], extraProducts);
        float penalty = MeasureUnrequestedFood().Penalty;
        float quality = weights > 0 ? Math.Max(total / weights - penalty, 0) : 1;
        float whole = GetScore(realization, quality, unhealthy, recipeModifiers);
        return new DishVerdict(components, quality, penalty, realization, whole, StarsOf(whole), unhealthy, mistakes);

        int StarsOf(float score) => stars != StarsFromScore ? stars : Constants.Me.GetStars(score);
    }

    /// <summary>Keeps the verdict of the hand-in. The order is judged by it from now on.</summary>
    public void HandIn(DishVerdict verdict) => Verdict = verdict;

    /// <summary>Drops the plated pieces that no longer exist, as the hand-in does before it judges.</summary>
    public void ForgetLostFood()
    {
        foreach (var component in dishComponents)
            component.ForgetLostFood();
    }

    private bool HoldsSomethingElse() =>
        finalContainer.Exists() && finalContainer.MovablesRecursive.Any(movable => movable is not ProductPart);

    private float MeasureRealization()
    {
        if (failured)
            return 0;
        if (RemainingTime >= 0)
            return 1;
        var fame = PlayerStats.Me.CurrentFameInfo;
        float over = -RemainingTime;
        return over > fame.recipeBackupTime ? 0 : Calc.Clamp01(1 - over * fame.realizationOverMultiplier);
    }

    public static float GetScore(float realization, float quality, bool unhealthlyObject, RecipeModifiers? modifiers) =>
        quality == 0
            ? 0
            : (unhealthlyObject ? UnhealthyFactor : 1) * (TimingShare * realization + QualityShare * quality);

    [Reserved]
    public float GetMinimalRequireComponentScore() => CriticRule.Threshold;

    public void AffectComponentScoreByRecipeModifiers(ref float componentScore)
    {
        if (recipeModifiers is { modifyComponentsScore: true })
            componentScore = CriticRule.Apply(componentScore);
    }

    /// <summary>A factor for food on the handed-in plates that no requirement names. It is not part of the score.</summary>
    [Reserved]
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

    /// <summary>How much of what lies on the plate, pieces and poured liquids, some component of the dish asks for.</summary>
    public float QuantityAskedFor(Container plate) =>
        plate.parts.Where(part => part.Exists() && ComponentFor(part.ID) is not null).Sum(part => part.Quantity)
        + plate
            .virtualProductPartStats.Where(portion => portion.fluid && ComponentFor(portion.productID) is not null)
            .Sum(portion => portion.quantity);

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
