using System.Runtime.CompilerServices;

namespace Brindlemoor.Content.Kit;

/// <summary>Colliders that match shapes. Sizes and positions are local to the object that gets them.</summary>
public static class Colliders
{
    /// <summary>Thinner walls let fast pieces through, so a vessel's collide this thick, growing outwards.</summary>
    public const float WallThickness = 0.008f;

    extension(SceneObject target)
    {
        [OverloadResolutionPriority(1)]
        public BoxCollider AddBox(Vector3 size, Vector3 centre = default, bool trigger = false)
        {
            var box = target.Add<BoxCollider>();
            (box.Size, box.Center, box.IsTrigger) = (size, centre, trigger);
            return box;
        }

        /// <summary>The shape's bounding box.</summary>
        public BoxCollider AddBox(Shape around, bool trigger = false) =>
            target.AddBox(around.Size, around.Centre, trigger);

        public SphereCollider AddSphere(float radius, Vector3 centre = default, bool trigger = false)
        {
            var sphere = target.Add<SphereCollider>();
            (sphere.Radius, sphere.Center, sphere.IsTrigger) = (radius, centre, trigger);
            return sphere;
        }

        /// <summary>The convex hull of a shape with few points: a coarse primitive, or a fine shape's <see cref="Shape.Hull"/>.</summary>
        public MeshCollider AddConvex(Shape shape, bool trigger = false)
        {
            var collider = target.Add<MeshCollider>();
            (collider.Convex, collider.SharedMesh, collider.IsTrigger) = (true, shape.ToMesh(), trigger);
            return collider;
        }

        /// <summary>A round vessel: a floor from y = 0 to the profile's first point, and leaning boxes along its inside (radius, height).</summary>
        public void AddRoundWalls(Contour inside, int sides = 10)
        {
            var floor = inside.Points[0];
            target.AddConvex(Shapes.Cylinder(floor.X + WallThickness, floor.Y, bevel: 0, sides));
            foreach (var (from, to) in inside.Points.Zip(inside.Points.Skip(1)))
            {
                float width = 2 * MathF.Max(from.X, to.X) * MathF.Tan(MathF.PI / sides);
                for (int side = 0; side < sides; side++)
                    target.AddWall(360f * side / sides, from, to, width);
            }
        }

        /// <summary>A rectangular vessel of the given outer size, standing on y = 0.</summary>
        public void AddTrayWalls(Vector3 size, float floorThickness = WallThickness)
        {
            target.AddBox(size with { Y = floorThickness }, new(0, floorThickness / 2, 0));
            foreach (int sign in (int[])[-1, 1])
            {
                target.AddBox(size with { X = WallThickness }, new(sign * (size.X - WallThickness) / 2, size.Y / 2, 0));
                target.AddBox(size with { Z = WallThickness }, new(0, size.Y / 2, sign * (size.Z - WallThickness) / 2));
            }
        }

        private void AddWall(float heading, Vector2 from, Vector2 to, float width)
        {
            var (middle, rise) = ((from + to) / 2, to - from);
            var wall = new SceneObject("Wall", target) { Layer = target.Layer };
            wall.Transform.LocalPosition = Quaternion.Euler(0, heading, 0) * new Vector3(0, middle.Y, middle.X);
            wall.Transform.LocalRotation = Quaternion.Euler(MathF.Atan2(rise.X, rise.Y) * Calc.RadToDeg, heading, 0);
            wall.AddBox(new(width, rise.Length(), WallThickness), new(0, 0, WallThickness / 2));
        }
    }
}
