using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>The test for the next star: a juror orders one dish, and its score wins the star or costs fame.</summary>
public sealed class JurorExam : BaseBrimEventAction
{
    /// <summary>The share of the next level's minimum that a failed exam leaves.</summary>
    private const float FameAfterFailure = 0.25f;

    private const string JurorsCard = "order_guest_juror";

    /// <summary>Half-stars needed to pass.</summary>
    public float F_MinStars;

    public JurorExam() => needsRecipe = true;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_MinStars = definition.GetFloatPropertyValue(nameof(F_MinStars));

        // Not in the constructor: merely reading a save, which creates actions too, must not change the live game.
        PlayerStats.Me.jurorToAppear = false;
    }

    public override void Update(float seconds)
    {
        if (IsFinished)
            return;
        if (DishDropped)
        {
            // The juror never got his dish, so nothing is decided and he comes again.
            IsFinished = true;
            PlayerStats.Me.jurorToAppear = true;
            Log.Info("The juror's dish did not fit into the day; the exam is put off.");
        }
        else if (DishEnded)
        {
            base.Update(seconds);
        }
        else if (assignedRecipe is { started: true, recipe: { } order })
        {
            order.guest = JurorsCard;
        }
    }

    public override void EndAction()
    {
        base.EndAction();
        var stats = PlayerStats.Me;
        if (JurorsRecord(stats) is not { } dish)
            return;

        int fameBefore = stats.fame;
        if (dish.stars >= F_MinStars)
            stats.PromoteFameLevel();
        else
            stats.ChangeFame(
                Calc.FloorToInt(PlayerStats.NearestFameLevel(stats.fameLevel + 1).minFame * FameAfterFailure)
                    - stats.fame
            );
        dish.fameDelta = stats.fame - fameBefore;
    }

    /// <summary>The record of the juror's own dish: another order may have ended after it, before the exam looked.</summary>
    private RecipeHistory? JurorsRecord(PlayerStats stats) =>
        stats.recipesHistory.FindLast(record => record.RecipeRef is { } order && order == assignedRecipe?.recipe)
        ?? stats.recipesHistory.LastOrDefault();
}
