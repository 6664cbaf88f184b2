using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Foundation;

/// <summary>Prices, icons and quantities as the interface shows them.</summary>
public static partial class PresentationUtils
{
    private const float Kilo = 1000;

    /// <summary>Grams of spice or millilitres under which a tenth is shown, so that a pinch shared out by a knife does not read 0.</summary>
    private const float ShownInTenthsBelow = 10;

    /// <summary>°C between the bands cold, room, warm and hot.</summary>
    private static readonly float[] TemperatureThresholds = [5, 22, 50];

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
        return content is Container or Tool || GetProductKind(content) is not null;
    }

    public static Sprite? GetIcon(object? content) =>
        content switch
        {
            Container container => container.icon,
            MovableTool tool => tool.icon,
            _ => GetProductKind(content)?.icon,
        };

    /// <summary>Counts millilitres of a fluid, grams of a spice, and kilograms of anything else.</summary>
    public static string GetProductCountString(float Count, bool fluid, bool spice, string separator = " ")
    {
        float amount = fluid || spice ? Count : Count * Kilo;
        var format = (fluid || spice) && amount < ShownInTenthsBelow ? "0.#" : "0";
        return amount < Kilo
            ? $"{amount.ToString(format)}{separator}{Localization.Get(fluid ? "quantity_ml" : "quantity_g")}"
            : $"{amount / Kilo:0.0}{separator}{Localization.Get(fluid ? "quantity_l" : "quantity_kg")}";
    }

    public static string GetProductCountString(Product product, string separator = " ") =>
        GetProductCountString(product.group, product.GetMass(), separator);

    public static string GetProductCountString(ProductGroup? group, float Count, string separator = " ") =>
        GetProductCountString(Count, group?.fluid ?? false, group?.spice ?? false, separator);

    /// <summary>A position 0..3 on the four temperature bands that glides across each threshold.</summary>
    public static float GetFuzzyTemperatureRange(float t)
    {
        float halfWidth = t > 30 ? 12 : 5;
        int band = 0;
        foreach (float threshold in TemperatureThresholds)
        {
            float offset = (t - threshold) / halfWidth;
            if (MathF.Abs(offset) < 1)
                return band + 0.5f + MathF.CopySign(MathF.Pow(MathF.Abs(offset), 0.6f), offset) * 0.5f;
            if (offset < 0)
                break;
            band++;
        }
        return band;
    }

    /// <summary>Turns each written backslash-n into a line break and trims the lines.</summary>
    public static string FixNewLineSigns(string source) =>
        string.Join('\n', source.Split(@"\n", StringSplitOptions.TrimEntries));

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public static float GetNormalizedPositionOnListScroll(int index, int listCount) =>
        listCount < 2 ? 1 : 1 - index / (listCount - 1f);

    [Reserved]
    public static float GetSignOrZero(float f) =>
        f > 0 ? 1
        : f < 0 ? -1
        : 0;

    [Reserved]
    public static void SetAlpha(Graphic graphic, float value) => graphic.Color = graphic.Color with { A = value };

    private static ProductGroup? GetProductKind(object? content) =>
        content switch
        {
            ProductGroup group => group,
            Product product => product.group,
            ProductPartStats stats => ProductsManager.Me.GetProductGroup(stats.productID),
            _ => null,
        };
}
