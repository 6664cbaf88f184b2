/*
 * Dresses the gas range as a working station and takes one view of it at every quality level. The
 * scene is cleared and laid first and run briefly; then the food and water go in, the burners are
 * switched on, and the game runs on so that the heat can act before the pictures are taken.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The range in use, at each quality level: one picture that shows most of what the renderer can do.</summary>
internal static class CornerSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var range = KitchenPlan.GasRange;
        // Used twice: OnBurner picks positions from this list, and the loop below clicks the
        // switch of each entry.
        var burners = Scene.FindAll<HeaterSpawnPoint>().FindAll(slot => slot.flame.Exists());
        // The kitchen's own pan stands where the board is to go.
        Scene.FindAll<Container>().Find(vessel => vessel.id == Cookware.FryingPan.Id)!.SceneObject.DestroyNow();
        var pot = Props.Place(Cookware.StockPot, OnBurner(right: -1, away: 1));
        var pan = Props.Place(Cookware.FryingPan, OnBurner(right: 1, away: 1));
        var board = Props.Place(Cookware.CuttingBoard, range.At(-0.84f, KitchenPlan.WorktopHeight + 0.002f, -0.17f));
        Props
            .PlacePourer(Liquids.OliveOil, range.At(-0.66f, KitchenPlan.WorktopHeight + 0.2f, 0.13f))
            .Transform.Rotation = range.Rotation;
        pan.Transform.Rotation = range.Rotation * Quaternion.Euler(0, -35, 0);
        game.Run(1);

        pot.Fill(Liquids.Water, 5800, temperature: 100);
        pan.Put(Meats.Steak);
        board.Put(Vegetables.Tomato, right: 0.08f);
        board.Put(Vegetables.Onion, right: -0.1f, away: -0.04f);
        foreach (var burner in burners)
            burner.sw!.OnLeftClick();
        game.Run(25);

        photos.ViewAtEveryQuality(game, "corner", range.At(-0.05f, 1.55f, -1.05f), range.At(-0.3f, 1.1f, 0.1f), 50);

        // The arguments only point towards a corner: (-1, 1) lies left and to the back, and the
        // nearest burner to that point wins. The small lift keeps the vessel from starting inside
        // the burner.
        Vector3 OnBurner(float right, float away) =>
            burners.Select(slot => slot.Transform.Position).MinBy(at => Vector3.Distance(at, range.At(right, 0, away)))
            + Vector3.Up * 0.002f;
    }
}
