namespace Brindlemoor.Engine.Scenes;

public partial class Transform
{
    private Transform? parent;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    /// <summary>The live list: copy it before re-parenting its members in a loop.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (parent is null || !parent.ChildList.Remove(this))
                return;
            parent.ChildList.Insert(Math.Clamp(value, 0, parent.ChildList.Count), this);
            parent.NotifyChildrenChanged();
        }
    }

    internal List<Transform> ChildList { get; private set; } = [];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform? ancestor) => this == ancestor || (parent?.IsChildOf(ancestor) ?? false);

    /// <summary>A descendant by a path of names joined with slashes; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        foreach (var child in ChildList)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>A destroyed parent counts as none.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.IfExists()?.Transform;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent?.IsChildOf(this) == true)
        {
            Log.Warning($"An object cannot go under its own descendant {newParent.Name}.", this);
            return;
        }

        var (position, turn, scale) = keepWorldPose ? (Position, Rotation, LossyScale) : default;
        var wasInScene = Root.SceneObject.IsSceneRoot;
        Detach();
        Link(newParent);
        if (newParent is null && wasInScene)
            Scene.AddRoot(SceneObject);
        OnReparented();
        if (keepWorldPose)
            RestoreWorldPose(position, turn, scale);

        NotifyParentChanged();
        SceneObject.RefreshActivity();
        newParent?.NotifyChildrenChanged();
    }

    /// <summary>For kinds of transform: runs when the new parent is in place, before a kept world pose is restored.</summary>
    protected virtual void OnReparented() { }

    /// <summary>For kinds of transform: a child came, went, changed its place, or was switched on or off.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Link(Transform? newParent)
    {
        parent = newParent;
        newParent?.ChildList.Add(this);
        MarkStale();
    }

    /// <summary>Leaves the tree. The link upwards stays, so that a destroyed object keeps its pose and its path.</summary>
    internal void Detach()
    {
        if (SceneObject.IsSceneRoot)
            Scene.RemoveRoot(SceneObject);
        else if (parent?.ChildList.Remove(this) == true)
            parent.NotifyChildrenChanged();
    }

    internal void TakePlaceOf(Transform old)
    {
        old.MarkStale();
        (parent, ChildList) = (old.parent, old.ChildList);
        parent?.ChildList[parent.ChildList.IndexOf(old)] = this;
        (localPosition, localRotation, localScale) = (old.localPosition, old.localRotation, old.localScale);
        version = old.version;
        foreach (var child in ChildList)
            child.parent = this;
        OnReparented();
    }

    private void RestoreWorldPose(Vector3 position, Quaternion turn, Vector3 scale)
    {
        SetPose(position, turn);
        LocalScale = Vector3.One;
        var inherited = LossyScale;
        LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? scale : scale / inherited;
    }

    private void NotifyChildrenChanged()
    {
        OnChildrenChanged();
        SceneObject.Notify(static behaviour => behaviour.OnChildrenChanged());
    }

    private void NotifyParentChanged()
    {
        SceneObject.Notify(static behaviour => behaviour.OnParentChanged());
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].NotifyParentChanged();
    }
}
