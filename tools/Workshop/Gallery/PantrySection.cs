using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Engine.Hosting;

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
            var served = food.IsDispensed ? Prepared.Handful(food).Shape : Prepared.Fanned(food, food.Cuttable ? 3 : 1);
            Show($"cooked/{food.Name}", served.In(Prepared.MaterialOf(food, CookingMethod.Fry)));
            Show($"burnt/{food.Name}", served.In(Prepared.MaterialAt(food, ThermalGoodness.Burnt)));
            Show($"stored/{food.Name}", food.IsDispensed ? food.Packet.Body : food.Display);
        }
        foreach (var liquid in Ingredients.Liquids)
            Show($"bottled/{liquid.Name}", liquid.Bottle.Closed, pitch: 15);
        foreach (var spice in Ingredients.Spices)
            Show($"bottled/{spice.Name}", spice.Shaker.Body, pitch: 20);
    }
}
