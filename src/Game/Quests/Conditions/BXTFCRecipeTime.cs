using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met when the first running order, of the recipe or of any recipe while no window or pop-up is open, has no more
/// than <see cref="triggerTime"/> seconds left. Never while a later tutorial teaches.
/// </summary>
public sealed class BXTFCRecipeTime : Behaviour, ICookSchoolTaskFinishCondition
{
    /// <summary>Seconds of real time after its start in which it is never met.</summary>
    private const float SettleSeconds = 1;

    public bool anyRecipe;
    public int recipeID;

    /// <summary>Seconds left on the order.</summary>
    public float triggerTime;

    [NotCloned]
    private float enabledTime = float.MaxValue;

    protected override void OnEnable() => enabledTime = Time.UnscaledNow;

    public bool Check()
    {
        if (FirstPlayTutorial.Me.IfExists()?.IsAnyAdditionalTutorialInProgress() == true)
            return false;
        if (Time.UnscaledNow < enabledTime + SettleSeconds || RecipesManager.Me.currentRecipes is not [var first, ..])
            return false;
        if (first.ID != recipeID && !(anyRecipe && !WindowOrPopUpOpen()))
            return false;
        return triggerTime >= first.RemainingTime;
    }

    private static bool WindowOrPopUpOpen() =>
        GUIKitchen.Me.IfExists() is { } hub
        && (hub.IsAnyUiOpen() || hub.halvanePopUpManager.IfExists()?.IsAnyPopupOpen() == true);
}
