using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Every ingredient: each food raw, cooked, burnt and in storage, and every bottle and shaker.</summary>
internal static class PantrySection
{
    public static void Photograph(Photographer photos, HeadlessHost host)
    {
        void Show(string name, Model model, float pitch = 36) =>
            photos.Object($"pantry/{name}", Staging.Template(() => model.Spawn(name)), pitch: pitch);

        foreach (var food in Ingredients.Foods)
        {
            Show($"raw/{food.Name}", food.IsDispensed ? Prepared.Handful(food) : food.Model);
            var served = Served(food);
            Show($"cooked/{food.Name}", served.In(Prepared.MaterialOf(food, CookingMethod.Fry)));
            Show($"burnt/{food.Name}", served.In(Prepared.MaterialAt(food, ThermalGoodness.Burnt)));
            Show($"stored/{food.Name}", food.IsDispensed ? food.Packet.Body : food.Display);
        }
        foreach (var liquid in Ingredients.Liquids)
            Show($"bottled/{liquid.Name}", liquid.Bottle.Closed, pitch: 15);
        foreach (var spice in Ingredients.Spices)
            Show($"bottled/{spice.Name}", spice.Shaker.Body, pitch: 20);
    }

    /// <summary>The whole item, so that it can be named, and in front of it the slices that a cut shows.</summary>
    private static Shape Served(Food food)
    {
        if (food.IsDispensed)
            return Prepared.Handful(food).Shape;
        var whole = food.Model.Shape.Standing();
        if (!food.Cuttable)
            return whole;
        var slices = Prepared.Fanned(food, 3);
        return whole.At(0, 0, whole.Size.Z * 0.6f) + slices.At(0, 0, -slices.Size.Z * 0.6f);
    }
}
