/*
 * Forwards each call to a single catalogue, which is looked up through World.Current every time,
 * so a path is resolved in whichever world is current at the call.
 */
namespace Brindlemoor.Engine.Scenes;

/// <summary>The one <see cref="Catalogue"/> that is read by path.</summary>
public static class Resources
{
    public static Catalogue All => World.Current.Get<State>().Catalogue;

    public static void Register(string path, Func<object> build) => All.Register(path, build);

    public static T? Load<T>(string path)
        where T : class => All.Load<T>(path);

    public static List<T> LoadAll<T>(string prefix)
        where T : class => All.LoadAll<T>(prefix);

    private sealed class State : WorldSystem
    {
        public Catalogue Catalogue { get; } = new();
    }
}
