/*
 * Fits the blender's jug with a hidden lid, a trigger volume for mixing and visible blades, then
 * returns the MixContainer that holds the lid and the blades. The root must already carry its
 * MeshRenderer, which is looked up here, so the jug's model has to be spawned first.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>The moving parts of the blender's jug.</summary>
internal static class JugWorks
{
    public static MixContainer AddTo(SceneObject root, Cavity cavity)
    {
        var lid = CookwareLooks.JugLid(cavity).Spawn("Lid", root);
        lid.SetActive(false);

        // The whirl drags everything down to the blades, so they reach all that is in the jug.
        var whirl = new SceneObject("Whirl", root) { Layer = KitchenLayers.IngredientAreaTrigger };
        // Only the first inscribed box is used, asked for up to 0.04 above the rim; First throws
        // if there is none.
        var reach = cavity.InscribedBoxes(cavity.RimHeight + 0.04f).First();
        whirl.Box(reach.Center, reach.Size, isTrigger: true);
        whirl.Add(new MixerBlades { mixerObject = root, randomRate = 0.05f });

        return root.Add(
            new MixContainer
            {
                blenderGlassRenderer = root.Require<MeshRenderer>(),
                mixerBlades = CookwareLooks.Blades().Spawn("Blades", root, Vector3.Up * cavity.FloorHeight).Transform,
                mixerBladesSpeed = 41,
                mixerBladesTweenTime = 0.5f,
                mixerCap = lid,
                rotateCurve = Curve.EaseInOut(0, 0, 1, 1),
                rotateMult = 2,
                surfaceRotateMult = 360,
            }
        );
    }
}
