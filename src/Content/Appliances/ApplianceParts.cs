using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Appliances;

/// <summary>The builders that appliances share: bodies, knobs, buttons, lamps, doors and heat.</summary>
internal static class ApplianceParts
{
    private static readonly float[] OnOffAngles = [0, 70];
    private static readonly Vector3 KnobReach = new(0.1f, 0.1f, 0.05f);

    /// <summary>The fixed part of an appliance, in its place, solid where the blocks are.</summary>
    public static SceneObject Install(
        this Place place,
        SceneObject parent,
        Model model,
        params IEnumerable<Shape> blocks
    )
    {
        var root = place.Spawn(parent);
        model.AttachTo(root).IsStatic = true;
        foreach (var block in blocks)
            root.AddBlocker(block.Centre, block.Size);
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>A place for a control on a unit's sloping panel.</summary>
        public SceneObject OnFascia(Place place, float x) =>
            parent.Point("Mount", Cabinet.OnFascia(place, x), Vector3.UnitX * Cabinet.FasciaPitch).SceneObject;

        /// <summary>A place for a control on an upright panel.</summary>
        public SceneObject Mount(Vector3 at) => parent.Point("Mount", at).SceneObject;

        /// <summary>A knob that one click turns on and the next turns off.</summary>
        public Switch AddKnob(string name, int id, float value = 1) =>
            parent.AddKnob(name, id, value, OnOffAngles, "OFF", "ON");

        /// <summary>A knob with a mark and an angle for each of its positions.</summary>
        public Switch AddKnob(string name, int id, float maxValue, float[] angles, params string[] marks)
        {
            ControlModels.Dial(angles, marks).Spawn("Dial", parent);
            var knob = parent.AddControl<Switch>(name, ControlModels.Knob, KnobReach);
            knob.Transform.LocalEulerAngles = Vector3.Back * angles[0];
            (knob.id, knob.maxValue, knob.modeCount) = (id, maxValue, angles.Length - 1);
            (knob.rotateOnMode, knob.rotateAxis, knob.rotateCustomAngles) = (knob.Transform, Vector3.Back, angles);
            (knob.smoothRotate, knob.smoothRotateTime) = (true, 0.15f);
            (knob.clickSound, knob.setModeToZeroOnNextDay) = ("KnobClick", true);
            return knob;
        }

        /// <summary>Something small that faces -z, with a box in front of it that is easier to click.</summary>
        public T AddControl<T>(string name, Model model, Vector3 reach)
            where T : Clickable, new()
        {
            var control = model.Spawn(name, parent);
            control.Layer = KitchenLayers.ClickOnly;
            control.AddBox(reach, Vector3.Back * (reach.Z / 2));
            return control.Add<T>();
        }

        /// <summary>A pilot lamp on a unit's panel, together with whatever else glows when it does.</summary>
        public Renderer AddLamp(Place place, float x, Shape? glowing = null)
        {
            ControlModels.LampBezel.OnFascia(place, x).Spawn("Lamp bezel", parent);
            var bulb = ControlModels.Lamp.At(Cabinet.OnFascia(place, x));
            return (bulb + (glowing ?? Shape.Empty))
                .In(ControlModels.LampOff)
                .Spawn("Lamp", parent)
                .Require<Renderer>();
        }

        /// <summary>A door that swings about its model's origin to the open angles.</summary>
        /// <param name="sounds">The start of its two sound groups, which end in "Open" and "Close".</param>
        public T AddDoor<T>(string name, int id, Model model, Vector3 hinge, Vector3 open, string sounds)
            where T : Door, new()
        {
            var leaf = model.Spawn(name, parent, hinge);
            leaf.Layer = KitchenLayers.Clickable;
            leaf.AddBox(model.Shape);
            var door = leaf.Add<T>();
            (door.id, door.type, door.usage, door.tweenTo) = (id, SwitchType.MODE, SwitchUsage.Press, open);
            (door.doorRigidbody, door.kinematicOpen, door.kinematicAfterOpen) = (
                leaf.Add(new Body { IsKinematic = true }),
                true,
                true
            );
            (door.openSound, door.closeSound) = (sounds + "Open", sounds + "Close");
            return door;
        }

        /// <summary>The volume in which a heater cooks.</summary>
        public HeatTrigger AddHeat(IHeater heater, GoodnesType cooking, Vector3 min, Vector3 max)
        {
            var volume = parent.Point($"{cooking} heat", (min + max) / 2).SceneObject;
            volume.Layer = KitchenLayers.IngredientAreaTrigger;
            volume.AddBox(max - min, trigger: true);
            return volume.Add(
                new HeatTrigger
                {
                    main = true,
                    customHeater = ((Component)heater).SceneObject,
                    thermalGoodnesType = cooking,
                }
            );
        }

        /// <summary>Heat just under a point. It reaches a vessel that stands there but not the food in it, so the vessel decides how that cooks.</summary>
        public HeatTrigger AddHeatUnder(IHeater heater, Vector3 point) =>
            parent.AddHeat(
                heater,
                GoodnesType.ThermalFrying,
                point + new Vector3(-0.08f, -0.04f, -0.08f),
                point + new Vector3(0.08f, -0.012f, 0.08f)
            );
    }

    /// <summary>Makes a door or drawer push a player who stands within its sweep back to a point, given in its parent's axes.</summary>
    public static void ClearsTheWay(this Switch opening, Vector3 standAt, float reach)
    {
        opening.PointToMovePlayer = opening.Transform.Parent!.SceneObject.Point("Stand clear", standAt);
        (opening.CanMoveWhenTooClose, opening.DistanceToMove) = (true, reach);
    }
}
