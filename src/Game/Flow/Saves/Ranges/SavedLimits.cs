namespace Brindlemoor.Game.Flow;

/// <summary>What the game can reach in a lifetime of play, with room to spare: the bounds of the saves' ranges.</summary>
public static class SavedLimits
{
    /// <summary>Coins, in cash or premium: more than a player earns in decades.</summary>
    public const double MostMoney = 1e9;

    /// <summary>Experience, cooking points and fame only ever grow by small steps from 0.</summary>
    public const double MostPoints = int.MaxValue;

    /// <summary>Seconds of play: thirty years.</summary>
    public const double LongestPlay = 1e9;

    /// <summary>Days of one game: a day lasts half an hour of play at the least.</summary>
    public const double MostDays = 100_000;

    /// <summary>Ended orders kept for the reviews and the books: years of serving.</summary>
    public const int MostOrdersEver = 100_000;

    /// <summary>Recipes, products or events that a list of ids can name: the game has a few hundred.</summary>
    public const int MostIds = 2_000;

    /// <summary>Grams of one portion or piece: more than the largest pot holds.</summary>
    public const double MostGrams = 100_000;

    /// <summary>Seconds that one order, timer or stage can run.</summary>
    public const double LongestTimer = 100_000;

    /// <summary>Metres per second, or radians per second, of anything that moves.</summary>
    public const double FastestMotion = SavedNumbers.Reach;

    /// <summary>Metres of the eye above the floor, at most the room's height.</summary>
    public const double HighestEye = 3.1;

    /// <summary>Degrees of a movable, which the simulation keeps from freezing to boiling.</summary>
    public const double Coldest = 0;

    public const double Hottest = 100;

    /// <summary>Degrees of a vessel's fluids, which the hottest oil does not pass.</summary>
    public const double HottestFluid = 300;

    /// <summary>Live orders: a day's rush with families at every table stays far below.</summary>
    public const int MostLiveOrders = 64;

    /// <summary>Movables in the kitchen: its fittings and a few hundred loose pieces.</summary>
    public const int MostMovables = 2_000;

    /// <summary>Records of one file: every movable and live order, and the stands, switches and managers beside them.</summary>
    public const int MostRecords = MostMovables + MostLiveOrders + 1_000;
}
