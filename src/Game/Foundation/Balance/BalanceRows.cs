using static Brindlemoor.Game.Foundation.MetaDataTypes;

namespace Brindlemoor.Game.Foundation;

/// <summary>
/// The resource "balance": the rows each balance sheet holds until remote configuration replaces them, and the rows
/// of the documents that an operator starts from where those differ.
/// </summary>
public sealed class BalanceRows
{
    public const string ResourcePath = "balance";

    public required MetaDataTypes.Recipes[] Recipes { get; init; }

    /// <summary>The recipes as their default document has them.</summary>
    public required MetaDataTypes.Recipes[] RecipesDocument { get; init; }

    /// <summary>One row per level; those after the last threshold hold 0.</summary>
    public required LevelDef[] Levels { get; init; }

    public required Boosters[] Boosters { get; init; }
    public required Boosters[] BoostersDocument { get; init; }
    public required Equipments[] Equipments { get; init; }
    public required DailyRewards[] DailyRewards { get; init; }
    public required DailyRewards[] DailyRewardsDocument { get; init; }

    /// <summary>Each offer with the name that whoever edits the document knows it by; the game only counts them.</summary>
    public required (string Name, CpPackages Row)[] CpPackages { get; init; }

    /// <summary>Each value with the remote key that replaces it.</summary>
    public required (string RemoteKey, Data Row)[] Data { get; init; }

    public static BalanceRows Me =>
        Resources.Load<BalanceRows>(ResourcePath)
        ?? throw new InvalidOperationException($"Missing resource: {ResourcePath}");
}
