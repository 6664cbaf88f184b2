/*
 * Adds directions, angles, projections and stepwise movement to Vector3, and is what the Vector2
 * helpers and Calc.SmoothDamp run on. Code that needs a direction takes it from Normalized, which
 * yields zero instead of dividing by a vanishing length, so degenerate input tends to give zero or
 * no change rather than NaN. Turning is handed to the quaternion helpers, which use Normalized,
 * Angle and AnyPerpendicular in return.
 */
namespace Brindlemoor.Engine.Maths;

/// <summary>What the engine adds to <see cref="Vector3"/>: x is right, y up, z forward. Angles are in degrees.</summary>
public static class VectorMaths
{
    /// <summary>
    /// Normalized compares this with a length, RotateTowards with a squared length, where it means
    /// a length of 1e-6.
    /// </summary>
    internal const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Zero for a vector that has no direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        // One NaN or infinity spoils the sum, and opposite infinities add up to NaN, so they
        // cannot cancel out.
        public bool IsFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Calc.Clamp01(t));

        // Returns the target itself once it is within the step, so it neither overshoots nor
        // divides by a zero distance.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        /// <summary>Turns by at most that many radians, and changes the length by at most that much.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians, float maxLengthChange)
        {
            // Without two directions there is no angle to turn through, so the vector moves in a
            // straight line.
            if (from.LengthSquared() < Tiny || to.LengthSquared() < Tiny)
                return MoveTowards(from, to, maxLengthChange);
            var turn = Quaternion.RotateTowards(
                Quaternion.Identity,
                Quaternion.FromTo(from, to),
                maxRadians * Calc.RadToDeg
            );
            // Direction and length change separately: from (2, 0, 0) towards (0, 4, 0) with π/4
            // and 1 gives a vector of length 3 at 45 degrees.
            return turn * from.Normalized * Calc.MoveTowards(from.Length(), to.Length(), maxLengthChange);
        }

        /// <summary>From 0 to 180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Calc.RadToDeg;

        // Opposite vectors have a zero cross product, and Sign counts zero as positive, so they
        // give 180.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Calc.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 value, Vector3 direction) =>
            direction.Normalized * Vector3.Dot(value, direction.Normalized);

        // A zero normal projects to zero and leaves the value unchanged.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        public static Vector3 ClampLength(Vector3 value, float longest) =>
            value.Length() > longest ? value.Normalized * longest : value;

        public static Vector3 DivideOrZero(Vector3 value, Vector3 by) =>
            new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

        /// <inheritdoc cref="Calc.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? delta = null
        )
        {
            var step = delta ?? Time.Delta;
            // The floor keeps a smoothing time of 0 from dividing by zero.
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            // Limits the pull, not the speed directly: at this offset the spring's pull and its
            // damping balance at maxSpeed. The infinite default leaves the offset whole.
            var offset = ClampLength(from - to, maxSpeed * 2 / stiffness);
            var drift = (velocity + stiffness * offset) * step;
            var decay = MathF.Exp(-stiffness * step);
            // Needs the drift made from the old velocity, so it must come after it. This is the
            // exact solution of the spring, not an approximation per step, so a long step settles
            // instead of swinging wildly.
            velocity = (velocity - stiffness * drift) * decay;
            // from - offset is the point the spring heads for, which is the target unless the
            // offset was cut. A step of 0 returns from.
            return from - offset + (offset + drift) * decay;
        }
    }
}
