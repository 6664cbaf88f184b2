/*
 * Gives Vector2 the helpers that Vector3 has, mostly by setting z to 0, calling the Vector3
 * version and dropping z again. Edge cases such as zero vectors therefore follow the rules in
 * VectorMaths, and a change there shows here too.
 */
namespace Brindlemoor.Engine.Maths;

/// <summary>What the engine adds to <see cref="Vector2"/>: x is right and y up.</summary>
public static class PlanarMaths
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0, -1);
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);

        /// <summary>Zero for a vector that has no direction.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Calc.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector3.MoveTowards(from.WithZ(0), to.WithZ(0), step).XY;

        public static Vector2 ClampLength(Vector2 value, float longest) =>
            Vector3.ClampLength(value.WithZ(0), longest).XY;

        // Unsigned, from 0 to 180: right to down gives 90 here and -90 from SignedAngle.
        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0), to.WithZ(0));

        /// <summary>Positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.WithZ(0), to.WithZ(0), Vector3.UnitZ);
    }
}
