using System.Reflection;

namespace Brindlemoor.Engine.Scenes;

/// <summary>Copies what a builder can set from one component to another.</summary>
public static class ComponentExtensions
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    extension(Component target)
    {
        /// <summary>
        /// Takes the settings of the template's component of exactly this type: plain values always, references only
        /// where the template has one. Objects are shared, not copied.
        /// </summary>
        /// <exception cref="NullReferenceException">The template has no component of this type.</exception>
        public void ApplyTemplateSettings(SceneObject template)
        {
            var type = target.GetType();
            var source =
                template.Components.FirstOrDefault(component => component.GetType() == type)
                ?? throw new NullReferenceException($"The template {template.Name} has no {type.Name} to copy.");
            foreach (var field in GetDisplayedFields(target))
            {
                if (field.GetValue(source) is { } value)
                    field.SetValue(target, value);
            }
        }
    }

    /// <summary>The fields that a builder sets, of the component's class and every class above it, its own first.</summary>
    public static List<FieldInfo> GetDisplayedFields(Component component)
    {
        var fields = new List<FieldInfo>();
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                if (field.IsDefined(typeof(NotClonedAttribute)) || field.IsInitOnly)
                    continue;
                if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute)))
                    fields.Add(field);
            }
        }
        return fields;
    }
}
