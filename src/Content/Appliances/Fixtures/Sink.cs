/*
 * Assembles the sink unit: a swinging spout with two valves, a basin with a place under the spout,
 * a soap pump, and a worktop on each side. Build adds the tap first, because the basin's context
 * needs the cold valve's switch. SinkWater holds both valves and the stream, which hangs from the
 * spout and so swings with it. Saves rely on the control ids: Range + 170 for the spout, 171 and
 * 172 for the valves and 173 for the soap.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Appliances.SinkModel;

namespace Brindlemoor.Content.Appliances;

/// <summary>The sink, with its tap and its soap. A pot that is brought to the basin is held under the tap.</summary>
internal static class Sink
{
    private const int Id = ApplianceIds.Sink;

    /// <summary>The stream carries ten drops a second.</summary>
    private const float MillilitresPerDrop = 25;

    public static void Build(SceneObject parent)
    {
        var unit = SinkModel.Place.Install(parent, SinkModel.Model, Walls);
        var tap = AddTap(unit);
        AddBasin(unit, tap.swRightMode);
        AddSoap(unit);
        unit.AddWorktop("Drainer", ApplianceIds.Slot(Id, 1), new(-0.455f, Cabinet.Top, 0), 0.29f, 0.7f);
        unit.AddWorktop("Sink top", ApplianceIds.Slot(Id, 2), new(0.455f, Cabinet.Top, -0.1f), 0.29f, 0.5f);
    }

    private static SinkWater AddTap(SceneObject unit)
    {
        // AddDoor adds "Open" and "Close" to the sound name it is given, so both sounds are set
        // again once it returns. It also fits a box to the whole spout, which is then cut down to
        // the upright.
        var spout = unit.AddDoor<SinkSwitch>("Spout", ApplianceIds.Control(Id), Spout, TapFoot, new(0, 50, 0), "");
        (spout.openSound, spout.closeSound) = ("", "");
        // Only the upright takes clicks, and pots pass through it.
        var grip = spout.Require<BoxCollider>();
        (grip.Size, grip.Center, spout.SceneObject.Layer) = (
            new(0.06f, 0.46f, 0.06f),
            Vector3.Up * 0.23f,
            KitchenLayers.ClickOnly
        );

        // At ten drops a second, 25 millilitres a drop makes 250 millilitres a second.
        var tap = unit.Add(new SinkWater { quantityPerSphere = MillilitresPerDrop });
        tap.fluid = spout.SceneObject.Point("Stream", Mouth).SceneObject.Add<VirtualProductTransporter>();
        tap.swLeftMode = AddValve(unit, "Warm tap", 1, -0.15f, Palette.Red);
        tap.swRightMode = AddValve(unit, "Cold tap", 2, 0.15f, Palette.Blue);
        return tap;
    }

    private static Switch AddValve(SceneObject unit, string name, int index, float x, Color cap)
    {
        var valve = Valve(cap).Spawn(name, unit, TapFoot + Vector3.Right * x);
        valve.Layer = KitchenLayers.ClickOnly;
        valve.AddBox(new Vector3(0.1f), Vector3.Up * 0.05f);
        return valve.Add(
            new Switch
            {
                id = ApplianceIds.Control(Id, index),
                rotateOnMode = valve.Transform,
                rotateAxis = Vector3.Up,
                rotateCustomAngles = [0, 135],
                smoothRotate = true,
                smoothRotateTime = 0.25f,
                clickSound = "KnobClick",
                setModeToZeroOnNextDay = true,
            }
        );
    }

    private static void AddBasin(SceneObject unit, Switch coldTap)
    {
        var basin = unit.Point("Basin", Basin.Centre with { Y = Basin.Min.Y }).SceneObject;
        basin.Layer = KitchenLayers.ClickOnly;
        basin.AddTrayWalls(Basin.Size);

        // Mouth is measured from the spout's foot, so adding TapFoot gives the point below the
        // mouth in the unit's axes. This holds for the spout at rest, not when it is swung to its
        // 50 degrees.
        var underTap = (TapFoot + Mouth) with { Y = Basin.Min.Y };
        basin.AddStand<SinkStand>(
            Id,
            unit.AddSlot<SinkSpawnPoint>(
                "Under the tap",
                ApplianceIds.Slot(Id),
                underTap,
                Vector3.Zero,
                MovableDestination.Containers
            )
        );
        // TransformPoint takes the spot from the unit's axes to the world's, here 0.01 above the
        // worktop and not on the basin's floor.
        ContextTags.Sink(basin, unit.Transform.TransformPoint(underTap with { Y = Cabinet.Top + 0.01f }), coldTap);
    }

    private static void AddSoap(SceneObject unit)
    {
        var bottle = SoapBottle.Spawn("Soap dispenser", unit, SoapFoot);
        bottle.Transform.LocalEulerAngles = Vector3.UnitY * 50;
        var released = Vector3.Up * 0.13f;
        var pump = SoapPump.Spawn("Soap pump", bottle, released);
        pump.Layer = KitchenLayers.ClickOnly;
        // The box reaches from 0.06 above the pump's origin to 0.13 below it, which is the
        // bottle's own origin, so a click on the bottle works the pump too.
        pump.AddBox(new(0.08f, 0.19f, 0.08f), Vector3.Down * 0.035f);
        bottle.Add(
            new SoapDispenser
            {
                sw = pump.Add(new Switch { id = ApplianceIds.Control(Id, 3), usage = SwitchUsage.Press }),
                offPosition = released,
                onPosition = released + Vector3.Down * 0.015f,
                startPoint = pump.Point("Nozzle", new(0, 0.028f, -0.1f)),
                particleTime = 0.4f,
                quantityPerSphere = 1,
                productId = UnstockedProducts.Soap,
            }
        );
    }
}
