/*
 * Judges the food given to the component by taste, doneness, technique and serving temperature.
 * Portions pairs each piece or fluid with its requirement, a method for each criterion (taste and
 * doneness share one) turns the portions into a score and a list of faults, and Judge weighs the
 * scores into one quality, caps it and has the report built. Explain runs the same methods with a
 * Trace to get the logs. Nothing is cached here: until the order has a verdict, reading a score
 * judges the current food again.
 */
using System.Text;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using static Brindlemoor.Game.Recipes.ComponentDetailedScore;

namespace Brindlemoor.Game.Recipes;

public sealed partial class DishComponent
{
    /// <summary>
    /// The upper end of the scale for food that must stay below a limit, as freezing is the lower
    /// end for hot food.
    /// </summary>
    private const float BoilingPoint = 100;

    /// <summary>The sub-scores of the order's verdict once it is handed in; until then, of a judging made now.</summary>
    public float finalThermalScore => Verdict.Thermal;
    public float finalTasteScore => Verdict.Taste;
    public float finalTechnicalScore => Verdict.Technical;
    public float finalTemperatureScore => Verdict.Temperature;
    /// <summary>
    /// Holds the last result of GetThermalAverege; until that runs it reads raw, the enum's zero
    /// value.
    /// </summary>
    public DishThermalStatus eThermalStatus;
    /// <summary>
    /// Holds the last result of GetSpicyAverege, and reads bland until then.
    /// </summary>
    public DishSpiceStatus eSpiceStatus;

    // The logs explain a judging to a developer. Each is written when it is read.
    public string TasteLog => Explain().Taste;

    [Reserved]
    public string ThermalLog => Explain().Thermal;
    public string TechnicalLog => Explain().Technical;

    [Reserved]
    public string TemperatureLog => Explain().Temperature;

    public float FinalThermalScore => finalThermalScore;
    public float FinalTasteScore => finalTasteScore;
    public float FinalTechnicalScore => finalTechnicalScore;
    public float FinalTemperatureScore => finalTemperatureScore;

    /// <summary>
    /// A verdict that has no entry for this component also falls through to a new judging. Reading
    /// all four scores before the hand-in therefore judges four times.
    /// </summary>
    private ComponentVerdict Verdict => recipe?.Verdict?.For(this) ?? Judge(CriticJudges);

    /// <summary>
    /// False for a template, which has no order, and for an order without modifiers.
    /// </summary>
    private bool CriticJudges => recipe?.recipeModifiers is { modifyComponentsQualities: true };

    /// <summary>The component's quality from 0 to 1. With <paramref name="modifyScores"/> a critic is judging.</summary>
    public float GetQualityScore(out ComponentDetailedScore componentScore, bool modifyScores)
    {
        // Judge merely skips lost pieces. Here they leave the list itself, which Completed and
        // GetThermalAverege read without a check.
        ForgetLostFood();
        var verdict = Judge(modifyScores);
        componentScore = verdict.Report;
        return verdict.Quality;
    }

    /// <summary>Drops the plated pieces that no longer exist.</summary>
    public void ForgetLostFood() => currentOwners.RemoveAll(part => !part.Exists());

