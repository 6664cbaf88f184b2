using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The fan high in the window wall shakes under hard blows and comes down on the third, to be carried off.</summary>
internal static class BreakableFan
{
    public const int Id = 23;
    public const int BreakableId = 3101;

    private const float Mass = 1.5f;
    private static readonly Vector3 Housing = new(0.42f, 0.42f, 0.1f);

    public static void Build(KitchenSite site)
    {
        if (KitchenHazards.Appliance(site, KitchenPlan.Fan.Name) is not { } fan)
            return;
        KitchenHazards.Loosen(fan);
        var centre = Vector3.Back * (Housing.Z / 2);
        fan.AddBox(Housing, centre);
        KitchenHazards.AddBlowZone(fan, Housing + new Vector3(0.12f), centre);

        // Whole it is part of the wall; only once down does it become a thing to carry.
        KitchenHazards.RigLoose(fan, Id, Mass, KitchenLayers.Default);

        fan.Add(
            new FanDestruction
            {
                IdentifcationNumber = BreakableId,
                controller = fan.Get<FanController>(),
                ObjectWithMainRenderer = fan,
            }
        );
    }
}
