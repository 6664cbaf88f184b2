/*
 * Compares the volumes of three shapes built from the bounds and adds the smallest to the target
 * as a trigger.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>Wraps a piece of food in whichever of a box, a sphere and an upright capsule is smallest.</summary>
internal static class FittedTrigger
{
    public static Collider AddTo(SceneObject target, Bounds bounds)
    {
        var size = bounds.Size;
        var capsuleRadius = Math.Max(size.X, size.Z) / 2;
        var capsuleHeight = Math.Max(size.Y, 2 * capsuleRadius);
        // Half the largest side, since the capsule's height is already at least its width.
        var sphereRadius = capsuleHeight / 2;

        var box = size.X * size.Y * size.Z;
        // At a height of twice the radius the formula leaves just the sphere.
        var sphere = CapsuleVolume(sphereRadius, 2 * sphereRadius);
        var capsule = CapsuleVolume(capsuleRadius, capsuleHeight);

        Collider trigger;
        // Ties favour the box, then the sphere. A size of 2 by 6 by 2 gives 24, about 113 and
        // about 16.8, so the capsule wins.
        if (box <= sphere && box <= capsule)
        {
            var shape = target.Add<BoxCollider>();
            (shape.Center, shape.Size, trigger) = (bounds.Center, size, shape);
        }
        else if (sphere <= capsule)
        {
            var shape = target.Add<SphereCollider>();
            (shape.Center, shape.Radius, trigger) = (bounds.Center, sphereRadius, shape);
        }
        else
        {
            var shape = target.Add<CapsuleCollider>();
            (shape.Center, shape.Radius, shape.Height, trigger) = (bounds.Center, capsuleRadius, capsuleHeight, shape);
        }
        trigger.IsTrigger = true;
        return trigger;
    }

    private static float CapsuleVolume(float radius, float height) =>
        MathF.PI * radius * radius * (4f / 3 * radius + height - 2 * radius);
}
