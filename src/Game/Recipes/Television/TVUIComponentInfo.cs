using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>The name and the instructions of one component in a recipe's details.</summary>
public sealed class TVUIComponentInfo : Behaviour
{
    public Label nameText = null!;
    public Label ingredientsText = null!;
    public SceneObject? spicy;

    public void SetData(RecipeComponent description)
    {
        description.Reload();
        nameText.Text = Localization.Get(description.ComponentNameId);
        ingredientsText.Text = description.TextInstruction.TrimEnd();
        spicy?.SetActive(false);
    }

    /// <summary>For a recipe without a description: the instructions are one text with its own two tags.</summary>
    public void SetData(DishComponent component)
    {
        nameText.Text = Localization.Get(component);
        ingredientsText.Text = Localization
            .Get($"component_{component.ID}_desc")
            .Replace("<ing>", $"<color=#{RecipeDescription.ColorOf(TextColor.Orange)}>")
            .Replace("<time>", "<color=green>")
            .Replace("</ing>", "</color>")
            .Replace("</time>", "</color>");
        spicy?.SetActive(component.spicy);
    }
}
