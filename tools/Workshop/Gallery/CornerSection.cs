using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The range in use, at each quality level: one picture that shows most of what the renderer can do.</summary>
internal static class CornerSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var range = KitchenPlan.GasRange;
        var pot = Props.Place(Cookware.StockPot, OnBurner(1));
        var pan = Props.Place(Cookware.FryingPan, OnBurner(2));
        var board = Props.Place(Cookware.CuttingBoard, range.At(-0.84f, KitchenPlan.WorktopHeight + 0.002f, -0.17f));
        Props.PlacePourer(Liquids.OliveOil, range.At(-0.66f, KitchenPlan.WorktopHeight + 0.2f, 0.13f)).Transform.Rotation = range.Rotation;
        pan.Transform.Rotation = range.Rotation * Quaternion.Euler(0, -35, 0);
        game.Run(1);

        pot.Fill(Liquids.Water, 5800, temperature: 100);
        pan.Put(Meats.Steak);
        board.Put(Vegetables.Tomato, right: 0.08f);
        board.Put(Vegetables.Onion, right: -0.1f, away: -0.04f);
        foreach (var burner in Scene.FindAll<HeaterSpawnPoint>().Where(slot => slot.flame.Exists()))
            burner.sw.OnLeftClick();
        game.Run(25);

        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            game.SetQuality(level);
            photos.View($"corner/{level}".ToLowerInvariant(), range.At(-0.05f, 1.55f, -1.05f), range.At(-0.3f, 1.1f, 0.1f), 50);
        }

        Vector3 OnBurner(int number) => range.Position + range.Rotation * RangeModel.Burners[number] + Vector3.Up * 0.002f;
    }
}
