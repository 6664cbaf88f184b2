namespace Brindlemoor.Game.Interaction;

/// <summary>A body's settings, kept while a resting movable has no body, and in its save record.</summary>
public sealed class RigSave
{
    public bool DataSaved;
    public float mass;
    public float drag;
    public float angularDrag;
    public bool useGravity;
    public bool isKinematic;

    // Part of the save format; the engine decides both for itself.
    public int interpolation;
    public int collisionDetectionMode;

    public void Save(Body body)
    {
        mass = body.Mass;
        drag = body.Drag;
        angularDrag = body.AngularDrag;
        useGravity = body.UseGravity;
        isKinematic = body.IsKinematic;
        DataSaved = true;
    }

    public void Load(Body body)
    {
        body.Mass = mass;
        body.Drag = drag;
        body.AngularDrag = angularDrag;
        body.UseGravity = useGravity;
        body.IsKinematic = isKinematic;
    }

    public void SetKinematic(bool value) => isKinematic = value;

    /// <summary>A record of its own, to be changed without touching the body's.</summary>
    public RigSave Copy() => (RigSave)MemberwiseClone();
}
