namespace Brindlemoor.Engine.Scenes;

/// <summary>Templates and assets by name. Each is built on first use, dormant, and lasts as long as the world.</summary>
[Shared]
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Lazy<object>> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>In the order of registration.</summary>
    public IReadOnlyList<string> Names => entries.Keys;

    public void Register(string name, Func<object> build) =>
        entries[name] = new Lazy<object>(() => Staging.Template(build), LazyThreadSafetyMode.None);

    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>Null when there is no such entry. A template can be asked for as its object or as a component on it.</summary>
    public T? Load<T>(string name)
        where T : class =>
        entries.GetValueOrDefault(name)?.Value switch
        {
            T exact => exact,
            SceneNode node => node.SceneObject as T ?? node.Get<T>(),
            _ => null,
        };

    public List<T> LoadAll<T>(string prefix = "")
        where T : class =>
        [
            .. Names
                .Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .ToList()
                .Select(Load<T>)
                .OfType<T>(),
        ];
}
