namespace Brindlemoor.Engine.Scenes;

public sealed partial class SceneObject
{
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This object and all its ancestors are switched on, and it is in the scene, not in a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether this is a root of the running scene. Templates and scenes under construction are not.</summary>
    internal bool IsSceneRoot { get; set; }

    /// <summary>The hooks that follow from the change run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Wakes several roots as one, so that run order holds across them.</summary>
    internal static void RefreshActivity(IEnumerable<SceneObject> roots)
    {
        List<Behaviour> changed = [];
        foreach (var root in roots)
            root.SpreadActivity(changed);
        SyncInRunOrder(changed);
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        List<Behaviour> changed = [];
        SpreadActivity(changed);
        SyncInRunOrder(changed);
    }

    private bool ShouldBeActive =>
        ActiveSelf && !isDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot);

    private void SpreadActivity(List<Behaviour> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in ComponentList)
        {
            if (component is Behaviour behaviour)
                changed.Add(behaviour);
        }
        foreach (var child in Transform.ChildList)
            child.SceneObject.SpreadActivity(changed);
    }

    private static void SyncInRunOrder(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours.OrderBy(static each => each.Traits.RunOrder))
            behaviour.SyncHooks();
    }
}
