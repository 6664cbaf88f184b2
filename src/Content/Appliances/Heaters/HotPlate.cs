/*
 * Installs the plate, one heater with one knob, and a slot and a heat volume for each zone. The
 * zones name the same heater, so they cannot be set apart from each other. The heater has to exist
 * before the zones are made, because AddZone passes it to each heat volume.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Appliances;

/// <summary>Two electric zones on one knob, which has a gentle step before full heat.</summary>
internal static class HotPlate
{
    public static void Build(SceneObject parent)
    {
        const int id = ApplianceIds.HotPlate;
        var place = HotPlateModel.Place;
        var unit = place.Install(parent, HotPlateModel.Model, HotPlateModel.Body, HotPlateModel.Glass);
        // Three angles give the knob a mode count of 2: mode 0 is OFF at -70, 1 is LOW at 0 and 2
        // is HIGH at 70.
        var plate = unit.Add(
            new HotPlateHeater
            {
                id = id,
                sw = unit.OnFascia(place, 0)
                    .AddKnob(
                        "Hot plate knob",
                        ApplianceIds.Control(id),
                        KitchenAppliances.FullHeat,
                        [-70, 0, 70],
                        "OFF",
                        "LOW",
                        "HIGH"
                    ),
                lightIndicator = unit.AddLamp(place, 0.12f, HotPlateModel.Coils),
                _particleSpawn = unit.Point("Warm air", Vector3.Up * HotPlateModel.GlassTop),
            }
        );
        plate.sw.DependOnPower = true;
        unit.AddStand<WorkStand>(id, HotPlateModel.Zones.Select(AddZone));

        SpawnPoint AddZone(Vector3 at, int index)
        {
            unit.AddHeatUnder(plate, at);
            var zone = unit.AddSlot<SpawnPoint>(
                $"Zone {index + 1}",
                ApplianceIds.Slot(id, index),
                at,
                new(0.5f, 0.01f, 0.33f),
                MovableDestination.Containers_HotPlate
            );
            // The turn depends only on front or back, whichever side the zone is on, unlike the
            // gas burners, where it changes sign with x.
            zone.containerYRot = at.Z < 0 ? -25 : -75;
            return zone;
        }
    }
}
