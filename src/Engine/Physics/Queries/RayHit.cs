namespace Brindlemoor.Engine.Physics;

/// <summary>Where a ray or a swept shape first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>That of the collider's body or, without one, the collider's own.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;

    /// <summary>Known only where a ray met the triangles of a <see cref="MeshCollider"/>.</summary>
    public Vector2 TextureCoord => Collider is MeshCollider mesh ? mesh.TextureCoordAt(Piece, Point) : default;

    internal int Piece { get; init; }
}
