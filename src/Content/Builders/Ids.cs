namespace Brindlemoor.Content.Builders;

/// <summary>
/// The ids by which saves find slots, switches and stands again. Slots, switches and hand tools share one space
/// (hand tools keep below 100), stands have another. Never renumber one.
/// </summary>
public static class Ids
{
    public const int Hand = 100;

    public const int Island = 101;
    public const int NorthWestCounter = 102;
    public const int NorthEastCounter = 103;
    public const int Pass = 104;
    public const int SpiceShelf = 105;
    public const int BottleShelf = 106;

    // The first of a run each: counters from west to east, boards from the bottom, the rest from the left.
    public const int LineCounters = 110;
    public const int PantryBoards = 120;
    public const int CookwareBoards = 130;
    public const int PlateBoards = 140;

    public const int Trash = 230;

    // A thousand each, for slots, switches and stands alike.
    public const int Appliances = 1000;
    public const int Storage = 2000;
    public const int Checkout = 3000;

    public const int PlayerStand = 1;
}
