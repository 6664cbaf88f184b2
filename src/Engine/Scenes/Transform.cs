/*
 * Stores a position, rotation and scale relative to the parent and derives the world matrix and
 * world rotation from them on demand. World setters convert their value through the parent and end
 * in the local setters, which go through Change; it stores the value and marks this transform and
 * its descendants stale. Reading LocalToWorld, Rotation or Version calls Refresh, which brings the
 * parents up to date first and then caches the result. Linking to another parent also marks the
 * transform stale.
 */
namespace Brindlemoor.Engine.Scenes;

/// <summary>An object's pose relative to its parent. The world pose is worked out when somebody asks for it.</summary>
public partial class Transform : Component
{
    [Cloned]
    private Vector3 localPosition;

    [Cloned]
    private Quaternion localRotation = Quaternion.Identity;

    [Cloned]
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// This matrix and the rotation below hold good only while isStale is false, so read them
    /// through the properties or after a Refresh.
    /// </summary>
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;

    // While a transform is stale, so are all its descendants.
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Normalized before the comparison in Change, so a rescaled copy of the same rotation is
        // not stored at its own length.
        set => Change(ref localRotation, value.Normalized);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // The parent turns the world point into its own space; without a parent, local and world
        // are the same.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // Takes the parent's turn off from the left: 120 degrees about Y under a parent at 90
        // leaves a local 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along the own axes; the shear under an unevenly scaled parent is lost.</summary>
    public Vector3 LossyScale =>
        Parent is null ? localScale
        : Parent.LossyScale is var outer && outer.X == outer.Y && outer.Y == outer.Z ? localScale * outer.X
        : new(
            Vector3.Dot(TransformVector(Vector3.UnitX), Right),
            Vector3.Dot(TransformVector(Vector3.UnitY), Up),
            Vector3.Dot(TransformVector(Vector3.UnitZ), Forward)
        );

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        // Built from the new axis alone, so the earlier roll about it is not kept; Up does the
        // same.
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>
    /// A matrix that cannot be inverted, as with a scale of zero on one axis, gives the all-zero
    /// matrix.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its earlier values whenever the world pose may have changed.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) =>
        (LocalPosition, LocalRotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Rotates and scales.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Only rotates.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// For a root at (10, 0, 0), unrotated with scale 2, the point (14, 0, 0) becomes (4, 0, 0) and
    /// then (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>
    /// Undoes the outermost ancestor first, then the own rotation, then the own scale: the reverse
    /// of the order in which Refresh applies them.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Vector3.DivideOrZero(localRotation.Inverted * (Parent?.InverseTransformVector(vector) ?? vector), localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>
    /// The offset is turned but not scaled, so its length is in world units in either space.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? Rotation * offset : offset;

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self) => Rotate(Quaternion.Euler(eulerDegrees), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Rotate(Quaternion.AngleAxis(degrees, axis), space);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Both arguments are worked out before SetPose assigns anything, so both use the old pose.
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Aims local +z at the target.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        // A target at the own position gives no direction to look in, so the rotation stays.
        if (target != Position)
            Rotation = Quaternion.LookRotation(target - Position, up ?? Vector3.UnitY);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public sealed override void DestroyNow() => Log.Error("A transform goes only with its object.", this);

    /// <summary>
    /// Runs after a local value really changed and the stale marks are set; a moved ancestor does
    /// not trigger it.
    /// </summary>
    private protected virtual void OnLocalPoseChanged() { }

    private void Rotate(Quaternion turn, Space space)
    {
        // A turn multiplied on the right is about the own axes, one on the left about the world's.
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value leaves the caches and Version alone and calls no hook.
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
        OnLocalPoseChanged();
    }

    private void MarkStale()
    {
        // Stopping here is right only because the descendants of a stale transform are stale
        // already; it keeps repeated changes cheap.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        localToWorld = Matrix4x4.Compose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            // Reading the parent's matrix refreshes the parent, so this must come before the next
            // line, which takes its rotation field directly. Row vectors put the local matrix on
            // the left.
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }
        version++;
        isStale = false;
    }
}
