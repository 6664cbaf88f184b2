using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Takes the sources of some products off every shelf and store, to be shown again later.</summary>
public sealed class BXTSHideSomeProducts : Behaviour, ICookSchoolTaskSetupElement
{
    public int[] productsToHide = [];

    public void Apply()
    {
        foreach (var storage in Scene.FindAll<ProductsStorageBase>())
            BXTSHideAllProducts.Hide(storage, productsToHide);
    }
}
