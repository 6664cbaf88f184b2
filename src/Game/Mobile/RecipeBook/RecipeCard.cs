using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Mobile;

/// <summary>What both recipe cards show: the dish's name, its picture and its method.</summary>
public abstract class RecipeCard : TranslatedBehaviour
{
    public Label HeaderText = null!;
    public Image DishIcon = null!;
    public Label RecipeText = null!;
    public RectTransform ScrollContent = null!;
    public CanvasGroup CanvasGroup = null!;

    public Recipe? recipe { get; protected set; }

    public override void UpdateLocalization()
    {
        if (!recipe.Exists())
            return;
        HeaderText.Text = Localization.Get(recipe);
        DishIcon.Sprite = HalvaneIconHolder.Instance.GetDishByID(recipe.ID);
        RecipeText.Text = string.Join('\n', recipe.Description?.RecipeComponents.Select(InstructionOf) ?? []);
    }

    protected void ScrollToTop() => ScrollContent.AnchoredPosition = ScrollContent.AnchoredPosition with { Y = 0 };

    private static string InstructionOf(RecipeComponent component)
    {
        component.Reload();
        return component.TextInstruction;
    }
}
