namespace Brindlemoor.Engine.Scenes;

/// <summary>One aspect of a scene object. Destroying it leaves the object.</summary>
public abstract class Component : SceneNode
{
    /// <summary>The name of its object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        SceneObject.ComponentList.Remove(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs on a clone when its whole tree is copied, before any other hook.</summary>
    protected internal virtual void OnCloned(Component source) { }

    internal void AttachTo(SceneObject owner) => SceneObject = owner;

    internal void MarkDestroyed() => IsDestroyed = true;
}
