using static Brindlemoor.Game.Recipes.ComponentDetailedScore;

namespace Brindlemoor.Game.Recipes;

public sealed partial class DishComponent
{
    private const float BoilingPoint = 100;

    // The results of the last evaluation; the logs explain them to a developer.
    public float finalThermalScore;
    public float finalTasteScore;
    public float finalTechnicalScore;
    public float finalTemperatureScore;
    public DishThermalStatus eThermalStatus;
    public DishSpiceStatus eSpiceStatus;
    public string TasteLog = "";
    public string ThermalLog = "";
    public string TechnicalLog = "";
    public string TemperatureLog = "";

    public float FinalThermalScore => finalThermalScore;
    public float FinalTasteScore => finalTasteScore;
    public float FinalTechnicalScore => finalTechnicalScore;
    public float FinalTemperatureScore => finalTemperatureScore;

    /// <summary>The component's quality from 0 to 1. With <paramref name="modifyScores"/> a critic is judging.</summary>
    public float GetQualityScore(out ComponentDetailedScore componentScore, bool modifyScores)
    {
        currentOwners.RemoveAll(part => !part.Exists());
        finalTasteScore = TasteAndThermalGoodness(out finalThermalScore, out var tasteFaults, out var donenessFaults);
        finalTechnicalScore = TechnicalGoodness(out var cutFaults, out bool farTooLittle);
        finalTemperatureScore = TemperatureGoodness(out var temperatureFaults);

        float taste = Judged(finalTasteScore);
        float doneness = Judged(finalThermalScore);
        float technique = Judged(finalTechnicalScore);
        var mean = new WeightedMean();
        mean.Add(taste, tasteScoreWeight);
        mean.Add(doneness, thermalScoreWeight);
        mean.Add(technique, technicalScoreWeight);
        mean.Add(Judged(finalTemperatureScore), temperatureScoreWeight);

        float quality = mean.Weight == 0 ? 1 : mean.Value;
        if (farTooLittle)
        {
            float cap = Math.Min(technicalScoreWeight > 0 ? technique : 1, thermalScoreWeight > 0 ? doneness : 1);
            quality = Calc.Clamp(quality, 0, cap);
        }
        componentScore = BuildReport(tasteFaults, MergeTechniqueFaults(donenessFaults, cutFaults), temperatureFaults);
        return quality;

        float Judged(float score) => modifyScores ? CriticRule.Apply(score) : score;
    }

    /// <summary>The taste score, with the doneness score beside it: food never tastes better than it is cooked.</summary>
    public float TasteAndThermalGoodness(out float thermal, out List<WorstTaste> WT, out List<WorstTechnic> TP)
    {
        WT = [];
        TP = [];
        TasteLog = ThermalLog = "";
        var doneness = new WeightedMean();
        var taste = new WeightedMean();
        foreach (var portion in Portions())
        {
            var (stats, requirement) = (portion.Stats, portion.Requirement);
            float cooked = 1;
            if (requirement.thermal)
            {
                cooked = portion.Doneness;
                doneness.Add(cooked, portion.Quantity * requirement.thermalWeight);
                if (cooked != 1)
                    TP.Add(portion.Fault(cooked, new() { BadKitchenApplianceValue = cooked }));
                ThermalLog += $"\n<color=teal>{portion.Name}</color>\n\n{stats.thermalGoodness.ScoreValueLog}";
            }
            if (requirement.taste)
            {
                float flavour = stats.TasteGoodness(requirement, out var faults);
                taste.Add(
                    requirement.thermal ? Calc.Clamp(flavour, 0, cooked) : flavour,
                    portion.Quantity * requirement.tasteWeight
                );
                WT.AddRange(faults ?? []);
                TasteLog += $"\n<color=green>{portion.Name}</color>\n\n";
                if (cooked == 0)
                    TasteLog += "\n<color=red>Product didn't have proper thermal handling score will be 0</color>\n\n";
                TasteLog += stats.TasteLog;
            }
        }

        if (!qualityRequirements.Exists(requirement => requirement.thermal))
            thermalScoreWeight = 0;
        if (!qualityRequirements.Exists(requirement => requirement.taste))
            tasteScoreWeight = 0;
        thermal = doneness.Value;
        return taste.Value;
    }

    /// <summary>The score for the size of the pieces, scaled down when there is too much or too little of them.</summary>
    public float TechnicalGoodness(out List<WorstTechnic> TP, out bool shouldCapToThermal)
    {
        TP = [];
        TechnicalLog = "\n";
        shouldCapToThermal = false;
        if (!qualityRequirements.Exists(requirement => requirement.technical))
            technicalScoreWeight = 0;
        var judged = Portions().Where(portion => portion.Requirement.technical).ToList();
        if (judged.Count == 0)
            return 0;

        float sum = 0;
        foreach (var portion in judged)
        {
            float score = portion.Stats.GetTechnicalScore(portion.Requirement);
            sum += score;
            if (score != 1)
                TP.Add(portion.Fault(score, new() { BadlyChoopedPortionsValue = score }));
            TechnicalLog +=
                $"{portion.Stats.TechnicalLog} Weight: {portion.Quantity * portion.Requirement.technicalWeight}\n";
        }

        float found = judged.Sum(portion => portion.Stats.quantity);
        float target = quantityScoreInfos
            .Where(info => judged.Exists(portion => portion.Stats.productID == info.productId))
            .Sum(info => info.targetQuantity);
        float ratio = found == 0 ? 1 : Math.Min(found, target) / Math.Max(found, target);
        shouldCapToThermal = found < target && ratio < Constants.Me.SatisfyingProductsQuantityRatio;
        if (ratio < acceptableAmoutRatio)
        {
            sum *= ratio;
            TP.Add(new(judged[^1].Stats.productID, new() { UsedBadAmoutOfProductValue = ratio }, ratio, 1));
            TechnicalLog +=
                $"\nInappropriate quantity of components:. Desired: {target} found: {found}\nUsing score ratio: {ratio}";
        }
        TechnicalLog +=
            $"\n\nScore Sum: {sum}\nNo of eligable parts: {judged.Count}\nFinal score = {sum / judged.Count}";
        return sum / judged.Count;
    }

