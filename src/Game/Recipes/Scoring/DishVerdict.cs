namespace Brindlemoor.Game.Recipes;

/// <summary>
/// The judging of a whole dish. A hand-in makes one and keeps it, with the rewards that follow from it, in the order
/// and its record; every score of a handed-in order is read from here.
/// </summary>
public sealed record DishVerdict(
    IReadOnlyList<ComponentVerdict> Components,
    float QualityScore,
    float QuantityPenalty,
    float RealizationScore,
    float Score,
    int Stars,
    bool UnhealthyObject,
    RecipeMistakesData? Mistakes
)
{
    /// <summary>What the hand-in earns; empty until the rewards are added.</summary>
    public DishRewards Rewards { get; init; } = DishRewards.None;

    /// <summary>How many dishes have been judged since the program started; a hand-in judges one.</summary>
    public static int Judgings { get; private set; }

    public ComponentVerdict? For(DishComponent component) =>
        Components.FirstOrDefault(entry => entry.Component == component);

    internal static void Count() => Judgings++;
}

/// <summary>What a handed-in dish earns: the tip, the fame and the cooking points, and whether a refund is due.</summary>
public sealed record DishRewards(float Tip, int FameDelta, int ExpDelta, bool RefundNeeded)
{
    public static readonly DishRewards None = new(0, 0, 0, false);
}
