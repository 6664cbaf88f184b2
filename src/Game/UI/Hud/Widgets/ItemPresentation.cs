/*
 * Turns a loosely typed kitchen object into what the interface shows, by matching on its runtime
 * type. Prices come from the product group, container, stack template or tool, and affordability
 * compares them with the player's cash. Icons and quantities of products go through their group,
 * which GetProductKind resolves. The class keeps no state, but reads the player, stands, products
 * and perks singletons or systems.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The price, icon and quantity of something the kitchen holds, as the interface shows them.</summary>
public static class ItemPresentation
{
    /// <summary>-1 for something that cannot be bought.</summary>
    public static float GetPrice(object? o) =>
        o switch
        {
            Product product => GetPrice(product.group),
            ProductGroup group => group.cost
                * (PerksSystem.GetPerk<PartsDiscountPerk>()?.GetProductPartsPriceMultipler ?? 1),
            Container container => container.Cost,
            Stack stack when StandsManager.Me.GetContainerTemplate(stack.idToCreate)?.Get<Container>() is { } stacked =>
                stacked.Cost,
            Tool tool => tool.cost,
            _ => -1,
        };

    /// <summary>
    /// The lower bound keeps out the -1 of unpriced things, which would otherwise pass as cheaper
    /// than any cash. A price of 0 counts as affordable.
    /// </summary>
    public static bool CanAfford(object? o) => GetPrice(o) is >= 0 and var price && CanAfford(price);

    public static bool CanAfford(float cost) => cost <= PlayerStats.Me.Cash;

    /// <summary>The thing's own icon and, for a vessel or tool, that of its category.</summary>
    public static bool GetIcon(object? content, out Sprite? individualSprite, out Sprite? typeSprite)
    {
        individualSprite = GetIcon(content);
        typeSprite = content switch
        {
            Container container => TypeIconsBank.GetUtensilTypeSprite(container.category),
            Tool tool => TypeIconsBank.GetUtensilTypeSprite(tool.category),
            _ => null,
        };
        // True tells that the kind is recognised, not that a sprite was found: a tool that is no
        // MovableTool gives true with a null individual sprite.
        return content is Container or Tool || GetProductKind(content) is not null;
    }

    public static Sprite? GetIcon(object? content) =>
        content switch
        {
            Container container => container.icon,
            MovableTool tool => tool.icon,
            _ => GetProductKind(content)?.icon,
        };

    public static string GetProductCountString(Product product, string separator = " ") =>
        GetProductCountString(product.group, product.GetMass(), separator);

    /// <summary>
    /// Without a group the amount is formatted as neither fluid nor spice.
    /// </summary>
    public static string GetProductCountString(ProductGroup? group, float Count, string separator = " ") =>
        PresentationUtils.GetProductCountString(Count, group?.fluid ?? false, group?.spice ?? false, separator);

    /// <summary>
    /// Part stats carry only a product id, so their group is looked up; null means the content is
    /// no product.
    /// </summary>
    private static ProductGroup? GetProductKind(object? content) =>
        content switch
        {
            ProductGroup group => group,
            Product product => product.group,
            ProductPartStats stats => ProductsManager.Me.GetProductGroup(stats.productID),
            _ => null,
        };
}
