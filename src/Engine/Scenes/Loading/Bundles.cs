namespace Brindlemoor.Engine.Scenes;

/// <summary>Named catalogues of templates.</summary>
public static class Bundles
{
    public static IEnumerable<string> Names => All.Keys;

    private static OrderedDictionary<string, Catalogue> All => World.Current.Get<State>().Catalogues;

    /// <summary>The bundle of that name, which is made, empty, if there was none.</summary>
    public static Catalogue Define(string bundle) => All.GetValueOrDefault(bundle) ?? (All[bundle] = new Catalogue());

    public static void Register(string bundle, string name, Func<object> build) => Define(bundle).Register(name, build);

    public static Catalogue? Open(string bundle) => All.GetValueOrDefault(bundle);

    private sealed class State : WorldSystem
    {
        public OrderedDictionary<string, Catalogue> Catalogues { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
