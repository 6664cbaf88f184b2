/*
 * Sets up the gas oven and the electric oven on one shared recipe. BuildGasOven and BuildTower
 * each call Build, which spawns the chamber, puts the heater, heat volume, rack and door on it and
 * returns the heater; they then add the knobs that differ. The controls reach the heater through
 * its swValue, swMode and swDoor fields. AddBreath comes after Build because it reads swDoor, and
 * it takes the switch that counts as power for that oven.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Content.Appliances;

/// <summary>The gas oven in the range and the electric one in its tower. Each has one rack.</summary>
internal static class Ovens
{
    private static readonly Vector3 Chamber = OvenModels.Chamber;

    public static void BuildGasOven(SceneObject range)
    {
        var oven = Build<GasOvenHeater>(range, "Gas oven", ApplianceIds.GasOven, RangeModel.OvenMouth);
        // This knob is both heat control and power switch here, so it is also what AddBreath gets.
        // It is control 1 of the oven, as the door takes the id's control without a number.
        oven.swValue = range
            .OnFascia(RangeModel.Place, 0)
            .AddKnob("Gas oven knob", ApplianceIds.Control(ApplianceIds.GasOven, 1), KitchenAppliances.FullHeat);
        oven.lightIndicator = range.AddLamp(RangeModel.Place, 0.08f);
        AddBreath(oven, oven.swValue);
    }

    public static void BuildTower(SceneObject parent)
    {
        const int id = ApplianceIds.ElectricOven;
        var tower = OvenModels.Tower.Install(parent, OvenModels.TowerModel, OvenModels.TowerWalls);
        var oven = Build<OvenHeater>(tower, "Electric oven", id, OvenModels.TowerMouth);
        (oven.InsideColorLightOff, oven.InsideColorLightOn) = (Color.Black, Color.Hex("#8A5A28"));

        oven.swMode = tower
            .Mount(OvenModels.TowerPanel + new Vector3(-0.2f, 0.015f, 0))
            .AddKnob("Oven power", ApplianceIds.Control(id, 1));
        (oven.swMode.type, oven.swMode.DependOnPower) = (SwitchType.MODE, true);
        oven.swMode.UniqueTutorialId = BXTFCStandActive.BakingOvenSwitchId;
        AddBreath(oven, oven.swMode);

        // The heat runs from 2 / 2 = 1 to 1.5 * 2 = 3, so halfway lies FullHeat, the rate that
        // cooking times are reckoned with. The marks are only text: changing "180" changes no
        // heat.
        oven.swValue = tower
            .Mount(OvenModels.TowerPanel + new Vector3(0.2f, 0.015f, 0))
            .AddKnob(
                "Oven heat",
                ApplianceIds.Control(id, 2),
                1.5f * KitchenAppliances.FullHeat,
                [-70, 0, 70],
                "120",
                "180",
                "240"
            );
        (oven.swValue.minValue, oven.swValue.startMode, oven.swValue.setModeToZeroOnNextDay) = (
            KitchenAppliances.FullHeat / 2,
            1,
            false
        );
    }

    private static T Build<T>(SceneObject unit, string name, int id, Vector3 mouth)
        where T : Oven, new()
    {
        var chamber = OvenModels.Inside.Spawn(name, unit, mouth);
        var oven = chamber.Add(new T { id = id, ovenRenderer = chamber.Require<Renderer>() });
        chamber.AddHeat(
            oven,
            GoodnesType.ThermalBaking,
            new(-Chamber.X / 2, 0, 0.02f),
            Chamber with
            {
                X = Chamber.X / 2,
            }
        );
        chamber.AddStand<WorkStand>(id, AddRack(chamber, id));

        var door = chamber.AddDoor<Door>(
            $"{name} door",
            ApplianceIds.Control(id),
            OvenModels.Door,
            Vector3.Down * 0.03f,
            new(-88, 0, 0),
            "Oven"
        );
        door.startMode = 1;
        // Minus mouth.Y undoes the height at which the chamber was spawned. The reach is the long
        // side of a right triangle, so it grows with the mouth: at a height of 1 it is √(0.75² +
        // 1²) = 1.25.
        door.ClearsTheWay(new(0, -mouth.Y, -0.8f), reach: new Vector2(0.75f, mouth.Y).Length());
        oven.swDoor = door;
        return oven;
    }

    /// <summary>The hot air that rolls out of a running oven while its door is open.</summary>
    private static void AddBreath(Oven oven, Switch power)
    {
        // Just under the chamber's ceiling and 0.1 in front of the mouth, since units face -z.
        var lintel = oven.SceneObject.Point("Breath", new(0, Chamber.Y - 0.05f, -0.1f));
        lintel.SceneObject.Add(
            new StandParticles
            {
                _particles = Particles.Steam(lintel, radius: 0.12f),
                _switch = power,
                _door = (Door)oven.swDoor,
            }
        );
    }

    private static BakeTraySpawnPoint AddRack(SceneObject chamber, int id)
    {
        const float wire = 0.02f;
        var middle = new Vector3(0, OvenModels.RackHeight, Chamber.Z / 2);
        // Lowered by half its thickness, so that the blocker's top, not its middle, lies at
        // RackHeight where the tray is placed.
        chamber.AddBlocker(middle + Vector3.Down * (wire / 2), Chamber with { Y = wire });

        // A tray stands near the mouth, where it can be seen from above.
        var place = middle with
        {
            Z = 0.19f,
        };
        var mouth = new Vector3(Chamber.X, Chamber.Y, 0.01f);
        var rack = chamber.AddSlot<BakeTraySpawnPoint>(
            "Rack",
            ApplianceIds.Slot(id),
            place,
            Vector3.Zero,
            MovableDestination.Containers_Bake
        );
        // The box is a thin sheet across the whole mouth. Subtracting place turns the chamber's
        // axes into the slot's, so the sheet stays in the mouth if the tray's place moves.
        rack.SceneObject.AddBox(mouth, Vector3.Up * (Chamber.Y / 2) - place);
        rack.MaxHeightPoint = chamber.Point("Ceiling", place with { Y = Chamber.Y });
        return rack;
    }
}
