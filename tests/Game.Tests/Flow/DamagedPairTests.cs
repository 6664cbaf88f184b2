/*
 * Checks what the next start makes of a save whose records have been tampered with. Progress is a
 * pair of files, DataFile and KitchenFile, and a second save leaves the earlier pair beside them
 * under the ending .previous. The tests save, edit files on disk through WithRecords or WithText,
 * restart or load, and then look at the game, the pop-up or the bytes that were set aside. The
 * edit must come after the last save, which would overwrite it, and before the load that reads it.
 * One test stands apart: it walks the saved types by reflection and looks for collections without
 * a limit.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>
/// Damage that the reader sees only in the records: a half that the game could not have written goes aside whole,
/// the newest whole pair loads, and where there is none, what reads of the damaged half is kept.
/// </summary>
public sealed partial class DamagedPairTests : SaveTest
{
    /// <summary>Fifty-five experience in the older pair, seventy-seven and a cut potato in the newer.</summary>
    private void SaveTwoPairs()
    {
        // The potato is cut between the two saves, so the experience and the number of product
        // parts each tell which pair was loaded: 55 and none for the older, 77 and four for the
        // newer.
        Stats.XP = 55;
        SaveProgress();
        StartCooking();
        Stats.XP = 77;
        SaveProgress();
    }

    /// <summary>The damage, and the half that it is done to.</summary>
    public static TheoryData<string, bool> Repeats =>
        new()
        {
            { "a record retagged as the player's stats", true },
            { "the stains three thousand times", true },
            { "a tool more often than a kitchen holds records", false },
        };

    /// <summary>
    /// Only one half of the newer pair is damaged, yet both halves must come from the older one.
    /// The damage leaves a well-formed archive with readable JSON, so opening the file is not
    /// enough to find it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Repeats))]
    public void AHalfWithARecordTheGameNeverRepeatsGoesAsideAndThePairBeforeLoads(string damage, bool dataPart)
    {
        SaveTwoPairs();
        string path = dataPart ? DataFile : KitchenFile;
        byte[] bad = WithRecords(
            File.ReadAllBytes(path),
            records =>
            {
                switch (damage)
                {
                    case "a record retagged as the player's stats":
                        // The player's stats now stand twice in the half and the recipes not at
                        // all.
                        Record(records, "RecipesManager+RecipesManagerSave")["$type"] = Tag("PlayerStats");
                        break;
                    case "the stains three thousand times":
                        // The record already there stays, so the half ends up with 3,001 of them.
                        Repeat(records, Record(records, "PaintManagerSave"), 3_000);
                        break;
                    default:
                        // As many copies as the limit itself, on top of the records already there,
                        // take the total over it.
                        Repeat(records, Record(records, "ToolSave"), SavedLimits.MostRecords);
                        break;
                }
            }
        );
        File.WriteAllBytes(path, bad);

        Restart();

        Assert.Equal(Localization.Get("popup_save_went_back"), PopUpText);
        // Experience comes from one half and the parts from the other, so the two numbers together
        // show that the halves were not mixed.
        Assert.Equal((55, 0), (Stats.XP, Scene.FindAll<ProductPart>().Count));
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
        // Two saves replace both the current and the previous pair, so the damaged file survives
        // only if it is kept outside that rotation.
        SaveProgress();
        SaveProgress();
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
    }

    /// <summary>A field that does not convert, or a record of no class, with no earlier pair to go back to.</summary>
    [Theory]
    [InlineData("cash", "\"lots\"")]
    [InlineData("cash", "1e400")]
    [InlineData("cash", "[]")]
    [InlineData("cash", "NaN")]
    [InlineData("dayNum", "0.5")]
    [InlineData("$type", "\"Nonsense, Brindlemoor.Game\"")]
    public void WithNoWholeCopyEveryRecordThatReadsIsKeptAndThePlayerToldWhatWasLost(string field, string value)
    {
        StartCooking();
        Stats.XP = 77;
        Stats.cash = 4321;
        SaveProgress();
        // Without these files there is no older pair to fall back on, and the reader has to keep
        // what it can. Deleting a file that is not there does nothing.
        File.Delete(DataFile + ".previous");
        File.Delete(KitchenFile + ".previous");
        // The $type case damages the kitchen, by renaming its first ToolSave record; the other
        // fields are damaged in the progress half.
        bool dataPart = field != "$type";
        string path = dataPart ? DataFile : KitchenFile;
        // The lookbehind keeps the key and replaces what follows up to the comma or the end of the
        // line, so a cash of 4321 becomes "lots" while the rest of the text stays. It relies on
        // the space after the colon. The count of 1 limits the damage to the first match.
        byte[] bad = WithText(
            File.ReadAllBytes(path),
            text =>
                dataPart
                    ? new Regex($"(?<=\"{field}\": )[^,\r\n]+").Replace(text, value, 1)
                    : new Regex(Regex.Escape($"\"{Tag("ToolSave")}\"")).Replace(text, value, 1)
        );
        File.WriteAllBytes(path, bad);

        Restart();

        string part = Localization.Get(dataPart ? "save_part_stats" : "save_part_kitchen");
        Assert.Equal(string.Format(Localization.Get("popup_save_part_lost"), part), PopUpText);
        // Experience must survive even where the cash or the day number beside it does not
        // convert.
        Assert.Equal(77, Stats.XP);
        Assert.Equal(4, Scene.FindAll<ProductPart>().Count);
        // The other cases leave the cash alone, so only here would 4321 mean that the damage had
        // missed its field.
        if (field == "cash")
            Assert.NotEqual(4321, Stats.cash);
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
    }

    /// <summary>
    /// No whole pair is left: the newer progress has a field that does not convert, the older kitchen is cut short.
    /// What reads of the newer pair is loaded, and the older progress, whole, outlives the start and the saves after it.
    /// </summary>
    [Fact]
    public void AWholeCopyThatIsNotLoadedOutlivesTheSavesAfterASalvagedStart()
    {
        // After this setup each pair has one bad half: the newer has a broken cash field, the
        // older a kitchen of only 100 bytes. The older progress is read first, to be looked for at
        // the end.
        SaveTwoPairs();
        byte[] older = File.ReadAllBytes(DataFile + ".previous");
        File.WriteAllBytes(KitchenFile + ".previous", File.ReadAllBytes(KitchenFile + ".previous")[..100]);
        File.WriteAllBytes(
            DataFile,
            WithText(
                File.ReadAllBytes(DataFile),
                text => new Regex("(?<=\"cash\": )[^,\r\n]+").Replace(text, "\"lots\"", 1)
            )
        );

        Restart();
        Assert.Equal(77, Stats.XP);
        // One save could still leave the older file in place as the previous copy; the second
        // would push it out.
        SaveProgress();
        SaveProgress();

        // The bytes are searched for in the whole save folder, so the test does not depend on the
        // name that the kept copy is given.
        Assert.Contains(
            Directory.GetFiles(Saves.savePath),
            path => File.ReadAllBytes(path).AsSpan().SequenceEqual(older)
        );
    }

    /// <summary>A save of the whole game in one file is read as the halves are: a broken field costs only its record.</summary>
    [Fact]
    public void AQuickSaveWithOneBadFieldLoadsEverythingElseAndSaysWhatWasLost()
    {
        StartCooking();
        PlayTheRestaurant();
        Stats.XP = 77;
        Stats.cash = 4321;
        Saves.QuickSave();
        string path = Saves.PathOf("quicksave");
        byte[] bad = WithText(
            File.ReadAllBytes(path),
            text => new Regex("(?<=\"cash\": )[^,\r\n]+").Replace(text, "\"lots\"", 1)
        );
        File.WriteAllBytes(path, bad);
        // The running game is given another value, so that 77 can only come from the file.
        Stats.XP = 5;

        GameManager.Me.LoadGame("quicksave", fromResources: false);
        Game.WaitUntil(() => GameManager.DuringGame, "the save to load");
        Game.Run(1);

        Assert.Equal((77, 4), (Stats.XP, Scene.FindAll<ProductPart>().Count));
        Assert.NotEqual(4321, Stats.cash);
        Assert.Equal(
            string.Format(Localization.Get("popup_save_part_lost"), Localization.Get("save_part_stats")),
            PopUpText
        );
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
    }

    /// <summary>
    /// The false stats record is put before the real one, so a reader that took the first match
    /// would lose the player's experience.
    /// </summary>
    [Fact]
    public void ARetaggedRecordNeverTakesThePlaceOfTheRealOne()
    {
        StartCooking();
        Stats.XP = 77;
        SaveProgress();
        File.Delete(DataFile + ".previous");
        File.Delete(KitchenFile + ".previous");
        File.WriteAllBytes(
            DataFile,
            WithRecords(
                File.ReadAllBytes(DataFile),
                records =>
                {
                    var retagged = Record(records, "RecipesManager+RecipesManagerSave");
                    // The record is detached before it is inserted again. Json.NET copies a token
                    // that still has a parent, and the recipes would then stay in their old place
                    // as well.
                    retagged.Remove();
                    retagged["$type"] = Tag("PlayerStats");
                    records.Insert(0, retagged);
                }
            )
        );

        Restart();

        Assert.Equal(77, Stats.XP);
        Assert.Contains(Localization.Get("save_part_stats"), PopUpText);
    }

    /// <summary>The progress carries the previous pair's mark: it loads with that kitchen, and its own is kept.</summary>
    [Fact]
    public void AMarkThatDoesNotMatchNeverDeletesAHalfThatReadsWhole()
    {
        SaveTwoPairs();
        byte[] kitchen = File.ReadAllBytes(KitchenFile);
        // The newer progress gets the mark of the older kitchen, so by their marks those two
        // belong together and the newer kitchen is left without a partner. It still reads whole,
        // and so must be kept byte for byte.
        string previousMark = Mark().Match(Text(KitchenFile + ".previous")).Value;
        File.WriteAllBytes(
            DataFile,
            WithText(File.ReadAllBytes(DataFile), text => Mark().Replace(text, previousMark, 1))
        );

        Restart();

        Assert.Equal(77, Stats.XP);
        Assert.Equal(Localization.Get("popup_save_older_kitchen"), PopUpText);
        Assert.Equal(kitchen, File.ReadAllBytes(KitchenFile + ".unpaired"));
    }

    /// <summary>
    /// Values that convert without error but make no sense: a negative counter, and a tutorial
    /// phase with an Id that must not turn up in the loaded list.
    /// </summary>
    [Fact]
    public void ImpossibleCountersAndPhasesAreNotKeptNorSavedAgain()
    {
        StartCooking();
        SaveProgress();
        File.WriteAllBytes(
            DataFile,
            WithRecords(
                File.ReadAllBytes(DataFile),
                records =>
                {
                    Record(records, "RecipesManager+RecipesManagerSave")["dishCounter"] = -5;
                    var tutorial = Record(records, "FirstPlayTutorial+FirstPlayTutorialSave");
                    ((JArray)tutorial["AdditionalPhaseStates"]!).Add(
                        new JObject { ["Id"] = 987_654, ["Finished"] = false }
                    );
                }
            )
        );

        Restart();
        Play();

        Assert.Equal(0, Orders.dishCounter);
        Assert.DoesNotContain(FirstPlayTutorial.Me.AdditionalPhasesStates, state => state.Id == 987_654);
        // The correction is also logged with the value found and the value used.
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("dishCounter -5 clamped to 0"));
    }

    /// <summary>Every list, array and dictionary that a save can hold is cut to a length when it is loaded.</summary>
    [Fact]
    public void EveryCollectionOfASavedRecordHasALimit()
    {
        // The walk uses the same contracts as the saving code, so it sees the members that the
        // serializer sees and passes over the ignored ones.
        var resolver = SaveArchive.Settings.ContractResolver!;
        var seen = new HashSet<Type>();
        var unlimited = new List<string>();
        // The walk starts from the concrete ISaveable classes and adds the types of their members
        // as it meets them. The set of seen types ends it where types refer to each other.
        var pending = new Queue<Type>(
            typeof(ISaveable)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISaveable)))
        );
        while (pending.TryDequeue(out var type))
        {
            if (
                !seen.Add(type)
                || resolver.ResolveContract(type) is not Newtonsoft.Json.Serialization.JsonObjectContract contract
            )
                continue;
            foreach (var member in contract.Properties.Where(member => !member.Ignored))
            {
                var memberType = member.PropertyType!;
                // A string is enumerable too, but is no collection here.
                bool collection =
                    memberType != typeof(string) && memberType.IsAssignableTo(typeof(System.Collections.IEnumerable));
                // The list pattern matches only an array with at least one element, so a missing
                // attribute provider and an empty result both count as having no limit.
                if (
                    collection
                    && member.AttributeProvider?.GetAttributes(typeof(MaxCountAttribute), true) is not [_, ..]
                )
                    unlimited.Add($"{type.Name}.{member.UnderlyingName}");
                // For a list of records this gives the list, the record and the list again; only
                // types from the game's own namespaces go on. For a member that is no array the
                // last entry repeats the first, which the set of seen types drops.
                foreach (
                    var inner in (Type[])
                        [memberType, .. memberType.GenericTypeArguments, memberType.GetElementType() ?? memberType]
                )
                {
                    if (inner.Namespace?.StartsWith("Brindlemoor.", StringComparison.Ordinal) == true && !inner.IsEnum)
                        pending.Enqueue(inner);
                }
            }
        }
        // The offenders are gathered first, so one failure names them all.
        Assert.True(unlimited.Count == 0, string.Join(", ", unlimited));
    }

    private static string Tag(string type) => $"{type}, Brindlemoor.Game";

    /// <summary>
    /// Gives the first record with this tag, still attached to the array, so changes to it change
    /// the save. It throws if there is none, which stops a test whose damage would miss.
    /// </summary>
    private static JObject Record(JArray records, string type) =>
        (JObject)records.First(record => record["$type"]!.ToString() == Tag(type));

    private static void Repeat(JArray records, JObject record, int copies)
    {
        for (int copy = 0; copy < copies; copy++)
            records.Add(record.DeepClone());
    }

    /// <summary>
    /// Decoding keeps a leading byte-order mark, which the JSON parser does not accept, so it is
    /// trimmed first. The text goes back indented, with a space after each colon.
    /// </summary>
    private static byte[] WithRecords(byte[] archive, Action<JArray> edit) =>
        WithText(
            archive,
            text =>
            {
                var root = JObject.Parse(text.TrimStart('\uFEFF'));
                edit((JArray)root["toSave"]!);
                return root.ToString();
            }
        );

    private static string Text(string path) =>
        System.Text.Encoding.UTF8.GetString(Unzip(File.ReadAllBytes(path))["JSON"]);

    /// <summary>
    /// Only the digits are matched, so replacing a match leaves the key in place.
    /// </summary>
    [GeneratedRegex("(?<=\"pairMark\": )\\d+")]
    private static partial Regex Mark();
}
