/*
 * Overwrites the under and over multipliers that product parts hold for one way of cooking. Apply
 * collects the parts found in the scene by id, and SetSpeeds writes both numbers into the pair
 * that valuesToChange picks. The numbers are assigned, not multiplied in, so a second run with the
 * same settings does not compound them.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Makes parts of some products cook faster or slower in one way of cooking, before and after their grace.</summary>
public sealed class BXTSSetProductHeatingSpeed : Behaviour, ICookSchoolTaskSetupElement
{
    public enum SearchType
    {
        selected = 0,
        allWithID = 1,
    }

    public SearchType productsToAffect;
    public int[] productIDs = [];
    public GoodnesType valuesToChange;
    /// <summary>
    /// Both speeds are written together, so one left at 0 puts 0 in its multiplier and does not
    /// keep the old value.
    /// </summary>
    public float undercookedSpeed;
    public float overcookedSpeed;

    /// <summary>The parts changed by the latest set-up.</summary>
    [NotCloned]
    public List<ProductPart> products = [];

    public void Apply()
    {
        products = [];
        if (productsToAffect == SearchType.allWithID)
        {
            var parts = Scene.FindAll<ProductPart>();
            // An id listed twice adds its parts twice, which only repeats the same assignment.
            foreach (int id in productIDs)
                products.AddRange(parts.Where(part => part.ID == id));
        }
        foreach (var part in products)
            SetSpeeds(part.stats.thermalGoodness);
    }

    private void SetSpeeds(ThermalGoodness doneness)
    {
        var (under, over) = (undercookedSpeed, overcookedSpeed);
        // A kind without a case leaves the part as it was. With ThermalFrying and speeds 2 and
        // 0.5, underMultiplierFry becomes 2 and overMultiplierFry 0.5, while the other pairs stay.
        switch (valuesToChange)
        {
            case GoodnesType.ThermalBoiling:
                (doneness.underMultiplierBoil, doneness.overMultiplierBoil) = (under, over);
                break;
            case GoodnesType.ThermalFrying:
                (doneness.underMultiplierFry, doneness.overMultiplierFry) = (under, over);
                break;
            case GoodnesType.ThermalBaking:
                (doneness.underMultiplierBake, doneness.overMultiplierBake) = (under, over);
                break;
            case GoodnesType.ThermalMicrowave:
                (doneness.underMultiplierMicrovawe, doneness.overMultiplierMicrovawe) = (under, over);
                break;
            case GoodnesType.ThermalDeepFrying:
                (doneness.underMultiplierDeepFry, doneness.overMultiplierDeepFry) = (under, over);
                break;
            case GoodnesType.ThermalGrilled:
                (doneness.underMultiplierGrilled, doneness.overMultiplierGrilled) = (under, over);
                break;
        }
    }
}
