using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Saves;

/// <summary>
/// A data folder after a little play: an order served, a quartered potato half fried, a pot of salted water and an
/// order running, saved as the game saves. What a start on it brings back is what a start on a mutant must keep of
/// the half that was left intact.
/// </summary>
public sealed record PlayedSave(string Folder, byte[] Data, byte[] Kitchen, int XP, int Pieces)
{
    public const string SavesFolder = "Saves";

    /// <summary>The saves' extension, which the game's manager gives only while a world runs.</summary>
    private const string Extension = ".bxsave";

    public static string DataPath(string folder) =>
        Path.Combine(folder, SavesFolder, SaveNames.ProgressData + Extension);

    public static string KitchenPath(string folder) =>
        Path.Combine(folder, SavesFolder, SaveNames.ProgressKitchen + Extension);

    /// <summary>Plays in the folder, then starts the game again on what was saved.</summary>
    public static PlayedSave Make(string folder)
    {
        using (var game = new GameSession(dataFolder: folder))
        {
            Play(game);
            game.Host.TakeErrors();
        }
        using var again = new GameSession(seed: 2, dataFolder: folder);
        if (again.Host.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException($"The played save does not start cleanly: {error.Text}");
        return new(
            folder,
            File.ReadAllBytes(DataPath(folder)),
            File.ReadAllBytes(KitchenPath(folder)),
            PlayerStats.Me.XP,
            Scene.FindAll<ProductPart>().Count
        );
    }

    private static void Play(GameSession game)
    {
        var orders = RecipesManager.Me;
        orders.ClearPauseCoroutine();
        var served = orders.StartRecipe(orders.GetRecipeTemplate(orders.knownRecipes[0].ID))!;
        orders.EndRecipe(served, failured: false, 6);
        game.Run(1);

        var potato = Props.Place(Vegetables.Potato, KitchenPlan.CuttingSpot.At(0, 0.07f, 0));
        game.Run(0.5f);
        potato.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, 50);
        game.Chop(potato, 2);
        var pot = Scene.FindAll<Container>().First(vessel => vessel.AssetId == Cookware.StockPot.Id);
        pot.Fill(Liquids.Water, 1500);
        pot.Sprinkle(Spices.Salt, 10);
        orders.ClearPauseCoroutine();
        var live = orders.StartRecipe(orders.knownRecipes[0])!;
        FollowDayEvents(live);
        game.Run(3);
        if (!SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All))
            throw new InvalidOperationException("The played game could not be saved.");
    }

    /// <summary>The records of the day events: a juror waiting for the live order, a contest held and one to come.</summary>
    private static void FollowDayEvents(Recipe live)
    {
        var events = EventsManager.Me;
        var exam = new JurorExam { initialized = true };
        exam.SetRecipe(new RecipesManager.RecipeStart(live, 0, Recipe.NoFamily, 0) { started = true });
        events.currentOngoingEvents.Add(new BaseBrimEvent { actions = [exam] });
        events.AddEventForNextDay("JurorEvent");
        (events.LastContestID, events.LastContestDay) = (0, PlayerStats.Me.DayNum);
        events.ScheduleContestForNextDay(1);
        events.CreateReward(0, Player.Me.HandSpawnPoint, (int)PrizeType.Silver, tickConestPrize: true);
    }
}
