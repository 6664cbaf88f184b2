/*
 * Buys and uses an XP booster and buys a utensil level in a running kitchen, then reads the
 * analytics file to check that each step was reported, in order.
 */
using System.Text.Json;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Tests.Services;

public sealed class PurchaseReportTests : KitchenTest
{
    [Fact]
    public void Buying_and_using_a_booster_and_buying_a_utensil_level_reach_the_analytics()
    {
        Start(prepare: () => TestSettings.Write("""{"analyticsFile": "analytics.jsonl"}"""));
        Game.Step();
        var stats = PlayerStats.Me;
        stats.premiumCoins = 10_000;
        var booster = BoostersSystem.Me.Boosters.First(each => each.Type == BoosterType.XP);

        Assert.True(BoostersSystem.Me.Buy(booster));
        Assert.True(BoostersSystem.Me.Use(booster));
        Assert.True(stats.BuyUtensilLevel(new UpgradeableUtensilDefinition { Id = 999, Prices = [0, 120] }));

        // Kept as a list, not a map, because Booster_ with the same ID is reported twice: once for
        // buying and once for using.
        var names = File.ReadAllLines(Path.Combine(Folders.Data, "analytics.jsonl"))
            .Select(line => JsonElement.Parse(line).GetProperty("name").GetString())
            .ToList();
        Assert.Equal(
            [$"Booster_{booster.ID}", "BoosterBought_XP", $"Booster_{booster.ID}", "BoosterUsed_XP", "EquipmentBought"],
            names.Where(name => name is not null && (name.StartsWith("Booster") || name.StartsWith("Equipment")))
        );
    }
}
