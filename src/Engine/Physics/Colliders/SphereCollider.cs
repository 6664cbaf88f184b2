using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Physics;

/// <summary>A ball, scaled by its object's largest scale. A new one fits its object's mesh.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    internal override Convex[] BuildPieces(Vector3 scale) =>
        [Convex.Rounded([Center * scale], Radius * Vector3.Abs(scale).Largest)];

    private protected override void Fit(Mesh mesh) =>
        (Center, Radius) = (mesh.Bounds.Center, mesh.Bounds.Size.Largest / 2);
}
