using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The pendants over the island come down under hard enough blows.</summary>
internal static class BreakableLamps
{
    /// <summary>From its cord down to the island's top, where a fallen pendant comes to lie.</summary>
    private const float FallToIsland = 1.38f;
    private static readonly Vector3 ShadeSize = new(0.36f, 0.2f, 0.36f);

    public static void Build(KitchenSite site)
    {
        foreach (var pendant in site.Room.Pendants)
        {
            pendant.Add(new Body { IsKinematic = true });
            KitchenHazards.AddBlowZone(pendant, ShadeSize + new Vector3(0.1f), Vector3.Up * 0.08f);
            var wear = pendant.Add(new DestructibleBase());
            var lamps = pendant.GetAllInChildren<Light>(includeInactive: true);
            // The zone belongs to the pendant's body, so its contacts reach the pendant's own components.
            var lamp = pendant.Add(
                new LightDestruction
                {
                    destructibleBase = wear,
                    targetSlipDistance = FallToIsland,
                    lamps = lamps,
                    particles = BulbBurst(pendant, lamps),
                }
            );
            KitchenHazards.AddRepairTarget(pendant, wear, Vector3.Up * 0.08f, ShadeSize, lamp);
        }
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
