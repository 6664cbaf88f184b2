namespace Brindlemoor.Game.Contexts;

/// <summary>What kind of thing a context tag marks. The numbers are stored and must not change.</summary>
public enum ContextObjectsTypes
{
    Blank = 0,
    Spatula = 1,
    Knife = 2,
    Fork = 3,
    Sponge = 4,
    Blender = 5,
    OtherTool = 100,
    SteelPan = 101,
    SmallPot = 102,
    BigPot = 103,
    CuttingBoard = 104,
    Mixer = 105,
    Bucket = 106,
    FrayerBasket = 107,
    GrillPan = 108,
    LargeBakeTray = 109,
    SmallBakeTray = 110,
    Pan = 111,
    Plate = 112,
    CheckoutPlate = 113,
    HotPlate = 201,
    Sink = 202,
    Grill = 203,
    Spices = 301,
    Fluids = 302,
    Spawn = 303,
    ProductPart = 401,
    DishDecor = 402,
}
