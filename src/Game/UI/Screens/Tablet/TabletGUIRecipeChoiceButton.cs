/*
 * Makes and runs the recipe buttons of both the tablet's order list and the kitchen computer's
 * recipe list. Spawn clones the template, fills the clone through SetData and binds the list's
 * callback, which Click runs later. The lists own their buttons and remove them through
 * DestroyAll.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A button that stands for one order or recipe, with its picture and its time.</summary>
public sealed class TabletGUIRecipeChoiceButton : Behaviour
{
    public Image image = null!;
    public Image ribbon = null!;
    public LocalizedLabel nameText = null!;
    public Label timerText = null!;

    /// <summary>The ribbons behind the timer, from plenty of time to none.</summary>
    public Sprite[] spritesToUse = [];
    public Action? Action;

    private Recipe? recipe;
    private OrderTimer countdown;

    public static void DestroyAll(List<TabletGUIRecipeChoiceButton> buttons)
    {
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
    }

    protected override void OnUpdate()
    {
        // Text and ribbon are written only when Advance returns true; a button without a recipe,
        // as before SetData, stops here.
        if (recipe is null || !countdown.Advance(recipe))
            return;
        timerText.Text = countdown.Text;
        if (!recipe.FamilyRecipe)
            UpdateRibbon(countdown.Fraction);
    }

    /// <summary>Makes a button for a recipe from this template.</summary>
    public TabletGUIRecipeChoiceButton Spawn(Transform parent, Recipe recipe, Action<Recipe> onChosen)
    {
        var button = this.Clone(parent);
        button.SetData(recipe);
        button.Action = () => onChosen(recipe);
        return button;
    }

    public void SetData(Recipe recipe)
    {
        this.recipe = recipe;
        nameText.Key = $"recipe_{recipe.ID}";
        image.Sprite = recipe.image;
        image.Enabled = recipe.image is not null;
        ribbon.SceneObject.SetActive(!TVUI.Untimed);
    }

    public void Click()
    {
        // An order that already has a plate cannot be picked again, as when it waits for the rest
        // of its family.
        if (recipe is null || recipe.finalContainer.Exists() || Action is null)
            return;
        GUIKitchen.Me.RecipesInGame.SceneObject.SetActive(false);
        Action();
    }

    /// <summary>
    /// The sprites run opposite to the bands: TopBand takes sprite 0 and band 0 takes sprite
    /// TopBand, so the array needs TopBand + 1 entries.
    /// </summary>
    public void UpdateRibbon(float value) =>
        ribbon.Sprite = spritesToUse[OrderTimer.TopBand - OrderTimer.BandOf(value)];
}
