namespace Brindlemoor.Engine.Scenes;

/// <summary>The running scene: its roots, searches through it, and its replacement by another.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    /// <summary>The index of the scene that was loaded last, or -1.</summary>
    public static int Index => Stage.Current?.Index ?? -1;

    public static string Name => Stage.Current?.Name ?? "";

    private static SceneStage Stage => World.Current.Get<SceneStage>();

    /// <summary>The builder may pause, reporting its progress from 0 to 1, so that a loading screen can be drawn.</summary>
    public static void Register(int index, string name, Func<IEnumerable<float>> build) =>
        Stage.Definitions[index] = new SceneDefinition(index, name, build);

    public static void Register(int index, string name, Action build) =>
        Register(
            index,
            name,
            () =>
            {
                build();
                return [];
            }
        );

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static SceneLoad Load(int index) => Stage.Begin(index, gradual: false);

    /// <inheritdoc cref="Load(int)"/>
    public static SceneLoad Load(string name) => Load(Stage.IndexOf(name));

    /// <summary>Builds the scene a stretch each frame while the old one runs, then replaces it.</summary>
    public static SceneLoad LoadAsync(int index) => Stage.Begin(index, gradual: true);

    /// <inheritdoc cref="LoadAsync(int)"/>
    public static SceneLoad LoadAsync(string name) => LoadAsync(Stage.IndexOf(name));

    /// <summary>Lets the node's whole root survive every later load.</summary>
    public static void KeepAcrossLoads(SceneNode node) => Stage.Keep(node.Transform.Root.SceneObject);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(each => each is not null);

    /// <summary>Depth first, roots in the order in which they came.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Searched(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        FindAll<Transform>(includeInactive).Find(each => each.Name == name)?.SceneObject;

    public static SceneObject? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static List<SceneObject> FindAllByTag(string tag) =>
        [.. FindAll<Transform>().Select(each => each.SceneObject).Where(each => each.Tag == tag)];

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        Stage.Roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Stage.Roots.Remove(root);
    }

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.ActiveSelf);
}
