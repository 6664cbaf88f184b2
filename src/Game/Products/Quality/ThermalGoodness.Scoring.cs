using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Products;

public sealed partial class ThermalGoodness
{
    private const float ScoreLostPerExtraPoint = 0.01f;

    /// <summary>A readable trace of the last scoring.</summary>
    [MaxLength(SavedValues.LongestLog)]
    public string ScoreValueLog = "";

    public float GetScoreFromValue(float value, float preferredValue) =>
        value >= preferredValue
            ? Calc.Clamp01(1 - ScoreLostPerExtraPoint * (value - preferredValue))
            : value / preferredValue;

    /// <summary>
    /// The doneness score from 0 to 1. Every side of the food must be cooked the ways that were asked for, and ways
    /// that were not asked for count against it.
    /// </summary>
    /// <param name="properTypes">The wanted points for each way of cooking.</param>
    /// <param name="fromVisual">Ignore the ways of cooking and ask only whether the food is done.</param>
    public float GetScoreValue(List<GoodnessTypeValue> properTypes, bool fromVisual)
    {
        ScoreValueLog = "";
        var score = fromVisual ? ScoreOverall() : ScoreWanted(properTypes);
        var penalties = fromVisual ? 0 : ScoreUnwanted(properTypes);
        var result = Calc.Clamp01(score - penalties);

        ScoreValueLog += $"ProperScore is {score} (formula: a = Avarange/100 if(a > 1){{ a = 2-a }} \n";
        ScoreValueLog += $"\n Score Penalties = {penalties}\n";
        ScoreValueLog += $"Final Thermal Product Score: {result}\n";
        return result;
    }

    private float ScoreOverall()
    {
        var score = GetScoreFromValue(AverageThermalGoodness, Done);
        ScoreValueLog += $"{GoodnesType.ThermalBoiling}: Score = {score} \n";
        return score;
    }

    private float ScoreWanted(List<GoodnessTypeValue> properTypes)
    {
        // An entry that asks for no points carries no weight.
        var weighted = properTypes.FindAll(wanted => wanted.reqValue > 0);
        var allPoints = weighted.Sum(wanted => wanted.reqValue);
        var total = 0f;
        foreach (var wanted in weighted)
        {
            var score = ScoreEverySide(wanted.goodnesType, wanted.reqValue);
            ScoreValueLog += $"{wanted.goodnesType}: Score = {score} \n";
            total += score * wanted.reqValue / allPoints;
        }
        return total;
    }

    /// <summary>
    /// The mean of each area's own score: a side left raw and a side burnt do not make up for each other, as their mean
    /// points would.
    /// </summary>
    private float ScoreEverySide(GoodnesType type, float wanted)
    {
        if (areas.Count == 0)
            return GetScoreFromValue(0, wanted);
        var sum = 0f;
        foreach (var area in areas)
            sum += GetScoreFromValue(area.GetPointValue(type), wanted);
        return sum / areas.Count;
    }

    private float ScoreUnwanted(List<GoodnessTypeValue> properTypes)
    {
        var penalties = 0f;
        foreach (var type in CookingTypes.All)
        {
            if (properTypes.Exists(wanted => wanted.goodnesType == type))
                continue;
            var points = GetAverageValue(type);
            ScoreValueLog += $"{type}: Averange = {points}";
            penalties += GetScoreFromValue(points, Done);
        }
        return penalties;
    }
}
