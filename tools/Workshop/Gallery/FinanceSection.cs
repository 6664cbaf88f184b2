/*
 * Gives the running game an invented past, then opens the computer and photographs its windows.
 * Photograph waits for a first order, lets SomeDaysIn write the history into the player's stats
 * and perks, and only then uses the computer, so that the windows open on filled data. Each change
 * of window or tab is followed by a short run before the picture.
 */
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The computer's money, perks, reviews, fame and restaurant windows, for a restaurant some days old.</summary>
internal static class FinanceSection
{
    private const int DaysOpen = 9;

    public static void Photograph(Photographer photos, GameSession game)
    {
        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", 40);
        SomeDaysIn();
        var computer = ScreenGUI.Me;
        game.Cook.Use(computer.starter);
        game.WaitUntil(() => computer.IsActive, "the computer", 5);
        game.Run(0.6f);
        photos.ScreenAtEverySize("finance/desk", () => game.Step(3));
        // The first window of this type is left out; the others are named after their scene
        // objects.
        foreach (var window in computer.allWindows.OfType<ScreenGUIWindowBase>().Skip(1))
        {
            computer.ShowOneWindow(window);
            game.Run(1.2f);
            photos.ScreenAtEverySize($"finance/{window.SceneObject.Name}", () => game.Step(3));
        }
        if (ScreenGUIFinance.Me is { } finance)
        {
            computer.ShowOneWindow(finance);
            game.Run(0.5f);
            // Hovers over the last graph point but one, so the graph needs at least two points by
            // now.
            finance.GetAllInChildren<ScreenGUIBulletInGraph>()[^2].OnPointerEnter(default);
            game.Run(0.2f);
            photos.Screen("finance/Finance-point");
            foreach (int tab in new[] { 1, 2 })
            {
                finance.ShowTabContent(tab);
                game.Run(0.5f);
                photos.Screen($"finance/Finance-tab{tab}");
            }
        }
    }

    /// <summary>Closed days with a till that rose and fell, a few reviews, and some perks and cooking points.</summary>
    private static void SomeDaysIn()
    {
        var stats = PlayerStats.Me;
        float cash = PlayerStats.StartCash;
        for (int day = 0; day < DaysOpen; day++)
        {
            // The daily change swings between -30 and 150: day 0 adds 60, day 1 about 147, while
            // day 4 takes away about 19.5. The till falls whenever the sine is below -2/3.
            cash += 90 * MathF.Sin(day * 1.3f) + 60;
            stats.dayHistory.Add(
                new PlayerStats.DayHistory
                {
                    dayNum = day,
                    entireCash = cash,
                    entireFame = 40 * day,
                }
            );
        }
        stats.dayNum = DaysOpen;
        stats.ForceSetCash(cash + 45);
        stats.fame = 40 * DaysOpen + 12;
        stats.exp = 2600;
        int[] stars = [9, 6, 10, 3, 8, 7];
        // The index serves as the day, 0 to 5, which stays below DaysOpen. Indexes 2 and 5, with
        // 10 and 7 stars, count as the critic's.
        foreach (var (given, index) in stars.Select((given, index) => (given, index)))
            stats.recipesHistory.Add(
                new RecipeHistory
                {
                    ID = 2001,
                    stars = given,
                    dayNum = index,
                    timeToPublish = -1,
                    scoredByCritic = index % 3 == 2,
                    socialText = ["r_dishover_0", "r_dishover_1"],
                }
            );
        PerksSystem.GetPerk<CreditPerk>()!.SetCleanUpgrade(1);
        PerksSystem.GetPerk<CPMultiplierPerk>()!.SetCleanUpgrade(2);
    }
}
