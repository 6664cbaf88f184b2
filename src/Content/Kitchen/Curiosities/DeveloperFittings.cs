using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Stores;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Content.Kitchen.Curiosities;

/// <summary>
/// Keys for whoever works on the kitchen, answering only with the developer aids on: T holds the light fittings on or
/// off, and Space drops a heap of potatoes over the goat's crates.
/// </summary>
internal static class DeveloperFittings
{
    private const float HeapHeight = 1.2f;

    public static void Build(KitchenSite site)
    {
        var root = new SceneObject("DeveloperFittings", site.Root);
        if (site.Root.GetInChildren<LightSwitch>(includeInactive: true) is { } fittings)
            root.Add(
                new SetSunLight
                {
                    lightsElement = [.. fittings.emissiveToChange],
                    lights = [.. fittings.lightIntensityToChange.Select(static light => light.SceneObject)],
                }
            );

        var heap = new SceneObject("PotatoHeap", root);
        heap.Transform.Position = Curiosities.Crates.Position + Vector3.Up * HeapHeight;
        heap.Add<CrateProductSpawner>().template = Staging.Template(() => FoodTemplates.Part(Vegetables.Potato));
    }
}
