namespace Brindlemoor.Engine.Scenes;

/// <summary>Adds components that an object may already have, for building and for tools.</summary>
public static class SceneObjectExtensions
{
    extension(SceneObject target)
    {
        /// <summary>A new component, or null when the object has one of that type already.</summary>
        public T? AddComponentIfMissing<T>()
            where T : Component, new() => target.Get<T>() is null ? target.Add<T>() : null;

        /// <summary>A new <typeparamref name="TAdded"/>, or null when the object has any <typeparamref name="T"/>.</summary>
        public TAdded? AddComponentIfMissing<T, TAdded>()
            where T : Component
            where TAdded : T, new() => target.Get<T>() is null ? target.Add<TAdded>() : null;

        /// <summary>As <see cref="AddComponentIfMissing{T}"/>, the new component set up as the template's.</summary>
        /// <exception cref="NullReferenceException">A component was added, and the template has none of its type.</exception>
        public T? AddComponentIfMissingAndCopySettings<T>(SceneObject template)
            where T : Component, new()
        {
            var added = target.AddComponentIfMissing<T>();
            added?.ApplyTemplateSettings(template);
            return added;
        }
    }
}
