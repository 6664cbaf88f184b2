/*
 * Builds the templates of everything that pours, shakes or drops out its contents. Bottle, Shaker
 * and Carton each call Begin for the body, spout and aim mark, then set how much comes out and how
 * often, and end with Finish, which makes the object movable. They share one layout, with the
 * origin a little below the packaging's top and the rest measured from it. Drop stands apart and
 * makes the sphere the streams are made of.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Stores;

/// <summary>Turns liquids, spices and dispensed foods into working bottles, shakers and cartons.</summary>
internal static class PourerTemplates
{
    /// <summary>Gestures turn these about their origin, so it lies just below the spout.</summary>
    private const float SpoutHeight = 0.05f;

    /// <summary>A table lets go of an origin this high above it.</summary>
    private const float ReleaseHeight = 0.1f;

    public static SceneObject Bottle(Liquid liquid)
    {
        var bottle = Begin<InfiniteFluidProduct>(liquid, liquid.Bottle, liquid.Stream);
        // The cap is spawned at the same foot as the body, so the two fit together. Packaging
        // without a cap leaves this null.
        bottle.capObject = liquid.Bottle.Cap?.Spawn("Cap", bottle, BaseOf(liquid.Bottle));
        (bottle.openSound, bottle.closeSound) = ("CapClose", "CapOpen");
        (bottle.minQuantityPerSphere, bottle.maxQuantityPerSphere) = liquid.IsCondiment ? (0.3f, 2f) : (1.5f, 12f);
        (bottle.quantityPerSphere, bottle.transmissionRate) = (bottle.minQuantityPerSphere, 0.1f);
        ContextTags.Bottle(bottle.SceneObject);
        return Finish(bottle, kilograms: 0.6f);
    }

    public static SceneObject Shaker(Spice spice)
    {
        // The spheres are further apart than a shake lasts, so that each shake gives exactly one.
        var shaker = Begin<InfiniteSpiceProduct>(spice, spice.Shaker, spice.Stream);
        (shaker.quantityPerSphere, shaker.transmissionRate) = (1, 1);
        ContextTags.Shaker(shaker.SceneObject, shaker.partSpawnPoint);
        return Finish(shaker, kilograms: 0.25f);
    }

    public static SceneObject Carton(Food food)
    {
        // No particles are wanted, so the stream is left at zero. Each spawn is one piece by
        // weight, and the spout is then raised by half the piece's diagonal: a piece of 3 by 4 by
        // 12 cm has a diagonal of 13 cm and gets 6.5 cm.
        var carton = Begin<InfiniteSpawnProduct>(food, food.Packet, stream: 0);
        (carton.spawnQuantity, carton.partsSpawnTime, carton.ShouldCreateParticle) = (food.Grams, 0.3f, false);

        // Pieces appear clear of the carton.
        carton.partSpawnPoint.LocalPosition += Vector3.Up * (food.Model.Shape.Size.Length() / 2);
        ContextTags.Dispenser(carton.SceneObject);
        return Finish(carton, kilograms: 0.5f);
    }

    /// <summary>The template of every stream's drops.</summary>
    public static SceneObject Drop()
    {
        var drop = new SceneObject("Drop").Add<VirtualProductSphere>();
        // A child of its own, so that the trigger can have a different layer from the drop.
        var feeler = new SceneObject("Feeler", drop) { Layer = KitchenLayers.IgnoredByRays };
        feeler.AddSphere(0.016f, trigger: true);
        feeler.Add<VirtualProductSphereTrigger>();
        return drop.SceneObject;
    }

    /// <summary>
    /// Packaging 0.25 high has its foot at -0.20, which leaves its top at the spout, 0.05 above the
    /// origin.
    /// </summary>
    private static Vector3 BaseOf(Packaging packaging) => Vector3.Down * (packaging.Size.Y - SpoutHeight);

    private static T Begin<T>(Ingredient contents, Packaging packaging, VFXType stream)
        where T : InfiniteProduct, new()
    {
        var foot = BaseOf(packaging);
        // The model is moved before it is spawned, and the box is taken from the moved shape, so
        // that what is seen and what is touched agree.
        var body = packaging.Body.At(foot);
        var root = body.Spawn(contents.Name);
        root.AddBox(body.Shape);

        var aim = AimMark.AddTo(root, radius: 0.02f).SceneObject;
        aim.SetActive(false);
        // With a foot at -0.20 the table offset is 0.11; added to the release height, that lets go
        // of the origin at 0.21, with the foot 0.01 clear of the table. The group is a new entry
        // made for this template, not the one in the storage's catalogue.
        return root.Add(
            new T
            {
                group = ProductGroups.Of(contents),
                uniqueId = contents.Id,
                canDump = true,
                movableDestinations = [MovableDestination.Products_Raw, MovableDestination.Movables],
                partSpawnPoint = root.Point("Spout", Vector3.Up * SpoutHeight),
                aimObject = aim,
                VFXParticleType = stream,
                pivotOffset = foot / -3,
                tableOffset = Vector3.Up * (0.01f - foot.Y - ReleaseHeight),
            }
        );
    }

    private static SceneObject Finish(InfiniteProduct source, float kilograms)
    {
        new MovableRig(kilograms) { CanBeContained = false, AngularDrag = 5 }.ApplyTo(source.SceneObject);
        return source.SceneObject;
    }
}
