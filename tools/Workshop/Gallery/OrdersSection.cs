/*
 * Leads one session through the states of the order displays, from no new order to a busy kitchen
 * and the load screen. The steps build on each other: later ones click, advance or cover what
 * earlier ones put on the screen.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The orders on both screens, the pass, the clock and the load screen.</summary>
internal static class OrdersSection
{
    private const int ElaborateRecipe = 1045;

    public static void Photograph(Photographer photos, GameSession game)
    {
        var orders = RecipesManager.Me;
        var toolbar = GUIKitchen.Me.MainToolbar;
        game.Cook.LookAt(KitchenPlan.Dumbwaiter.Top);
        Screen("pause");
        Close("clock", KitchenPlan.Clock, 0.8f);

        orders.NewDishWithWages();
        Screen("order");
        photos.View(
            "orders/pass",
            KitchenPlan.Pass.InFront(1.3f) with
            {
                Y = KitchenPlan.EyeHeight,
            },
            KitchenPlan.Dumbwaiter.Top + Vector3.Up * 0.15f
        );
        // Needs the order started above to have its icon in the first group already.
        toolbar.orders.SpawnedGroups[0].orderIcons[0].AddMoreTimeClick();
        Screen("more-time");
        // Clears the pop-up so that it does not cover the following pictures.
        GUIKitchen.Me.halvanePopUpManager.TryDismiss();

        var elaborate = orders.StartRecipe(orders.GetRecipeTemplate(ElaborateRecipe))!;
        toolbar.ShowRecipeInfo(elaborate);
        game.Run(6);
        photos.ScreenAtEverySize("orders/details", () => game.Step(3));
        toolbar.ShowGrid();

        // Puts the order at 85% of its estimate: 85 of 100.
        elaborate.currentTime = elaborate.estimatedTime * 0.85f;
        // Takes the recipes at indexes 2, 3 and 4, as the end of the range is excluded.
        foreach (var recipe in orders.recipes[2..5])
            orders.StartRecipe(recipe, familyId: 0, ShouldNotify: false)!.currentTime = 250;
        Screen("busy");
        Close("television", KitchenPlan.Television, 1.2f);

        // Comes last, because nothing here takes the load screen down again.
        KitchenSceneSetter.Me.SetLoadScreen(true);
        Screen("loading");

        void Screen(string name)
        {
            game.Run(1);
            photos.Screen($"orders/{name}");
        }

        // Camera and target share half the place's height, so the view is level: a height of 0.6
        // puts both at 0.3.
        void Close(string name, Place place, float distance) =>
            photos.View($"orders/{name}", place.At(0, place.Size.Y / 2, -distance), place.At(0, place.Size.Y / 2, 0));
    }
}
