/*
 * Adds overloads of Localization.Get that accept a product, a part, its stats or a catalogue entry
 * and look the name up by that object's product id.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>The names of foods in the player's language.</summary>
public static class ProductNames
{
    extension(Localization)
    {
        public static string Get(ProductPartStats product) => Localization.GetProduct(product.productID);

        public static string Get(ProductGroup product) => Localization.GetProduct(product.id);

        public static string Get(ProductPart product) => Localization.GetProduct(product.ID);

        public static string Get(Product product) => Localization.GetProduct(product.ID);
    }
}
