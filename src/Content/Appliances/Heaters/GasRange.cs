/*
 * Installs the range with its hob and oven, and gives each burner a slot, a knob, a lamp, flames
 * and a heat volume. AddStand takes the burners that AddBurner makes from RangeModel.Burners, and
 * the oven is then built into the same object. A burner's index in that list picks its ids and its
 * entry in KnobPlaces, so the two lists must keep the same order and KnobPlaces must not be the
 * shorter.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Appliances;

/// <summary>Four burners over the gas oven.</summary>
internal static class GasRange
{
    // Handles are turned outwards, clear of the pan in front and of the cook.
    private const float FrontHandleTurn = 25;
    private const float BackHandleTurn = 65;

    public static void Build(SceneObject parent)
    {
        var range = RangeModel.Place.Install(parent, RangeModel.Model, [.. RangeModel.Walls, RangeModel.Hob]);
        range.AddStand<WorkStand>(
            ApplianceIds.Range,
            RangeModel.Burners.Select((at, index) => AddBurner(range, index, at))
        );
        Ovens.BuildGasOven(range);
    }

    private static HeaterSpawnPoint AddBurner(SceneObject range, int index, Vector3 at)
    {
        var burner = range.AddSlot<HeaterSpawnPoint>(
            $"Burner {index + 1}",
            ApplianceIds.Slot(ApplianceIds.Range, index),
            at,
            new(0.44f, 0.01f, 0.33f),
            MovableDestination.Containers_Gas
        );
        // Left and right burners turn opposite ways: a front one with x below 0 gets 1 * 25 = 25,
        // a back one with x above 0 gets -1 * 65 = -65. One at x = 0 would get no turn.
        burner.containerYRot = -MathF.Sign(at.X) * (at.Z < 0 ? FrontHandleTurn : BackHandleTurn);
        burner.sw = range
            .OnFascia(RangeModel.Place, RangeModel.KnobPlaces[index])
            .AddKnob($"Burner knob {index + 1}", ApplianceIds.Control(ApplianceIds.Range, index));
        // The flame is hidden under a pan, so each burner has a lamp as well.
        burner.lightIndicator = range.AddLamp(RangeModel.Place, RangeModel.KnobPlaces[index] + 0.064f);
        burner.power = KitchenAppliances.FullHeat;
        (burner.onHeatSound, burner.onHeatLoopedSound) = ("GasIgnite", "GasBurning");
        burner.flame = Particles.BurnerFlame(
            burner.SceneObject.Point("Flame", Vector3.Down * 0.022f).SceneObject,
            RangeModel.CrownRadius
        );
        // The open flame must be made first, since this one is hung from the same parent.
        burner.coveredFlame = Particles.SpreadFlame(burner.flame.Transform.Parent, RangeModel.CrownRadius);
        // The burner is its own heater here, and the volume lies from 0.04 to 0.012 below its
        // slot.
        burner.SceneObject.AddHeatUnder(burner, Vector3.Zero);
        return burner;
    }
}
