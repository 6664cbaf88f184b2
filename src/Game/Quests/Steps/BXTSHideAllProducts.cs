using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Empties every shelf and store of the kitchen of its product sources, to be shown again later.</summary>
public sealed class BXTSHideAllProducts : Behaviour, ICookSchoolTaskSetupElement
{
    /// <summary>The sources that tutorial steps have hidden and not shown again, for a skip to bring back.</summary>
    private static readonly List<Product> hidden = [];

    public void Apply()
    {
        foreach (var storage in Scene.FindAll<ProductsStorageBase>())
        {
            hidden.AddRange(storage.GetAllInChildren<Product>());
            storage.HideAllProducts();
        }
    }

    internal static void Hide(ProductsStorageBase storage, int[] ids)
    {
        hidden.AddRange(storage.GetProductsOfIds(ids, includeInactive: false));
        storage.HideSomeProducts(ids);
    }

    internal static void Shown(IEnumerable<Product> sources)
    {
        foreach (var source in sources)
            hidden.Remove(source);
    }

    /// <summary>Puts back every source that the steps have hidden.</summary>
    public static void ShowHidden()
    {
        foreach (var source in hidden.Where(source => source.Exists()))
            source.SceneObject.SetActive(true);
        hidden.Clear();
    }
}
