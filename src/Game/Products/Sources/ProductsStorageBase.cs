/*
 * Switches the scene objects of the sources beneath it on or off, either all together or by
 * product id. Each call searches the children afresh, so no list needs to be kept in step.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>A place of storage, which shows and hides the sources under it by product id.</summary>
public class ProductsStorageBase : Behaviour
{
    [Reserved]
    public void HideAllProducts() => SetShown(GetAllInChildren<Product>(), false);

    /// <summary>
    /// Hidden sources are inactive, so a search without them would miss the very ones to show.
    /// </summary>
    public void ShowAllProducts() => SetShown(GetAllInChildren<Product>(includeInactive: true), true);

    [Reserved]
    public void ShowSomeProducts(int[] productsToShow) => SetShown(GetProductsOfIds(productsToShow, true), true);

    [Reserved]
    public void HideSomeProducts(int[] productsToHide) => SetShown(GetProductsOfIds(productsToHide, true), false);

    [Reserved]
    public Product[] GetProductsOfId(int id, bool includeInactive) => GetProductsOfIds([id], includeInactive);

    /// <summary>
    /// The group test comes first because ID reads group.id and would throw without one.
    /// </summary>
    public Product[] GetProductsOfIds(int[] ids, bool includeInactive) =>
        [
            .. GetAllInChildren<Product>(includeInactive)
                .Where(source => source.group is not null && ids.Contains(source.ID)),
        ];

    private static void SetShown(IEnumerable<Product> sources, bool shown)
    {
        foreach (var source in sources)
            source.SceneObject.SetActive(shown);
    }
}
