namespace Brindlemoor.Engine.Maths;

/// <summary>What the engine adds to <see cref="Quaternion"/>. Angles are in degrees; in a product the right one acts first.</summary>
public static class RotationMaths
{
    private const double Upright = 0.9999995;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The identity for a quaternion that is all zero.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() switch
            {
                > 0.999999f and < 1.000001f => rotation,
                > VectorMaths.Tiny => Quaternion.Normalize(rotation),
                _ => Quaternion.Identity,
            };

        /// <summary>Each from 0 to 360; the pitch folds back at a quarter turn.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X,
                    y = rotation.Y,
                    z = rotation.Z,
                    w = rotation.W;
                var norm = x * x + y * y + z * z + w * w;
                var sine = norm > 0 ? 2 * (w * x - y * z) / norm : 0;
                if (Math.Abs(sine) > Upright)
                    return new(Wrap(Math.CopySign(Math.PI / 2, sine)), Wrap(2 * Math.Atan2(y, w)), 0);
                return new(
                    Wrap(Math.Asin(sine)),
                    Wrap(Math.Atan2(2 * (x * z + w * y), norm - 2 * (x * x + y * y))),
                    Wrap(Math.Atan2(2 * (x * y + w * z), norm - 2 * (x * x + z * z)))
                );
            }
        }

        /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Calc.DegToRad, x * Calc.DegToRad, z * Calc.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Calc.DegToRad);

        /// <summary>Aims +z along the direction, with +y as near to up as it can be.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross((up ?? Vector3.UnitY).Normalized, z);
            if (x.LengthSquared() < VectorMaths.Tiny)
                return FromTo(Vector3.UnitZ, z);
            x = x.Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)
            );
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            return AngleAxis(
                Vector3.Angle(from, to),
                axis.LengthSquared() < VectorMaths.Tiny ? from.AnyPerpendicular : axis
            );
        }

        /// <summary>The shorter turn between the two, from 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            (from.Inverted * to).ToAngleAxis(out var degrees, out _);
            return MathF.Min(degrees, 360 - degrees);
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Calc.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);

        public void ToAngleAxis(out float degrees, out Vector3 axis)
        {
            var imaginary = new Vector3(rotation.X, rotation.Y, rotation.Z);
            degrees = 2 * MathF.Atan2(imaginary.Length(), rotation.W) * Calc.RadToDeg;
            axis = imaginary == Vector3.Zero ? Vector3.UnitX : imaginary.Normalized;
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var turn = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
        }
    }

    // Rounding error just below zero must not read back as a whole turn.
    private static float Wrap(double radians) =>
        (float)(radians * 180 / Math.PI % 360) switch
        {
            > -1e-3f and < 0 => 0,
            < 0 and var negative => negative + 360,
            var degrees => degrees,
        };
}
