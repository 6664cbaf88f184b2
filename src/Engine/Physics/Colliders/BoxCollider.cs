/*
 * Describes a box by a centre and size in unscaled local units; a change to either one invalidates
 * the volume's shape.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Physics;

/// <summary>A box. A new one fits its object's mesh.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override Convex[] BuildPieces(Vector3 scale) => [Convex.Box(Center * scale, Size * scale)];

    /// <summary>
    /// Goes through the setters, so fitting also marks the collider as sized.
    /// </summary>
    private protected override void Fit(Mesh mesh) => (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
}
