/*
 * Keeps the stats of a product only when it is an InfiniteProduct, and on load creates the product
 * again, unpaid, from its saved asset and pose.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a bottle, shaker or dispenser, with what is left in it.</summary>
public class ProductSave : MovableSave
{
    public ProductStats? stats;

    public override MovableSave Set(IMovable movable)
    {
        stats = (movable as InfiniteProduct)?.stats;
        return base.Set(movable);
    }

    public override IMovable? AfterLoadMovable()
    {
        var product = ProductsManager.Me.CreateProduct(assetId, position, rotation, pay: false);
        if (!product.Exists())
        {
            Log.Error($"LOAD: Missing Product {movableId} {assetId}");
            return null;
        }
        // Must come before OnCreate, so that it runs with the saved stats; null stats leave the
        // new product's own.
        if (product is InfiniteProduct source && stats is not null)
            source.stats = stats;
        product.OnCreate(null);
        return product as IMovable;
    }
}
