/*
 * Builds small cooking scenes one after another at the same spot, photographs each, and clears it
 * away. Photograph runs the list, and every scene goes through Take, which calls a stage method,
 * takes the picture and destroys what the stage brought in. A stage advances the game itself, so
 * the picture shows the moment at which the stage returns. Because the scenes share one spot, each
 * has to be cleared before the next is staged.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Food and fluids in action, each in a little scene of its own on the island.</summary>
internal sealed class CookingSection(Photographer photos, GameSession game)
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    public static void Photograph(Photographer photos, GameSession game)
    {
        var scenes = new CookingSection(photos, game);
        scenes.Take("boiling", scenes.Boiling);
        scenes.Take("frying", () => scenes.Frying(seconds: 32));
        scenes.Take("burning", () => scenes.Frying(seconds: 110));
        scenes.Take("pouring", scenes.Pouring, distance: 0.8f, height: 0.15f);
        scenes.Take("bottle", scenes.Bottle, distance: 0.7f, height: 0.12f);
        scenes.Take("blending", () => scenes.Blending(seconds: 0), height: 0.1f);
        scenes.Take("cream", () => scenes.Blending(seconds: 5), height: 0.1f);
        scenes.Take("cut", scenes.Cut, distance: 0.65f);
        scenes.Take("shards", scenes.Shards, distance: 1.1f);
        scenes.Take("doneness", scenes.Doneness, distance: 1.15f);
    }

    private void Take(string name, Action stage, float distance = 0.5f, float height = 0.04f)
    {
        // Asked before staging, so an unwanted picture costs no game time.
        if (!photos.Wants($"cooking/{name}"))
            return;

        // The set is filled before the stage runs; whatever root is missing from it afterwards
        // belongs to the stage, including pieces that it never held a reference to.
        var before = Scene.Roots.ToHashSet();
        stage();
        var subject = Spot + Vector3.Up * height;
        // The offset is almost one unit long (about 0.996), so distance is practically the
        // camera's distance from the subject, and changing it keeps the viewing angle.
        photos.View($"cooking/{name}", subject + new Vector3(0.3f, 0.72f, -0.62f) * distance, subject, fieldOfView: 42);
        // The list is complete before the first prop is destroyed, so the roots are not enumerated
        // while they change.
        foreach (var prop in Scene.Roots.Except(before).ToList())
            prop.Destroy();
        game.Step();
    }

    private void Boiling()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Put(Vegetables.Potato, away: 0.035f);
        pot.Put(Vegetables.Mushroom, away: -0.04f);
        pot.Fill(Liquids.Water, 1400);
        Props.Burner(Spot);
        game.Run(45);
    }

    /// <summary>
    /// Fried and burnt food come from the same pan; only the seconds on the burner differ.
    /// </summary>
    private void Frying(float seconds)
    {
        var pan = Props.Place(Cookware.FryingPan, Spot);
        pan.Put(Meats.Bacon, away: 0.06f);
        pan.Put(Staples.Egg, right: 0.045f, away: -0.03f);
        pan.Put(Vegetables.Mushroom, right: -0.05f, away: -0.02f);
        pan.Fill(Liquids.SunflowerOil, 30);
        Props.Burner(Spot);
        game.Run(seconds);
    }

    private void Pouring()
    {
        var pot = Props.Place(Cookware.GlassBowl, Spot + Vector3.Up);
        Props.Place(Tableware.DeepPlate, Spot);
        pot.Fill(Liquids.Stock, 600);
        pot.Fill(Liquids.Ketchup, 400);
        // One game step per 0.15 degrees, about 227 in all, lets the fluid follow the slow tilt;
        // the bowl is still held at about 33.9 degrees for the picture.
        for (var degrees = 0f; degrees < 34; degrees += 0.15f)
        {
            pot.Hold(Spot + new Vector3(-0.13f, 0.16f, 0), Quaternion.Euler(degrees, 90, 0));
            game.Step();
        }
    }

    private void Bottle()
    {
        Props.Place(Cookware.MixingBowl, Spot);
        var bottle = (InfiniteFluidProduct)Props.PlacePourer(Liquids.Milk, Spot + Vector3.Up);
        bottle.Hold(Spot + new Vector3(0.04f, 0.26f, 0), Quaternion.Euler(0, 0, 125));
        bottle.ForceOpen();
        game.Run(4);
    }

    private void Blending(float seconds)
    {
        var jug = (MixContainer)Props.Place(Cookware.BlenderJug, Spot);
        // Berries alternate between 0.02 left and right while rising by 0.03, so the fifth lies at
        // 0.12, below the lemon at 0.16.
        for (var berry = 0; berry < 5; berry++)
            jug.Put(Fruit.Strawberry, right: berry % 2 * 0.04f - 0.02f, above: 0.03f * berry);
        jug.Put(Fruit.Lemon, above: 0.16f);
        jug.Fill(Liquids.Milk, 150);
        game.Run(2);
        jug.StartMix();
        game.Run(seconds);
        jug.EndMix();
        game.Run(2);
    }

    private void Cut()
    {
        Props.Place(Cookware.CuttingBoard, Spot);
        Food[] foods =
        [
            Vegetables.Tomato,
            Vegetables.Onion,
            Fruit.Lemon,
            Vegetables.Cucumber,
            Vegetables.Beetroot,
            Vegetables.BellPepper,
        ];
        foreach (var (index, food) in foods.Index())
        {
            // Three to a row: index 4, the beetroot, gets column 1 and row 1, hence offsets of 0
            // and 0.07.
            var place = Spot + new Vector3(index % 3 * 0.15f - 0.15f, 0.085f, index / 3 * 0.14f - 0.07f);
            var halves = Props
                .Place(food, place)
                .CutAcross(food.Model.Shape.Size.X > 0.085f ? Vector3.Right : Vector3.Up);
            halves[1].SceneObject.Destroy();
            // Repeats the width test that chose the cutting direction; the two must change
            // together.
            halves[0].Transform.Rotation =
                food.Model.Shape.Size.X > 0.085f ? Quaternion.Euler(0, 70, 0) : Quaternion.Identity;
        }
        game.Run(1);
    }

    /// <summary>Real pieces given the doneness that the game gives them, raw, done and burnt from left to right.</summary>
    private void Doneness()
    {
        Food[] foods = [Staples.Egg, Seafood.Prawn, Staples.Bun, Seafood.Salmon, Meats.Steak, Staples.Chips];
        float[] donenesses = [0, ThermalGoodness.Done, ThermalGoodness.Burnt];
        var parts = new List<(ProductPart Part, float Points)>();
        foreach (var (row, food) in foods.Index())
        {
            foreach (var (column, points) in donenesses.Index())
            {
                // Subtracting 1 and 2.5 centres three columns and six rows on the spot; another
                // food or doneness needs a new middle.
                var place = Spot + new Vector3((column - 1) * 0.17f, 0.05f, (row - 2.5f) * 0.1f);
                parts.Add((Props.Place(food, place), points));
            }
        }
        game.Run(1);
        // Doneness is set after the pieces have had their second to settle, leaving a single step
        // before the picture.
        foreach (var (part, points) in parts)
            part.SetDoneness(GoodnesType.ThermalFrying, points);
        game.Step();
    }

    private void Shards()
    {
        Props.Place(Tableware.Plate, Spot + Vector3.Up * 1.2f);
        game.Run(2);
    }
}
