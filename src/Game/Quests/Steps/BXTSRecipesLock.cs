using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Stops orders from coming by themselves, or lets them come again.</summary>
public sealed class BXTSRecipesLock : Behaviour, ICookSchoolTaskSetupElement
{
    public bool updateLockOn;
    public bool recipeStartLockOn;

    public void Apply()
    {
        RecipesManager.Me.active = !updateLockOn;
        RecipesManager.Me.Plan.disallowRecipeTrigger = recipeStartLockOn;
    }
}
