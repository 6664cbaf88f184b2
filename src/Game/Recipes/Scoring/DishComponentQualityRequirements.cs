namespace Brindlemoor.Game.Recipes;

/// <summary>How one product of a dish component is judged.</summary>
public sealed class DishComponentQualityRequirements
{
    public int productID;

    /// <summary>The ways it must be cooked, each with its doneness.</summary>
    public List<GoodnessTypeValue> cookingType = [];

    // Which criteria apply: seasoning, doneness, cut and amount, serving temperature.
    public bool taste;
    public bool thermal;
    public bool technical;
    public bool temperature;
    public float tasteWeight = 1;
    public float thermalWeight = 1;
    public float technicalWeight = 1;
    public float temperatureWeight = 1;

    /// <summary>The grams, from X to Y, of a well cut piece. With both bands zero, any size will do.</summary>
    public Vector2 smallTechnicalLimit;

    /// <summary>The grams of a piece that still earns half marks.</summary>
    public Vector2 bigTechnicalLimit;

    /// <summary>True: at least <see cref="goodTemperature"/>. False: at most.</summary>
    public bool checkGoodOrGreater = true;
    public float goodTemperature = 60;
    public List<DishComponentTasteDescription> tasteRequirements = [];

    /// <summary>Products whose flavour is tolerated, though not asked for.</summary>
    public List<int> possibleWantedTastes = [];
}
