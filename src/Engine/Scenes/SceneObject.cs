/*
 * Owns a list of components whose first entry is the transform, and through that transform its
 * place in the tree. A new object is either put under a parent or handed to Staging, which makes
 * it a scene root or leaves it dormant. Adding a behaviour syncs its hooks at once, while
 * destroying switches the whole subtree off, runs the destroy hooks, detaches it and only then
 * marks everything in it destroyed.
 */
namespace Brindlemoor.Engine.Scenes;

/// <summary>A named node of the scene tree, which does whatever its components do.</summary>
public sealed partial class SceneObject : SceneNode
{
    /// <summary>
    /// Makes ShouldBeActive false, so the object cannot be switched on again once its destruction
    /// has begun.
    /// </summary>
    private bool isDying;

    public SceneObject(string name = "Object", SceneNode? parent = null)
        : this(name, new Transform())
    {
        if (parent.Exists())
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        else
            Staging.Admit(this);
    }

    /// <summary>
    /// Gives the object no place in the tree; the caller must do that. The transform is attached
    /// first and so gets index 0, which EmptyLike, ReplaceTransform and MarkDestroyed rely on.
    /// </summary>
    private SceneObject(string name, Transform transform)
    {
        SceneObject = this;
        Name = name;
        OwnTransform = transform;
        Attach(transform);
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The new value is already stored, so a behaviour that reads Layer in its handler sees
            // it.
            Notify(static behaviour => behaviour.OnLayerChanged());
        }
    }

    /// <summary>
    /// Built by recursion up to the root: C under B under A gives "A/B/C".
    /// </summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Changes whenever a component is added.</summary>
    internal int ComponentsVersion { get; private set; }

    internal Transform OwnTransform { get; private set; }

    /// <summary>Adds a component. On an active object its creation hook runs inside the call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component whose fields are already set. A kind of transform replaces the plain one.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is Transform replacement)
            return (T)(Component)ReplaceTransform(replacement);

        Attach(component);
        if (component is Behaviour behaviour)
        {
            behaviour.OnAdded();
            behaviour.SyncHooks();
        }
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        // Needs isDying set first: that is what turns the subtree inactive, so behaviours sync
        // their hooks while the tree is still whole.
        RefreshActivity();

        // Works on a list collected beforehand, so a destroy hook may add or remove components
        // without breaking the loop.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            (component as Behaviour)?.RunDestroyHook();
        Transform.Detach();
        MarkDestroyed();
    }

    /// <summary>A dormant object with the same name, flags and kinds of component, all still unset.</summary>
    internal static SceneObject EmptyLike(SceneObject source, SceneObject? parent)
    {
        static Component Blank(Component like) => (Component)Activator.CreateInstance(like.GetType(), nonPublic: true)!;

        var copy = new SceneObject(source.Name, (Transform)Blank(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            ActiveSelf = source.ActiveSelf,
        };
        copy.Transform.Link(parent?.Transform);
        // Skips the transform, which the constructor has already attached. The blanks are attached
        // directly instead of through Add, so no hook runs on them.
        foreach (var component in source.ComponentList.Skip(1))
            copy.Attach(Blank(component));
        return copy;
    }

    internal int IndexOf(Component component) => ComponentList.IndexOf(component);

    /// <summary>Tells the behaviours whose creation hook has run.</summary>
    internal void Notify(Action<Behaviour> notice)
    {
        // Count is read again on each pass, so a notice may add components, where a foreach would
        // throw.
        for (var i = 0; i < ComponentList.Count; i++)
        {
            if (ComponentList[i] is Behaviour { IsCreated: true } behaviour)
                Log.Guard(notice, behaviour);
        }
    }

    private void Attach(Component component)
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        ComponentsVersion++;
    }

    private Transform ReplaceTransform(Transform replacement)
    {
        // A transform of the same type stays in place and the argument is left unattached, so
        // callers must go on with the returned one.
        if (OwnTransform.GetType() == replacement.GetType())
            return OwnTransform;

        var old = OwnTransform;
        replacement.AttachTo(this);
        ComponentList[0] = OwnTransform = replacement;
        replacement.TakePlaceOf(old);
        return replacement;
    }

    private void MarkDestroyed()
    {
        isDying = IsDestroyed = true;
        foreach (var component in ComponentList)
            component.MarkDestroyed();
        // The transform stays in the list and the object keeps its reference to it, since the
        // children are reached through it next. The rest can go only after the loop above has
        // marked them: of four components, three are removed.
        ComponentList.RemoveRange(1, ComponentList.Count - 1);
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDestroyed();
    }
}
