/*
 * Checks two displays that turn recipe data into text. The first test ties a DisplayDescription to
 * a label and reads the label again after the description changes. The second builds a
 * CheckoutDebug panel by hand from bare scene objects, fills it from a placed order, and changes
 * its dropdowns to see the text follow. Both step the game once before they touch recipes or
 * managers.
 */
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Recipes;

/// <summary>Aids for a developer: a label that shows a whole description, and the panel that explains a score.</summary>
public sealed class RecipeAidTests : KitchenTest
{
    [Fact]
    public void A_description_display_shows_every_component_and_follows_the_description_as_it_changes()
    {
        Game.Step();
        // More than one component is needed, or the check on their order would prove nothing.
        var description = RecipeTemplates
            .All()
            .First(recipe => recipe.Description!.RecipeComponents.Count > 1)
            .Description!;
        description.RecipeComponents.ForEach(component => component.Reload());
        var label = new SceneObject("Description").Add<Label>();
        label.SceneObject.Add(new DisplayDescription { recipeDescription = description });
        Game.Step(2);

        var text = label.Text;
        int at = 0;
        foreach (var component in description.RecipeComponents)
        {
            // Each search starts at the previous hit, so a name or its steps count only if they
            // come after what went before; a text with the second component first would fail. The
            // assertion after each search also stops a -1 from being used as the next start.
            at = text.IndexOf(Localization.Get(component.ComponentNameId), at, StringComparison.Ordinal);
            Assert.True(at >= 0, $"{component.ComponentNameId} is missing or out of order in {text}");
            at = text.IndexOf(component.TextInstruction, at, StringComparison.Ordinal);
            Assert.True(at >= 0, $"the steps of {component.ComponentNameId} are missing in {text}");
        }

        var first = description.RecipeComponents[0];
        string steps = first.TextInstruction;
        first.TextInstruction = "Stir it twice.";
        Game.Step(2);
        Assert.Contains("Stir it twice.", label.Text);
        // The description comes from the recipe templates and was not built for this test, so its
        // own steps are put back.
        first.TextInstruction = steps;
    }

    [Fact]
    public void The_score_panel_lists_an_orders_components_and_its_final_score_and_explains_the_one_chosen()
    {
        Game.Step();
        Orders.Place(FirstDishes.PanFriedSteak);
        var order = RecipesManager.Me.currentRecipes.Single();
        // Makes a dropdown with its own caption and list objects, so the two dropdowns of the
        // panel share nothing.
        Dropdown Choice(string name) =>
            new SceneObject(name).Add(
                new Dropdown { Caption = new SceneObject("Caption").Add<Label>(), List = new SceneObject("List") }
            );
        var panel = new SceneObject("Score panel").Add(
            new CheckoutDebug
            {
                DebugWindow = new SceneObject("Window"),
                dishcomponentDropdown = Choice("Components"),
                qualityScoreDropdown = Choice("Views"),
                textObject = new SceneObject("Text").Add<Label>(),
                scrollbar = new SceneObject("Scroll").Add<Scrollbar>(),
            }
        );
        // The position in this list picks the view: 0 is taste, which shows first, and 3 is
        // temperature.
        panel.qualityScoreDropdown.Options = ["taste", "doneness", "technique", "temperature"];
        // One entry for each component in the order's own sequence, then the final score, so the
        // last index, entries.Length - 1, opens the overall result and not a component.
        string[] entries =
        [
            .. order.dishComponents.Select(component => $"{order.ID} : {component.ID}"),
            "FinalScore: ",
        ];

        panel.SetAllInformation(order, clearComponents: true);
        Assert.Equal(entries, panel.dishcomponentDropdown.Options);
        Assert.Equal(order.dishComponents[0].Explain().Taste, panel.textObject.Text);
        panel.qualityScoreDropdown.Value = 3;
        panel.ChangeQualityType();
        Assert.Equal(order.dishComponents[0].Explain().Temperature, panel.textObject.Text);

        panel.dishcomponentDropdown.Value = entries.Length - 1;
        panel.ChangeDishComponent();
        Assert.StartsWith($"Taste SCORE: {order.QualityScore}\n", panel.textObject.Text);
        Assert.EndsWith($"Overall SCORE: {order.Score}\n", panel.textObject.Text);

        // Filling the panel again for the same order must replace the entries; if they were added
        // to the old ones, the list would be twice as long.
        panel.SetAllInformation(order, clearComponents: true);
        Assert.Equal(entries, panel.dishcomponentDropdown.Options);
        panel.SetText();
        Assert.False(panel.DebugWindow.ActiveSelf);
    }
}
