namespace Brindlemoor.Game.Mobile;

public enum PlateHintType
{
    Bowl = 0,
    Casserole = 1,
    DeepPlate = 2,
    Plate = 3,
    LargePlate = 4,
}

/// <summary>The tag of a stack of serving dishes.</summary>
public sealed class HalvanePlateHint : HalvaneIngredientHint
{
    public PlateHintType HintType;
}
