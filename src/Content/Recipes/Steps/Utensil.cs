namespace Brindlemoor.Content.Recipes;

/// <summary>The vessels that recipes name, numbered by their container ids.</summary>
public enum Utensil
{
    PaellaPan = 0,
    StockPot = 1,
    GrillPan = 3,
    BakingTray = 11,
    MixingBowl = 13,
    GlassBowl = 14,
    FryingPan = 16,
    Saucepan = 18,
    FryerBasket = 19,
    BlenderJug = 20,
    Board = 21,
    Plate = 200,
    LargePlate = 201,
    DeepPlate = 300,
    Bowl = 400,
    Casserole = 500,
}
