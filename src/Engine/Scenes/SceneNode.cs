using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Engine.Scenes;

/// <summary>
/// What objects and components have in common: a place in the tree, and lookups from there by class or interface.
/// Lookups take the own object first, then go depth first; within an object the component added first wins.
/// </summary>
public abstract class SceneNode : EngineObject
{
    public SceneObject SceneObject { get; private protected set; } = null!;

    public Transform Transform => SceneObject.OwnTransform;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public Component? Get(Type type) => SceneObject.ComponentList.Find(type.IsInstanceOfType);

    public bool TryGet<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Get<T>()) is not null;

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>The own object always counts; below it, those that are switched off count only when asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, but adds to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Looks on the own object and then up its ancestors, active or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();

    /// <inheritdoc cref="GetInParent"/>
    public List<T> GetAllInParent<T>()
        where T : class => [.. GetAll<T>(), .. Transform.Parent?.GetAllInParent<T>() ?? []];
}
