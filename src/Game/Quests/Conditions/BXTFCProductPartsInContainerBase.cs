using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>A condition on the parts of some products in a container; with no products named, on every part.</summary>
public abstract class BXTFCProductPartsInContainerBase : BXTFCContainerStateBase
{
    public int[] acceptedProducts = [];

    /// <summary>The accepted parts in the container at any depth, also inside what lies in it.</summary>
    protected List<ProductPart> AllParts(Container container) =>
        CookSchoolUtils.GetProductPartsOfIdsFromContainer(container, acceptedProducts);

    /// <summary>The accepted parts that lie in the container itself.</summary>
    protected List<ProductPart> OwnParts(Container container) =>
        [
            .. container.Parts.Where(part =>
                part.Exists() && (acceptedProducts.Length == 0 || acceptedProducts.Contains(part.ID))
            ),
        ];

    /// <summary>No parts never pass; with <see cref="RangeCondition.All"/> every part must.</summary>
    protected static bool RangeTest(List<ProductPart> parts, RangeCondition range, Func<ProductPart, bool> passes) =>
        parts.Count > 0
        && (range == RangeCondition.All ? parts.TrueForAll(p => passes(p)) : parts.Exists(p => passes(p)));
}
