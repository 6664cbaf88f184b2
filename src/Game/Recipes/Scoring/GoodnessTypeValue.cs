using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>One way of cooking and the doneness wanted from it, in points from 0 to 200.</summary>
public sealed class GoodnessTypeValue
{
    public GoodnesType goodnesType;
    public float reqValue = 100;
}
