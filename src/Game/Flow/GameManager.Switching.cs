using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Swaps the progress kitchen for the sandbox kitchen, or back.</summary>
    public void SwitchMobileGameType(bool toSandbox)
    {
        if (IsSandbox == toSandbox)
            return;
        TryMakeSecureMobileSave();
        var kitchen = LoadKitchen(toSandbox);

        // From here until the other kitchen is in place, a save would file this one under the wrong name.
        duringGame = false;
        IsSandbox = toSandbox;
        AfterContext(() => SwitchKitchenSave(kitchen));
    }

    /// <summary>Saves the kitchen unless something in it is in motion.</summary>
    public void TryMakeSecureMobileSave()
    {
        if (KitchenIsStill)
            SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Kitchen);
    }

    /// <summary>Loads both parts of the progress save into the running game.</summary>
    public void RestoreSave()
    {
        var (data, kitchen, _) = LoadProgressPair(GameEdition.Phone);
        kitchen ??= StartingKitchen(sandbox: false);
        duringGame = false;
        IsSandbox = false;
        AfterContext(() => SwitchKitchenSaveWithData(kitchen, data));
    }

    /// <summary>Does nothing: the menu's reset entry never erases progress.</summary>
    public void ResetMobileGame() { }

    public IEnumerator<Wait> WaitForExitContext(Action afterExitContext)
    {
        yield return Wait.For(Interactions.Finish());
        afterExitContext();
    }

    public void SwitchKitchenSave(CookingSave save) => ReplaceKitchen(() => Paused = false, save);

    public void SwitchKitchenSaveWithData(CookingSave save, CookingSave? dataSave) =>
        ReplaceKitchen(
            () =>
            {
                ApplyStartingControls();
                Paused = false;
                FlowScreens.Hud?.ShowMainMenu();
            },
            save,
            dataSave
        );

    private static void RemoveEveryMovable()
    {
        LetGoOfTheHeld();
        ToolsManager.Me.ClearAllSpawnPoints();
        CheckoutStand.Me.IfExists()?.SpawnPoint.ClearSpawnPoints();

        var movables = SaveLoadManager.Me.AllIMovables;
        foreach (var movable in movables.ToList())
            movable.IfExists()?.SceneObject.DestroyNow();
        movables.Clear();

        // No save keeps the props that the room itself was built with: the kitchen loaded into it finds them at home.
        foreach (var prop in Scene.FindAll<BurnPart>())
            prop.GoHome();
    }

    /// <summary>
    /// Empties the hand before its kitchen goes. The hand outlives a kitchen, so what it held would otherwise hang
    /// where the hand let go of it in the next one: what no save keeps, such as a shard, goes at once, and so does all
    /// of it, with whatever lies in it, when the whole kitchen is thrown away for one loaded anew. A prop of the room
    /// that stays, such as the tea towel, goes back where the room laid it.
    /// </summary>
    private static void LetGoOfTheHeld(bool kitchenGoes = false)
    {
        Player.Me.IfExists()?.PutPageBack();
        var held = Player.Me.IfExists()?.ActiveMovable;
        if (!kitchenGoes && held.IfExists() is BurnPart { home: not null } prop)
        {
            prop.GoHome();
            return;
        }
        if (held.Exists() && KitchenInput.IsInPlayerHand(held))
            Player.Me.HandSpawnPoint.UnregisterMovable();
        if (held.Exists() && (kitchenGoes || !SaveLoadManager.Me.AllIMovables.Contains(held)))
            held.SceneObject.DestroyNow();
    }

    private CookingSave LoadKitchen(bool sandbox)
    {
        string name = (sandbox ? SaveNames.Sandbox : SaveNames.Progress) + SaveNames.KitchenSuffix;
        var kitchen = LoadOrSetAside(name);
        if (!Foreign(kitchen, GameEdition.Phone))
            return kitchen ?? StartingKitchen(sandbox);
        SaveLoadManager.Me.SetAside(name, OtherEdition);
        return StartingKitchen(sandbox);
    }

    private static CookingSave StartingKitchen(bool sandbox)
    {
        // The starting save also holds a new player's progress, which must not replace this player's.
        var starting = StartingSave(sandbox ? SaveNames.DefaultSandbox : SaveNames.DefaultMobile);
        return new CookingSave(starting.toSave.Where(record => record is not PlayerStats));
    }

    private void AfterContext(Action action)
    {
        if (Interactions.InProgress)
            StartRoutine(WaitForExitContext(action));
        else
            action();
    }

    private void ReplaceKitchen(Action onShown, params CookingSave?[] saves)
    {
        StartRoutine(SetShortLoadingScreen(Replace));

        void Replace()
        {
            RemoveEveryMovable();
            RecipesManager.Me.CancelAllActiveRecipes(silent: true);
            RecipesManager.Me.ClearPauseCoroutine();
            FirstPlay.Me.ReloadAdditionalTutorials();
            duringGame = false;
            Paused = true;
            ApplyAndShow(Finish, saves);
        }

        void Finish()
        {
            EnterKitchen();
            StockShelves(everything: IsSandbox);
            HandOverToPlayer();
            RecipesManager.UpdateIngredientHints();
            onShown();
        }
    }
}
