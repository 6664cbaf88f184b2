using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Physics;

/// <summary>A cylinder with round ends. A new one fits its object's mesh, standing upright.</summary>
public class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    /// <summary>The axis that the capsule lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction
    {
        get;
        set => Change(ref field, value);
    } = 1;

    internal override Convex[] BuildPieces(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        float scaledRadius = Radius * stretch.WithElement(Direction, 0).Largest;
        var half = Vector3.Zero.WithElement(Direction, MathF.Max(0, Height * stretch[Direction] / 2 - scaledRadius));
        return [Convex.Rounded([Center * scale - half, Center * scale + half], scaledRadius)];
    }

    private protected override void Fit(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        (Center, Radius, Height) = (mesh.Bounds.Center, MathF.Max(size.X, size.Z) / 2, size.Y);
    }
}
