/*
 * Joins the components' titles and steps into one rich text, and holds the colours for the tags
 * that InstructionPart writes.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>The preparation steps of a recipe, component by component.</summary>
public sealed class RecipeDescription : DataAsset
{
    private const int RuleLength = 69;

    public List<RecipeComponent> RecipeComponents = [];

    /// <summary>The colour as RRGGBBAA, for a rich-text tag.</summary>
    public static string ColorOf(TextColor color) =>
        color switch
        {
            TextColor.Orange => "DB8919FF",
            TextColor.Green => "008000FF",
            TextColor.Grey => "BDBDBDFF",
            _ => "D7D7D7FF",
        };

    /// <summary>
    /// Titles are translated on each call, but the steps are what RecipeComponent.Reload last
    /// stored, so after a change of language they stay in the old one until it runs again.
    /// </summary>
    public override string ToString()
    {
        string rule = $"\n{new string('-', RuleLength)}\n";
        return string.Concat(
            RecipeComponents.Select(component =>
                Localization.Get(component.ComponentNameId) + rule + component.TextInstruction + rule
            )
        );
    }
}
