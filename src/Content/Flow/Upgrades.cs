/*
 * Sets up what the player can buy to improve play: perks, loans and boosters. Build puts the perks
 * on the PerksSystem's scene object first, because the bank then takes its CreditPerk from that
 * same object. The boosters follow in two runs of AddBoosters, one for each type, on a system of
 * their own.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Content.Flow;

/// <summary>The perks, the bank behind the credit perk, and the boosters.</summary>
internal static class Upgrades
{
    /// <summary>
    /// Gives the ids CPB_1 to CPB_6 and XPB_1 to XPB_6, twelve boosters in all.
    /// </summary>
    private const int BoostersPerType = 6;

    // The boosters' icons inside rich text.
    private const int CookingBoosterSprite = 6;
    private const int ExperienceBoosterSprite = 7;

    public static void Build(KitchenSite site)
    {
        var perks = site.Manager<PerksSystem>().SceneObject;
        AddPerks(perks);
        OpenBank(site.Manager<CreditManager>(), perks.Require<CreditPerk>());

        var boosters = site.ReinitialisedManager<BoostersSystem>();
        AddBoosters(boosters, "CPB", BoosterType.CookingPoints, Pictures.CookingBooster, CookingBoosterSprite);
        AddBoosters(boosters, "XPB", BoosterType.XP, Pictures.ExperienceBooster, ExperienceBoosterSprite);
    }

    /// <summary>Saves store the levels by position: a new perk goes at the end.</summary>
    private static void AddPerks(SceneObject holder)
    {
        Add<CPMultiplierPerk>(PerkGroup.Acceleration, 400, 1200, 3000);
        Add<XPMultiplierPerk>(PerkGroup.Acceleration, 400, 1200, 3000);
        Add<RecipeDiscountPerk>(PerkGroup.Acceleration, 500, 1000, 2000);
        // Three prices go with four values, the first of them neutral: 0 here, 1 for the
        // multipliers below. A further level needs one more of each.
        Add<FameOnRefundPerk>(PerkGroup.Insurance, 300, 600, 1200).AddedFameValues = [0, 2, 4, 6];
        Add<CreditPerk>(PerkGroup.Insurance, 300, 600, 1200);
        Add<RepairPerk>(PerkGroup.Insurance, 300, 600, 1200);
        Add<PartsDiscountPerk>(PerkGroup.Insurance, 500, 1000, 2000);
        Add<BetterTips>(PerkGroup.Experiment, 500, 1000, 2000);
        Add<DecorationDiscount>(PerkGroup.Experiment, 300, 600, 1200);
        Add<StreakPerk>(PerkGroup.Experiment, 500, 1000, 2000).PointMod = [1, 2, 3, 4];
        // Each stake scales fame won and fame lost alike, so 1.2 raises both by a fifth.
        Add<HighRiskHighRewardPerk>(PerkGroup.Experiment, 500, 1000, 2000).FameModifiers =
        [
            .. new[] { 1, 1.2f, 1.4f, 1.6f }.Select(stake => new RecipeModMultipler
            {
                AddFameMultipler = stake,
                SubtractFameMultipler = stake,
            }),
        ];

        // Returns the perk it has added, which lets a line above set that perk's own values
        // straight on the result.
        T Add<T>(PerkGroup group, params int[] prices)
            where T : BasicPerk, new() => holder.Add(new T { perkGroup = group, CashPrices = prices });
    }

    private static void OpenBank(CreditManager bank, CreditPerk perk)
    {
        bank.creditPerk = perk;
        // The limit rises as the rate falls, with as many entries as CreditPerk has prices. Even
        // the lowest limit, 2000, stays above the smallest loan of 500.
        bank.Credits =
        [
            new() { MaxCreditCash = 2000, CreditInterestRatePercentage = 0.25f },
            new() { MaxCreditCash = 5000, CreditInterestRatePercentage = 0.2f },
            new() { MaxCreditCash = 10000, CreditInterestRatePercentage = 0.15f },
        ];
        (bank.InstallmentsCount, bank.InstallmentFrequency) = (4, 3);
        (bank.minCreditCash, bank.DepositValue) = (500, 1000);
    }

    /// <summary>Prices, multipliers and times come from the balance sheet, by id.</summary>
    private static void AddBoosters(
        BoostersSystem system,
        string prefix,
        BoosterType type,
        Sprite icon,
        int inlineSprite
    )
    {
        for (int grade = 1; grade <= BoostersPerType; grade++)
        {
            // Only the ID differs between grades; the text key, such as booster_cpb, and the icons
            // are shared by the whole type.
            var booster = new BasicBooster
            {
                ID = $"{prefix}_{grade}",
                LocalizationKey = $"booster_{prefix.ToLowerInvariant()}",
                Type = type,
                Icon = icon,
                TextIconID = inlineSprite,
            };
            // Each booster goes both onto the scene object and into the list, which grows by
            // appending, so the experience boosters come after the cooking ones.
            system.Boosters.Add(system.SceneObject.Add(booster));
        }
    }
}
