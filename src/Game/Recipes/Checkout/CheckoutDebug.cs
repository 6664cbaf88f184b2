/*
 * Lets a developer pick a dish component and a kind of score, and writes the matching explanation
 * into one label. The component list and the dropdown's entries have to stay in step, because the
 * chosen index is used directly on the list. An index past the last component stands for the whole
 * order and shows its totals instead.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>A developer's panel that explains the score of a dish, component by component.</summary>
public sealed class CheckoutDebug : Behaviour
{
    public SceneObject DebugWindow = null!;
    public Dropdown dishcomponentDropdown = null!;

    /// <summary>Chooses among taste, doneness, technique and temperature.</summary>
    public Dropdown qualityScoreDropdown = null!;
    public Label textObject = null!;
    public Scrollbar scrollbar = null!;

    private readonly List<DishComponent> components = [];
    private Recipe? _recipe;

    /// <summary>
    /// Without clearing, the recipe's components go behind those already listed, so the totals
    /// entry has to come last: after 3 and 2 components it sits at index 5. A family recipe gets
    /// that entry only when no other member is live.
    /// </summary>
    [Reserved]
    public void SetAllInformation(Recipe recipe, bool clearComponents)
    {
        _recipe = recipe;
        var entries = dishcomponentDropdown.Options;
        if (clearComponents)
        {
            components.Clear();
            entries.Clear();
        }
        components.AddRange(recipe.dishComponents);
        entries.AddRange(recipe.dishComponents.Select(component => $"{recipe.ID} : {component.ID}"));
        if (!recipe.FamilyRecipe || RecipesManager.Me.LiveFamily(recipe.familyId).All(member => member == recipe))
            entries.Add("FinalScore: ");
        ChangeDishComponent();
    }

    public void ChangeDishComponent()
    {
        // Leaves the label alone for an index past the components, which the totals then fill.
        ChangeQualityType();
        if (_recipe is { } order && dishcomponentDropdown.Value >= components.Count)
        {
            textObject.Text =
                $"Taste SCORE: {order.QualityScore}\nUnwanted products penalty : {order.QuantityPenalty}\n"
                + $"Realization SCORE: {order.RealizationScore}\nOverall SCORE: {order.Score}\n";
        }
    }

    public void ChangeQualityType()
    {
        scrollbar.Value = 1;
        if (components.ElementAtOrDefault(dishcomponentDropdown.Value) is not { } component)
            return;
        var explained = component.Explain();
        // Must follow the order of the quality dropdown's options.
        string[] logs = [explained.Taste, explained.Thermal, explained.Technical, explained.Temperature];
        textObject.Text = logs.ElementAtOrDefault(qualityScoreDropdown.Value) ?? "";
    }

    public void SetText() => DebugWindow.SetActive(false);
}
