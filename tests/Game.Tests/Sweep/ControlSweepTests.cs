using Brindlemoor.Content.Kitchen;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Sweep;

public sealed class ControlSweepTests
{
    private const int FirstRecipe = 2001;

    /// <summary>Buttons for advertisements and for decorating, and those that need aiming at something in the kitchen.</summary>
    private static readonly string[] NotOffered = ["summary_watch", "/MoreTimeFrame/", "/CustomizationFrame/", "/HoverCard/"];

    [Fact]
    public void EveryControlOfEveryWindowCanBePressedAndLeavesTheGamePlayable()
    {
        var sweep = new ControlSweep(StartSomeWayIn);

        sweep.From(AwaitAnOrder);
        sweep.From(_ => GUIKitchen.Me.SummaryCurrent.OpenFailedWindow(RecipesManager.Me.GetRecipeTemplate(FirstRecipe)!));
        sweep.From(_ => GUIKitchen.Me.SummaryCurrent.OpenWindow(new RecipeHistory { ID = FirstRecipe, tasteScore = 0.8f }));
        sweep.From(_ => GUIKitchen.Me.SummarySandbox.OpenWindow(new RecipeHistory { ID = FirstRecipe, tasteScore = 0.8f }));
        sweep.From(_ => GUIKitchen.Me.containerPopUp.Show(Scene.Find<Container>()!, useContentSize: true));
        sweep.From(_ => GUIKitchen.Me.halvanePopUpManager.ShowPopUp_RateApp());
        foreach (var workplace in new[] { KitchenPlan.Sink, KitchenPlan.Pantry, KitchenPlan.GasRange, KitchenPlan.Pass, KitchenPlan.Oven, KitchenPlan.Fridge })
            sweep.From(game => game.Cook.LookAt(workplace.Position with { Y = KitchenPlan.EyeHeight }));

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
        Assert.All(ButtonsOfWindows().Except(sweep.Pressed), path => Assert.True(NotOffered.Any(path.Contains), $"Never pressed: {path}"));
    }

    private static List<string> ButtonsOfWindows()
    {
        using var game = new GameSession();
        var buttons = Scene.FindAll<Button>(includeInactive: true).Where(button => button.GetInParent<Canvas>()?.Root.Mode == CanvasMode.Overlay);
        return [.. buttons.Select(button => button.SceneObject.Path)];
    }

    // The narrowest screen is the one on which texts collide.
    private static GameSession StartSomeWayIn()
    {
        var game = new GameSession(prepare: () => Screen.Report(1024, 768));
        (PlayerStats.Me.XP, PlayerStats.Me.exp, PlayerStats.Me.premiumCoins) = (420, 9000, 900);
        return game;
    }

    private static void AwaitAnOrder(GameSession game) => game.RunUntil(() => RecipesManager.Me.currentRecipes.Count > 0, seconds: 40);
}
