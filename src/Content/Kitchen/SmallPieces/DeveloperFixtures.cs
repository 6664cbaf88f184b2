using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>The aids of whoever works on the kitchen: the fittings' switch, the heap of pebbles over the island, the keeper of the waves' state, the cut through a vessel and the free-flying camera.</summary>
internal static class DeveloperFixtures
{
    private const float PebbleRadius = 0.025f;

    public static void Build(KitchenSite site)
    {
        var aids = new SceneObject("Developer aids", site.Root);
        aids.Add(
            new SetSunLight
            {
                lightsElement = [.. site.Room.LampGlows],
                lights = [.. site.Room.Lamps.Select(lamp => lamp.SceneObject)],
            }
        );

        aids.Add(new SimulationSaver { saveName = "waves" });
        aids.Add<CrossSectionAid>();
        aids.Add<FreeFlightAid>();

        var heap = new SceneObject("Pebble heap", aids);
        heap.Transform.Position = Island.At(0, 1.6f, 0);
        heap.Add(new CrateProductSpawner { template = Staging.Template(Pebble) });
    }

    private static SceneObject Pebble()
    {
        var pebble = new Model { { Materials.Plain(Palette.Grey), Shapes.Sphere(PebbleRadius, 8, 6) } }.Spawn("Pebble");
        pebble.Layer = KitchenLayers.Default;
        pebble.Add(new SphereCollider { Radius = PebbleRadius });
        pebble.Add(new Body { Mass = 0.05f });
        return pebble;
    }
}
