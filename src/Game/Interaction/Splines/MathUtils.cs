/*
 * Gives SplineInterpolator its eased progress and its smooth rotations. GetSquadIntermediate uses
 * the logarithm and exponential to make a control rotation for a node, and GetQuatSquad blends
 * nodes and controls with three Slerps. Nothing is stored between calls, and the quaternions are
 * expected to have unit length.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>The rotation and easing maths of splines.</summary>
public static class MathUtils
{
    private const double Tiny = 0.00001;
    private const float QuarterTurn = MathF.PI / 2;

    public static Quaternion GetQuatLog(Quaternion q)
    {
        // Rounding can push W slightly past 1, for which Acos would return NaN.
        var angle = MathF.Acos(Math.Clamp(q.W, -1, 1));
        var sine = MathF.Sin(angle);
        return new(new Vector3(q.X, q.Y, q.Z) * (Math.Abs(sine) > Tiny ? angle / sine : 1), 0);
    }

    public static Quaternion GetQuatExp(Quaternion q)
    {
        var axis = new Vector3(q.X, q.Y, q.Z);
        var angle = axis.Length();
        return new(axis * (angle > Tiny ? MathF.Sin(angle) / angle : 1), MathF.Cos(angle));
    }

    public static Quaternion GetSquadIntermediate(Quaternion q0, Quaternion q1, Quaternion q2)
    {
        // Both neighbours are expressed relative to q1. When the turns to them are equal and
        // opposite, the logarithms cancel and the result is q1 itself.
        var back = Quaternion.Conjugate(q1);
        return q1 * GetQuatExp((GetQuatLog(back * q2) + GetQuatLog(back * q0)) * -0.25f);
    }

    /// <summary>
    /// The controls weigh 2t(1 - t): 0 at both ends, so q0 and q1 are met exactly, and 0.5
    /// half-way.
    /// </summary>
    public static Quaternion GetQuatSquad(float t, Quaternion q0, Quaternion q1, Quaternion a0, Quaternion a1) =>
        Slerp(Slerp(q0, q1, t), Slerp(a0, a1, t), 2 * t * (1 - t));

    /// <summary>Unlike the usual one it never flips to the shorter way, which would put a kink into a quadrangle.</summary>
    public static Quaternion Slerp(Quaternion p, Quaternion q, float t)
    {
        double cosine = Quaternion.Dot(p, q);
        if (1 + cosine <= Tiny)
            return p * MathF.Sin((1 - t) * QuarterTurn)
                + new Quaternion(-p.Y, p.X, -p.W, p.Z) * MathF.Sin(t * QuarterTurn);
        // For nearly equal rotations the sine below approaches 0, so a plain blend replaces the
        // division.
        if (1 - cosine <= Tiny)
            return p * (1 - t) + q * t;
        var angle = (float)Math.Acos(cosine);
        return (p * MathF.Sin((1 - t) * angle) + q * MathF.Sin(t * angle)) * (1 / MathF.Sin(angle));
    }

    /// <summary>Speeds up until <paramref name="k1"/>, keeps its pace, and slows down from <paramref name="k2"/>.</summary>
    public static float Ease(float t, float k1, float k2)
    {
        // The three lengths are scaled so that the sum maps t = 1 to 1. With k1 = 0 and k2 = 1,
        // rise and fall are 0 and t comes back unchanged.
        var (rise, level, fall) = (k1 / QuarterTurn, k2 - k1, (1 - k2) / QuarterTurn);
        var covered =
            t < k1 ? rise * (1 - MathF.Cos(t / k1 * QuarterTurn))
            : t <= k2 ? rise + t - k1
            : rise + level + fall * MathF.Sin((t - k2) / (1 - k2) * QuarterTurn);
        return covered / (rise + level + fall);
    }
}
