/*
 * Interrupts, breaks or damages saves of the progress and checks which state the next start loads.
 * The data half holds the XP and the kitchen half the products, so a test gives each pair its own
 * values, such as 55 with no products and 77 with four, and a mix shows at once.
 * SafeFile.BeforeStep is a shared hook that runs before each step of writing a file. A test sets
 * it for one save and must clear it before the game goes on.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>The two halves of the progress save load together: the old pair or the new one, never a mix.</summary>
public sealed class SavePairTests : SaveTest
{
    private static string SheetFile => Path.Combine(Saves.savePath, "sheet_v1.json");

    /// <summary>The folder is copied at every step of a save, as a kill at that instant would leave it.</summary>
    [Fact]
    public void TheFilesAsTheyAreAtAnyInstantOfASaveLoadTheOldPairOrTheNew()
    {
        Stats.XP = 55;
        SaveProgress();
        StartCooking();
        Stats.XP = 77;
        string folder = Saves.savePath;
        List<Dictionary<string, byte[]>> moments = [];
        // Each snapshot shows the folder just before a step; the one added after the save shows
        // the finished state.
        SafeFile.BeforeStep = (_, _) => moments.Add(Snapshot(folder));
        SaveProgress();
        SafeFile.BeforeStep = null;
        moments.Add(Snapshot(folder));

        List<int> loaded = [];
        foreach (var files in moments)
        {
            // The running game ends before the folder is replaced, so nothing it does on closing
            // can touch the files put back.
            Dispose();
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
            Restart();
            Assert.False(PlayerIsBeingTold);
            loaded.Add(Stats.XP);
            // A mix would give 77 without products or 55 with four, and either fails here.
            Assert.Equal(Stats.XP == 77 ? 4 : 0, Scene.FindAll<ProductPart>().Count);
        }
        Assert.Equal(55, loaded[0]);
        Assert.Equal(77, loaded[^1]);
        // Once the new pair loads, no later moment may fall back to the old: 55, 55, 77 passes,
        // 55, 77, 55 does not.
        Assert.Equal(loaded.Order(), loaded);
    }

    /// <summary>Every file but the one that is being written, which no reader could open either.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder)
    {
        Dictionary<string, byte[]> files = [];
        foreach (var path in Directory.GetFiles(folder))
        {
            // A failed read of any file but a .tmp goes on to the caller and fails the test.
            try
            {
                files[path] = File.ReadAllBytes(path);
            }
            catch (IOException) when (path.EndsWith(".tmp", StringComparison.Ordinal)) { }
        }
        return files;
    }

    [Theory]
    [InlineData("_Data", WriteStep.Flush)]
    [InlineData("_Kitchen", WriteStep.Fill)]
    [InlineData("_Kitchen", WriteStep.Rename)]
    [InlineData("_Data", WriteStep.Rename)]
    public void ASaveThatFailsAtAnyStepLeavesTheOldPairAndTheListOfSaves(string half, WriteStep failing)
    {
        Stats.XP = 55;
        SaveProgress();
        byte[] sheet = File.ReadAllBytes(SheetFile);
        StartCooking();
        Stats.XP = 77;
        // The name is matched by its beginning, so a temporary file with a longer ending is caught
        // as well. The exception stands for a full disk at the chosen step; Save must turn it into
        // false and a message.
        SafeFile.BeforeStep = (path, step) =>
        {
            if (
                step == failing
                && Path.GetFileName(path).StartsWith(SaveNames.Progress + half, StringComparison.Ordinal)
            )
                throw new IOException("No space left on device");
        };

        Assert.False(Saves.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));

        Game.Host.ExpectError("No space left");
        Assert.Equal(Localization.Get("popup_save_failed"), PopUpText);
        Assert.Equal(sheet, File.ReadAllBytes(SheetFile));
        SafeFile.BeforeStep = null;
        Restart();
        Assert.False(PlayerIsBeingTold);
        Assert.Equal((55, 0), (Stats.XP, Scene.FindAll<ProductPart>().Count));
    }

    /// <summary>A pair from before there was a save before it, as the first save leaves or an earlier version did.</summary>
    [Theory]
    [InlineData(true, "popup_save_progress_lost", 0)]
    [InlineData(false, "popup_save_kitchen_lost", 77)]
    public void WithNoEarlierPairADamagedHalfCostsOnlyItselfAndItsOtherHalfIsKeptAside(
        bool dataPart,
        string told,
        int xp
    )
    {
        StartCooking();
        Stats.XP = 77;
        SaveProgress();
        var (path, other) = dataPart ? (DataFile, KitchenFile) : (KitchenFile, DataFile);
        // Without the .previous files there is no older pair to fall back on.
        File.Delete(DataFile + ".previous");
        File.Delete(KitchenFile + ".previous");
        byte[] intact = File.ReadAllBytes(other);
        File.WriteAllBytes(path, []);

        Restart();

        Assert.Equal(Localization.Get(told), PopUpText);
        // Without its data the kitchen is not used either, so both values are zero. A lost kitchen
        // leaves the XP at 77.
        Assert.Equal((xp, 0), (Stats.XP, Scene.FindAll<ProductPart>().Count));
        // Another save is made before the .damaged copies are read, to show that they outlast it.
        SaveProgress();
        Assert.Empty(File.ReadAllBytes(path + ".damaged"));
        if (dataPart)
            Assert.Equal(intact, File.ReadAllBytes(other + ".damaged"));
    }

    /// <summary>Marks that no save leaves, beside a previous pair that would load: a damaged mark costs neither half.</summary>
    [Theory]
    [InlineData(true, "100")]
    [InlineData(true, "0")]
    [InlineData(false, "90417")]
    [InlineData(false, "0")]
    public void HalvesWhoseMarkWasDamagedStillLoadTogether(bool dataPart, string mark)
    {
        Stats.XP = 55;
        SaveProgress();
        StartCooking();
        Stats.XP = 77;
        // The second save leaves the pair with 55 as the previous one, so loading 77 shows that
        // the damaged mark did not cause a fallback.
        SaveProgress();
        string path = dataPart ? DataFile : KitchenFile;
        // The lookbehind keeps the field's name out of the match, so just the digits change:
        // "pairMark": 123 becomes "pairMark": 100.
        var markField = new System.Text.RegularExpressions.Regex("(?<=\"pairMark\": )\\d+");
        File.WriteAllBytes(path, WithText(File.ReadAllBytes(path), text => markField.Replace(text, mark, 1)));

        Restart();

        Assert.Contains(Game.Host.Entries, entry => entry.Text.Contains("which no save leaves"));
        Assert.False(PlayerIsBeingTold);
        Assert.Equal((77, 4), (Stats.XP, Scene.FindAll<ProductPart>().Count));
    }

    [Fact]
    public void APairWrittenBeforeTheHalvesCarriedAMarkLoadsWhole()
    {
        Dispose();
        Array.ForEach(Directory.GetFiles(Saves.savePath), File.Delete);
        foreach (
            var fixture in Directory.GetFiles(
                Path.Combine(AppContext.BaseDirectory, "Flow", "Fixtures", "unmarked-pair")
            )
        )
            File.Copy(fixture, Path.Combine(Saves.savePath, Path.GetFileName(fixture)));

        // The first start loads the unmarked pair and saves it again; the second must load what
        // that save wrote with the same result.
        for (int start = 0; start < 2; start++)
        {
            Restart();
            Assert.False(PlayerIsBeingTold);
            Assert.Equal(4321, Stats.XP);
            Assert.Equal(new[] { 2002 }, Orders.currentRecipes.Select(order => order.ID));
            Assert.Equal(4, Scene.FindAll<ProductPart>().Count);
            SaveProgress();
        }
    }
}
