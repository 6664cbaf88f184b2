/*
 * Begin stores one pending load, replacing any earlier one, and EndFrame carries it out: it
 * builds, and once nothing is left to build, destroys the old roots, admits the new ones and marks
 * the load done.
 */
namespace Brindlemoor.Engine.Scenes;

internal sealed record SceneDefinition(int Index, string Name, Func<IEnumerable<float>> Build);

/// <summary>Holds the scene's roots, and swaps scenes between frames.</summary>
internal sealed class SceneStage : WorldSystem
{
    private readonly HashSet<SceneObject> survivors = [];
    private SceneLoad? pending;

    public List<SceneObject> Roots { get; } = [];

    public Dictionary<int, SceneDefinition> Definitions { get; } = [];

    public SceneDefinition? Current { get; private set; }

    public int IndexOf(string name) =>
        Definitions.Values.FirstOrDefault(each => each.Name == name)?.Index
        ?? throw new ArgumentException($"There is no scene \"{name}\".");

    public SceneLoad Begin(int index, bool gradual) => pending = new SceneLoad(Definitions[index], gradual);

    public void Keep(SceneObject root) => survivors.Add(root);

    protected internal override void EndFrame()
    {
        if (pending is not { } load)
            return;

        // Cleared first: a builder that throws is logged once, not tried again every frame.
        pending = null;
        if (load.Build())
        {
            // The builder may itself have begun another load, which then takes precedence over
            // this one.
            pending ??= load;
            return;
        }

        survivors.RemoveWhere(root => !root.Exists());
        // Copied to a list because destroying a root can change Roots.
        foreach (var root in Roots.Except(survivors).ToList())
            root.DestroyNow();
        Current = load.Definition;
        Staging.Admit(load.Roots);
        // Comes after Admit, so hooks that run as the scene wakes still see IsDone false.
        load.Finish();
    }
}
