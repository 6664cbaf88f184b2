using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Stores;

/// <summary>Turns a food into a working piece of it, and into the short-lived source that delivers one.</summary>
internal static class FoodTemplates
{
    /// <summary>The share of the food's size that its trigger has: enough to touch a pan's heat, too little to poke through its floor.</summary>
    private const float TriggerShare = 0.7f;
    private const float CheckerThickness = 0.002f;

    public static SceneObject Part(Food food)
    {
        var root = food.Model.Spawn(food.Name);
        var size = food.Model.Mesh.Bounds.Size;
        var hull = root.AddConvex(food.Hull).SharedMesh;
        var trigger = root.Box(Vector3.Zero, size * TriggerShare, isTrigger: true);

        var part = food.IsGarnish ? root.Add<DishDecor>() : root.Add<ProductPart>();
        (part.myRenderer, part.meshFilter) = (root.Require<MeshRenderer>(), root.Require<MeshFilter>());
        (part.uniqueId, part.canDump) = (food.Id, true);
        part.productVolumeMultiplier = food.Grams / (food.Model.Mesh.CalculateVolume() * 1e6f);
        part.outlineHoverMode = part.outlineInteractMode = Clickable.OutlineRenderersMode.CustomOnly;
        part.customOutline = part.customInteractOutline = [part.myRenderer];
        if (food.Cuttable)
            MakeCuttable(part);
        if (food.TwoSided)
            part.thermalAreaCheckers = [Side(root, size, 1), Side(root, size, -1)];
        ContextTags.Food(root);

        // Real weights of a few grams would be crushed through the floor by whatever lands on them.
        var rig = new MovableRig(Math.Max(food.Grams / 1000, 0.03f))
        {
            Layer = KitchenLayers.Ingredient,
            Probe = hull,
            Drag = 0.4f,
            AngularDrag = 7,
        };
        rig.ApplyTo(root).myContainsTrigger = trigger;
        return root;
    }

    public static SceneObject Delivery(Food food) =>
        new SceneObject($"{food.Name} delivery").Add<Product>().SceneObject;

    private static void MakeCuttable(ProductPart part)
    {
        part.sliceEnabled = true;
        part.SceneObject.Add(
            new Sliceable
            {
                channelUV2 = true,
                channelColor = true,
                infillers =
                [
                    new() { material = part.myRenderer.SharedMaterial!, regionForInfill = FoodModel.FleshRegion },
                ],
            }
        );
    }

    /// <summary>It stands off the face just far enough to be out of a pan's heat while that face is up.</summary>
    private static ThermalAreaChecker Side(SceneObject root, Vector3 size, int sign)
    {
        var height = Math.Max(size.Y / 2, VesselHeat.PanReach - size.Y / 2);
        var side = root.Point(sign > 0 ? "Upper side" : "Lower side", Vector3.Up * (sign * height)).SceneObject;
        side.Box(Vector3.Zero, new(size.X / 4, CheckerThickness, size.Z / 4), isTrigger: true);
        return side.Add<ThermalAreaChecker>();
    }
}
