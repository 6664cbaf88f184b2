namespace Brindlemoor.Engine.Scenes;

/// <summary>The names of the 32 layers. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoredByRays = 2;
    public const int Interface = 5;

    public const int Everything = ~0;

    /// <summary>What a ray meets unless it is given a mask.</summary>
    public const int DefaultRayMask = ~(1 << IgnoredByRays);

    private static string?[] Names => World.Current.Get<Table>().Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>Unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= Named(name) is >= 0 and var layer ? 1 << layer : 0;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    private sealed class Table : WorldSystem
    {
        public Table() => (Names[Default], Names[IgnoredByRays], Names[Interface]) = ("Default", "IgnoredByRays", "UI");

        public string?[] Names { get; } = new string?[Count];
    }
}