    /// <summary>
    /// Judges the component as it stands, changing nothing of the component or its order. With
    /// <paramref name="critic"/> a critic is judging.
    /// </summary>
    public ComponentVerdict Judge(bool critic)
    {
        float tasteScore = TasteAndThermalGoodness(out float thermalScore, out var tasteFaults, out var donenessFaults);
        float technicalScore = TechnicalGoodness(out var cutFaults, out bool farTooLittle);
        float temperatureScore = TemperatureGoodness(out var temperatureFaults);
        var weights = Weights;

        // The critic's markdown is applied to each score before weighing, so one weak criterion is
        // punished even when the mean is good.
        float taste = Judged(tasteScore);
        float doneness = Judged(thermalScore);
        float technique = Judged(technicalScore);
        var mean = new WeightedMean();
        mean.Add(taste, weights.Taste);
        mean.Add(doneness, weights.Thermal);
        mean.Add(technique, weights.Technical);
        mean.Add(Judged(temperatureScore), weights.Temperature);

        // No weight means that nothing is asked of the component, which counts as perfect; the
        // mean alone would give 0.
        float quality = mean.Weight == 0 ? 1 : mean.Value;
        if (farTooLittle)
        {
            // A criterion without weight counts as 1 and cannot lower the cap. With equal weights,
            // taste 1, doneness 0.8, technique 0.3 and temperature 1 average 0.775, and far too
            // little food cuts that to 0.3. The lower bound matters because a temperature score
            // can be negative.
            float cap = Math.Min(weights.Technical > 0 ? technique : 1, weights.Thermal > 0 ? doneness : 1);
            quality = Calc.Clamp(quality, 0, cap);
        }
        // Pieces raw in part, or burnt, make no good dish however well they are cut and served: a component of cooked
        // pieces is worth at most how well they are cooked. A sauce that was only warmed loses its doneness score alone.
        if (
            weights.Thermal > 0
            && Portions().Any(static portion => portion is { Part: not null, Requirement.thermal: true })
        )
            quality = Math.Min(quality, Judged(ThermalGoodness()));
        // The verdict and the report carry the scores as measured; the critic affects the quality
        // alone.
        var sub = new SubScores(tasteScore, thermalScore, technicalScore, temperatureScore);
        var report = BuildReport(
            sub,
            weights,
            tasteFaults,
            MergeTechniqueFaults(donenessFaults, cutFaults),
            temperatureFaults
        );
        return new ComponentVerdict(this, tasteScore, thermalScore, technicalScore, temperatureScore, quality, report);

        // At fame level 2 the threshold is 0.7, so a score of 0.5 becomes 0.5 * 0.62 = 0.31, while
        // 0.7 stays as it is.
        float Judged(float score) => critic ? CriticRule.Apply(score) : score;
    }

    /// <summary>The logs of a judging made now.</summary>
    public ComponentLogs Explain()
    {
        // The traces come from the scoring methods themselves, so the logs cannot drift from the
        // scores. They show no critic's markdown, since that is applied in Judge.
        var trace = new Trace();
        TasteAndThermalGoodness(out _, out _, out _, trace);
        TechnicalGoodness(out _, out _, trace);
        TemperatureGoodness(out _, trace);
        return new ComponentLogs(
            trace.Taste.ToString(),
            trace.Thermal.ToString(),
            trace.Technical.ToString(),
            trace.Temperature.ToString()
        );
    }

    /// <summary>The authored weights, with 0 for a criterion that no requirement asks for.</summary>
    private SubScores Weights =>
        new(
            Asked(requirement => requirement.taste) ? tasteScoreWeight : 0,
            Asked(requirement => requirement.thermal) ? thermalScoreWeight : 0,
            Asked(requirement => requirement.technical) ? technicalScoreWeight : 0,
            Asked(requirement => requirement.temperature) ? temperatureScoreWeight : 0
        );

    /// <summary>
    /// Looks at the requirements, not at the food: when a product is absent its criterion keeps its
    /// weight, and with no other portion to judge it scores 0 and pulls the quality down.
    /// </summary>
    private bool Asked(Predicate<DishComponentQualityRequirements> criterion) => qualityRequirements.Exists(criterion);

    /// <summary>The taste score, with the doneness score beside it: food never tastes better than it is cooked.</summary>
    public float TasteAndThermalGoodness(out float thermal, out List<WorstTaste> WT, out List<WorstTechnic> TP) =>
        TasteAndThermalGoodness(out thermal, out WT, out TP, null);

    /// <summary>
    /// Both criteria share one loop because the taste of each portion is limited by the doneness of
    /// that same portion, not by the average.
    /// </summary>
    private float TasteAndThermalGoodness(
        out float thermal,
        out List<WorstTaste> WT,
        out List<WorstTechnic> TP,
        Trace? trace
    )
    {
        WT = [];
        TP = [];
        var doneness = new WeightedMean();
        var taste = new WeightedMean();
        foreach (var portion in Portions())
        {
            var (stats, requirement) = (portion.Stats, portion.Requirement);
            // Stays 1 for a portion that is not judged on doneness, so the log below does not call
            // it badly cooked.
            float cooked = 1;
            if (requirement.thermal)
            {
                cooked = portion.Doneness;
                // Weighted by amount: with a weight of 1, 100 g at 1 and 300 g at 0.6 give 280 /
                // 400 = 0.7.
                doneness.Add(cooked, portion.Quantity * requirement.thermalWeight);
                if (cooked != 1)
                    TP.Add(portion.Fault(cooked, new() { BadKitchenApplianceValue = cooked }));
                trace?.Thermal.Append($"\n<color=teal>{portion.Name}</color>\n\n{stats.thermalGoodness.ScoreValueLog}");
            }
            if (requirement.taste)
            {
                float flavour = stats.TasteGoodness(requirement, out var faults);
                // A flavour of 0.9 on a piece cooked to 0.5 counts as 0.5.
                taste.Add(
                    requirement.thermal ? Calc.Clamp(flavour, 0, cooked) : flavour,
                    portion.Quantity * requirement.tasteWeight
                );
                WT.AddRange(faults ?? []);
                if (trace is null)
                    continue;
                trace.Taste.Append($"\n<color=green>{portion.Name}</color>\n\n");
                if (cooked == 0)
                    trace.Taste.Append(
                        "\n<color=red>Product didn't have proper thermal handling score will be 0</color>\n\n"
                    );
                trace.Taste.Append(stats.TasteLog);
            }
        }
        thermal = doneness.Value;
        return taste.Value;
    }

