namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// A box of the floor plan, by the middle of its underside. The cook stands on its local -z side and looks along its
/// heading, so local +x is the cook's right. The size is width, height and depth.
/// </summary>
public sealed record Place(string Name, Vector3 Position, float Heading, Vector3 Size)
{
    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    /// <summary>The middle of the upper side.</summary>
    public Vector3 Top => At(0, Size.Y, 0);

    public Vector3 At(float right, float up, float away) => Position + Rotation * new Vector3(right, up, away);

    /// <summary>The spot on the floor at that distance from the front.</summary>
    public Vector3 InFront(float distance = 0.55f) => At(0, 0, -Size.Z / 2 - distance) with { Y = 0 };

    /// <summary>A new object with this place's name and pose.</summary>
    public SceneObject Spawn(SceneNode? parent)
    {
        var spawned = new SceneObject(Name, parent);
        spawned.Transform.SetPose(Position, Rotation);
        return spawned;
    }
}
