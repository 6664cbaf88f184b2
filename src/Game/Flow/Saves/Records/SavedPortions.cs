using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Flow;

/// <summary>Readies the fluid and spice portions of a loaded record for use.</summary>
internal static class SavedPortions
{
    /// <summary>The portions with their doneness areas pointing back at them, a link that files do not hold.</summary>
    public static List<ProductPartStats> Relinked(List<ProductPartStats>? portions)
    {
        portions ??= [];
        portions.RemoveAll(portion => portion is null);
        foreach (var portion in portions)
            portion.thermalGoodness?.LoadArea(0);
        return portions;
    }
}
