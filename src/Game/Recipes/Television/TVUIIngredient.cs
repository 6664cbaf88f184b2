namespace Brindlemoor.Game.Recipes;

/// <summary>One row of a list of ingredients.</summary>
public sealed class TVUIIngredient : Behaviour
{
    public Image image = null!;
    public Label name = null!;

    public void FillData(Sprite? icon, string text)
    {
        image.Sprite = icon;
        name.Text = text;
    }
}
