/*
 * Builds the spatula, tongs, hand blender and blowtorch, one method for each. Every method starts
 * with ToolRig.Begin, which makes the scene object that the later parts hang from, then adds
 * colliders, a click box and the tool's own working parts, and ends with ToolRig.Finish, which
 * applies the movable rig. The model passed to Begin is turned only for the icon; the outline and
 * the hook point use the unturned one.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Tools;

/// <summary>Makes the tools that hang on the rail.</summary>
internal static class UtensilBuilder
{
    /// <summary>
    /// Shared by the joined model and the live arm, so that icon, outline and tool agree on how far
    /// the tongs stand open.
    /// </summary>
    private const float TongsOpenAngle = 16;
    private const float TorchHeat = 6;

    public static SpatulaController Spatula(int id, string name, Model model)
    {
        var spatula = ToolRig.Begin<SpatulaController>(
            id,
            name,
            model.Turned(y: 125),
            UtensilCategory.Spatula,
            MovableDestination.Hook
        );
        var (root, shape) = (spatula.SceneObject, model.Shape);
        model.AttachTo(root);
        root.AddBox(new(0.024f, 0.05f, 0.24f), new(0, 0.052f, -0.21f));
        spatula.AddClickBox(shape);
        spatula.pivotOffset = new(0, 0, 0.1f);

        spatula._collidersToClone = new SceneObject("Blade", root);
        // The blade's box runs from 0.008 below the root to 0.002 above it, which leaves the food
        // slot at 0.004 just clear of its top.
        spatula._collidersToClone.AddBox(new(0.1f, 0.01f, 0.125f), Vector3.Down * 0.003f);
        spatula.spawnPoints = [root.AddSlot<SpawnPoint>("On the blade", 0, Vector3.Up * 0.004f, Vector3.Zero)];

        // Food keeps its side on the blade, so that each flip turns it over.
        spatula.spawnPoints[0].useSpawnRotation = true;
        var scoop = root.Point("Scoop", Vector3.Up * 0.02f).SceneObject;
        scoop.Layer = KitchenLayers.IngredientAreaTrigger;
        scoop.AddBox(new(0.1f, 0.04f, 0.12f), trigger: true);
        spatula.TTrigger = scoop.Add(new ToolTrigger { Tool = spatula });
        ContextTags.Spatula(root);
        return spatula.Finish(0.15f, shape, UtensilModels.SpatulaEye);
    }

    public static Fork Tongs(int id)
    {
        // This joined model serves only the icon, the click box and the outline. The visible base
        // and arm are spawned apart below, because the arm has to turn by itself about the hinge.
        var look = new Model
        {
            UtensilModels.TongsBase,
            UtensilModels.TongsArm.Turned(x: -TongsOpenAngle).At(UtensilModels.TongsHinge),
        };
        var tongs = ToolRig.Begin<Fork>(
            id,
            "Tongs",
            look.Turned(x: -25).Turned(y: 70),
            UtensilCategory.Tongs,
            MovableDestination.Hook
        );
        var (root, shape) = (tongs.SceneObject, look.Shape);
        UtensilModels.TongsBase.AttachTo(root);
        var solid = root.AddBox(UtensilModels.TongsBase.Shape);
        tongs.AddClickBox(shape);
        tongs.pivotOffset = new(0, 0, 0.08f);

        tongs.top = UtensilModels.TongsArm.Spawn("Upper arm", root, UtensilModels.TongsHinge).Transform;
        tongs.top.LocalEulerAngles = Vector3.UnitX * -TongsOpenAngle;
        // Undoing the hinge offset puts this point at the root's origin once the arm's angle is 0,
        // where castPoint2 and the held food already are. At the open angle it swings away with
        // the arm.
        tongs.castPoint = tongs.top.SceneObject.Point("Tip", -UtensilModels.TongsHinge);
        tongs.castPoint2 = root.Point("Between the jaws", Vector3.Zero);
        tongs.partPositionOnClosing = root.Point("Held food", Vector3.Zero);
        (tongs.pickMask, tongs.pickRadious, tongs.maxSpawnYBounds) = (
            KitchenLayers.Mask(KitchenLayers.Ingredient),
            0.012f,
            0.16f
        );
        (tongs.dropRotationAngle, tongs.rotateBackTime) = (60, 0.2f);

        // Food must not fall while the jaws are still closing.
        tongs.spawnPoints =
        [
            root.Add(
                new TongsSpawnPoint { changeMovableKinematicOnRegister = true, changeMovableKinematicValue = true }
            ),
        ];
        ContextTags.Tongs(root, [solid]);
        return tongs.Finish(0.12f, shape, UtensilModels.TongsHinge + Vector3.Back * 0.021f);
    }

    public static Blender HandBlender(int id)
    {
        var model = UtensilModels.HandBlender;
        var blender = ToolRig.Begin<Blender>(
            id,
            "Hand blender",
            model.Turned(z: -35),
            UtensilCategory.Blending,
            MovableDestination.Hook
        );
        var root = blender.SceneObject;
        model.AttachTo(root);
        root.AddBox(new(0.05f, 0.19f, 0.05f), Vector3.Up * 0.28f);
        // The ball covers only the foot. The box above it spans heights 0.185 to 0.375, so the
        // shaft between them gets no solid collider here.
        root.AddSphere(0.02f, Vector3.Up * 0.012f);
        blender.AddClickBox(model.Shape);
        blender.pivotOffset = new(0, -0.14f, 0);

        var blades = UtensilModels.BlenderBlades.Spawn("Blades", root);
        blades.Layer = KitchenLayers.Blade;
        // A trigger notices what it overlaps without pushing it, so it can reach wider than the
        // solid foot: 0.07 against 0.02.
        blades.AddSphere(0.07f, trigger: true);
        blender.blades = blades.Add(new MixerBlades { mixerObject = root, randomRate = 0.3f });
        (blender.bladesSpeed, blender.bladesStartTime) = (2000, 0.3f);
        ContextTags.Tool(root, ContextObjectsTypes.Blender);
        return blender.Finish(0.7f, model.Shape, UtensilModels.BlenderEye + Vector3.Up * 0.007f);
    }

    public static Blowtorch Blowtorch(int id)
    {
        var model = UtensilModels.Blowtorch;
        var torch = ToolRig.Begin<Blowtorch>(
            id,
            "Blowtorch",
            model.Turned(y: 50),
            UtensilCategory.Other,
            MovableDestination.Hook
        );
        var root = torch.SceneObject;
        model.AttachTo(root);
        root.AddBox(new(0.06f, 0.195f, 0.06f), Vector3.Up * 0.0475f);
        torch.pivotOffset = Vector3.Down * 0.07f;
        torch.AddClickBox(model.Shape);

        // The turn tips the nozzle's own up axis forward from upright. Glow and heat are both set
        // out along that axis, so they follow the droop too.
        var nozzle = root.Point(
            "Flame",
            UtensilModels.TorchNozzle,
            Vector3.UnitX * (90 + UtensilModels.TorchDroop)
        ).SceneObject;
        torch._fire = Particles.TorchFlame(nozzle);
        (torch._fire.PlayOnEnable, torch._fire.EmissionEnabled) = (false, true);
        torch._light = nozzle
            .Point("Glow", Vector3.Up * 0.08f)
            .SceneObject.Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Color = Color.Hex("#7FB2FF"),
                    Intensity = 0.05f,
                    Range = 0.6f,
                    Enabled = false,
                }
            );

        var heat = new SceneObject("Heat", nozzle) { Layer = KitchenLayers.IngredientAreaTrigger };
        // Centred at half its length, the volume begins at the nozzle and ends 0.6 along its axis.
        heat.AddBox(new(0.14f, 0.6f, 0.14f), Vector3.Up * 0.3f, trigger: true);
        torch._heatTrigger = heat.Add(
            new HeatTrigger
            {
                main = true,
                constHeat = TorchHeat,
                thermalGoodnesType = GoodnesType.ThermalFrying,
                CanSetFire = true,
            }
        );
        // The torch is built unlit: the flame does not play on enable, the light is disabled and
        // the heat is inactive, so a new torch does not warm what is near it.
        heat.SetActive(false);
        ContextTags.Tool(root, ContextObjectsTypes.OtherTool);
        return torch.Finish(0.35f, model.Shape, UtensilModels.TorchEye);
    }
}
