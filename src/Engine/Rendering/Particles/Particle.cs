namespace Brindlemoor.Engine.Rendering;

/// <summary>One live particle, in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds lived, and to live in all.</summary>
    public float Age;
    public float Lifetime;

    /// <summary>The width at birth, in metres.</summary>
    public float Size;

    /// <summary>The roll on screen, in radians, and its change each second.</summary>
    public float Angle;
    public float Spin;
}
