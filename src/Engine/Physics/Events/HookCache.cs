/*
 * Keeps the results of component lookups for one object, and repeats them when asked about another
 * object or when the object's components version differs.
 */
namespace Brindlemoor.Engine.Physics;

/// <summary>Remembers which of the costly, every-step hooks an object has, until its components change.</summary>
internal struct HookCache
{
    /// <summary>
    /// Null in a new cache, so the first question does the lookups. Call the struct in place,
    /// because a refresh made on a copy is lost.
    /// </summary>
    private SceneObject? source;
    private int version;
    private bool triggerStay;
    private bool collisions;

    public bool HearsStays(SceneObject target)
    {
        Refresh(target);
        return triggerStay;
    }

    public bool HearsCollisions(SceneObject target)
    {
        Refresh(target);
        return collisions;
    }

    private void Refresh(SceneObject target)
    {
        if (source == target && version == target.ComponentsVersion)
            return;
        (source, version) = (target, target.ComponentsVersion);
        triggerStay = target.Get<ITriggerStay>() != null;
        collisions =
            target.Get<ICollisionEnter>() != null
            || target.Get<ICollisionStay>() != null
            || target.Get<ICollisionExit>() != null;
    }
}
