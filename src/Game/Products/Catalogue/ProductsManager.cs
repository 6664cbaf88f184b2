using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Products;

/// <summary>The registry of product kinds: their catalogue entries, and which of them the player may take.</summary>
public sealed partial class ProductsManager : Singleton<ProductsManager>
{
    private const string FluidLooksPath = "FluidsData";

    public ProductGroup?[] products = [];

    /// <summary>Unlocked from the start, besides what the known recipes need.</summary>
    public List<ProductGroup> additionalStartingProducts = [];

    /// <summary>The unlocked kinds, in the order in which they were unlocked.</summary>
    [NotCloned]
    public List<int> listOfAvailableProductsIDs = [];

    private readonly Dictionary<int, ProductGroup> productsDict = [];
    private readonly Dictionary<FluidType, FluidData> fluidDatas = [];
    private List<Product>? productsInScene;

    protected override void Init()
    {
        foreach (var look in Resources.LoadAll<FluidData>(FluidLooksPath))
            fluidDatas.TryAdd(look.FluidType, look);

        foreach (var entry in products)
        {
            if (entry is not null && !productsDict.TryAdd(entry.id, ProductGroup.GetInstance(entry)))
                Log.Error($"DUPLICATE KEY: {entry.id}\nThe catalogue already has a product with this id.", this);
        }
    }

    public override void ReInit() => FindProductsInScene();

    public void FindProductsInScene() => productsInScene = GetAllProductsInScene();

    public List<Product> GetAllProductsInScene() => [.. Scene.FindAll<Product>(includeInactive: true)];

    /// <summary>Whether the catalogue has a product of that id; asks without complaining.</summary>
    public bool Knows(int id) => productsDict.ContainsKey(id);

    public ProductGroup? GetProductGroup(int id)
    {
        if (productsDict.TryGetValue(id, out var entry))
            return entry;
        Log.Error($"Nie ma produktu o id: {id}", this);
        return null;
    }

    public ProductStats? GetProductStatsTemplate(int id) => GetProductGroup(id)?.stats;

    /// <summary>The catalogue, for the store's list of kinds.</summary>
    public IEnumerator<KeyValuePair<int, ProductGroup>> GetProductsEnumerator() => productsDict.GetEnumerator();

    public FluidData? GetFluidData(int id)
    {
        foreach (var look in fluidDatas.Values)
        {
            if (look.Id == id)
                return look;
        }
        return null;
    }

    public bool IsProductUnlocked(int id) => listOfAvailableProductsIDs.Contains(id);

    /// <summary>Shows the kind's sources. Ignored until the sources of a kitchen have been found.</summary>
    public void UnlockProduct(int id, bool notify = false)
    {
        if (productsInScene is not { Count: > 0 } || IsProductUnlocked(id))
            return;

        listOfAvailableProductsIDs.Add(id);
        foreach (var source in LiveSources.Where(source => source.group?.id == id))
            source.SceneObject.SetActive(true);
    }

    public void UnlockProducts(IEnumerable<int> ids, bool shouldNotify = false)
    {
        // The caller may hand over this registry's own list.
        foreach (var id in ids.ToList())
            UnlockProduct(id);
    }

    /// <summary>Shows every source without recording any kind as unlocked.</summary>
    public void UnlockAllProducts()
    {
        foreach (var source in LiveSources)
            source.SceneObject.SetActive(true);
    }

    /// <summary>Leaves only the starting kinds and those that the known recipes need.</summary>
    public void ResetProducts()
    {
        if (productsInScene is null)
            return;

        listOfAvailableProductsIDs = [];
        foreach (var recipe in RecipesManager.Me.knownRecipes)
            UnlockProducts(recipe.GetRecipeNeededProducts());
        UnlockProducts(additionalStartingProducts.Select(entry => entry.id));

        foreach (var source in LiveSources.Where(source => source.group is not null && !IsProductUnlocked(source.ID)))
            source.SceneObject.SetActive(false);
    }

    private IEnumerable<Product> LiveSources => productsInScene?.Where(source => source.Exists()) ?? [];
}
