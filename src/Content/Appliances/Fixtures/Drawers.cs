/*
 * Builds a sliding drawer at each place in KitchenPlan.Drawers, hung from a bay of its own. The
 * drawer gets a box to click and an inactive barrier that fills the space it slides into. It is
 * also given a point to which a player in its way is moved.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Appliances;

/// <summary>The cutlery drawers on both sides of the sink.</summary>
internal static class Drawers
{
    private const float Travel = 0.38f;

    public static void Build(SceneObject parent)
    {
        // The id comes from the position in the plan, so the first drawer is Range + 210 and a new
        // place belongs at the end. An index of 10 would reach Range + 220, which is Lights.
        foreach (var (index, place) in KitchenPlan.Drawers.Index())
        {
            var bay = place.Spawn(parent);
            float front = -place.Size.Z / 2;
            var barrier = new SceneObject("Barrier", bay) { Layer = KitchenLayers.Barrier };
            barrier.AddBox(place.Size with { Z = Travel }, new(0, place.Size.Y / 2, front - Travel / 2));
            barrier.SetActive(false);

            var box = DrawerModel.Model.Spawn("Drawer", bay);
            box.Layer = KitchenLayers.ClickOnly;
            // Proud of the counter's own collider, so that the pointer meets it first.
            box.AddBox(place.Size with { Z = 0.06f }, new(0, place.Size.Y / 2, front));
            box.Add<Body>().IsKinematic = true;
            var drawer = box.Add(
                new Drawer
                {
                    id = ApplianceIds.Control(ApplianceIds.Drawers, index),
                    usage = SwitchUsage.Press,
                    _distance = -Travel,
                    _duration = 0.4f,
                    _playerBlockCollider = barrier,
                }
            );
            // Front is negative: for a drawer 0.6 deep it is -0.3, so the player is put at -0.3 -
            // 0.7 = -1.0 and the reach is 0.7 + 0.3 = 1.0, the same distance from the bay's
            // middle.
            drawer.ClearsTheWay(new(0, 0, front - Travel - 0.32f), reach: Travel + 0.32f - front);
        }
    }
}
