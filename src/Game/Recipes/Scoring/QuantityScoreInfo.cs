namespace Brindlemoor.Game.Recipes;

/// <summary>How much of a product belongs on the plate: grams of a solid, millilitres of a fluid.</summary>
public sealed class QuantityScoreInfo
{
    public int productId;
    public float targetQuantity;
}
