using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    /// <summary>The share of a drop that food takes once it has soaked up more than its own volume.</summary>
    private const float SaturatedUptake = 0.05f;

    /// <summary>The sauces and spices that stick to the part, one record for each product.</summary>
    public List<ProductPartStats> virtualProductPartStats = [];

    /// <summary>Millilitres poured over the part, by the id of the dish component that they were poured from.</summary>
    [NotCloned]
    public Dictionary<int, float> componentsAndCounts = [];

    /// <summary>Takes up what it can hold of a drop that has touched it.</summary>
    public void OnVirtualProductSphereHit(VirtualProductSphereTrigger sphere)
    {
        if (sphere.virtualProducts.Count == 0)
            return;
        if (sphere.notThis.IfExists()?.DishComponent is { } sauce)
            componentsAndCounts.Accumulate(sauce.ID, sphere.quantity);
        if (sphere.MainProductId is { } pouredId)
            ProductCards.Current.IfExists()?.ReportPouring(this, AttachedMovable as Container, pouredId);

        var isSaturated = virtualProductPartStats.Sum(record => record.quantity) > PhysicsController.VolumeMilliLiter;
        var rate = isSaturated ? SaturatedUptake : 1;
        foreach (var (poured, share) in sphere.virtualProducts.ToList())
        {
            var amount = sphere.quantity * share;
            var taken =
                poured.productID == Constants.Me.fluidInfos.MixtureID
                    ? TakeUpMixture(poured, amount, rate)
                    : TakeUpProduct(poured, amount * rate);
            if (taken >= amount)
                sphere.RemoveContains(poured);
            else
                sphere.virtualProducts[poured] = share * (1 - taken / amount);
        }
    }

    public void AddQuantityToProduct(ProductPartStats entry, ProductPartStats product, float amount)
    {
        if (amount <= 0)
            return;
        if (!virtualProductPartStats.Contains(entry))
            virtualProductPartStats.Add(entry);
        Absorbed(entry.productID)!.quantity += amount;
        AddTasteToProduct(product, amount);
    }

    public void AddTasteToProduct(ProductPartStats taste, float amount)
    {
        if (amount > 0)
            stats.takenFlavours.Accumulate(taste.productID, taste.flavour.flavourValue * amount);
    }

    /// <summary>From 0 to 1, how much of the wanted amount of a component's sauce the part has received.</summary>
    public float GetAdditionalIngredientContentGrade(DishComponent component, float quantityWanted) =>
        quantityWanted == 0 ? 1 : Calc.Clamp01(componentsAndCounts.GetValueOrDefault(component.ID) / quantityWanted);

    /// <returns>The grams or millilitres taken.</returns>
    private float TakeUpProduct(ProductPartStats poured, float amount)
    {
        if (
            ProductsManager.Me.GetProductGroup(poured.productID) is not { } kind
            || !(kind.fluid || kind.spice)
            || !HasRoomFor(kind, amount)
        )
            return 0;
        AddQuantityToProduct(Absorbed(kind.id) ?? poured.Clone(proportion: 0), poured, amount);
        return amount;
    }

    /// <summary>Takes the fluids that stick to food out of a drop, and their share of its spices. The rest runs on.</summary>
    /// <returns>The millilitres taken.</returns>
    private float TakeUpMixture(ProductPartStats mixture, float millilitres, float rate)
    {
        var taken = 0f;
        foreach (var (kind, amount) in Extract(mixture, kind => kind.fluid, rate))
        {
            var entry = Absorbed(kind.id) ?? kind.stats.CloneToPartStats(kind.id, isFluid: true, 0);
            AddQuantityToProduct(entry, entry, amount);
            taken += amount;
        }
        foreach (
            var (kind, amount) in Extract(mixture, kind => kind is { spice: true, fluid: false }, taken / millilitres)
        )
            AddTasteToProduct(kind.stats.CloneToPartStats(kind.id, isFluid: false, 0), amount);
        return taken;
    }

    /// <summary>Removes that share of each wanted ingredient for which there is room, and yields it in grams or millilitres.</summary>
    private IEnumerable<(ProductGroup Kind, float Amount)> Extract(
        ProductPartStats mixture,
        Predicate<ProductGroup> wanted,
        float share
    )
    {
        foreach (var (id, flavour) in mixture.takenFlavours)
        {
            var amount = flavour * share / ProductFlavour.FullStock;
            if (ProductsManager.Me.GetProductGroup(id) is not { } kind || !wanted(kind) || !HasRoomFor(kind, amount))
                continue;
            mixture.takenFlavours.Deplete(id, flavour * share);
            yield return (kind, amount);
        }
    }

    private bool HasRoomFor(ProductGroup kind, float amount) =>
        amount + (Absorbed(kind.id)?.quantity ?? 0)
        < kind.stats.onProductCapPerMilliliter * PhysicsController.VolumeMilliLiter;

    private ProductPartStats? Absorbed(int id) => virtualProductPartStats.Find(record => record.productID == id);
}
