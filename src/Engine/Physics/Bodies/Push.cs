namespace Brindlemoor.Engine.Physics;

/// <summary>A force or torque waiting for the next physics step. Without a point it acts on the centre of mass.</summary>
internal readonly record struct Push(Vector3 Force, Vector3 Torque, Vector3? Point, ForceMode Mode)
{
    public bool Lasts => Mode is ForceMode.Force or ForceMode.Acceleration;

    public bool IgnoresMass => Mode is ForceMode.Acceleration or ForceMode.VelocityChange;
}
