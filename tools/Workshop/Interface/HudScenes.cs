/*
 * Sets up food and vessels on the island and drives the cook so that one read-out after another
 * appears. All is a lazy iterator: it does the work for a scene, yields its name, and goes on only
 * when the caller asks for the next, so a picture must be taken between the two. Later scenes
 * build on earlier ones, as the same steak, pot and oil are used again, so the order matters.
 * AtEverySize works the same way and can be run through while a scene is held.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Interface;

/// <summary>Brings up each read-out of the HUD in turn, on the island, by pointing at real things.</summary>
public sealed class HudScenes(GameSession game)
{
    /// <summary>A free place on the island, in front of the player.</summary>
    public static Vector3 Spot(float right) =>
        KitchenPlan.Island.At(0.35f + right, KitchenPlan.WorktopHeight + 0.01f, -0.25f);

    /// <summary>Yields the name of each scene while it is on the screen.</summary>
    public IEnumerable<string> All()
    {
        var (pot, pan) = (PotOfSoup(Spot(0)), Props.Place(Cookware.FryingPan, Spot(-0.45f)));
        var steak = SeasonedSteak(pan);
        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", seconds: 60);
        // Lets the notice of that first order run out, so that it is not in the pictures that
        // follow.
        game.Run(Constants.Me.NotificationDuration + 2);
        game.Cook.Approach(pot.Transform.Position);
        game.Cook.LookAt(Spot(-0.2f));

        yield return Hover("food", steak);
        // The steak came with a doneness of 70; raising it to 200 gives the burnt read-out on the
        // same piece.
        steak.SetDoneness(GoodnesType.ThermalFrying, 200);
        yield return Hover("burnt", steak);
        yield return Hover("vessel", pot);

        game.Cook.Press(JoyfulInput.Taste);
        game.Run(2.5f);
        yield return "taste";

        yield return Notices();
        game.Cook.Approach(Props.SourceOf(Vegetables.Tomato).Transform.Position);
        yield return Hover("source", Props.SourceOf(Vegetables.Tomato));

        var chef = new Chef(game);
        // The oil stays in hand for the next three scenes: holding, gesture and pouring.
        chef.Fetch(Liquids.OliveOil);
        game.Cook.Approach(pot.Transform.Position);
        yield return Hover("holding", pot);

        chef.BeginGesture(pot);
        game.Run(0.9f);
        yield return "gesture";

        // The button stays down at the end of the drag, so the pour is still going on when its
        // name is yielded.
        game.Cook.Drag(
            new Vector2(0.3f, 0.35f) * Screen.Size,
            new Vector2(0.6f, 0.35f) * Screen.Size,
            seconds: 2.5f,
            release: false
        );
        yield return "pouring";
        // Reached only when the caller asks for more after "pouring", so the sequence has to be
        // run to its end for the gesture to be let go.
        chef.EndGesture();
    }

    /// <summary>Resizes the window to each size in turn, ending at the usual one, with the pointer on the same thing.</summary>
    public static IEnumerable<string> AtEverySize(GameSession game)
    {
        // The distance from the centre, in window heights, taken once before any resizing. At
        // 1920x1080 a pointer at x = 1500 is 0.5 heights to the right; at 1280x720 it goes to 640
        // + 360 = 1000.
        var pointer = (Pointer.Position - Screen.Size / 2) / Screen.Height;
        foreach (var (width, height) in ScreenSizes.All.Reverse())
        {
            Screen.Report(width, height);
            // Screen.Size is already the new one here. The jump is injected with zero motion, so
            // it does not count as a movement of the mouse.
            Inject.MouseMove(Screen.Size / 2 + pointer * height, motion: Vector2.Zero);
            game.Step(3);
            yield return $"{width}x{height}";
        }
    }

    /// <summary>
    /// Gives a pot with solids, 650 of liquid and salt. Only the second tomato is set to a boiled
    /// doneness of 130, so that the contents differ.
    /// </summary>
    public Container PotOfSoup(Vector3 at)
    {
        var pot = Props.Place(Cookware.StockPot, at);
        game.Run(0.3f);
        pot.Put(Vegetables.Carrot, away: 0.05f);
        pot.Put(Vegetables.Tomato, right: -0.04f, away: -0.04f);
        var tomato = pot.Put(Vegetables.Tomato, right: 0.04f, away: -0.04f);
        pot.Fill(Liquids.Stock, 500);
        pot.Fill(Liquids.Cream, 150);
        pot.Sprinkle(Spices.Salt, 4);
        game.Run(1);
        tomato.SetDoneness(GoodnesType.ThermalBoiling, 130);
        return pot;
    }

    /// <summary>
    /// The spices are written straight into the steak's stats, so the amounts are exactly 3 and 2,
    /// with none landing in the pan.
    /// </summary>
    public ProductPart SeasonedSteak(Container pan)
    {
        game.Run(0.3f);
        var steak = pan.Put(Meats.Steak);
        game.Run(1);
        steak.SetDoneness(GoodnesType.ThermalFrying, 70);
        steak.virtualProductPartStats.AddRange(Props.PortionOf(Spices.Salt, 3), Props.PortionOf(Spices.BlackPepper, 2));
        return steak;
    }

    /// <summary>
    /// Returns the name only after 0.8 seconds of pointing, so the read-out has had time to appear
    /// when the caller gets it.
    /// </summary>
    private string Hover(string name, SceneNode target)
    {
        game.Cook.PointAt(target);
        game.Run(0.8f);
        return name;
    }

    /// <summary>
    /// All three are sent before the game runs on, so they show together. The pointer leaves the
    /// pot first, to keep its read-out away.
    /// </summary>
    private string Notices()
    {
        var (notices, recipes) = (GUIKitchen.Me.notifications, RecipesManager.Me);
        notices.Notify(NotificationType.OvertimeOrder, recipes.GetRecipeTemplate(2002));
        notices.Notify(NotificationType.CancelledOrder, recipes.GetRecipeTemplate(2003));
        notices.Notify(NotificationType.NewOrder, recipes.GetRecipeTemplate(2001));
        game.Cook.MovePointer(new Vector2(0.5f, 0.95f) * Screen.Size);
        game.Run(2.2f);
        return "notices";
    }
}
