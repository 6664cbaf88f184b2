using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Sweep;

public sealed class ControlSweepTests
{
    private const int FirstRecipe = 2001;

    [Fact]
    public void EveryControlOfEveryWindowCanBePressedAndLeavesTheGamePlayable()
    {
        var sweep = new ControlSweep(StartSomeWayIn);

        sweep.From(AwaitAnOrder);
        sweep.From(_ => GUIKitchen.Me.SummaryCurrent.OpenFailedWindow(RecipesManager.Me.GetRecipeTemplate(FirstRecipe)!));
        sweep.From(_ => GUIKitchen.Me.SummaryCurrent.OpenWindow(new RecipeHistory { ID = FirstRecipe, tasteScore = 0.8f }));
        File.WriteAllLines("/tmp/interface/pressed.txt", [..sweep.Pressed, "", ..sweep.Faults, "", ..All(sweep)]);

        Assert.Empty(sweep.Faults);
    }

    static List<string> All(ControlSweep sweep) { using var g = new GameSession(); return [..Scene.FindAll<Selectable>(true).Select(c => c.SceneObject.Path).Distinct().Except(sweep.Pressed)]; }
    // The narrowest screen is the one on which texts collide.
    private static GameSession StartSomeWayIn()
    {
        var game = new GameSession(prepare: () => Screen.Report(1024, 768));
        (PlayerStats.Me.XP, PlayerStats.Me.exp, PlayerStats.Me.premiumCoins) = (420, 9000, 900);
        return game;
    }

    private static void AwaitAnOrder(GameSession game) => game.RunUntil(() => RecipesManager.Me.currentRecipes.Count > 0, seconds: 40);
}
