namespace Brindlemoor.Engine.Physics;

/// <summary>How the vector given to a body is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once and whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres per second squared, for one physics step and whatever the mass.</summary>
    Acceleration,
}