    /// <summary>The score for the serving temperature. Frozen food that should be hot scores below 0.</summary>
    public float TemperatureGoodness(out List<WorstTemperature> TP)
    {
        TP = [];
        TemperatureLog = "";
        var mean = new WeightedMean();
        foreach (var portion in Portions().Where(portion => portion.Requirement.temperature))
        {
            var requirement = portion.Requirement;
            float degrees = portion.Part?.Temperature ?? recipe?.finalContainer?.FluidsTemperature ?? 0;
            float score = TemperatureScore(degrees, requirement);
            float weight = portion.Quantity * requirement.temperatureWeight;
            mean.Add(score, weight);
            if (score < 1)
            {
                var reason =
                    degrees > requirement.goodTemperature
                        ? TemperatureFaultReason.TooHot
                        : TemperatureFaultReason.TooCold;
                TP.Add(new(requirement.productID, reason, score, requirement.temperatureWeight));
            }
            TemperatureLog += $"{portion.Name} Score: {score} Weight {weight} \n\n";
        }
        TemperatureLog += $" SumWeight: {mean.Weight}";
        if (!qualityRequirements.Exists(requirement => requirement.temperature))
            temperatureScoreWeight = 0;
        return mean.Value;
    }

    /// <summary>The doneness score of the solid pieces alone.</summary>
    public float ThermalGoodness()
    {
        var mean = new WeightedMean();
        foreach (var portion in Portions().Where(portion => portion.Part is not null && portion.Requirement.thermal))
            mean.Add(portion.Doneness, portion.Quantity * portion.Requirement.thermalWeight);
        return mean.Value;
    }

    public DishThermalStatus GetThermalAverege()
    {
        var bands = Constants.Me.recipeInfos;
        float points = currentOwners
            .Select(part => part.stats.thermalGoodness.AverageThermalGoodness)
            .DefaultIfEmpty()
            .Average();
        return eThermalStatus = Classify(points, bands.semiRaw, bands.perfect, bands.tooMuch);
    }

    public DishSpiceStatus GetSpicyAverege()
    {
        var bands = Constants.Me.recipeInfos;
        float taste = TasteAndThermalGoodness(out _, out _, out _);
        return eSpiceStatus = (DishSpiceStatus)Classify(taste, bands.semiBland, bands.perfectSpice, bands.tooSpicy);
    }

    private static float TemperatureScore(float degrees, DishComponentQualityRequirements requirement)
    {
        float wanted = requirement.goodTemperature;
        if (requirement.checkGoodOrGreater ? degrees >= wanted : degrees <= wanted)
            return 1;

        // The score falls to 0 at freezing or at boiling, which leaves no slope for a limit that lies just there.
        float range = requirement.checkGoodOrGreater ? wanted : BoilingPoint - wanted;
        return range <= 0 ? 0 : 1 - Math.Abs(degrees - wanted) / range;
    }

    /// <summary>Both kinds of status number their steps alike, so one scale serves doneness and seasoning.</summary>
    private static DishThermalStatus Classify(float value, Vector2 under, Vector2 perfect, Vector2 over)
    {
        if (value <= under.X)
            return DishThermalStatus.raw;
        if (Within(under))
            return DishThermalStatus.semiRaw;
        if (Within(perfect))
            return DishThermalStatus.perfectthermal;
        if (Within(over))
            return DishThermalStatus.toomuch;
        return value > over.Y ? DishThermalStatus.overmuch : DishThermalStatus.normal;

        bool Within(Vector2 band) => band.X < value && value <= band.Y;
    }

    private IEnumerable<Portion> Portions()
    {
        foreach (var part in currentOwners)
        {
            if (part.Exists() && RequirementFor(part.ID) is { } requirement)
                yield return new Portion(part.stats, requirement, part);
        }
        foreach (var fluid in ownerFluids)
        {
            if (RequirementFor(fluid.productID) is { } requirement)
                yield return new Portion(fluid, requirement, null);
        }
    }

    /// <summary>A plated piece, or a fluid when there is no part, with the requirement that it is judged by.</summary>
    private sealed record Portion(
        ProductPartStats Stats,
        DishComponentQualityRequirements Requirement,
        ProductPart? Part
    )
    {
        public float Quantity => Part?.Quantity ?? Stats.quantity;

        public string Name => Localization.Get(Stats);

        public float Doneness => Stats.thermalGoodness.GetScoreValue(Requirement.cookingType, fromVisual: Part is null);

        public WorstTechnic Fault(float score, BadTechnickDetails details) =>
            new(Stats.productID, details, score, Requirement.technicalWeight);
    }

    private struct WeightedMean
    {
        private float sum;

        public float Weight { get; private set; }

        public readonly float Value => Weight > 0 ? sum / Weight : 0;

        public void Add(float value, float weight)
        {
            sum += value * weight;
            Weight += weight;
        }
    }
}
