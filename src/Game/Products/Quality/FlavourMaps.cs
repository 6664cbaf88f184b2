namespace Brindlemoor.Game.Products;

/// <summary>Bookkeeping on maps from a product id to an amount.</summary>
public static class FlavourMaps
{
    /// <summary>Adds to an entry, which starts at 0.</summary>
    public static void Accumulate(this Dictionary<int, float> map, int id, float amount) =>
        map[id] = map.GetValueOrDefault(id) + amount;

    public static void AccumulateAll(this Dictionary<int, float> map, Dictionary<int, float> amounts)
    {
        foreach (var (id, amount) in amounts)
            map.Accumulate(id, amount);
    }

    /// <summary>Takes from an entry and drops it once nothing is left. Safe while the map is enumerated.</summary>
    public static void Deplete(this Dictionary<int, float> map, int id, float amount)
    {
        var left = map[id] - amount;
        if (left > 0)
            map[id] = left;
        else
            map.Remove(id);
    }

    public static void Scale(this Dictionary<int, float> map, float factor)
    {
        foreach (var (id, amount) in map)
            map[id] = amount * factor;
    }

    public static float Total(this Dictionary<int, float> map)
    {
        var total = 0f;
        foreach (var amount in map.Values)
            total += amount;
        return total;
    }
}
