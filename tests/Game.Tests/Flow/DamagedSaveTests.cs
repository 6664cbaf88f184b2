/*
 * Damages saves at the level of bytes, archive entries and JSON text, and checks that the game
 * refuses or repairs them and runs on. Most tests save a good state, change a file, call Restart
 * and compare the game with what was noted before. Others give the reader or the save functions
 * hostile input directly, without a restart. The test of a thousand mutants joins these ways:
 * Mutate picks a kind of damage, IsReadable filters out what the reader refuses, and the rest is
 * loaded, played and saved again. Records and Unzip open an archive to look inside it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Game.Tests.Flow;

public sealed partial class DamagedSaveTests : SaveTest
{
    /// <summary>
    /// Each is pasted into the JSON text as it stands, in place of a number, a truth value or an
    /// empty container. They cover wrong types, the limits of a 32-bit integer, and numbers such as
    /// 1e999 that are too large for a double.
    /// </summary>
    private static readonly string[] HostileValues =
    [
        "null",
        "-1",
        "0",
        "2147483647",
        "-2147483648",
        "1e30",
        "-1e30",
        "1e999",
        "NaN",
        "\"text\"",
        "[]",
        "{}",
        "[null]",
        "true",
        "99",
    ];

    /// <summary>
    /// The damaged half cannot be used and its partner is sound, but loading that partner with an
    /// older half would mix two moments. Both are therefore set aside, and the pair with 55
    /// experience is loaded.
    /// </summary>
    [Theory]
    [InlineData("truncated", true)]
    [InlineData("truncated", false)]
    [InlineData("empty", true)]
    [InlineData("one byte changed", true)]
    [InlineData("foreign type", true)]
    [InlineData("oversized", false)]
    public void AnUnreadableHalfIsSetAsideWithItsOtherHalfAndTheSaveBeforeIsLoaded(string damage, bool dataPart)
    {
        Stats.XP = 55;
        SaveProgress();
        int movables = Saves.AllIMovables.Count;
        Stats.XP = 77;
        SaveProgress();
        // The first is the half to damage, the second its sound partner.
        var (path, other) = dataPart ? (DataFile, KitchenFile) : (KitchenFile, DataFile);
        byte[] good = File.ReadAllBytes(path);
        byte[] intact = File.ReadAllBytes(other);
        // Inverting the bits of byte 200 is sure to change it and keeps the length. The oversized
        // archive gets an entry of MaxSize bytes, so that together with its other entries it
        // unpacks to more than that.
        byte[] bad = damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "empty" => [],
            "one byte changed" => [.. good[..200], (byte)~good[200], .. good[201..]],
            "foreign type" => WithText(
                good,
                text => text.Replace("PlayerStats, Brindlemoor.Game", "System.IO.FileInfo, System.IO.FileSystem")
            ),
            _ => Zip(new(Unzip(good)) { ["1"] = new byte[SaveArchive.MaxSize] }),
        };
        File.WriteAllBytes(path, bad);

        Restart();

        Assert.Equal(Localization.Get("popup_save_went_back"), PopUpText);
        Assert.Equal(55, Stats.XP);
        Assert.Equal(movables, Saves.AllIMovables.Count);
        SaveProgress();
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
        // The sound half also ends in .damaged, with its bytes unchanged.
        Assert.Equal(intact, File.ReadAllBytes(other + ".damaged"));
    }

    /// <summary>Even where any class would fit, a tag cannot make the reader build something that no save holds.</summary>
    [Fact]
    public void ATagNamesOnlyTheClassesThatSavesHold()
    {
        const string Foreign = """{ "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" }""";
        const string Own = """{ "$type": "RecipesManager+RecipesManagerSave, Brindlemoor.Game", "dishCounter": 3 }""";

        // The target type is object, so the tag cannot be turned down for not fitting the target;
        // the refusal has to come from the settings.
        Assert.Throws<JsonSerializationException>(() =>
            JsonConvert.DeserializeObject<object>(Foreign, SaveArchive.Settings)
        );
        Assert.True(
            JsonConvert.DeserializeObject<object>(Own, SaveArchive.Settings)
                is RecipesManager.RecipesManagerSave { dishCounter: 3 }
        );
    }

    /// <summary>A copy of a record, with its experience reset where it has one, is put into the other half.</summary>
    [Theory]
    [InlineData("PlayerStats", true, "belongs in the other half")]
    [InlineData("TimeManager+TimeManagerSave", false, "belongs in the other half")]
    [InlineData("ProductPartSave", false, "belongs in the other half")]
    public void ARecordOfTheOtherHalfIsLeftOutAndTheRestLoads(string type, bool intoKitchen, string why)
    {
        StartCooking();
        Stats.XP = 77;
        SaveProgress();
        // Taken before the files are touched, to show later that the added record changed nothing
        // in the kitchen.
        var before = Inventory();
        // The stats are taken from the progress half, the other two types from the kitchen, and
        // each goes into the half it did not come from. The comma after the type makes the match
        // cover the whole class name.
        var record = Records(File.ReadAllBytes(type == "PlayerStats" ? DataFile : KitchenFile))
            .First(record => record["$type"]!.ToString().StartsWith(type + ",", StringComparison.Ordinal))
            .DeepClone();
        // If the misplaced copy were applied, experience would fall from 77 to 0; an exact copy
        // would go unnoticed.
        if (record["XP"] is not null)
            record["XP"] = 0;
        string into = intoKitchen ? KitchenFile : DataFile;
        File.WriteAllBytes(
            into,
            WithText(
                File.ReadAllBytes(into),
                text =>
                {
                    var root = JObject.Parse(text.TrimStart('\uFEFF'));
                    ((JArray)root["toSave"]!).Add(record);
                    return root.ToString();
                }
            )
        );

        Restart();
        Play();

        Assert.Equal(77, Stats.XP);
        Assert.Equal(before, Inventory());
        // Nothing of the player's is lost, so the log mentions it and no message appears.
        Assert.False(PlayerIsBeingTold);
        // The log uses the name after the plus sign: TimeManager+TimeManagerSave appears as
        // TimeManagerSave, and PlayerStats as it is.
        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains($"{type.Split('+')[^1]}, which {why}"));
    }

    private static IEnumerable<JToken> Records(byte[] archive) =>
        JObject.Parse(Encoding.UTF8.GetString(Unzip(archive)["JSON"]).TrimStart('\uFEFF'))["toSave"]!;

    /// <summary>A sibling of a process that has ended goes at once; one of a running process only once it is old.</summary>
    [Fact]
    public void WhatAKilledSaveLeftBehindIsTidiedAway()
    {
        SaveProgress();
        // The command exits at once and leaves the number of a process that no longer runs.
        using var ended = System.Diagnostics.Process.Start("true")!;
        ended.WaitForExit();
        int running = Environment.ProcessId;
        // The process number stands in the file name, before the dash. Two of the files carry the
        // number of this test process, which is still running at the restart, and differ only in
        // age.
        var (old, recent, killed) = (
            $"{KitchenFile}.{running}-1.tmp",
            $"{KitchenFile}.{running}-2.tmp",
            $"{KitchenFile}.{ended.Id}-1.tmp"
        );
        File.Copy(KitchenFile, old);
        File.WriteAllText(recent, "");
        File.WriteAllText(killed, "");
        // A day back makes this one old, while the other file of the running process was written
        // just now.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-1));

        Restart();

        Assert.False(File.Exists(old));
        Assert.True(File.Exists(recent));
        Assert.False(File.Exists(killed));
    }

    /// <summary>
    /// Taking the last entry out of the kitchen archive leaves one of the four product parts
    /// incomplete. The other three must load, and the game must be able to save afterwards.
    /// </summary>
    [Fact]
    public void ARecordThatFailsCostsOnlyItself()
    {
        StartCooking();
        SaveProgress();
        var entries = Unzip(File.ReadAllBytes(KitchenFile));
        entries.Remove(entries.Keys.Last());
        File.WriteAllBytes(KitchenFile, Zip(entries));

        Restart();
        Play();

        Game.Host.ExpectError("has no statistics or no mesh");
        Assert.Equal(3, Scene.FindAll<ProductPart>().Count);
        SaveProgress();
    }

    /// <summary>
    /// Names that climb out of the folder, are rooted, contain a null character or are empty must
    /// be refused by saving, loading and removing alike.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("..\\escape")]
    [InlineData("/tmp/escape")]
    [InlineData("nul\0")]
    [InlineData("")]
    public void ANameNeverBecomesAPath(string name)
    {
        // A real save is placed outside under the name escape, so a name taken as a path could
        // find something to load or delete.
        string outside = Path.Combine(Folders.Data, "escape" + Saves.SaveFileExtension);
        File.Copy(DataFile, outside);

        Assert.False(Saves.Save(name));
        Assert.Null(Saves.Load(name, fromResources: false));
        Assert.False(Saves.RemoveSaveFile(name));

        Assert.True(File.Exists(outside));
    }

    /// <summary>Each is either refused or loaded, and in both cases the game runs on and can save again.</summary>
    [Fact]
    public void AThousandMutatedSavesNeitherCrashNorHangTheGame()
    {
        StartCooking();
        Serve(Order(), 6);
        SaveProgress();
        (string Path, byte[] Bytes)[] originals =
        [
            (DataFile, File.ReadAllBytes(DataFile)),
            (KitchenFile, File.ReadAllBytes(KitchenFile)),
        ];
        // The fixed seed repeats the same random numbers on each run, so a trial that fails can be
        // met again.
        var random = new Random(7);
        int loaded = 0;

        for (int trial = 0; trial < 1000; trial++)
        {
            // Even trials damage the progress, odd ones the kitchen.
            var (path, bytes) = originals[trial % 2];
            byte[] mutant = Mutate(bytes, random);
            // Only UnreadableSaveException counts as a refusal; any other exception from the
            // reader fails the test.
            if (!IsReadable(mutant))
                continue;
            // Both files are written anew, because the save at the end of the trial before has
            // replaced them.
            foreach (var original in originals)
                File.WriteAllBytes(original.Path, original.Path == path ? mutant : original.Bytes);

            ReloadProgress();
            Game.Step(8);
            loaded++;

            // Errors that report a loading problem are expected from damaged records; anything
            // else means that bad data got into the running game.
            var unexplained = Game
                .Host.TakeErrors()
                .Where(error =>
                    !error.Text.StartsWith("LOAD: ")
                    && !error.Text.EndsWith("during loading.")
                    && error.Text != "Incorrect perks save"
                );
            Assert.True(!unexplained.Any(), $"Trial {trial}: {unexplained.FirstOrDefault()}");
            SaveProgress();
        }

        // Guards the test itself: if nearly all mutants were refused, or nearly none, it would
        // exercise only one of the two outcomes.
        Assert.InRange(loaded, 100, 900);
    }

    private static bool IsReadable(byte[] archive)
    {
        try
        {
            Saves.LoadZip(null, new MemoryStream(archive));
            return true;
        }
        catch (UnreadableSaveException)
        {
            return false;
        }
    }

    /// <summary>Damage to the file itself, and damage to the text or a mesh inside a well-formed archive.</summary>
    private static byte[] Mutate(byte[] archive, Random random)
    {
        // The numbers 0 to 2 each have a case and 3 and 4 share the default, so two mutants in
        // five have a changed value in their text.
        switch (random.Next(5))
        {
            case 0:
                // The length drawn is below the full one, so at least one byte goes, and nothing
                // at all may be left.
                return archive[..random.Next(archive.Length)];
            case 1:
                return Scramble(archive, random);
            case 2:
                var entries = Unzip(archive);
                string name = entries.Keys.ElementAt(random.Next(entries.Count));
                entries[name] = Scramble(entries[name], random);
                return Zip(entries);
            default:
                return WithText(
                    archive,
                    text =>
                    {
                        // The text needs at least one match, or the choice below would index an
                        // empty collection.
                        var values = Value().Matches(text);
                        var value = values[random.Next(values.Count)];
                        return text.Remove(value.Index, value.Length)
                            .Insert(value.Index, HostileValues[random.Next(HostileValues.Length)]);
                    }
                );
        }
    }

    /// <summary>
    /// Writes one to three random bytes into a copy. The same place or the same value can come up,
    /// so the copy may equal its source. The input must hold at least one byte.
    /// </summary>
    private static byte[] Scramble(byte[] bytes, Random random)
    {
        byte[] copy = [.. bytes];
        for (int count = random.Next(1, 4); count > 0; count--)
            copy[random.Next(copy.Length)] = (byte)random.Next(256);
        return copy;
    }

    /// <summary>
    /// Matches numbers, truth values and empty containers that follow a colon and a space, but not
    /// strings or null. The key lies in the lookbehind and so stays when a match is cut out.
    /// </summary>
    [GeneratedRegex(@"(?<=: )(-?[\d.E-]+|true|false|\[\]|\{\})")]
    private static partial Regex Value();
}
