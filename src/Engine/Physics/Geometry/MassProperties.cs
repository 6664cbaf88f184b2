using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>How a solid of unit density is spread, in solver units. The inertia is about the origin.</summary>
internal readonly record struct MassProperties(float Volume, JVector Moment, JSymmetricMatrix Inertia)
{
    private const float Thinnest = 0.001f;

    public JVector Centre => Moment * (1 / Volume);

    public static MassProperties Of(Convex shape)
    {
        ShapeHelper.CalculateMassInertia(shape, out var inertia, out var centre, out float volume, subdivisions: 2);
        var size = Units.ToSolver(Vector3.Max(shape.Bounds.Size, new Vector3(Thinnest)));
        float boxVolume = size.X * size.Y * size.Z;
        if (volume > boxVolume * 0.01f)
            return new MassProperties(volume, centre * volume, inertia);

        // Too flat to measure: its bounding box stands in.
        centre = Units.ToSolver(shape.Bounds.Center);
        var square = JVector.Multiply(size, size) * (1 / 12f);
        var own = JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        return new MassProperties(boxVolume, centre * boxVolume, (own + OfPointAt(centre)) * boxVolume);
    }

    public static MassProperties operator +(MassProperties a, MassProperties b) =>
        new(a.Volume + b.Volume, a.Moment + b.Moment, a.Inertia + b.Inertia);

    /// <summary>The inertia about the centre, for a body of the given mass.</summary>
    public JSymmetricMatrix CentralInertia(float mass) => (Inertia * (1 / Volume) - OfPointAt(Centre)) * mass;

    private static JSymmetricMatrix OfPointAt(JVector point) =>
        JSymmetricMatrix.Identity * point.LengthSquared() - JSymmetricMatrix.Outer(point);
}
