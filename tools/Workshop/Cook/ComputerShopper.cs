using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// Shops at the restaurant's computer as a player would, by the device in use: sits down at it, buys there, and gets
/// up again; saves the restaurant from the pause menu, and after a restart loads it from the main menu. Each purchase
/// is a step of its own, checked in the save and in the room.
/// </summary>
public sealed class ComputerShopper(GameSession game)
{
    private const float Settle = 0.7f;

    /// <summary>The name that the restaurant is saved under.</summary>
    public const string SaveName = "Computer visit";

    private int shots;

    private static ScreenGUI Computer =>
        ScreenGUI.Me.IfExists() ?? throw new PlayException("The restaurant has no computer.");

    private static ScreenGUIRecipes RecipesWindow =>
        Computer.allWindows.OfType<ScreenGUIRecipes>().FirstOrDefault()
        ?? throw new PlayException("The computer has no recipes window.");

    /// <summary>The cheapest recipe that the points and level reach and that arrives at once, bought on the computer.</summary>
    /// <returns>The recipe's id.</returns>
    public int BuyRecipe()
    {
        var stats = PlayerStats.Me;
        var wanted =
            RecipesManager
                .Me.lockedRecipes.Where(recipe => recipe.UnlockTime <= 0 && BuyRecipeButton.CanPay(recipe))
                .MinBy(recipe => BuyRecipeButton.PriceOf(recipe))
            ?? throw new PlayException(
                $"No recipe that arrives at once can be paid with {stats.GetCookingPoints()} cooking points at level {stats.GetLevel()}."
            );
        int before = stats.GetCookingPoints();
        SitDown();
        Press(Control("computer_tile_recipes"));
        Press(Control("computer_recipes_new_tab"));
        if (!RecipesWindow.list.lastListIndicator)
            throw new PlayException("The press on the tab of recipes to buy was not taken.");
        var entry = Entry(RecipesWindow.list.notOwnedButtons, wanted.ID);
        Shot("recipes-to-buy");
        Press(entry.buyRecipeButton.buyButton);
        game.WaitUntil(() => wanted.IsKnownRecipe(), $"recipe {wanted.ID} to arrive", 2);
        game.Run(Settle);
        int paid = before - stats.GetCookingPoints();
        if (paid != (int)BuyRecipeButton.PriceOf(wanted))
            throw new PlayException($"Recipe {wanted.ID} cost {paid} cooking points, not its price.");
        CheckRecipeOnTheMenu(wanted.ID);
        Shot("recipe-bought");
        GetUp();
        return wanted.ID;
    }

    /// <summary>The recipe's card shows on the computer's tab of known recipes, and the desk counts it.</summary>
    public void CheckRecipeOnTheMenu(int id)
    {
        if (!Computer.IsActive)
            SitDown();
        if (!RecipesWindow.IsActive)
            Press(Control("computer_tile_recipes"));
        Press(Control("computer_recipes_owned_tab"));
        if (!Entry(RecipesWindow.list.ownedButtons, id).SceneObject.ActiveInHierarchy)
            throw new PlayException($"Recipe {id} is not on the computer's list of known recipes.");
    }

    /// <summary>Saves the restaurant under <see cref="SaveName"/> from the pause menu, which stays open for quitting.</summary>
    public void Save() => Save(SaveName);

    /// <summary>Saves the restaurant under that name from the pause menu, which stays open for quitting.</summary>
    public void Save(string saveName)
    {
        game.Cook.Back();
        game.Run(Settle);
        Press(Reachable("pause_save"));
        var saves = Scene.Find<GUISaveLoad>(includeInactive: true)!;
        Press(saves.spawnedElements[0]);
        var name = saves.newNameWindow;
        name.input.Text = saveName;
        Press(Control("save_save", name));
        if (!SaveLoadManager.Me.ReadsWhole(saveName))
            throw new PlayException("The restaurant was not saved whole.");
    }

    /// <summary>Loads the save from the main menu of a game just started, and waits for its restaurant.</summary>
    public void Load()
    {
        game.Run(1);
        Press(Reachable("menu_load"));
        var saves = Scene.Find<GUISaveLoad>(includeInactive: true)!;
        Press(
            saves.spawnedElements.Find(element => element.FileName == SaveName)
                ?? throw new PlayException("The save is not listed.")
        );
        // A pad's A on a save of the list already asks whether to load it; a click only chooses the save.
        if (!saves.loadWindow.ActiveSelf)
            Press(saves.actionButton);
        Press(Control("save_load", saves.loadWindow));
        game.WaitUntil(
            () =>
                GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant && !MainMenu.Me.IsMainActive(),
            "the saved restaurant",
            60
        );
        game.Run(2);
        Shot("loaded");
    }

    private void SitDown()
    {
        game.Cook.Use(Computer.starter);
        game.WaitUntil(() => Computer.IsActive && !Stand.LockedStand.locking, "the view on the computer", 3);
        game.Run(Settle);
        Shot("computer");
    }

    private void GetUp()
    {
        Press(Control("computer_leave"));
        game.WaitUntil(() => !Computer.IsActive && Stand.LockedStand == Player.Me, "the view back in the kitchen", 3);
        game.Run(Settle);
    }

    private void Press(SceneNode control)
    {
        game.Cook.Choose(control);
        game.Run(Settle);
    }

    private static ScreenGUIRecipeButton Entry(List<ScreenGUIRecipeButton> entries, int id) =>
        entries.Find(entry => entry.Recipe?.ID == id)
        ?? throw new PlayException($"The computer's recipes window has no card for recipe {id}.");

    private static Selectable Control(string name, SceneNode? within = null) =>
        (within ?? Computer)
            .GetAllInChildren<Selectable>()
            .Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each))
        ?? throw new PlayException($"Nothing called {name} can be pressed.");

    private static Selectable Reachable(string name) =>
        Scene.FindAll<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each))
        ?? throw new PlayException($"Nothing called {name} can be clicked.");

    private void Shot(string name) => game.Shot($"computer-{++shots:00}-{name}");
}
