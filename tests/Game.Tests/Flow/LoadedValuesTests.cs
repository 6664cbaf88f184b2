/*
 * Saves a game, edits the JSON inside the save, restarts and checks what loading made of it. Most
 * tests take one path: SaveProgress writes the files, WithText rewrites the text of DataFile or
 * KitchenFile with the help of the regexes at the end, Restart loads the result, and Play follows
 * where the scene itself is examined. The edit has to fall between the save and the restart, or
 * the next save would write over it. Outcomes are read from Stats, from scene objects and from the
 * host's log entries, where mended or refused values leave a line.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>What an edited save holds beyond what the game can reach is mended or refused, said in the log, and not saved again.</summary>
public sealed partial class LoadedValuesTests : SaveTest
{
    [Theory]
    [InlineData("cash", "-1", 0)]
    [InlineData("cash", "-1e30", 0)]
    [InlineData("XP", "-1", 0)]
    [InlineData("exp", "-1", 0)]
    [InlineData("fame", "-1", 0)]
    [InlineData("dayNum", "-1", 0)]
    [InlineData("premiumCoins", "-1", 0)]
    [InlineData("TotalPlaytime", "-1e30", 0)]
    [InlineData("playerHeight", "-1e30", 0)]
    [InlineData("cash", "1e30", SavedLimits.MostMoney)]
    public void ImpossibleProgressIsHeldToWhatTheGameCanReach(string field, string value, double expected)
    {
        SaveProgress();
        File.WriteAllBytes(DataFile, WithText(File.ReadAllBytes(DataFile), text => Replaced(text, field, value)));

        Restart();

        // The tolerance is 0.001 when 0 is expected and a thousandth of the amount for
        // SavedLimits.MostMoney, since a fixed 0.001 would be too strict for so large a number.
        Assert.Equal(expected, Number(Stats, field), tolerance: 1e-3 * Math.Max(1, expected));
        Assert.Contains(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: PlayerStats: " + field));
        Assert.False(PlayerIsBeingTold);
    }

    [Fact]
    public void ThePlayerAndTheKitchenStayInsideTheRoom()
    {
        StartCooking();
        SaveProgress();
        const string FarAway = """{ "x": 100.0, "y": -100.0, "z": 100.0 }""";
        // The count of 1 changes only the first match in this file. The kitchen's edit below has
        // no count, so every "position" in it is sent far away.
        File.WriteAllBytes(
            DataFile,
            WithText(File.ReadAllBytes(DataFile), text => Vector().Replace(text, $"\"playerPosition\": {FarAway}", 1))
        );
        File.WriteAllBytes(
            KitchenFile,
            WithText(File.ReadAllBytes(KitchenFile), text => Vector().Replace(text, $"\"position\": {FarAway}"))
        );

        Restart();
        Play();

        // The bounds are widened by InRoomAttribute.Loose, so the checks below allow that margin
        // around the room.
        var room = KitchenSceneSetter.Me.room.Expanded(InRoomAttribute.Loose);
        Assert.True(
            room.Contains(Player.Me.Transform.Position),
            $"The player stands at {Player.Me.Transform.Position}."
        );
        // Assert.All passes on an empty list, so without this line a load that lost every movable
        // would go unnoticed.
        Assert.NotEmpty(Saves.AllIMovables);
        Assert.All(Saves.AllIMovables, movable => Assert.True(room.Contains(movable.Transform.Position)));
        Assert.Contains(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: PlayerStats: playerPosition"));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(2.8)]
    [InlineData(-100)]
    public void ThePlayerStandsOnTheFloorWhateverHeightTheSaveGives(double feet)
    {
        StartCooking();
        // Read before the restart, so the expected floor comes from the scene's default position
        // and not from the edited save.
        float floor = Player.Me.playerDefaultPosition.Position.Y;
        SaveProgress();
        File.WriteAllBytes(
            DataFile,
            WithText(
                File.ReadAllBytes(DataFile),
                text => Vector().Replace(text, $"\"playerPosition\": {{ \"x\": 0.0, \"y\": {feet}, \"z\": 1.0 }}", 1)
            )
        );

        Restart();
        Play();

        Assert.InRange(Player.Me.Transform.Position.Y, floor - 0.3f, floor + 0.3f);
        // The room is not expanded here: the hand must be within its plain bounds, which a player
        // left at height 12 or -100 would not manage.
        Assert.True(
            KitchenSceneSetter.Me.room.Contains(Player.Me.HandSpawnPoint.Transform.Position),
            $"The hand is at {Player.Me.HandSpawnPoint.Transform.Position}."
        );
    }

    [Fact]
    public void ThePlayerStandsUpright()
    {
        SaveProgress();
        // Normalising this quaternion would not be enough to pass. (100, 0, 0, 1) scaled to unit
        // length is a turn of about 179 degrees around X, which carries the up vector to a Y of
        // about -0.9998.
        File.WriteAllBytes(
            DataFile,
            WithText(
                File.ReadAllBytes(DataFile),
                text =>
                    Rotation().Replace(text, "\"playerRotation\": { \"x\": 100.0, \"y\": 0.0, \"z\": 0.0, \"w\": 1.0 }")
            )
        );

        Restart();
        Play();

        // Turning about the vertical axis leaves this Y at 1, so the player may face any way but
        // may not lean.
        Assert.InRange(Vector3.Transform(Vector3.UnitY, Player.Me.Transform.Rotation).Y, 0.999f, 1.001f);
        Assert.InRange(Player.Me.HandSpawnPoint.Transform.Position.Y, 0.5f, 2.5f);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: PlayerStats: playerRotation"));
    }

    [Fact]
    public void APortionOfNegativeWeightIsRefusedAndTheRestOfTheVesselStays()
    {
        StartCooking();
        SaveProgress();
        // A count of -1 makes Regex.Replace change every match, so each stored quantity in the
        // kitchen becomes -1, not just the first.
        File.WriteAllBytes(
            KitchenFile,
            WithText(File.ReadAllBytes(KitchenFile), text => Replaced(text, "quantity", "-1", count: -1))
        );

        Restart();
        Play();

        // Single throws unless exactly one stock pot came back, so the vessel must survive while
        // its portions are refused.
        var pot = Scene.FindAll<Container>().Single(vessel => vessel.AssetId == Cookware.StockPot.Id);
        Assert.Empty(pot.virtualProductPartStats);
        Assert.DoesNotContain(Scene.FindAll<ProductPart>(), part => part.stats.quantity < 0);
        Assert.Contains(
            Game.Host.Entries,
            entry => entry.Text.Contains("quantity lies outside 0..100000, the first at -1")
        );
        SaveProgress();
        // Saving once more and reading the file back shows that the refused weight was not carried
        // into the new save.
        Assert.DoesNotContain("\"quantity\": -1", Text(KitchenFile));
    }

    [Fact]
    public void ADonenessRecordWithoutAKeyIsCompletedAndReadsAsUncooked()
    {
        StartCooking();
        SaveProgress();
        // The pattern takes the key, its value and the comma after it, so the JSON stays valid and
        // the record merely lacks one entry.
        File.WriteAllBytes(
            KitchenFile,
            WithText(File.ReadAllBytes(KitchenFile), text => BoilingPoints().Replace(text, ""))
        );

        Restart();
        Play();
        Game.Run(1);

        var pieces = Scene.FindAll<ProductPart>();
        Assert.Equal(4, pieces.Count);
        Assert.All(
            pieces,
            piece =>
            {
                // The missing value must read as 0, while the average of the whole record must
                // still lie between 1 and 200.
                Assert.Equal(0, piece.stats.thermalGoodness.GetAverageValue(GoodnesType.ThermalBoiling));
                Assert.InRange(piece.stats.thermalGoodness.AverageThermalGoodness, 1, 200);
            }
        );
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("pointValues[ThermalBoiling] missing"));
    }

    [Fact]
    public void AnEmptyEntryInAListOfDonenessAreasIsDropped()
    {
        StartCooking();
        SaveProgress();
        // Puts a null in front of the first entry of each "areas" list; the real entries stay
        // behind it, so all four pieces must still load.
        File.WriteAllBytes(
            KitchenFile,
            WithText(File.ReadAllBytes(KitchenFile), text => text.Replace("\"areas\": [", "\"areas\": [ null,"))
        );

        Restart();
        Play();
        Game.Run(1);

        Assert.Equal(4, Scene.FindAll<ProductPart>().Count);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("areas: an empty entry dropped"));
    }

    /// <summary>
    /// With 3,000 copies sharing one id, a single order stays live. With 200 copies numbered 1 to
    /// 200, the list fills up to SavedLimits.MostLiveOrders and the rest are refused.
    /// </summary>
    [Theory]
    [InlineData(3_000, false)]
    [InlineData(200, true)]
    public void OrdersAreNeverMoreThanTheListsHoldNorRepeatAnId(int copies, bool distinctIds)
    {
        Order();
        SaveProgress();
        File.WriteAllBytes(
            KitchenFile,
            WithText(File.ReadAllBytes(KitchenFile), text => WithCopiesOfTheOrder(text, copies, distinctIds))
        );

        Restart();

        var live = Orders.currentRecipes;
        Assert.InRange(live.Count, 1, SavedLimits.MostLiveOrders);
        Assert.Equal(live.Count, live.Select(order => order.globalId).Distinct().Count());
        Assert.Equal(distinctIds ? SavedLimits.MostLiveOrders : 1, live.Count);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("RecipeSave record(s) refused"));
        Assert.False(PlayerIsBeingTold);
    }

    /// <summary>Copies of one pot of water in one place would push each other about and pour for minutes on end.</summary>
    [Fact]
    public void AMovableLoadsOnceHoweverOftenItsRecordIsRepeated()
    {
        StartCooking();
        SaveProgress();
        File.WriteAllBytes(
            KitchenFile,
            WithText(
                File.ReadAllBytes(KitchenFile),
                text =>
                {
                    // The pot is recognised by its 1500 of contents, as other vessels are
                    // ContainerSave records too.
                    var pot = Records(text, "ContainerSave")
                        .First(record => record.Value.Contains("\"quantity\": 1500"));
                    // Each copy brings its own leading comma, so the list stays valid. That makes
                    // 51 equal records, of which one loads and 50 are counted as refused.
                    return text.Insert(pot.Index + pot.Length, string.Concat(Enumerable.Repeat("," + pot.Value, 50)));
                }
            )
        );

        Restart();
        Play();
        Game.Step(120);

        Assert.Single(Scene.FindAll<Container>(), vessel => vessel.AssetId == Cookware.StockPot.Id);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("50 ContainerSave record(s) refused"));
    }

    [Fact]
    public void AReviewIsCutToTheLongestTextAndAnEndlessOneLeavesTheFileUnread()
    {
        Serve(Order(), 6);
        SaveProgress();
        // Swaps the first stored review for one made of the letter r repeated to the given length.
        string Review(string text, int length) =>
            SocialText().Replace(text, $"\"socialText\": [ \"{new string('r', length)}\" ]", 1);

        File.WriteAllBytes(DataFile, WithText(File.ReadAllBytes(DataFile), text => Review(text, 10_000)));
        Restart();
        Assert.Equal(SavedValues.LongestText, Stats.recipesHistory.Single().socialText[0].Length);

        // A text of MaxTextSize letters goes over the limit once the rest of the JSON is added.
        // One repeated letter packs so well that the file stays within 1 MiB, so the refusal must
        // come from the unpacked size and not from the size of the file.
        byte[] endless = WithText(File.ReadAllBytes(DataFile), text => Review(text, SaveArchive.MaxTextSize));
        Assert.InRange(endless.Length, 1, 1024 * 1024);
        // Given to LoadZip directly, so that the exception itself can be checked.
        Assert.Throws<UnreadableSaveException>(() => Saves.LoadZip(null, new MemoryStream(endless)));
    }

    [Fact]
    public void TheStartingSavesNeedNothingMended()
    {
        // Checked twice: first for the game as it starts, then for a save the game has written and
        // read back itself.
        Assert.DoesNotContain(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: "));
        SaveProgress();
        Restart();
        Play();

        Assert.DoesNotContain(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: "));
        Assert.Empty(SavedValues.FaultsOf(Stats, KitchenSceneSetter.Me.room));
    }

    /// <summary>
    /// Reads the entry named "JSON" from the zipped save as UTF-8.
    /// </summary>
    private static string Text(string path) =>
        System.Text.Encoding.UTF8.GetString(Unzip(File.ReadAllBytes(path))["JSON"]);

    /// <summary>
    /// The lookbehind leaves the name and colon in place, and the match ends at a comma or line
    /// end: "cash": 12.5, becomes "cash": -1, for the value -1. It therefore suits plain values,
    /// not objects or lists spread over lines. A count of -1 replaces every match.
    /// </summary>
    private static string Replaced(string text, string field, string value, int count = 1) =>
        new Regex($"(?<=\"{field}\": )[^,\\r\\n]+").Replace(text, value, count);

    /// <summary>
    /// GetField finds public fields only; a property's name would give null and throw here.
    /// </summary>
    private static double Number(object record, string field) =>
        Convert.ToDouble(record.GetType().GetField(field)!.GetValue(record));

    /// <summary>The order's record repeated, with the same id or each with one of its own.</summary>
    private static string WithCopiesOfTheOrder(string text, int copies, bool distinctIds)
    {
        var record = OrderRecord().Match(text);
        // A failed match has index and length 0, so without this check the copies would be put in
        // at the start of the text.
        Assert.True(record.Success);
        var copiesText = Enumerable
            .Range(1, copies)
            .Select(copy =>
                distinctIds ? new Regex("(?<=\"globalId\": )-?\\d+").Replace(record.Value, $"{copy}", 1) : record.Value
            );
        return text.Insert(record.Index + record.Length, "," + string.Join(",", copiesText));
    }

    /// <summary>
    /// Matches up to the first closing brace, which is enough because a vector holds no objects of
    /// its own.
    /// </summary>
    [GeneratedRegex("\"(playerPosition|position)\": \\{[^}]*\\}")]
    private static partial Regex Vector();

    [GeneratedRegex("\"playerRotation\": \\{[^}]*\\}")]
    private static partial Regex Rotation();

    [GeneratedRegex("\"ThermalBoiling\": [^,\\r\\n]+,")]
    private static partial Regex BoilingPoints();

    [GeneratedRegex("\"socialText\": \\[[^\\]]*\\]")]
    private static partial Regex SocialText();

    /// <summary>
    /// This too ends at the first closing brace, so it takes a whole order only while RecipeSave
    /// contains no nested object. Records, below, balances the braces for types that do.
    /// </summary>
    [GeneratedRegex("\\{\\s*\"\\$type\": \"Recipe\\+RecipeSave[^}]*\\}")]
    private static partial Regex OrderRecord();

    /// <summary>The records of one class, each with all the objects inside it.</summary>
    private static MatchCollection Records(string text, string type) =>
        new Regex($"\\{{\\s*\"\\$type\": \"{type}, Brindlemoor.Game\"(?>[^{{}}]+|\\{{(?<d>)|\\}}(?<-d>))*\\}}").Matches(
            text
        );
}
