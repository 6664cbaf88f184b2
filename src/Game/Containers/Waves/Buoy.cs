namespace Brindlemoor.Game.Containers;

/// <summary>A light thing that the liquid it lies in holds up, and that rides on its waves.</summary>
public sealed class Buoy : Behaviour
{
    /// <summary>Half its height, in metres.</summary>
    public float radius = 0.01f;

    [NotCloned]
    public Body? affectedObject;

    /// <summary>The wave heights around it, 3 × 3 texels row by row, as last read back; a frame late.</summary>
    [NotCloned]
    public Vector4[] heightsAround = new Vector4[9];

    public event Action<Buoy>? willBeDestroyed;

    public Vector3 position => Transform.Position;

    public Vector4 velocityData => affectedObject.IfExists()?.Velocity is { } v ? new(v, 0) : Vector4.Zero;

    /// <summary>Pushes its body at its centre for this physics step; a force that is not a number is refused and logged.</summary>
    public void applyBuoyancy(Vector3 force)
    {
        if (float.IsNaN(force.X))
        {
            Log.Info($"Invalid force position: {position.X}, {position.Y}, {position.Z}", this);
            return;
        }
        affectedObject.IfExists()?.AddForceAtPosition(force, position);
    }

    protected override void OnDestroy() => willBeDestroyed?.Invoke(this);
}
