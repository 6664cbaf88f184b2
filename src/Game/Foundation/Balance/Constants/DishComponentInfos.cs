/*
 * Holds plain tuning data and computes nothing itself; Constants keeps one instance as
 * dishCompInfos, in which the numbers start at 0 and the list of toxic tastes starts empty, so
 * other values have to be assigned after construction.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>The widths of the taste ranges, and what unwanted products cost a dish component.</summary>
public sealed class DishComponentInfos
{
    public List<int> toxicTastesIds = [];
    public float perfectRangeMultiplier;
    public float goodRangeMultiplier;
    public float eatableRangeMultiplier;
    public float unwantedInsignificantRatio;
    public float unwantedNoticableRatio;
    public float unwantedUnacceptableRatio;
    public float unwantedInsignificantMultiplier;
    public float unwantedNoticableMultiplier;
    public float unwantedUnacceptableMultiplier;
    public float unwantedProductsQuantitySmall;
    public float unwantedProductsQuantityLarge;
    public float unwantedProductsQuantitySmallMultiplier;
    public float unwantedProductsQuantityLargeMultiplier;
}
