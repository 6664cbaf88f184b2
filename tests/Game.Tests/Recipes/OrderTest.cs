using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Recipes;

/// <summary>The base of tests that need orders, and the shortcuts that they share.</summary>
public abstract class OrderTest : KitchenTest
{
    protected const int FirstRecipe = 2001;
    protected const int SecondRecipe = 2002;

    /// <summary>Asking for either manager starts the game.</summary>
    protected RecipesManager Orders => Started(() => RecipesManager.Me);

    protected EventsManager Events => Started(() => EventsManager.Me);

    protected PlayerStats Stats => Started(() => PlayerStats.Me);

    protected static Recipe Template(int id) => RecipesManager.Me.GetRecipeTemplate(id)!;

    protected Recipe Order(int id = FirstRecipe, int familyId = Recipe.NoFamily)
    {
        Orders.ClearPauseCoroutine();
        return Orders.StartRecipe(id, familyId, 0, RecipesManager.OwnTime, shouldNotify: false)!;
    }

    /// <summary>Ends an order as if it had been cooked to that many half-stars.</summary>
    protected RecipeHistory Serve(Recipe order, int stars) => Orders.EndRecipe(order, failured: false, stars).Single();

    protected void Learn(params int[] ids)
    {
        foreach (int id in ids)
            Orders.UnlockRecipe(Template(id), payCP: false, notifyProducts: false, notifyRecipe: false);
    }

    /// <summary>Turns the single-order flow off and begins the second day, at the given fame level.</summary>
    protected void BeginDayMode(int fameLevel = 0)
    {
        Orders.MobileMode = false;
        Orders.ClearPauseCoroutine();
        Stats.ChangeFameLevel(PlayerStats.NearestFameLevel(fameLevel), notify: false);
        Stats.fame = Stats.CurrentFameInfo.minFame + 1;
        Stats.NextDay();
        Events.NextDay();
    }

    /// <summary>Plays on as the restaurant, whose saves are the only ones that a restaurant opens.</summary>
    protected void PlayTheRestaurant() => Orders.MobileMode = false;

    protected void Tick() => Game.Run(0.25f);

    protected static void SaveProgress() =>
        Assert.True(SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));

    /// <summary>
    /// Loads the saved progress of the edition being played into the game, and leaves the menu that the phone
    /// edition's opens.
    /// </summary>
    protected void ReloadProgress()
    {
        if (GameManager.Edition == GameEdition.Restaurant)
            GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false);
        else
            GameManager.Me.RestoreSave();
        Game.WaitUntil(() => GameManager.DuringGame, "the save to be restored");
        if (MainMenu.Me.IsMainActive())
            GUIKitchen.Me.MainToolbar.HideMainMenu();
        Game.Step(2);
    }

    private T Started<T>(Func<T> manager)
    {
        _ = Game;
        return manager();
    }
}
