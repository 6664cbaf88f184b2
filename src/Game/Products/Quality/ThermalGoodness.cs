using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>How far a portion has cooked, area by area, in points for each way of cooking. Stored in saves.</summary>
public sealed partial class ThermalGoodness
{
    public const float Done = 100;
    public const float Burnt = 200;

    /// <summary>Food reads as <see cref="Done"/> until its points pass this, which is the cook's grace.</summary>
    public const float EndOfGrace = 120;

    private const float DefaultMultiplier = 0.005f;

    // Points gained per unit of heat and second: "under" until the grace has run out, "over" afterwards.
    public float underMultiplierBoil = DefaultMultiplier;
    public float overMultiplierBoil = DefaultMultiplier;
    public float underMultiplierFry = DefaultMultiplier;
    public float overMultiplierFry = DefaultMultiplier;
    public float underMultiplierBake = DefaultMultiplier;
    public float overMultiplierBake = DefaultMultiplier;
    public float underMultiplierDeepFry = DefaultMultiplier;
    public float overMultiplierDeepFry = DefaultMultiplier;
    public float underMultiplierGrilled = DefaultMultiplier;
    public float overMultiplierGrilled = DefaultMultiplier;
    public float underMultiplierMicrovawe = DefaultMultiplier;
    public float overMultiplierMicrovawe = DefaultMultiplier;

    /// <summary>At most four ascending visual values, which bound the steps of the food's look.</summary>
    [MaxCount(64)]
    public List<float> visualSteps = [];

    [MaxCount(SavedLimits.MostIds)]
    public List<ThermalGoodnessArea> areas = [];

    public List<ThermalGoodnessArea> Areas => areas;

    /// <summary>The mean, over the areas, of each area's mean over the ways in which it was cooked.</summary>
    public float AverageThermalGoodness
    {
        get
        {
            var sum = 0f;
            foreach (var area in areas)
                sum += area.MeanPoints();
            return areas.Count == 0 ? 0 : sum / areas.Count;
        }
    }

    /// <summary>From 0 for raw to 100 for burnt all over.</summary>
    public float AverageVisualValue
    {
        get
        {
            var sum = 0f;
            foreach (var area in areas)
                sum += area.VisualValue;
            return areas.Count == 0 ? 0 : sum * 0.5f / areas.Count;
        }
    }

    /// <summary>The way of cooking with the most points over all areas, and its mean.</summary>
    public (GoodnesType Type, float Value) DominatingThermalGoodness
    {
        get
        {
            var (dominating, most) = (GoodnesType.ThermalBoiling, 0f);
            foreach (var type in CookingTypes.All)
            {
                var sum = PositivePoints(type).Sum;
                if (sum > 0 && sum >= most)
                    (dominating, most) = (type, sum);
            }
            return (dominating, GetAverageValue(dominating));
        }
    }

    /// <summary>Cooks every active area. <paramref name="delta"/> is heat times seconds.</summary>
    public void ChangeValues(float delta, GoodnesType thermalGoodnessType)
    {
        if (delta < 0)
            Log.Info($"ChangeValues {delta}");

        foreach (var area in areas)
            area.ChangeValues(delta, thermalGoodnessType, this);

        while (areas.Find(static area => area.remove) is { } burntAway)
        {
            areas.Remove(burntAway);
            if (burntAway.areaChecker.IfExists() is { } checker)
            {
                checker.PrepareBurnpartToDestroyByFire();
                checker.SceneObject.DestroyNow();
            }
        }
    }

    /// <summary>The mean over the areas that were cooked this way at all.</summary>
    public float GetAverageValue(GoodnesType type) =>
        PositivePoints(type) is { Count: > 0 } points ? points.Sum / points.Count : 0;

    /// <summary>The mean over every area, so that a side that the heat never reached counts as raw.</summary>
    public float GetWholeValue(GoodnesType type)
    {
        var sum = 0f;
        foreach (var area in areas)
            sum += area.GetPointValue(type);
        return areas.Count == 0 ? 0 : sum / areas.Count;
    }

    /// <summary>
    /// The points of all ways of cooking together that the food shows the cook: what the dish will be judged by, so
    /// that a piece turned over reads as half done until its second side is, and a side cooked past done shows.
    /// </summary>
    public float ShownDoneness
    {
        get
        {
            var sum = 0f;
            foreach (var type in CookingTypes.All)
                sum += GetShownValue(type);
            return sum;
        }
    }

    /// <summary>
    /// The points of one way of cooking as <see cref="ShownDoneness"/> counts them: the mean of every area, drawn
    /// towards the most cooked area the further that one is past done, all the way once it is burnt. A side cooked a
    /// little past done thus leaves a steak raw on its other side reading well short of done, while a burnt side
    /// shows as burnt.
    /// </summary>
    public float GetShownValue(GoodnesType type)
    {
        var most = 0f;
        foreach (var area in areas)
            most = Math.Max(most, area.GetPointValue(type));
        var whole = GetWholeValue(type);
        if (most <= Done)
            return whole;
        var pull = Math.Clamp((most - Done) / Done, 0, 1);
        return whole + (most - whole) * pull;
    }

    [Reserved]
    public void SetAverageValue(GoodnesType type, float value, int areasCount)
    {
        foreach (var area in areas.Take(areasCount))
            area.SetPointValue(type, value);
    }

    /// <summary>Gives every area these points for one way of cooking, and the look that goes with them.</summary>
    public void SetPointsAndLook(GoodnesType type, float value)
    {
        foreach (var area in areas)
        {
            area.SetVisualValue(value);
            area.SetPointValue(type, value);
        }
    }

    public float GetThermalMultiplier(GoodnesType gt, bool over) =>
        gt switch
        {
            GoodnesType.ThermalBoiling => over ? overMultiplierBoil : underMultiplierBoil,
            GoodnesType.ThermalFrying => over ? overMultiplierFry : underMultiplierFry,
            GoodnesType.ThermalBaking => over ? overMultiplierBake : underMultiplierBake,
            GoodnesType.ThermalMicrowave => over ? overMultiplierMicrovawe : underMultiplierMicrovawe,
            GoodnesType.ThermalDeepFrying => over ? overMultiplierDeepFry : underMultiplierDeepFry,
            GoodnesType.ThermalGrilled => over ? overMultiplierGrilled : underMultiplierGrilled,
            _ => 0,
        };

    /// <summary>Finds a saved area by its checker's id and links it back to this model.</summary>
    public ThermalGoodnessArea? LoadArea(int id)
    {
        var area = areas.Find(area => area.areaCheckerId == id);
        area?.tg = this;
        return area;
    }

    /// <summary>Appends an area in place of any default one. A default area covers the whole portion and starts active.</summary>
    public ThermalGoodnessArea CreateArea(bool defaultArea)
    {
        var area = new ThermalGoodnessArea
        {
            tg = this,
            defaultArea = defaultArea,
            active = defaultArea,
        };
        areas.RemoveAll(static other => other.defaultArea);
        areas.Add(area);
        return area;
    }

    /// <summary>A copy that cooks on its own: its areas are copies too, bound to no checker.</summary>
    public ThermalGoodness Clone()
    {
        var copy = (ThermalGoodness)MemberwiseClone();
        copy.areas = areas.ConvertAll(area => area.CloneFor(copy));
        return copy;
    }

    private (float Sum, int Count) PositivePoints(GoodnesType type)
    {
        var (sum, count) = (0f, 0);
        foreach (var area in areas)
        {
            if (area.GetPointValue(type) is > 0 and var points)
                (sum, count) = (sum + points, count + 1);
        }
        return (sum, count);
    }
}
