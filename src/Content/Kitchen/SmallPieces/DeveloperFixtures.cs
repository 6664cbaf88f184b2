using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// The aids of whoever works on the kitchen: the fittings' switch, the heap of pebbles over the island, the keeper of
/// the waves' state, the cut through a vessel, the free-flying camera, the
/// ripples drawn with the mouse, and a ball with a capsule collider over the island that shows its
/// normals and the ends of its collider, raised from the console ("setactive t Mesh and collider aids").
/// </summary>
internal static class DeveloperFixtures
{
    private const float PebbleRadius = 0.025f;
    private const float CapsuleRadius = 0.05f;
    private const float BallRadius = 0.04f;
    private const float CapsuleHeight = 0.24f;
    private const float NormalLength = 0.05f;
    private const float DotPixelsPerUnit = 1200;

    public const string MeshAidsSwitch = "Mesh and collider aids";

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
        aids.Add<MouseRipplesAid>();

        var heap = new SceneObject("Pebble heap", aids);
        heap.Transform.Position = Island.At(0, 1.6f, 0);
        heap.Add(new CrateProductSpawner { template = Staging.Template(Pebble) });

        MeshAids(aids);
    }

    // Down until a developer raises it from the console.
    private static void MeshAids(SceneObject aids)
    {
        var aid = new SceneObject(MeshAidsSwitch, aids);
        // A ball inside a longer capsule: the dots at the ends of the capsule's inner segment stand clear of it.
        var capsule = Shapes.Sphere(BallRadius, 12, 8).In(Materials.Plain(Palette.Grey)).Spawn("Capsule", aid);
        capsule.Transform.Position = Island.At(0.35f, 1.35f, 0);
        capsule.Add(
            new CapsuleCollider
            {
                Radius = CapsuleRadius,
                Height = CapsuleHeight,
                Direction = 1,
                IsTrigger = true,
            }
        );
        capsule.Add(
            new DrawMeshNormals { lineLengthMultiplier = NormalLength, LineMaterial = Materials.Glowing(Color.Red) }
        );
        capsule.Add(
            new CapsuleColliderTest
            {
                FirstEnd = Dot(aid, CapsuleColliderTest.FirstEndIcon, new Color(0.2f, 0.85f, 0.3f)),
                SecondEnd = Dot(aid, CapsuleColliderTest.SecondEndIcon, new Color(0.9f, 0.2f, 0.2f)),
            }
        );
        aid.SetActive(false);
    }

    private static Transform Dot(SceneObject parent, string name, Color color)
    {
        var dot = new SceneObject(name, parent);
        var picture = Texture.Paint(32, 32, uv => Vector2.Distance(uv, new(0.5f, 0.5f)) < 0.45f ? color : Color.Clear);
        dot.Add(
            new SpriteRenderer
            {
                Sprite = new Sprite(picture) { PixelsPerUnit = DotPixelsPerUnit, Name = name },
                CastsShadows = false,
            }
        );
        return dot.Transform;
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
