using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Theme;

/// <summary>Connects a widget to the game's components without leaving the expression that builds it.</summary>
public static class Wiring
{
    extension<T>(T widget)
        where T : SceneNode
    {
        public T Named(string name) => widget.With(_ => widget.SceneObject.Name = name);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => widget.With(_ => widget.SceneObject.SetActive(false));

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Holding(params IEnumerable<SceneNode> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(widget.Transform, keepWorldPose: false);
            return widget;
        }

        /// <summary>Adds a component that was made beforehand, so that the tree could already refer to it.</summary>
        public T Having(Component component) => widget.With(_ => widget.SceneObject.Add(component));

        /// <summary>Gives it a canvas group.</summary>
        public T Fading(out CanvasGroup group, float alpha = 1) =>
            widget.Having(group = new CanvasGroup { Alpha = alpha });

        /// <summary>Hands out its object, or the first component of the wanted type on it or inside it.</summary>
        public T Into<TPart>(out TPart part)
            where TPart : class?
        {
            if (typeof(TPart) == typeof(LocalizedLabel))
                widget.GetInChildren<Label>(includeInactive: true)?.SceneObject.GetOrAdd<LocalizedLabel>();
            part =
                widget.SceneObject as TPart
                ?? widget.GetAllInChildren<Component>(includeInactive: true).OfType<TPart>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{widget.SceneObject.Path} has no {typeof(TPart).Name}.");
            return widget;
        }
    }

    /// <summary>Shows the translation of a key.</summary>
    public static Label Keyed(this Label label, string key) =>
        label.Named(key).With(_ => label.SceneObject.GetOrAdd<LocalizedLabel>().Key = key);
}
