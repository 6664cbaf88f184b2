namespace Brindlemoor.Game.Recipes;

/// <summary>A wanted flavour: its amount for each gram of the food, and the widths of the bands around that amount.</summary>
public sealed class DishComponentTasteDescription
{
    public int productID;
    public float targetTasteValuePerGram;
    public float targetTastePerfectRangeOverPerGram;
    public float targetTastePerfectRangeUnderPerGram;
    public float targetTasteGoodRangeOverPerGram;
    public float targetTasteGoodRangeUnderPerGram;
    public float targetTasteEatableRangeOverPerGram;
    public float targetTasteEatableRangeUnderPerGram;
}
