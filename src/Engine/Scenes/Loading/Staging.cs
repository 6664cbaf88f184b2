namespace Brindlemoor.Engine.Scenes;

/// <summary>Lets builders wire objects before any hook runs: roots made inside one of these calls lie dormant.</summary>
public static class Staging
{
    /// <summary>Builds something that stays dormant for good, to be cloned.</summary>
    public static T Template<T>(Func<T> build)
    {
        T template = default!;
        Collect([], () => template = build());
        return template;
    }

    /// <summary>Builds objects, and then lets them into the scene together.</summary>
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        Build(() =>
        {
            result = build();
        });
        return result;
    }

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build)
    {
        List<SceneObject> roots = [];
        Collect(roots, build);
        Admit(roots);
    }

    internal static void Collect(List<SceneObject> roots, Action build)
    {
        var state = World.Current.Get<State>();
        var outer = state.Dormant;
        state.Dormant = roots;
        try
        {
            build();
        }
        finally
        {
            state.Dormant = outer;
        }
    }

    /// <summary>Lets new roots into the scene, or into whatever is being built.</summary>
    internal static void Admit(params IEnumerable<SceneObject> objects)
    {
        List<SceneObject> roots = [.. objects.Where(each => each.Exists() && each.Transform.Parent is null)];
        if (World.Current.Get<State>().Dormant is { } dormant)
        {
            dormant.AddRange(roots);
            return;
        }
        roots.ForEach(Scene.AddRoot);
        SceneObject.RefreshActivity(roots);
    }

    private sealed class State : WorldSystem
    {
        public List<SceneObject>? Dormant;
    }
}
