using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts the hidden sources of some products back on every shelf and store.</summary>
public sealed class BXTSShowSomeProducts : Behaviour, ICookSchoolTaskSetupElement
{
    public int[] productsToShow = [];

    public void Apply()
    {
        foreach (var storage in Scene.FindAll<ProductsStorageBase>())
        {
            BXTSHideAllProducts.Shown(storage.GetProductsOfIds(productsToShow, includeInactive: true));
            storage.ShowSomeProducts(productsToShow);
        }
    }
}
