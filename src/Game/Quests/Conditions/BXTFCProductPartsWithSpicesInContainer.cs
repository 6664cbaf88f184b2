using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while one, or every, accepted part lying in a container carries at least so much of each spice.</summary>
public sealed class BXTFCProductPartsWithSpicesInContainer : BXTFCProductPartsInContainerBase
{
    public RangeCondition howManyProductsCondition = RangeCondition.Any;
    public int[] spiceIds = [];

    /// <summary>Grams, one for each spice.</summary>
    public float[] spiceMinAmounts = [];

    public override bool Check(Container container) =>
        RangeTest(OwnParts(container), howManyProductsCondition, IsSeasoned);

    private bool IsSeasoned(ProductPart part)
    {
        var stats = part.virtualProductPartStats;
        if (stats.Count == 0)
            return false;
        for (int i = 0; i < Math.Min(spiceIds.Length, spiceMinAmounts.Length); i++)
        {
            var (spice, least) = (spiceIds[i], spiceMinAmounts[i]);
            if (!stats.Exists(entry => entry.productID == spice && entry.quantity >= least))
                return false;
        }
        return true;
    }
}
