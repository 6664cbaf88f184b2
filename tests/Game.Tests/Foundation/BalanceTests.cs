/*
 * Checks the tables of game balance, which begin with compiled rows and may be replaced by
 * documents from a remote configuration. The constructor registers the compiled sheets for each
 * test. From there a test reads them as they are, calls StartRemote to put the configured values
 * over them, or feeds a document straight to one table with ParseLoaded. Bad input must leave the
 * earlier values in place and be logged.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class BalanceTests : BareWorldTest
{
    public BalanceTests() => BalanceSheets.Register();

    [Fact]
    public void Without_remote_configuration_the_compiled_rows_hold()
    {
        Assert.Equal(180, MetaData.boosters["CPBooster2x"]?.effectTime);
        Assert.Equal(5, MetaData.dailyRewards.Length);
        Assert.Equal(13, MetaData.recipes[13].unlockLevel);
    }

    [Fact]
    public void The_default_documents_replace_them_once_it_runs()
    {
        // Taken before the start, as the remote rows replace these and the comparison below needs
        // both.
        var compiled = MetaData.recipes.ToArray();
        StartRemote("{}");

        // Compares row by row, so the documents may change these three recipes and no others among
        // the first 32.
        Assert.Equal([13, 23, 27], Enumerable.Range(0, 32).Where(row => compiled[row] != MetaData.recipes[row]));
        Assert.Equal(1.5f, MetaData.boosters["CPB_2"]?.boostValue);
        Assert.Equal((20, "XPB_4"), (MetaData.dailyRewards[19].day, MetaData.dailyRewards[19].rewardType));
        Assert.Equal([0, 150, 1400, 7500], MetaData.equipments[15].prices);
        Assert.Equal(31250, MetaData.cpPackages["cooking_package_8"]?.premiumCost);
        Assert.Equal((150000, 0), (MetaData.levelDef[30]._value, MetaData.levelDef[39]._value));
    }

    [Fact]
    public void Cells_are_read_in_document_order_and_gaps_are_zero()
    {
        // The ids arrive under the keys 1, 0, 2 and are read as written, not sorted: 7, then 8
        // from a string, then 0 because 2.5 is not a whole number. Xp has a single cell, so the
        // later rows get 0.
        MetaData.recipes.ParseLoaded(
            """{"int Id": {"1": 7, "0": "8", "2": 2.5}, "Xp": [5], "AlwaysKnown": [1, 0, "FALSE"]}"""
        );

        Assert.Equal(
            [(7, 5, true), (8, 0, false), (0, 0, false)],
            MetaData.recipes.Select(row => (row.id, row.xp, row.alwaysKnown))
        );
    }

    /// <summary>
    /// The cases are broken syntax, blank text, a list in place of an object, a missing number
    /// after a comma, a number too large for an int, and half of a surrogate pair. One bad cell is
    /// enough to reject the document, good rows included.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("  ")]
    [InlineData("[1]")]
    [InlineData("""{"ID": [1, 2], "eNum Type": ["Tool", "Tool"], "int[] Prices": ["1, 2", "3,"]}""")]
    [InlineData("""{"ID": [1], "eNum Type": ["Tool"], "int[] Prices": ["99999999999"]}""")]
    [InlineData("""{"ID": [1], "eNum Type": ["\ud800Tool"], "int[] Prices": ["0"]}""")]
    public void A_malformed_document_is_logged_and_leaves_the_rows(string document)
    {
        var before = MetaData.equipments.ToArray();
        MetaData.equipments.ParseLoaded(document);

        // Asks for the very same array, so a table rebuilt with equal rows would fail too.
        Assert.Same(before, MetaData.equipments.ToArray());
        AssertLogged("\"equipment\" is malformed");
    }

    [Fact]
    public void An_empty_or_malformed_scalar_keeps_its_compiled_value()
    {
        // A good value, an empty one and an unreadable one: just the first changes its row to 60,
        // and the unreadable one is logged.
        StartRemote("""{"add_more_time_ads_time": 60, "times_up_time": "", "times_up_premium_cost": "free"}""");

        Assert.Equal([60, 360, 4, 360, 4], MetaData.data.Select(row => row._value));
        AssertLogged("\"times_up_premium_cost\" is malformed");
    }

    [Fact]
    public void The_shipped_constants_give_every_score_its_half_stars_and_every_fame_its_level()
    {
        BalanceConstants.Register();
        var constants = Constants.Me;

        // Scores from 0 to 1 become half stars, ten at most, rounded to the nearest: 0.84 gives 8
        // and 0.86 gives 9.
        Assert.Equal(
            [0, 1, 5, 8, 9, 10, 10],
            ((float[])[0, 0.06f, 0.5f, 0.84f, 0.86f, 0.96f, 1]).Select(constants.GetStars)
        );
        // Fame of 100 opens level 1 and 299 is still within it, while -5 has no level and gives
        // -1.
        Assert.Equal([-1, 0, 1, 1, 5], ((int[])[-5, 50, 100, 299, 99999]).Select(constants.GetFameLevelNumber));
        // The lists are indexed by stars from 0 up to maxStars, hence one entry more than
        // maxStars.
        Assert.All(
            constants.fameInfos,
            level =>
                Assert.All(
                    [level.fameAdd.Count, level.tipAdd.Count, level.socialGroup.Count],
                    count => Assert.Equal(constants.maxStars + 1, count)
                )
        );

        // Emptying the list of one copy must not reach the next one loaded, or tests could spoil
        // each other's constants.
        constants.LevelsDefinition.Clear();
        Assert.NotEmpty(Resources.Load<Constants>(Constants.ResourcePath)!.LevelsDefinition);
    }

    /// <summary>
    /// Puts the given JSON object into the settings as remote values, then starts the manager that
    /// reads them. The settings must be written first; an empty object leaves just the default
    /// documents.
    /// </summary>
    private static void StartRemote(string values)
    {
        WriteSettings($$"""{"remoteConfig": {{values}} }""");
        Create(new FirebaseRemoteConfigManager { service = new SettingsRemoteConfig(new Dictionary<string, string>()) })
            .Initialize(true);
    }
}
