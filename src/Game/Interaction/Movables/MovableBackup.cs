/*
 * Keeps a second, logical parent and child tree beside the scene's, so that an object can leave
 * its scene parent while carried and still find its way back. Init copies the links and layer from
 * the scene; after that Attach and Detach maintain the links. NullMovableParents clears only scene
 * parents, and CollapseMovable later restores them from the logical ones. Searches and recursive
 * calls follow the logical links, so re-recording while something is carried would overwrite the
 * place it should return to.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>
/// The logical tree of a movable, which holds while carrying takes it out of its scene parent,
/// and the layers to return to after a temporary one.
/// </summary>
public sealed partial class MovableBackup : Behaviour
{
    public Transform? parent;
    /// <summary>
    /// May hold destroyed objects; read it through Children, which drops them first.
    /// </summary>
    public List<Transform> children = [];

    private IMovable? movable;
    private bool init;

    public List<Transform> Children
    {
        // Hands out the live list, not a copy, so a loop that attaches or detaches must run over a
        // copy.
        get
        {
            children.RemoveAll(static child => !child.Exists());
            return children;
        }
    }

    /// <summary>
    /// Found on this object or up its logical parents, then kept until it is destroyed; attaching
    /// elsewhere does not renew it.
    /// </summary>
    public IMovable? Movable => movable.Exists() ? movable : movable = TryGetComponent<IMovable>(SceneObject);

    /// <summary>Records the scene's present parent, children and layer as the logical ones.</summary>
    public void Init(bool reset = false)
    {
        // A repeated call must not replace logical links with the scene's present ones unless
        // asked to.
        if (init && !reset)
            return;
        RecordScene();
        // Lets RevertBackupLayer restore the recorded layer even if ChangeBackupLayer was never
        // called.
        backupLayerBackup = LayerBackup;
        init = true;
    }

    /// <summary>
    /// Sets both scene and logical parent, without testing for cycles; CanBeAttached does that.
    /// Leaving the former parent's list is the work of Detach, which needs the old link still in
    /// place.
    /// </summary>
    public void Attach(Transform? to)
    {
        if (!to.Exists())
            return;
        Transform.SetParent(to);
        parent = to;
        if (to.Get<MovableBackup>() is { } above && !above.children.Contains(Transform))
            above.children.Add(Transform);
    }

    /// <summary>Cuts the logical link only; the scene parent stays.</summary>
    public void Detach()
    {
        // Must come before the link is cleared, since the parent is reached through it.
        parent.IfExists()?.Get<MovableBackup>()?.children.Remove(Transform);
        parent = null;
    }

    [Reserved]
    public void DetachChildren()
    {
        // Each Detach removes an entry from this same list, which would break a loop running over
        // it directly.
        foreach (var child in Children.ToArray())
            child.Get<MovableBackup>()?.Detach();
    }

    public bool IsAttached() => parent.Exists();

    /// <summary>
    /// A destroyed parent counts as none, so a free object is attached to null.
    /// </summary>
    public bool IsAttached(Transform? to) => parent.IfExists() == to.IfExists();

    /// <summary>False when already there or below it, or when it would make a cycle.</summary>
    public bool CanBeAttached(Transform? to)
    {
        if (IsAttached(to))
            return false;
        if (!to.Exists())
            return true;
        // With A under B under C, A cannot go to C, being below it already, and C cannot go to A,
        // which would close a loop.
        return to.Get<MovableBackup>()?.HasAncestor(Transform) != true && !HasAncestor(to);
    }

    /// <summary>
    /// Runs on the parent before its children. The action must not attach or detach within the
    /// tree, as the lists are being walked.
    /// </summary>
    public void DoRecursive(Action<SceneObject> action)
    {
        action(SceneObject);
        foreach (var child in Children)
            child.Get<MovableBackup>()?.DoRecursive(action);
    }

    [Reserved]
    public void AddMovablebackToChildren()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Get<MovableBackup>().Exists())
                continue;
            var added = child.SceneObject.Add<MovableBackup>();
            added.LayerBackup = LayerBackup;
            added.parent = Transform;
        }
    }

    public void FindChildren() => SetValues(Transform, recursive: true);

    /// <summary>
    /// Ignores and does not set the init flag: links and layer are overwritten each time, and
    /// missing backups are added.
    /// </summary>
    public void SetValues(Transform? value, bool recursive)
    {
        if (!value.Exists())
            return;
        Of(value.SceneObject).RecordScene();
        if (recursive)
            foreach (var child in value.Children)
                SetValues(child, recursive);
    }

    private void RecordScene()
    {
        LayerBackup = SceneObject.Layer;
        parent = Transform.Parent;
        children = [.. Transform.Children];
    }

    private bool HasAncestor(Transform wanted)
    {
        // Starts above this object and stops at the first one without a backup.
        for (var above = parent; above.Exists(); above = above.Get<MovableBackup>()?.parent)
            if (above == wanted)
                return true;
        return false;
    }

    private static MovableBackup Of(SceneObject obj) => obj.GetOrAdd<MovableBackup>();

    /// <summary>Gives every object of a scene tree an initialised backup.</summary>
    public static void AddBackup(SceneObject obj, bool reset = false)
    {
        Of(obj).Init(reset);
        foreach (var child in obj.Transform.Children)
            AddBackup(child.SceneObject, reset);
    }

    public static bool IsAttached(Component component, Transform? to) =>
        component.Get<MovableBackup>()?.IsAttached(to) == true;

    public static void Attach(Component component, Transform? to) => Attach(component.SceneObject, to);

    public static void Attach(SceneObject obj, Transform? to) => obj.Get<MovableBackup>()?.Attach(to);

    public static void Detach(Component component) => Detach(component.SceneObject);

    public static void Detach(SceneObject obj) => obj.Get<MovableBackup>()?.Detach();

    public static void NullMovableParents(IMovable movable)
    {
        foreach (var carried in movable.NullParentWhenInHand)
            carried.IfExists()?.SetParent(null);
    }

    /// <summary>Puts what <see cref="NullMovableParents"/> took out back under its logical parent.</summary>
    public static void CollapseMovable(IMovable? movable)
    {
        if (!movable.Exists())
            return;
        foreach (var carried in movable.NullParentWhenInHand)
            if (carried.IfExists()?.Get<MovableBackup>() is { } backup)
                carried.SetParent(backup.parent.IfExists());
    }

    /// <summary>The nearest <typeparamref name="T"/> on the object or its logical parents.</summary>
    public static T? TryGetComponent<T>(SceneObject? obj)
        where T : class
    {
        // A backup's parent wins over the scene's, even when it is null, which ends the search;
        // the scene parent serves only objects without a backup.
        for (
            var at = obj?.Transform;
            at.Exists();
            at = at.Get<MovableBackup>() is { } backup ? backup.parent : at.Parent
        )
            if (at.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> of each object of the logical tree, depth first.</summary>
    public static List<T> GetComponentsInChildern<T>(SceneObject obj)
        where T : class
    {
        var found = new List<T>();
        Collect(found, obj.Transform);
        return found;
    }

    private static void Collect<T>(List<T> found, Transform at)
        where T : class
    {
        if (at.Get<T>() is { } component)
            found.Add(component);
        // Same rule downwards: logical children where there is a backup, scene children elsewhere.
        IReadOnlyList<Transform> below = at.Get<MovableBackup>() is { } backup ? backup.Children : at.Children;
        for (var i = 0; i < below.Count; i++)
            Collect(found, below[i]);
    }
}
