/*
 * Judges a portion against a dish component's requirements, separately for taste and for size.
 * Taste scoring compares each collected flavour with a target that grows with the portion's
 * weight, averages the scores of the wanted flavours, and lowers the result by the share of
 * unwanted ones. Whatever was not right is also gathered in a list of faults. Scoring is not a
 * pure read: it rewrites the log fields, and taste scoring can add empty entries to takenFlavours.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using TasteFault = Brindlemoor.Game.Recipes.ComponentDetailedScore.WorstTaste;
using TasteReason = Brindlemoor.Game.Recipes.ComponentDetailedScore.TasteFaultReason;

namespace Brindlemoor.Game.Products;

public sealed partial class ProductPartStats
{
    /// <summary>
    /// Lies below every regular score, so a caller can tell a portion that was not judged from one
    /// that scored 0.
    /// </summary>
    private const float NoTasteScore = -1;
    /// <summary>
    /// Goes only into the fault entry. The total is lowered through UnwantedMultiplier instead, so
    /// this value is never summed.
    /// </summary>
    private const float UnwantedTasteScore = -0.01f;
    private const float RoughSizeScore = 0.5f;

    /// <summary>A readable trace of the last taste scoring.</summary>
    [MaxLength(SavedValues.LongestLog)]
    public string TasteLog = "";

    /// <summary>A readable trace of the last scoring of the portion's size.</summary>
    [MaxLength(SavedValues.LongestLog)]
    public string TechnicalLog = "";

    public float TasteGoodness(DishComponentQualityRequirements? rqr)
    {
        var score = TasteGoodness(rqr, out _);
        Log.Info(TasteLog);
        return score;
    }

    /// <summary>The taste score from 0 to 1 (-1 without requirements), with every flavour that was not right.</summary>
    public float TasteGoodness(DishComponentQualityRequirements? rqr, out List<TasteFault> WT)
    {
        // Both results are reset before the first return, so an early exit leaves no faults or
        // text from a previous scoring.
        WT = [];
        TasteLog = "";
        if (rqr is null || takenFlavours is null)
            return NoTasteScore;
        if (rqr.tasteRequirements.Count == 0)
        {
            TasteLog += "Without taste requirements: Total product score: MAX \n";
            return 1;
        }
        // The presence of a toxic id is enough, whatever its amount, and ends the scoring with an
        // empty fault list.
        if (Constants.Me.dishCompInfos.toxicTastesIds.Any(takenFlavours.ContainsKey))
            return 0;

        // ScoreFlavours walks takenFlavours, not the requirements, so a wanted flavour that is
        // missing needs an entry at 0 to be scored as a shortfall. TryAdd leaves amounts already
        // present alone and tolerates a product that is required twice.
        foreach (var wanted in rqr.tasteRequirements)
            takenFlavours.TryAdd(wanted.productID, 0);
        TasteLog += $"Product weight: {quantity} Taken flavours: \n\n";
        return ScoreFlavours(rqr, WT);
    }

    /// <summary>Falls from the top of the range to its bottom as the difference grows to the band's width.</summary>
    public float GetTasteValueInRange(
        float tasteDifference,
        float RangeTasteMaxDiff,
        float RangeMinValue,
        float RangeMaxValue
    ) =>
        Calc.Clamp(
            RangeMaxValue - tasteDifference / RangeTasteMaxDiff * (RangeMaxValue - RangeMinValue),
            RangeMinValue,
            RangeMaxValue
        );

    /// <summary>1 for a portion of the wanted size, a half for roughly that size, else 0.</summary>
    public float GetTechnicalScore(DishComponentQualityRequirements qr)
    {
        // With both limits at zero the size is not judged, and any quantity gets full marks.
        if (qr.smallTechnicalLimit == Vector2.Zero && qr.bigTechnicalLimit == Vector2.Zero)
            return 1;

        var name = Localization.Get($"product_{qr.productID}");
        (var score, TechnicalLog) =
            IsWithin(qr.smallTechnicalLimit) ? (1, $" {name}:  Score: 1 - SmallTechnicalLimit \n")
            : IsWithin(qr.bigTechnicalLimit) ? (RoughSizeScore, $" {name}:  Score: 0.5 - BigTechnicalLimit \n")
            : (0f, $" {name}: {qr.productID} Score: 0 - Out of technical range \n");
        return score;

        // Both ends of the range count as inside. The small range is tested first, so a quantity
        // within both gets the full score.
        bool IsWithin(Vector2 limits) => limits.X <= quantity && quantity <= limits.Y;
    }

    /// <summary>
    /// For example, two wanted flavours scoring 1 and 0.5 sum to 1.5; if the unwanted share earns a
    /// multiplier of 0.8, the result is 1.5 * 0.8 / 2 = 0.6.
    /// </summary>
    private float ScoreFlavours(DishComponentQualityRequirements rqr, List<TasteFault> faults)
    {
        var allFlavour = takenFlavours.Total();
        float unwanted = 0,
            scoreSum = 0;
        var scored = 0;

        foreach (var (id, amount) in takenFlavours)
        {
            // Ids without a product group are neither scored nor reported, though their amounts
            // are still part of allFlavour.
            if (ProductsManager.Me.GetProductGroup(id) is null)
                continue;

            if (rqr.tasteRequirements.Find(taste => taste.productID == id) is { } wanted)
            {
                scoreSum += ScoreFlavour(wanted, amount, faults);
                scored++;
            }
            else if (!rqr.possibleWantedTastes.Contains(id))
            {
                // A flavour that is merely possible adds no fault and no score, but it does
                // enlarge allFlavour and so makes the unwanted share smaller.
                faults.Add(Fault(id, TasteReason.Unwanted, UnwantedTasteScore));
                unwanted += amount;
                TasteLog += $"\nUnwanted tastes found in component.\nUsing ratio: {unwanted / allFlavour}";
                TasteLog += $"\nid: {id} value: {amount}\n";
            }
        }

        if (unwanted > 0)
            scoreSum *= UnwantedMultiplier(unwanted / allFlavour);
        // Every requirement has an entry by now, so this happens only when no wanted id has a
        // product group. It also keeps the average from dividing by zero.
        if (scored == 0)
        {
            TasteLog += " Product flavor is empty, Total product score: 0 \n";
            return 0;
        }
        TasteLog += $"Total Taste Product Score: {scoreSum / scored} \n";
        return scoreSum / scored;
    }

    private float ScoreFlavour(DishComponentTasteDescription wanted, float amount, List<TasteFault> faults)
    {
        // The target is for the whole portion: 0.5 per gram in 200 grams asks for 100 units of
        // flavour.
        var target = wanted.targetTasteValuePerGram * quantity;
        var (score, reason) =
            amount > target ? ScoreExcess(wanted, amount - target)
            : amount < target ? ScoreShortfall(wanted, target - amount)
            : (1f, TasteReason.Perfect);

        TasteLog += $"ID: {wanted.productID} Value: {amount} Target Value: {target} Score: {score} \n\n";
        // A deviation that still scores exactly 1, as across the perfect band when its lower score
        // is 1, is not reported as a fault.
        if (score != 1)
            faults.Add(Fault(wanted.productID, reason, score));
        return score;
    }

    private (float, TasteReason) ScoreExcess(DishComponentTasteDescription wanted, float excess)
    {
        // All widths are measured from the target, not from the end of the band before. With a
        // good width of 10 and scores of 0.9 for perfect and 0.5 for good, an excess of 3 beyond
        // the perfect band gives 0.9 - 3 / 10 * 0.4 = 0.78.
        var (perfect, good, eatable) = BandScores;
        var perfectWidth = wanted.targetTastePerfectRangeOverPerGram * quantity;
        var goodWidth = wanted.targetTasteGoodRangeOverPerGram * quantity;
        var eatableWidth = wanted.targetTasteEatableRangeOverPerGram * quantity;

        // The excess is above 0 here, so a band of width 0 is passed over and never becomes a
        // divisor.
        if (excess <= perfectWidth)
            return (GetTasteValueInRange(excess, perfectWidth, perfect, 1), TasteReason.LittleTooMuch);
        if (excess <= goodWidth)
            return (GetTasteValueInRange(excess, goodWidth, good, perfect), TasteReason.AverageTooMuch);
        if (excess <= eatableWidth)
            return (GetTasteValueInRange(excess, eatableWidth, eatable, good), TasteReason.HighlyTooMuch);
        return (0, TasteReason.CompletelyTooMuch);
    }

    // Unlike an excess, a shortfall scores the same all across its good band and all across its eatable band.
    private (float, TasteReason) ScoreShortfall(DishComponentTasteDescription wanted, float shortfall)
    {
        var (perfect, good, eatable) = BandScores;
        var perfectWidth = wanted.targetTastePerfectRangeUnderPerGram * quantity;

        if (shortfall <= perfectWidth)
            return (GetTasteValueInRange(shortfall, perfectWidth, perfect, 1), TasteReason.LittleTooLow);
        // With widths of 10, 25 and 40, shortfalls of 11 and 25 both score the good value, 26
        // scores the eatable one and 41 scores 0.
        if (shortfall <= wanted.targetTasteGoodRangeUnderPerGram * quantity)
            return (good, TasteReason.AverageTooLow);
        if (shortfall <= wanted.targetTasteEatableRangeUnderPerGram * quantity)
            return (eatable, TasteReason.HiglyTooLow);
        return (0, TasteReason.CompletelyTooLow);
    }

    /// <summary>
    /// Each value is the lower end of its own band and, for an excess, the upper end of the next,
    /// so they must not rise from perfect to eatable.
    /// </summary>
    private static (float Perfect, float Good, float Eatable) BandScores
    {
        get
        {
            var balance = Constants.Me.dishCompInfos;
            return (balance.perfectRangeMultiplier, balance.goodRangeMultiplier, balance.eatableRangeMultiplier);
        }
    }

    private float UnwantedMultiplier(float unwantedShare)
    {
        var balance = Constants.Me.dishCompInfos;
        // A share equal to a threshold falls into the harsher class, and everything from the
        // noticeable threshold upwards gets the last multiplier. The last ratio is never compared;
        // it only appears in the log.
        var (ratio, multiplier) =
            unwantedShare < balance.unwantedInsignificantRatio
                ? (balance.unwantedInsignificantRatio, balance.unwantedInsignificantMultiplier)
            : unwantedShare < balance.unwantedNoticableRatio
                ? (balance.unwantedNoticableRatio, balance.unwantedNoticableMultiplier)
            : (balance.unwantedUnacceptableRatio, balance.unwantedUnacceptableMultiplier);
        TasteLog += $"{ratio}\n\n";
        return multiplier;
    }

    private static TasteFault Fault(int id, TasteReason reason, float score) =>
        new()
        {
            Id = id,
            Reason = reason,
            Score = score,
            TasteWeight = 1,
        };
}