    /// <summary>The score for the size of the pieces, scaled down when there is too much or too little of them.</summary>
    public float TechnicalGoodness(out List<WorstTechnic> TP, out bool shouldCapToThermal) =>
        TechnicalGoodness(out TP, out shouldCapToThermal, null);

    /// <summary>
    /// The pieces count equally here, whatever their size: the result is the sum of their scores
    /// divided by their number, then scaled by the amount ratio.
    /// </summary>
    private float TechnicalGoodness(out List<WorstTechnic> TP, out bool shouldCapToThermal, Trace? trace)
    {
        TP = [];
        trace?.Technical.Append('\n');
        shouldCapToThermal = false;
        // Made into a list because it is read several times, and Portions would walk the food
        // again each time.
        var judged = Portions().Where(portion => portion.Requirement.technical).ToList();
        // Leaves before the division by the count; Weights drops the criterion if no requirement
        // asks for it.
        if (judged.Count == 0)
            return 0;

        float sum = 0;
        foreach (var portion in judged)
        {
            float score = portion.Stats.GetTechnicalScore(portion.Requirement);
            sum += score;
            if (score != 1)
                TP.Add(portion.Fault(score, new() { BadlyChoopedPortionsValue = score }));
            trace?.Technical.Append(
                $"{portion.Stats.TechnicalLog} Weight: {portion.Quantity * portion.Requirement.technicalWeight}\n"
            );
        }

        float found = judged.Sum(portion => portion.Stats.quantity);
        // Only products that are present add to the target; an absent one is reported as missing
        // instead. The amounts are compared as totals, so 150 and 50 against targets of 100 each
        // give a ratio of 1.
        float target = quantityScoreInfos
            .Where(info => judged.Exists(portion => portion.Stats.productID == info.productId))
            .Sum(info => info.targetQuantity);
        // Too much and too little cost alike: 80 or 125 against a target of 100 both give 0.8. The
        // check on found avoids dividing 0 by 0.
        float ratio = found == 0 ? 1 : Math.Min(found, target) / Math.Max(found, target);
        // Only a shortage can cap the quality in Judge; an excess just scales the score down.
        shouldCapToThermal = found < target && ratio < Constants.Me.SatisfyingProductsQuantityRatio;
        if (ratio < acceptableAmoutRatio)
        {
            // Scores of 1 and 0.5 with a ratio of 0.8 end as 1.5 * 0.8 / 2 = 0.6.
            sum *= ratio;
            // One fault stands for the whole amount, filed under the product of the last judged
            // portion.
            TP.Add(new(judged[^1].Stats.productID, new() { UsedBadAmoutOfProductValue = ratio }, ratio, 1));
            trace?.Technical.Append(
                $"\nInappropriate quantity of components:. Desired: {target} found: {found}\nUsing score ratio: {ratio}"
            );
        }
        trace?.Technical.Append(
            $"\n\nScore Sum: {sum}\nNo of eligable parts: {judged.Count}\nFinal score = {sum / judged.Count}"
        );
        return sum / judged.Count;
    }

    /// <summary>The score for the serving temperature. Frozen food that should be hot scores below 0.</summary>
    public float TemperatureGoodness(out List<WorstTemperature> TP) => TemperatureGoodness(out TP, null);

