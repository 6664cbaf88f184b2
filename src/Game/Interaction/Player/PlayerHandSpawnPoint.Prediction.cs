/*
 * Builds an invisible double of an item out of trigger colliders and reports whether any of them
 * is touching something. CreatePredictionTriggersForMovable makes the root object, CleanObject
 * walks the item's hierarchy and adds one copy per solid collider, and CopyShape gives each copy
 * its dimensions. UnregisterMovable destroys the double and empties the trigger list when the item
 * leaves the hand.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

// Trigger copies of the held item's colliders, which tell whether it touches anything.
public sealed partial class PlayerHandSpawnPoint
{
    [NotCloned]
    public SceneObject? movableAsTrigger;

    [NotCloned]
    public List<MovableTrigger> movableTriggers = [];

    public bool IsMovableCollisionPredicted => movableTriggers.Exists(static trigger => trigger.stay);

    /// <summary>
    /// Clears the marks by hand, so that a later prediction counts only contacts noted since.
    /// </summary>
    public void CleanMovableTriggers() => movableTriggers.ForEach(static trigger => trigger.stay = false);

    /// <summary>Makes an inactive object with a trigger for each solid collider of <paramref name="go"/> but its lid's.</summary>
    [Reserved]
    public static void CreatePredictionTriggersForMovable(
        SceneObject go,
        int layer,
        out SceneObject predictionObject,
        out List<MovableTrigger> predictionList
    )
    {
        predictionObject = new SceneObject(go.Name + " prediction");
        predictionObject.SetActive(false);
        (predictionObject.Transform.Position, predictionObject.Transform.Rotation) = (
            go.Transform.Position,
            go.Transform.Rotation
        );
        predictionList = [];
        CleanObject(go, predictionObject.Transform, go.Get<MovableLidPhysics>()?.lid, predictionList);
        // Comes after the copies are made, so that the layer reaches them too.
        predictionObject.SetLayerRecursive(layer);
    }

    private static void CleanObject(
        SceneObject g,
        Transform parent,
        SceneObject? lid,
        List<MovableTrigger> predictionList
    )
    {
        // Returning before the children are visited leaves out everything beneath the lid as well.
        if (g == lid)
            return;
        foreach (var child in g.Transform.Children)
            CleanObject(child.SceneObject, parent, lid, predictionList);
        // Children have been handled by now, so an object without a solid collider still passes
        // theirs on.
        if (g.Get<Collider>() is not { IsTrigger: false } solid)
            return;

        var copy = new SceneObject(g.Name, parent);
        (copy.Transform.Position, copy.Transform.Rotation) = (g.Transform.Position, g.Transform.Rotation);
        // The copies all sit directly under the root, so each needs the whole scale of its source:
        // 2 inside a parent of 0.5 gives 1.
        copy.Transform.LocalScale = g.Transform.LossyScale;
        var trigger = (Collider)copy.Add(solid.GetType());
        trigger.IsTrigger = true;
        CopyShape(solid, trigger);
        predictionList.Add(copy.Add<MovableTrigger>());
    }

    private static void CopyShape(Collider original, Collider copy)
    {
        switch (original, copy)
        {
            case (BoxCollider from, BoxCollider to):
                (to.Center, to.Size) = (from.Center, from.Size);
                break;
            case (SphereCollider from, SphereCollider to):
                (to.Center, to.Radius) = (from.Center, from.Radius);
                break;
            case (CapsuleCollider from, CapsuleCollider to):
                (to.Center, to.Radius, to.Height, to.Direction) = (
                    from.Center,
                    from.Radius,
                    from.Height,
                    from.Direction
                );
                break;
            // Convex is forced whatever the original has, so the trigger of a hollow mesh covers
            // its hollow too.
            case (MeshCollider from, MeshCollider to):
                (to.SharedMesh, to.Convex) = (from.SharedMesh, true);
                break;
        }
    }
}
