namespace Brindlemoor.Game.Interaction;

/// <summary>Re-parenting that takes a soft piece's bones along.</summary>
public static class BoneParenting
{
    /// <summary>Re-parents an object and, if it is a soft piece, its bones.</summary>
    public static SceneObject? SetParentWithBones(this SceneObject? obj, Transform? parent)
    {
        if (!obj.Exists())
            return obj;
        obj.Transform.SetParent(parent);
        ContainsTrigger.SetParent(obj, parent);
        return obj;
    }
}
