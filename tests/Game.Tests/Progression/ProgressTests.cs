/*
 * Checks the player's progress on a running game: saving and loading, levels, the day's
 * bookkeeping, purchases, credit and timed boosters. Tests of persistence change the live Stats
 * and then either read Saved, which loads the progress archive afresh, or call ReloadProgress and
 * look at the live objects again. Where a test does not otherwise need Game, it reads the property
 * for its effect alone before using the singletons. Purses and stocks are set so that one more
 * purchase or use must fail, which pins the exact price or count.
 */
using System.Globalization;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Screens;
using Newtonsoft.Json;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Progression;

public sealed class ProgressTests : OrderTest
{
    /// <summary>
    /// Loads the archive on each access, so an assertion sees what was written and not the live
    /// Stats. Single also fails if the archive holds two PlayerStats records.
    /// </summary>
    private static PlayerStats Saved =>
        SaveLoadManager.Me.Load(SaveNames.ProgressData, false)!.toSave.OfType<PlayerStats>().Single();

    [Fact]
    public void PlayTimeIsNotCountedAgainAfterALoad()
    {
        // 5 seconds before the load and 1 after it make 6. Counting the restored time twice would
        // give about 11, far outside the tolerance.
        Game.Run(5);
        SaveProgress();
        ReloadProgress();
        Game.Run(1);
        SaveProgress();

        Assert.Equal(6, Saved.TotalPlaytime, tolerance: 0.5);
    }

    [Fact]
    public void ARecordWithoutAHistoryCanTakeAnOrder()
    {
        _ = Game;
        // The deserialized object is dropped afterwards: what counts is the effect of AfterLoad on
        // the live Stats, which must then accept a served order although the history was null.
        JsonConvert
            .DeserializeObject<PlayerStats>("""{ "recipesHistory": null, "fameLevel": 99 }""", SaveArchive.Settings)!
            .AfterLoad();

        Serve(Order(), 8);

        Assert.Equal(1, Stats.TotalMealsServed);
    }

    [Fact]
    public void SpendingTheLastCoinIsSaved()
    {
        // The refused purchase must leave the balance whole, or the next one, for the full
        // balance, would fail. The test does not save, so Saved shows that buying writes the
        // archive.
        Assert.False(Stats.BuyForPremium(Stats.PremiumCash + 1));
        Assert.True(Stats.BuyForPremium(Stats.PremiumCash));

        Assert.Equal(0, Saved.PremiumCash);
    }

    [Theory]
    [InlineData("[Sandbox] free", true)]
    [InlineData("plain", false)]
    public void OnlyASaveFromTheSandboxSetsItUp(string name, bool sandbox)
    {
        PlayTheRestaurant();
        Assert.True(SaveLoadManager.Me.Save("plain"));
        SandboxManager.Me.SetSandboxMode();
        // A save made in sandbox mode is stored with the "[Sandbox] " prefix by which it is loaded
        // below. Mode and cash are reset first, so only the load can bring them back.
        Assert.True(SaveLoadManager.Me.Save("free"));
        (SandboxManager.Me.IsSandBox, Stats.cash) = (false, PlayerStats.StartCash);

        GameManager.Me.LoadGame(name, fromResources: false);
        Game.WaitUntil(() => GameManager.DuringGame, "the save to load");

        Assert.Equal(
            (sandbox, sandbox, sandbox ? 999999 : PlayerStats.StartCash),
            (SandboxManager.IsOn, MenuModes.SandboxIsOn, Stats.Cash)
        );
    }

    [Fact]
    public void LevelsFollowTheThresholds()
    {
        _ = Game;
        // The level is one more than the number of thresholds reached: 499 passes 100 and 250 and
        // gives 3, 500 gives 4, and more XP adds nothing.
        Constants.Me.LevelsDefinition = [100, 250, 500];

        Assert.Equal(
            [1, 2, 3, 4, 4],
            new[] { 0, 100, 499, 500, 10000 }.Select(xp => new PlayerStats { XP = xp }.GetLevel())
        );
        // Levels outside the table take its nearest entry: 0 gives 100 like level 1, and 4 gives
        // the last, 500.
        Assert.Equal([100, 100, 500], new[] { 0, 1, 4 }.Select(Stats.GetMaxXPOnLevel));
    }

    [Fact]
    public void BookingsFillTheDayButNotThePurse()
    {
        Stats.DailyCash.Clear();
        Stats.fame = 10;
        // The booked profit excludes the tip: 12.6 less 3, in whole coins, is 10.
        new RecipeHistory
        {
            profit = 12.6f,
            tip = 3,
            containerCost = 5,
        }.Process(refund: false);
        // A refunded order books its container cost alone, so containers come to 5 + 5 = 10 while
        // the 100 and the 9 appear nowhere.
        new RecipeHistory
        {
            profit = 100,
            tip = 9,
            containerCost = 5,
        }.Process(refund: true);
        // Fame stops at zero: from 10, a loss of 25 takes only 10, and the day records -10.
        Stats.ChangeFame(-25);

        var day = Stats.NextDay();

        Assert.Equal(
            new()
            {
                [CashType.CONTAINERS] = 10,
                [CashType.PROFIT] = 10,
                [CashType.TIP] = 3,
            },
            day.dailyCash
        );
        Assert.Equal((750, 0, -10), (Stats.Cash, Stats.fame, day.dailyFame));
        Assert.Empty(Stats.DailyCash);
    }

