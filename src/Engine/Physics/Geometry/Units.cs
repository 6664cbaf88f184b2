using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The solver's tolerances are fixed and suit things a metre across, so it is shown a world twenty times larger.
/// Every <see cref="JVector"/> that holds a length is in these units, and every <see cref="Vector3"/> in metres.
/// </summary>
internal static class Units
{
    public const float PerMetre = 20;

    /// <summary>The factor for torques and moments of inertia.</summary>
    public const float PerSquareMetre = PerMetre * PerMetre;

    public static JVector ToSolver(Vector3 metres) => metres * PerMetre;

    public static Vector3 ToMetres(JVector units) => (Vector3)units / PerMetre;

    extension(Vector3 vector)
    {
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public float Smallest => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));
    }
}
