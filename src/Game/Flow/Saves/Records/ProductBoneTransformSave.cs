namespace Brindlemoor.Game.Flow;

/// <summary>The world pose of one bone of a bendable piece of food.</summary>
public sealed class ProductBoneTransformSave
{
    public string name = "";

    [InRoom]
    public Vector3 position;
    public Quaternion rotation;
}
