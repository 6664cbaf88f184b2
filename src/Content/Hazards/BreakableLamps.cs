using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The pendants over the island come down under hard enough blows: the flex tears at the ceiling rose, the shade lands
/// on the island knocked over onto its rim with the torn flex slack beside it, and the bulb bursts.
/// </summary>
internal static class BreakableLamps
{
    /// <summary>From its cord down to the island's top, where a fallen pendant comes to lie.</summary>
    private const float FallToIsland = 1.38f;
    private static readonly Vector3 ShadeSize = new(0.36f, 0.2f, 0.36f);

    /// <summary>The shade's rim, and how far over a fall knocks it.</summary>
    private const float RimRadius = 0.17f;
    private const float TiltDegrees = 16;

    /// <summary>Of the flex, what is left hanging from the rose once the pendant has torn loose.</summary>
    private const float StubLength = 0.26f;

    private static readonly Material Flex = Materials.Rubber;
    private static readonly Material Wire = Materials.Copper;

    public static void Build(KitchenSite site)
    {
        foreach (var (index, pendant) in site.Room.Pendants.Index())
        {
            pendant.Add(new Body { IsKinematic = true });
            KitchenHazards.AddBlowZone(pendant, ShadeSize + new Vector3(0.1f), Vector3.Up * 0.08f);
            var wear = pendant.Add(new DestructibleBase());
            var lamps = pendant.GetAllInChildren<Light>(includeInactive: true);
            // Neighbours fall over to opposite sides, so that the island does not look stamped.
            var side = index % 2 == 0 ? 1 : -1;
            // The zone belongs to the pendant's body, so its contacts reach the pendant's own components.
            var lamp = pendant.Add(
                new LightDestruction
                {
                    destructibleBase = wear,
                    targetSlipDistance = FallToIsland,
                    lamps = lamps,
                    particles = BulbBurst(pendant, lamps),
                    landingTilt = new(0, 0, side * TiltDegrees),
                    landingLift = RimRadius * MathF.Sin(TiltDegrees * MathF.PI / 180),
                }
            );
            string[] hanging = ["Cord", "Bulb"];
            lamp.whole = [.. hanging.Select(name => pendant.Transform.Find(name)!.SceneObject)];
            lamp.wrecked = [TornStub(site, pendant), SlackFlex(pendant, side), BurstBulb(pendant, side)];
            lamp.wrecked.ForEach(static part => part.SetActive(false));
            KitchenHazards.AddRepairTarget(pendant, wear, Vector3.Up * 0.08f, ShadeSize, lamp);
        }
    }

    /// <summary>The end of the flex left on the ceiling rose, bent where it tore, its wires frayed out.</summary>
    private static SceneObject TornStub(KitchenSite site, SceneObject pendant)
    {
        var rose = pendant.Transform.Position with { Y = KitchenPlan.CeilingHeight - 0.02f };
        var flex = Paths.Curved(
            [Vector3.Zero, new(0.004f, -StubLength * 0.6f, 0.002f), new(0.02f, -StubLength, 0.012f)],
            5
        );
        var end = flex[^1];
        var model = new Model { { Flex, Shapes.Tube(flex, 0.005f, 6) }, { Wire, Frayed(end, new(0.4f, -1, 0.2f)) } };
        var stub = model.Spawn("Torn flex", site.Root, rose);
        stub.Require<MeshRenderer>().CastsShadows = false;
        return stub;
    }

    /// <summary>
    /// The flex that came down with the shade, lying slack from its cap over the rim and onto the worktop on the side
    /// it fell to. Its points are in the pendant's axes; the worktop there lies tilted by the fall.
    /// </summary>
    private static SceneObject SlackFlex(SceneObject pendant, int side)
    {
        float slope = MathF.Tan(TiltDegrees * MathF.PI / 180);
        float OnTop(float x) => (x - RimRadius) * slope + 0.006f;
        Vector3[] path =
        [
            new(0, 0.2f, 0),
            new(0.03f, 0.26f, 0.015f),
            new(0.1f, 0.25f, 0.04f),
            new(0.17f, 0.17f, 0.06f),
            new(0.22f, 0.07f, 0.07f),
            new(0.27f, OnTop(0.27f), 0.05f),
            new(0.36f, OnTop(0.36f), -0.02f),
            new(0.42f, OnTop(0.42f), -0.09f),
        ];
        var flex = Paths.Curved([.. path.Select(point => point with { X = -side * point.X })], 5);
        var model = new Model
        {
            { Flex, Shapes.Tube(flex, 0.005f, 6) },
            { Wire, Frayed(flex[^1], flex[^1] - flex[^2]) },
        };
        return model.Spawn("Fallen flex", pendant);
    }

    /// <summary>What is left of the bulb: its cap in the shade, and bits of glass beside the rim.</summary>
    private static SceneObject BurstBulb(SceneObject pendant, int side)
    {
        var glass = Materials.TintedGlass(new(0.95f, 0.93f, 0.86f, 0.35f));
        var shard = Shapes.Cutout([(0, 0), (0.014f, 0.003f), (0.006f, 0.012f)], 0.001f, 0);
        var bits = Shape.Many(
            6,
            bit =>
                shard
                    .Turned(x: 90, y: 57 * bit)
                    .At(-side * (RimRadius + 0.02f + 0.012f * (bit % 3)), 0.002f + 0.003f * bit, 0.03f * (bit - 2.5f))
        );
        var model = new Model
        {
            { Materials.Brass, Shapes.Cylinder(0.016f, 0.03f, 0.002f, 12).At(0, 0.09f, 0) },
            { glass, Shapes.Cone(0.03f, 0.018f, 0.015f, 0, 10).At(0, 0.075f, 0) + bits },
        };
        return model.Spawn("Burst bulb", pendant);
    }

    /// <summary>Three bare wires spread out from the end of a flex.</summary>
    private static Shape Frayed(Vector3 end, Vector3 onward)
    {
        var along = Vector3.Normalize(onward);
        var aside = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY + new Vector3(0.01f)));
        var up = Vector3.Cross(aside, along);
        return Shape.Many(
            3,
            wire =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * wire / 3);
                var tip = end + along * 0.022f + (aside * cos + up * sin) * 0.008f;
                return Shapes.Rod(end, tip, 0.0012f, 4);
            }
        );
    }

    /// <summary>The sparks of the bulb bursting as the pendant lands; it waits switched off until then.</summary>
    private static ParticleEmitter BulbBurst(SceneObject pendant, List<Light> lamps)
    {
        var sparks = Particles.Sparks(pendant, 0.1f);
        // From the bulb out under the rim of the shade, showering down.
        sparks.Transform.Position = lamps.Count > 0 ? lamps[0].Transform.Position : pendant.Transform.Position;
        sparks.Transform.Rotation = Quaternion.Euler(180, 0, 0);
        (sparks.Burst, sparks.Rate, sparks.Spread, sparks.Duration) = (60, 0, 75, 0.1f);
        (sparks.StartSize, sparks.StartSpeed, sparks.Lifetime) = (0.008f, 1.2f, 0.5f);
        sparks.SceneObject.SetActive(false);
        return sparks;
    }
}
