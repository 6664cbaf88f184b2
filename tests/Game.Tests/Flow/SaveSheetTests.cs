/*
 * Damages the file behind the list of saves, restarts the game on it and saves again. The bad text
 * must survive under a second name, while a fresh list takes its place.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>The list of saves, which the save window reads.</summary>
public sealed class SaveSheetTests : SaveTest
{
    private static string SheetFile => Path.Combine(Saves.savePath, "sheet_v1.json");

    [Theory]
    [InlineData("{\"thumbnails\": {\"quicksave\": {\"day\": ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"thumbnails\": {\"quicksave\": []}}")]
    public void A_damaged_list_is_set_aside_and_a_new_one_started_with_the_next_save(string damaged)
    {
        SaveProgress();
        File.WriteAllText(SheetFile, damaged);

        Restart();
        // A sum that the first save did not have, so the last check can't be met by an old entry.
        Stats.ForceSetCash(4321);
        SaveProgress();

        Assert.Equal(damaged, File.ReadAllText(SheetFile + ".damaged"));
        Saves.LoadSheet();
        Assert.Equal(4321, Saves.GetThumbnail(SaveNames.ProgressData)?.money);
    }
}
