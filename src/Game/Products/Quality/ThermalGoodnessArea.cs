/*
 * Keeps one region's points for each way of cooking beside a separate visual value, each paired
 * with a flag telling that the cook's grace has run out. ThermalGoodness calls ChangeValues, which
 * turns heat into a gain that GainPoints adds to the points and Darken to the look. Readers go
 * through Reported, which holds a value at 100 until its flag is set, so stored and reported
 * values can differ. The area does not delete itself: Darken sets remove, and the model drops the
 * area once all of them have cooked.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Game.Products.ThermalGoodness;

namespace Brindlemoor.Game.Products;

/// <summary>The doneness of one region of a portion's surface. Stored in saves.</summary>
public sealed class ThermalGoodnessArea
{
    /// <summary>Boiling softens food but does not brown it beyond this visual value.</summary>
    public const float BoiledLook = 50;

    /// <summary>
    /// CreateArea, LoadArea or CloneFor sets this link; the visual step methods need it, as the
    /// steps belong to the model.
    /// </summary>
    internal ThermalGoodness tg = null!;
    internal ThermalAreaChecker? areaChecker;

    public int areaCheckerId;
    public bool visualThresholdMet;

    [InRange(0, Burnt)]
    public float visualValue;
    public float visualValueRaw;

    /// <summary>Heat reaches the area.</summary>
    public bool active;

    /// <summary>The one area of a portion that has no checkers.</summary>
    public bool defaultArea;

    /// <summary>The area burns away instead of staying burnt.</summary>
    public bool removeWhen200;
    public bool remove;

    /// <summary>
    /// Readers index this map and thresholdMet directly, so both need a key for each way of
    /// cooking.
    /// </summary>
    [EveryKey, InRange(0, Burnt)]
    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<GoodnesType, float> pointValues = ForEveryType(0f);

    [EveryKey]
    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<GoodnesType, bool> thresholdMet = ForEveryType(false);

    /// <summary>How cooked the area looks, from 0 to 200.</summary>
    public float VisualValue => Reported(visualValue, visualThresholdMet);

    public float GetPointValue(GoodnesType type) => Reported(pointValues[type], thresholdMet[type]);

    /// <summary>
    /// The flag follows the value in both directions: 110 is stored as 110 but reports 100, while
    /// 150 sets the flag and reports 150.
    /// </summary>
    public void SetPointValue(GoodnesType type, float value) =>
        (pointValues[type], thresholdMet[type]) = (Math.Min(value, Burnt), value > EndOfGrace);

    public void SetVisualValue(float value) =>
        (visualValue, visualThresholdMet) = (Math.Min(value, Burnt), value > EndOfGrace);

    /// <summary>The step of the food's look that the area has reached.</summary>
    public int GetVisualStep(out float value)
    {
        value = VisualValue;
        var steps = tg.visualSteps;
        for (var step = 0; step < steps.Count - 1; step++)
        {
            // Both bounds are inclusive and the first match wins, so with steps 0, 50 and 100 a
            // value of 50 still belongs to step 0.
            if (steps[step] <= value && value <= steps[step + 1])
                return step;
        }
        return 0;
    }

    /// <summary>The progress from the step reached towards the next.</summary>
    public float GetVisualStepPercent(out int step)
    {
        step = GetVisualStep(out var value);
        var steps = tg.visualSteps;
        return step + 1 < steps.Count ? (value - steps[step]) / (steps[step + 1] - steps[step]) : 0;
    }

    internal void ChangeValues(float delta, GoodnesType type, ThermalGoodness model)
    {
        if (!active || !pointValues.ContainsKey(type))
            return;

        // Heat from a trigger touching this area's own checker replaces the caller's delta instead
        // of adding to it.
        if (areaChecker.IfExists()?.currentHeatTrigger.IfExists() is { } localHeat)
            delta = localHeat.Heat * StandsManager.Me.SimTickTime;

        // Microwaves cook at the pace of boiling.
        var pace = type == GoodnesType.ThermalMicrowave ? GoodnesType.ThermalBoiling : type;
        // The pace is borrowed from boiling but the flag is the type's own. A delta of 100 at the
        // default 0.005 gains 0.5 points.
        var gain = delta * model.GetThermalMultiplier(pace, thresholdMet[type]);
        GainPoints(type, gain);
        // The look is tested before the gain, so one boiling tick may carry it slightly past 50.
        Darken(type != GoodnesType.ThermalBoiling || visualValue <= BoiledLook ? gain : 0);
    }

    internal float MeanPoints()
    {
        var (sum, count) = (0f, 0);
        foreach (var type in CookingTypes.All)
        {
            // Ways with no points are left out of the mean: 80 boiled and 40 fried give 60,
            // however many other ways exist.
            if (GetPointValue(type) is > 0 and var points)
                (sum, count) = (sum + points, count + 1);
        }
        return count == 0 ? 0 : sum / count;
    }

    internal ThermalGoodnessArea CloneFor(ThermalGoodness model)
    {
        var copy = (ThermalGoodnessArea)MemberwiseClone();
        copy.tg = model;
        // A memberwise copy would share the checker and both maps, so cooking one portion would
        // change the other.
        copy.areaChecker = null;
        copy.pointValues = new(pointValues);
        copy.thresholdMet = new(thresholdMet);
        return copy;
    }

    private void GainPoints(GoodnesType type, float gain)
    {
        var points = pointValues[type] + gain;
        if (points + gain < 0)
            points = 0;
        // Going past 120 drops the points to 100 as the flag is set, so the reported value climbs
        // on from 100 without a jump: 119.8 plus 0.5 is stored as 100.
        if (points > EndOfGrace && !thresholdMet[type])
            (points, thresholdMet[type]) = (Done, true);
        pointValues[type] = Math.Min(points, Burnt);
    }

    private void Darken(float gain)
    {
        visualValue += gain;
        if (visualValue > EndOfGrace && !visualThresholdMet)
        {
            (visualValue, visualThresholdMet) = (Done, true);
        }
        else if (visualValue > Burnt)
        {
            visualValue = Burnt;
            remove |= removeWhen200;
        }
    }

    private static float Reported(float stored, bool graceIsOver) => graceIsOver ? stored : Math.Min(stored, Done);

    private static Dictionary<GoodnesType, T> ForEveryType<T>(T value)
    {
        var map = new Dictionary<GoodnesType, T>(CookingTypes.All.Length);
        foreach (var type in CookingTypes.All)
            map[type] = value;
        return map;
    }
}
