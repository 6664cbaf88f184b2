/*
 * Installs the grill and joins three things: a worktop over the bars where food is put, a heater
 * worked by one knob, and a volume that carries the heat to the food. The heater is made before
 * the volume, which refers to it. The stand comes last and takes the worktop as its slot.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Appliances;

/// <summary>The grill, on which food lies bare or in the grill pan.</summary>
internal static class Grill
{
    /// <summary>Metres above the bars that the heat reaches: the underside of a steak, but not its top.</summary>
    private const float Reach = 0.03f;

    public static void Build(SceneObject parent)
    {
        const int id = ApplianceIds.Grill;
        var (place, bars) = (GrillModel.Place, GrillModel.Bars);
        var unit = place.Install(parent, GrillModel.Model, GrillModel.Body, bars);
        var surface = unit.AddWorktop(
            "Grill bars",
            ApplianceIds.Slot(id),
            Vector3.Up * GrillModel.BarsTop,
            bars.Size.X,
            bars.Size.Z
        );
        var grill = unit.Add(
            new GrillHeater
            {
                sw = unit.OnFascia(place, 0).AddKnob("Grill knob", ApplianceIds.Control(id)),
                rend = unit.AddLamp(place, 0.12f, GrillModel.Elements),
                _particleSpawn = surface.Transform,
                heatMin = KitchenAppliances.FullHeat / 2,
                heatMax = KitchenAppliances.FullHeat,
                heatOnTime = 2,
                heatOffTime = 6,
            }
        );
        // Starts 0.015 below the top of the bars and ends 0.03 above it, 0.045 in all, so food
        // that lies on the bars is sure to cross it.
        unit.AddHeat(
            grill,
            GoodnesType.ThermalGrilled,
            bars.Min with
            {
                Y = bars.Max.Y - 0.015f,
            },
            bars.Max + Vector3.Up * Reach
        );
        unit.AddStand<WorkStand>(id, surface);
    }
}