    [Fact]
    public void PerksAndUtensilsAreBoughtLevelByLevelAndSaved()
    {
        var pan = new UpgradeableUtensilDefinition { Id = 999, Prices = [0, 120, 300] };
        // One coin short of both levels: 419 - 120 leaves 299, and the second level costs 300.
        Stats.premiumCoins = 419;
        var perk = PerksSystem.GetPerk<CPMultiplierPerk>()!;
        Stats.exp = perk.CashPrices.Sum();

        Assert.Equal([true, false], new[] { Stats.BuyUtensilLevel(pan), Stats.BuyUtensilLevel(pan) });
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => PerksSystem.Me.Buy(perk.GetID())));
        // Clears the level in memory, so the multiplier of 1.3 asserted below can only come from
        // the reload.
        perk.SetCleanUpgrade(0);
        ReloadProgress();

        Assert.Equal((0, 1.3f), (Stats.GetCookingPoints(), perk.GetCPMultipler));
        Assert.Equal(300, Stats.GetUtensilLevelPrice(pan));
    }

    [Fact]
    public void ACreditCostsExactlyWhatIsOwed()
    {
        _ = Game;
        var bank = CreditManager.Me;
        bank.creditPerk.UpgradeLevel = 2;
        bank.TakeCredit(2448);
        Assert.Equal(2937, bank.TotalCreditValue);

        while (bank.CreditIsTaken)
            bank.PayOneInstallment();

        // The loan and its installments are booked under the same type, 2448 - 2937 = -489. A last
        // installment that overshot the debt would show here.
        Assert.Equal(2448 - 2937, Stats.DailyCash[CashType.CREDIT]);
    }

    [Fact]
    public void ABoosterExtendsItselfBlocksOthersAndRunsOut()
    {
        // The id "none" matches no booster and must not stop the gifts after it from being
        // credited.
        Stats.CollectCombinedReward(
            new() { BoosterRewards = [Gift("CPB_1", 2), Gift("none", 1), Gift("CPB_4", 1), Gift("XPB_1", 1)] }
        );
        var boosters = BoostersSystem.Me;
        var twice = boosters.GetBoosterByID("CPB_1")!;

        // The uses run in this order: CPB_1 starts, extends itself and is then out of stock; CPB_4
        // is in stock but blocked by the running CPB_1; XPB_1 runs beside it.
        Assert.Equal(
            [true, true, false, false, true],
            new[] { "CPB_1", "CPB_1", "CPB_1", "CPB_4", "XPB_1" }.Select(id =>
                boosters.Use(boosters.GetBoosterByID(id)!)
            )
        );
        // Two uses last 2 effect times, so CPB_1 still runs at 1.5 and is over at 2.5. The short
        // run after each jump lets the game notice the new time.
        Game.Host.UtcNow += TimeSpan.FromSeconds(1.5 * twice.EffectTime);
        Game.Run(1.1f);
        Assert.Equal([twice], boosters.GetActivatedBoosters());

        Game.Host.UtcNow += TimeSpan.FromSeconds(twice.EffectTime);
        Game.Run(1.1f);
        Assert.Empty(boosters.GetActivatedBoosters());

        static BoosterReward Gift(string id, int amount) => new() { BoosterId = id, BoosterAmount = amount };
    }

    /// <summary>
    /// A rejected end time leaves the booster idle but keeps its stock, and a negative stock
    /// becomes 0. An end with a leading plus is an offset in seconds from the current game time;
    /// others are stored as written.
    /// </summary>
    [Theory]
    [InlineData("Infinity", "3", false, 3)]
    [InlineData("NaN", "3", false, 3)]
    [InlineData("1e300", "3", false, 3)]
    [InlineData("-Infinity", "-4", false, 0)]
    [InlineData("+100", "2", true, 2)]
    public void AStoredBoosterRunsOnlyToATimeTheGameCouldHaveStored(string end, string quantity, bool runs, int stock)
    {
        _ = Game;
        var boosters = BoostersSystem.Me;
        var booster = boosters.GetBoosterByID("CPB_1")!;
        double now = Truetick.Me.TimeSeconds;
        Prefs.SetString(
            BoostersSystem.BOOSTER_ENDTIME_KEY + booster.ID,
            end.StartsWith('+')
                ? (now + double.Parse(end, CultureInfo.InvariantCulture)).ToString("R", CultureInfo.InvariantCulture)
                : end
        );
        Prefs.SetString(BoostersSystem.BOOSTER_QUANTITY_KEY + booster.ID, quantity);

        boosters.LoadPrefs();
        Game.Run(1.1f);

        Assert.Equal((runs, stock), (booster.Active, booster.Quantity));
        Assert.InRange(booster.RemainingTime, 0, runs ? 100 : 0);
    }

    /// <summary>
    /// Minutes lead even when they are zero. 90061 seconds are 1 day, 1 hour, 1 minute and 1
    /// second, of which the last two units are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "00m 00s")]
    [InlineData(59, "00m 59s")]
    [InlineData(3600, "01h 00m")]
    [InlineData(90061, "01d 01h")]
    public void DurationsShowTheirTwoLeadingUnits(float seconds, string text) =>
        Assert.Equal(text, BoostersSystem.TimeToLastTwoSegments(seconds));
}
