/*
 * Turns an action's definition into an object that can run. Build finds the class by name in
 * Create's switch, fills the object from the definition and then gives it the dish if it wants
 * one. EventsManager.LoadEvent calls Build for each action of a record and leaves out the nulls,
 * so an unknown name costs an event that one action and not the rest.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>The action classes that an event's definition may name.</summary>
internal static class EventActions
{
    /// <summary>Creates and initialises an action; null, with a warning, for a name that is none of them.</summary>
    public static BaseBrimEventAction? Build(BrimEventAction definition, RecipesManager.RecipeStart? dish)
    {
        if (Create(definition.ActionName) is not { } action)
        {
            Log.Warning($"'{definition.ActionName}' is not an event action and is skipped.");
            return null;
        }
        action.Initialize(definition);
        // LoadEvent has already taken the dish off the day's list, even when no action of the
        // event asks for it.
        if (dish is not null && action.needsRecipe)
            action.SetRecipe(dish);
        return action;
    }

    /// <summary>
    /// Names are compared exactly, case included. A new action class needs its own arm here before
    /// a definition can name it.
    /// </summary>
    private static BaseBrimEventAction? Create(string name) =>
        name switch
        {
            nameof(AchieveMilestoneAction) => new AchieveMilestoneAction(),
            nameof(AwardStar) => new AwardStar(),
            nameof(ChangeCash) => new ChangeCash(),
            nameof(DecreaseFame) => new DecreaseFame(),
            nameof(DepriveOfStar) => new DepriveOfStar(),
            nameof(DisableWorkstand) => new DisableWorkstand(),
            nameof(DishInformer) => new DishInformer(),
            nameof(FamilyOrderAction) => new FamilyOrderAction(),
            nameof(IncreaseFame) => new IncreaseFame(),
            nameof(IntercomeNotify) => new IntercomeNotify(),
            nameof(JurorExam) => new JurorExam(),
            nameof(ModifyDish) => new ModifyDish(),
            nameof(QueueEventForNextDay) => new QueueEventForNextDay(),
            nameof(RushHours) => new RushHours(),
            nameof(UnlockAllStands) => new UnlockAllStands(),
            nameof(UnlockAllWorkStands) => new UnlockAllWorkStands(),
            nameof(UnlockRecipe) => new UnlockRecipe(),
            nameof(WaitForDayTime) => new WaitForDayTime(),
            _ => null,
        };
}
