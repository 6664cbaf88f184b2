using System.Text;
using System.Text.Json;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;
using Brindlemoor.Workshop.Saves;
using Surface = Brindlemoor.Game.Foundation.DecorationType;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// The computer round's steps for the room and the china: each sits down at the computer, works its window by input
/// alone, leaves, and checks what it did in the room and in the saved progress.
/// </summary>
public static class ComputerDecor
{
    /// <summary>Buys the floor's second finish; it must be on the floor and in the save, and paid for once.</summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? BuyDecoration(GameSession game)
    {
        var computer = ScreenGUI.Me;
        var floor = KitchenSceneSetter.Me.GetDecorationByType(Surface.FLOOR)!;
        var finish = floor.levels[1];
        int coins = PlayerStats.Me.PremiumCash;

        SitDown(game, computer);
        Choose(game, computer, "computer_tile_decor");
        Choose(game, computer, $"decoration_surface_{Surface.FLOOR}");
        Choose(game, computer, "Finish1");
        game.Shot("computer-decor-preview");
        Choose(game, computer, "computer_decor_buy");
        game.Shot("computer-decor-bought");
        Leave(game, computer);

        if (floor.renderers[0].SharedMaterial != finish.Material)
            return "the floor does not show the finish bought";
        int price = DecorationManager.PriceOf(finish);
        if (PlayerStats.Me.PremiumCash != coins - price)
            return $"the finish cost {coins - PlayerStats.Me.PremiumCash} coins, not {price}";
        return
            Saved(stats => stats.GetProperty("currentDecoration").GetProperty("FLOOR").GetProperty("level").GetInt32())
                is 1
            ? null
            : "the save does not keep the floor's finish";
    }

    /// <summary>Steps to the next set of china; it must be the chosen one and in the save.</summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? ChooseDishSet(GameSession game)
    {
        var computer = ScreenGUI.Me;
        int next = (DishesSetMenager.Me.SelectedSet + 1) % DishesSetMenager.Me.SetCount;

        SitDown(game, computer);
        Choose(game, computer, "computer_tile_dishes");
        Choose(game, computer, "NextSet");
        game.Shot("computer-dishes");
        Leave(game, computer);

        if (DishesSetMenager.Me.SelectedSet != next)
            return $"set {DishesSetMenager.Me.SelectedSet} is chosen, not set {next}";
        return Saved(stats => stats.GetProperty("dishSet").GetInt32()) == next
            ? null
            : "the save does not keep the chosen set";
    }

    private static void SitDown(GameSession game, ScreenGUI computer)
    {
        game.Cook.Use(computer.starter);
        game.WaitUntil(() => computer.IsActive, "the view on the computer's screen", 4);
        game.Run(0.6f);
        // Back at the tiles, whatever the last visit left open.
        computer.GoHome();
        game.Run(0.3f);
    }

    private static void Leave(GameSession game, ScreenGUI computer)
    {
        Choose(game, computer, "computer_leave");
        game.WaitUntil(() => !computer.IsActive, "leaving the computer", 4);
        game.Run(0.5f);
    }

    private static void Choose(GameSession game, ScreenGUI computer, string name)
    {
        var control =
            computer.GetAllInChildren<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled)
            ?? throw new InvalidOperationException($"No {name} shows on the computer.");
        game.Cook.Choose(control);
        game.Run(0.8f);
    }

    /// <summary>A value of the player's record in the progress that was last saved.</summary>
    private static int Saved(Func<JsonElement, int> read)
    {
        var saves = SaveLoadManager.Me;
        saves.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
        // Each edition keeps its progress under a name of its own.
        var data = SaveNames.ProgressOf(GameManager.Edition) + SaveNames.DataSuffix;
        var json = ArchiveEntries.Unzip(File.ReadAllBytes(saves.PathOf(data)))["JSON"];
        using var document = JsonDocument.Parse(Encoding.UTF8.GetString(json).TrimStart('\uFEFF'));
        var stats = FindRecord(document.RootElement) ?? throw new InvalidOperationException("No player in the save.");
        return read(stats);
    }

    private static JsonElement? FindRecord(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            if (element.TryGetProperty("currentDecoration", out _))
                return element;
            foreach (var property in element.EnumerateObject())
                if (FindRecord(property.Value) is { } found)
                    return found;
        }
        else if (element.ValueKind == JsonValueKind.Array)
            foreach (var item in element.EnumerateArray())
                if (FindRecord(item) is { } found)
                    return found;
        return null;
    }
}
