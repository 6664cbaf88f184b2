/*
 * Copies a set of numbers from the event's definition and, when the action ends, hands them to the
 * event's dish as one RecipeModifiers object. The inherited Update ends the action on its first
 * update after Initialize, so SetRecipe must have assigned the dish by then. No score, time or tip
 * is calculated here; the dish just carries the values.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>Makes one of the day's dishes an order from a special guest.</summary>
public sealed class ModifyDish : BaseBrimEventAction
{
    /// <summary>
    /// These starting values last until Initialize, which overwrites all ten fields from the
    /// definition.
    /// </summary>
    public float F_profitModifier = 1;
    public float F_scoreModifier = 1;
    public float F_timeModifier = 1;
    public float F_fameModifierS = 1;
    public float F_fameModifierF = 1;
    public float F_tipModifier = 1;
    public float F_minQualityModifier;

    // Flags: anything above 0 is on.
    public float F_over = 1;
    public float F_modComponents;
    public float F_modQualities;

    public ModifyDish() => needsRecipe = true;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_profitModifier = definition.GetFloatPropertyValue(nameof(F_profitModifier));
        F_scoreModifier = definition.GetFloatPropertyValue(nameof(F_scoreModifier));
        F_timeModifier = definition.GetFloatPropertyValue(nameof(F_timeModifier));
        F_fameModifierS = definition.GetFloatPropertyValue(nameof(F_fameModifierS));
        F_fameModifierF = definition.GetFloatPropertyValue(nameof(F_fameModifierF));
        F_tipModifier = definition.GetFloatPropertyValue(nameof(F_tipModifier));
        F_minQualityModifier = definition.GetFloatPropertyValue(nameof(F_minQualityModifier));
        F_over = definition.GetFloatPropertyValue(nameof(F_over));
        F_modComponents = definition.GetFloatPropertyValue(nameof(F_modComponents));
        F_modQualities = definition.GetFloatPropertyValue(nameof(F_modQualities));
    }

    public override void EndAction()
    {
        if (assignedRecipe is null)
            Log.Warning("An event wants to modify a dish but has none.");
        // Without a dish the assignment is skipped and ToModifiers is not called; the action still
        // finishes, so it does not hold up the actions after it.
        assignedRecipe?.modifiers = ToModifiers();
        base.EndAction();
    }

    /// <summary>
    /// Builds a new object on each call and turns the flags into booleans: 0.5 gives true, 0 and -1
    /// give false.
    /// </summary>
    public RecipeModifiers ToModifiers() =>
        new()
        {
            profitModifier = F_profitModifier,
            scoreModifier = F_scoreModifier,
            timeModifier = F_timeModifier,
            fameModifierSuccess = F_fameModifierS,
            fameModifierFail = F_fameModifierF,
            tipModifier = F_tipModifier,
            minQualityModifier = F_minQualityModifier,
            overtime = F_over > 0,
            modifyComponentsScore = F_modComponents > 0,
            modifyComponentsQualities = F_modQualities > 0,
        };
}
