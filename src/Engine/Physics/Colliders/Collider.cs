using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// A solid or trigger volume. It belongs to the nearest <see cref="Physics.Body"/> at or above it; without one it
/// stands still, yet follows its transform. Scaling it to nothing takes it out of play until it grows again.
/// </summary>
public abstract class Collider : Behaviour
{
    private Volume? volume;
    private bool isSized;

    /// <summary>A trigger stops nothing and reports what overlaps it, other triggers included.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Of two bodies that touch, the rougher one decides.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    public Body? Body => GetInParent<Body>();

    /// <summary>In world space; just a point while the collider is out of play.</summary>
    public Bounds Bounds => Current is { } current ? current.Box.ToBounds() : new Bounds(Transform.Position, default);

    internal Volume? Volume => volume;

    /// <summary>The volume, brought up to date; null while the collider is out of play.</summary>
    internal Volume? Current
    {
        get
        {
            volume?.Refresh();
            return volume is { IsEmpty: false } ? volume : null;
        }
    }

    /// <summary>Casts a ray against this collider alone. A ray that starts inside it misses.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        return Current is { } current && current.Raycast(ray.Origin, ray.Direction.Normalized, maxDistance, out hit);
    }

    public Vector3 ClosestPointOnBounds(Vector3 point) =>
        Current is { } current ? Vector3.Clamp(point, current.Box.Min, current.Box.Max) : Transform.Position;

    /// <summary>The convex pieces of the shape at the given scale, in metres about the object's origin.</summary>
    internal abstract Convex[] BuildPieces(Vector3 scale);

    protected internal override void OnAdded()
    {
        if (!isSized && Get<MeshFilter>()?.SharedMesh is { } mesh)
            Fit(mesh);
    }

    protected override void OnEnable() => volume = PhysicsSystem.Current.Add(this);

    protected override void OnDisable()
    {
        volume?.Remove();
        volume = null;
    }

    /// <summary>Gives a new collider the size of its object's mesh.</summary>
    private protected abstract void Fit(Mesh mesh);

    private protected void Resize<T>(ref T dimension, T value)
    {
        isSized = true;
        Change(ref dimension, value);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private protected void Invalidate() => volume?.InvalidateShape();
}