    private float TemperatureGoodness(out List<WorstTemperature> TP, Trace? trace)
    {
        TP = [];
        var mean = new WeightedMean();
        foreach (var portion in Portions().Where(portion => portion.Requirement.temperature))
        {
            var requirement = portion.Requirement;
            // A fluid has no part, so it takes the temperature of the order's final container, or
            // 0 degrees without one.
            float degrees = portion.Part?.Temperature ?? recipe?.finalContainer?.FluidsTemperature ?? 0;
            float score = TemperatureScore(degrees, requirement);
            float weight = portion.Quantity * requirement.temperatureWeight;
            mean.Add(score, weight);
            if (score < 1)
            {
                // A score below 1 means the limit was missed, so the side on which the food lies
                // gives the reason.
                var reason =
                    degrees > requirement.goodTemperature
                        ? TemperatureFaultReason.TooHot
                        : TemperatureFaultReason.TooCold;
                TP.Add(new(requirement.productID, reason, score, requirement.temperatureWeight));
            }
            trace?.Temperature.Append($"{portion.Name} Score: {score} Weight {weight} \n\n");
        }
        trace?.Temperature.Append($" SumWeight: {mean.Weight}");
        return mean.Value;
    }

    /// <summary>The doneness score of the solid pieces alone.</summary>
    public float ThermalGoodness()
    {
        // Gives 0 when there are no such pieces, which is why Judge looks for one before using
        // this as a cap.
        var mean = new WeightedMean();
        foreach (var portion in Portions().Where(portion => portion.Part is not null && portion.Requirement.thermal))
            mean.Add(portion.Doneness, portion.Quantity * portion.Requirement.thermalWeight);
        return mean.Value;
    }

    /// <summary>
    /// Each piece counts once, whatever its weight or requirement, and fluids are left out.
    /// DefaultIfEmpty supplies a 0, since Average throws on an empty sequence.
    /// </summary>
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
        float taste = finalTasteScore;
        // The cast relies on both enums keeping the same order: 4, for example, is perfectthermal
        // and perfectspicy. Reordering one alone would give wrong statuses.
        return eSpiceStatus = (DishSpiceStatus)Classify(taste, bands.semiBland, bands.perfectSpice, bands.tooSpicy);
    }

    private static float TemperatureScore(float degrees, DishComponentQualityRequirements requirement)
    {
        float wanted = requirement.goodTemperature;
        if (requirement.checkGoodOrGreater ? degrees >= wanted : degrees <= wanted)
            return 1;

        // The score falls to 0 at freezing or at boiling, which leaves no slope for a limit that lies just there.
        float range = requirement.checkGoodOrGreater ? wanted : BoilingPoint - wanted;
        // For at least 60 degrees, 45 scores 1 - 15 / 60 = 0.75 and -15 scores -0.25. For at most
        // 10, the range is 90 and 55 scores 0.5.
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
        // A value in a gap between two bands is normal.
        return value > over.Y ? DishThermalStatus.overmuch : DishThermalStatus.normal;

        // Open below and closed above, so a value on the border of two touching bands belongs to
        // the lower one.
        bool Within(Vector2 band) => band.X < value && value <= band.Y;
    }

    /// <summary>
    /// Yields pieces before fluids and leaves out food that no requirement names. It runs lazily
    /// over the live lists, so they must not change during a loop over it.
    /// </summary>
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

    /// <summary>One figure for each criterion: a sub-score, or its weight.</summary>
    private readonly record struct SubScores(float Taste, float Thermal, float Technical, float Temperature);

    /// <summary>
    /// Passed as null when only scores are wanted; the ?. calls then skip building the strings too.
    /// </summary>
    private sealed class Trace
    {
        public readonly StringBuilder Taste = new();
        public readonly StringBuilder Thermal = new();
        public readonly StringBuilder Technical = new();
        public readonly StringBuilder Temperature = new();
    }

    /// <summary>
    /// A mutable struct: keep it in a local variable, since Add on a copy leaves the first one
    /// unchanged.
    /// </summary>
    private struct WeightedMean
    {
        private float sum;

        public float Weight { get; private set; }

        /// <summary>
        /// An empty mean is 0 rather than NaN; callers that must tell it from a true 0 check
        /// Weight.
        /// </summary>
        public readonly float Value => Weight > 0 ? sum / Weight : 0;

        public void Add(float value, float weight)
        {
            sum += value * weight;
            Weight += weight;
        }
    }
}
