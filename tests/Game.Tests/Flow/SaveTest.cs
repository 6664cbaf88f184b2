/*
 * Gives each test its own temporary folder and a game that keeps its saves there, so that a test
 * can save, end the game and go on from the same files. The constructor starts the first game;
 * Restart starts another with a different seed on the same folder, after which Play leaves the
 * menu. StartCooking fills the kitchen with things worth saving, and Inventory turns the kitchen
 * into lines of text to compare before and after. Unzip, Zip and WithText let a test alter a saved
 * archive between two runs.
 */
using System.Text;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;
using Brindlemoor.Workshop.Saves;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>The base of tests whose saves outlive a run of the game.</summary>
public abstract class SaveTest : OrderTest, IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so the path exists when Start needs it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlemoor-saves");

    protected SaveTest() => Start(dataFolder: folder.FullName);

    protected static SaveLoadManager Saves => SaveLoadManager.Me;

    protected string DataFolder => folder.FullName;

    /// <summary>
    /// Worked out at each use, so after a Restart it asks the manager that is then current.
    /// </summary>
    protected static string DataFile => Saves.PathOf(SaveNames.ProgressData);

    protected static string KitchenFile => Saves.PathOf(SaveNames.ProgressKitchen);

    protected static bool PlayerIsBeingTold => GUIKitchen.Me.halvanePopUpManager.IsAnyPopupOpen();

    /// <summary>
    /// Empty both when no pop-up is open and when the topmost one has no text, so check
    /// PlayerIsBeingTold to tell these apart.
    /// </summary>
    protected static string PopUpText => GUIKitchen.Me.halvanePopUpManager.Topmost()?.DescTxt?.Text ?? "";

    /// <summary>
    /// Implements the interface anew, so that a runner that disposes through IDisposable also
    /// removes the folder. The plain call inside reaches the inherited method, not this one, and
    /// comes first so that the game has ended before its files go.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        folder.Delete(recursive: true);
    }

    protected static Dictionary<string, byte[]> Unzip(byte[] archive) => ArchiveEntries.Unzip(archive);

    protected static byte[] Zip(Dictionary<string, byte[]> entries) => ArchiveEntries.Zip(entries);

    /// <summary>
    /// Edits the text of the "JSON" entry and packs it again with the other entries as they were.
    /// An archive without that entry throws.
    /// </summary>
    protected static byte[] WithText(byte[] archive, Func<string, string> edit)
    {
        var entries = Unzip(archive);
        entries["JSON"] = Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(entries["JSON"])));
        return Zip(entries);
    }

    /// <summary>Everything in the kitchen that a save must bring back, in a form that can be compared.</summary>
    protected static List<string> Inventory() =>
        [
            .. Saves.AllIMovables.Select(Describe).Order(),
            .. RecipesManager.Me.currentRecipes.Select(order => $"order {order.ID} {order.globalId}"),
        ];

    /// <summary>Ends the game without saving and starts it again on the same files.</summary>
    protected void Restart(Action? prepare = null) => Start(seed: 2, dataFolder: folder.FullName, prepare: prepare);

    /// <summary>Leaves the menu that a resumed game opens with.</summary>
    protected void Play()
    {
        MainMenu.Me.MobilePlayClick();
        // The click does not open the kitchen at once, so the test waits for play to begin before
        // it runs on.
        Game.WaitUntil(() => GameManager.DuringGame, "the kitchen");
        Game.Run(0.5f);
    }

    /// <summary>A quartered, half-fried potato on the board, a pot of salted water and an order.</summary>
    protected void StartCooking()
    {
        var potato = Props.Place(Vegetables.Potato, KitchenPlan.CuttingSpot.At(0, 0.07f, 0));
        Game.Run(0.5f);
        // The frying is set while the potato is still whole; the two cuts that follow must yield
        // four pieces, or the set-up fails here.
        potato.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, 50);
        Assert.Equal(4, Game.Chop(potato, 2).Count);

        // Single fails if the kitchen holds no stock pot or more than one.
        var pot = Scene.FindAll<Container>().Single(vessel => vessel.AssetId == Cookware.StockPot.Id);
        pot.Fill(Liquids.Water, 1500);
        pot.Sprinkle(Spices.Salt, 10);
        Order();
        Game.Run(3);
    }

    /// <summary>
    /// Rounds measured values so that small differences after loading don't count: 125 ml becomes 6
    /// x 20 ml, as 125 / 20 is 6.25. Two values on either side of a rounding edge still differ.
    /// Movables other than parts and containers give just their type, ids and slot.
    /// </summary>
    private static string Describe(IMovable movable) =>
        $"{movable.GetType().Name} {movable.AssetId} #{movable.GlobalId} in slot {movable.OwnerSpawnPoint?.id} "
        + movable switch
        {
            ProductPart part =>
                $"{part.stats.quantity:F1} g, {part.stats.thermalGoodness.AverageThermalGoodness:F0} done, "
                    + $"{part.PhysicsController.RigSave.mass:F2} kg, {part.PhysicsController.VolumeMilliLiter / 20:F0} x 20 ml, {part.Sliceable?.CutCount} cuts, {part.PartMesh!.Positions.Length} vertices",
            Container vessel => $"{vessel.Parts.Count} pieces, "
                + string.Join(
                    ' ',
                    vessel.virtualProductPartStats.Select(portion => $"{portion.productID}x{portion.quantity:F0}")
                ),
            _ => "",
        };
}
