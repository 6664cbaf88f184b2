/*
 * Turns one judging of the component into its report of scores and worst faults. Judge has
 * MergeTechniqueFaults fold the doneness, cut, amount and missing-product faults into one list,
 * then passes that list to BuildReport with the sub-scores and weights. Missing products are
 * worked out from the food present at the time of the call.
 */
using Brindlemoor.Game.Foundation;
using static Brindlemoor.Game.Recipes.ComponentDetailedScore;

namespace Brindlemoor.Game.Recipes;

public sealed partial class DishComponent
{
    private const int ReportedFaults = 3;
    private const int FullMarks = 100;

    /// <summary>Below 1, so that it counts as a fault, and apart from the -1 that means "not set".</summary>
    private const float MissingMark = -0.01f;

    /// <summary>
    /// Except works on sets, so an absent product that two requirements name is listed once.
    /// </summary>
    public List<WorstTechnic> GetListOfMissingProducts() =>
        [
            .. qualityRequirements
                .Select(requirement => requirement.productID)
                .Except(Portions().Select(portion => portion.Stats.productID))
                .Select(id => new WorstTechnic(id, new() { MissingProductValue = MissingMark }, 0, 1)),
        ];

    /// <summary>
    /// DistinctBy keeps the first fault listed for an id, so input order matters; the sort, lowest
    /// score first, comes after.
    /// </summary>
    private static T[] Worst<T>(IEnumerable<T> faults, Func<T, int> id, Func<T, float> score) =>
        [.. faults.DistinctBy(id).OrderBy(score).Take(ReportedFaults)];

    /// <summary>One list of doneness, cut, amount and missing-product faults, merged where they concern one product.</summary>
    private List<WorstTechnic> MergeTechniqueFaults(List<WorstTechnic> donenessFaults, List<WorstTechnic> cutFaults)
    {
        List<WorstTechnic> merged = [.. donenessFaults];
        foreach (var fault in cutFaults)
        {
            // Null means the fault was added as a new entry with its own details; adding them
            // again would count them twice.
            if (Merge(fault) is not { } details)
                continue;
            details.BadKitchenApplianceValue += Calc.Clamp01(fault.BadTech.BadKitchenApplianceValue);
            details.BadlyChoopedPortionsValue =
                (details.BadlyChoopedPortionsValue + Calc.Clamp01(fault.BadTech.BadlyChoopedPortionsValue)) / 2;
            details.UsedBadAmoutOfProductValue += Calc.Clamp01(fault.BadTech.UsedBadAmoutOfProductValue);
        }
        foreach (var fault in GetListOfMissingProducts())
            Merge(fault)?.MissingProductValue += fault.BadTech.MissingProductValue;
        return merged;

        BadTechnickDetails? Merge(WorstTechnic fault)
        {
            if (merged.Find(entry => entry.Id == fault.Id) is not { } earlier)
            {
                merged.Add(fault);
                return null;
            }
            // At the default ratio of 0.5 this is a mean: 0.4 and 0.8 give 0.6. A third fault is
            // then averaged with that 0.6.
            earlier.TechnicWeight = (earlier.TechnicWeight + fault.TechnicWeight) * SumRatio;
            earlier.Score = (earlier.Score + fault.Score) * SumRatio;
            return earlier.BadTech;
        }
    }

    /// <summary>
    /// A criterion without faults reports full marks, even where its sub-score is 0 because nothing
    /// was judged. The casts drop decimals, so a taste of 0.876 becomes 87.
    /// </summary>
    private ComponentDetailedScore BuildReport(
        SubScores scores,
        SubScores weights,
        List<WorstTaste> tastes,
        List<WorstTechnic> techniques,
        List<WorstTemperature> temperatures
    )
    {
        // A missing product can be a fault while both weights are 0, hence the divisor of 1 below.
        float techniqueWeights = weights.Technical + weights.Thermal;
        return new ComponentDetailedScore
        {
            ComponentID = ID,
            ComponentName = Localization.Get($"product_{ID}"),
            TasteWeight = weights.Taste,
            TasteScore = tastes is [{ Id: not -1 }, ..] ? (int)(scores.Taste * FullMarks) : FullMarks,
            Worst3Tastes = Worst(tastes, fault => fault.Id, fault => fault.Score),
            TechnicalWeight = weights.Technical,
            TechnicalScore =
                techniques.Count == 0
                    ? FullMarks
                    : (scores.Technical + scores.Thermal) / (techniqueWeights == 0 ? 1 : techniqueWeights),
            Worst3Technics = Worst(techniques, fault => fault.Id, fault => fault.Score),
            TemperatureWeight = weights.Temperature,
            TemperatureScore = temperatures.Count > 0 ? (int)(scores.Temperature * FullMarks) : FullMarks,
            Worst3Temperatures = Worst(temperatures, fault => fault.Id, fault => fault.Score),
        };
    }
}
