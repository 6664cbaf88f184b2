namespace Brindlemoor.Engine.Scenes;

/// <summary>
/// Makes live objects from templates and from other live objects. Cloning a component clones its whole object. The
/// creation hooks run inside the call, once everything is in place; the first-frame hooks run later.
/// </summary>
public static class CloneExtensions
{
    extension<T>(T source)
        where T : SceneNode
    {
        /// <summary>A clone without a parent, at the source's world pose.</summary>
        public T Clone() => source.Clone(null, keepWorldPose: true);

        public T Clone(Transform? parent, bool keepWorldPose = false)
        {
            var copy = Cloner.CopyTree(source.SceneObject);
            if (keepWorldPose)
            {
                copy.Transform.SetPose(source.Transform.Position, source.Transform.Rotation);
                copy.Transform.LocalScale = source.Transform.LossyScale;
            }
            return Release(source, copy, parent, keepWorldPose);
        }

        public T Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var copy = Cloner.CopyTree(source.SceneObject);
            if (parent.Exists())
                copy.Transform.SetLocalPose(
                    parent.InverseTransformPoint(position),
                    parent.Rotation.Inverted * rotation
                );
            else
                copy.Transform.SetPose(position, rotation);
            return Release(source, copy, parent, keepWorldPose: false);
        }
    }

    public static T Copy<T>(this T asset)
        where T : DataAsset => Cloner.CopyAsset(asset);

    private static T Release<T>(T source, SceneObject copy, Transform? parent, bool keepWorldPose)
        where T : SceneNode
    {
        var twin = source is Component component
            ? copy.Components[source.SceneObject.IndexOf(component)]
            : (SceneNode)copy;
        if (parent.Exists())
            copy.Transform.SetParent(parent, keepWorldPose);
        else
            Staging.Admit(copy);
        return (T)twin;
    }
}
