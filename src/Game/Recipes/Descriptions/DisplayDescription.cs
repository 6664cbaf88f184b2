namespace Brindlemoor.Game.Recipes;

/// <summary>Keeps the label on its object showing a whole description, for somebody who is writing one.</summary>
public sealed class DisplayDescription : Behaviour
{
    public RecipeDescription? recipeDescription;

    private Label? txtDisplayed;

    protected override void OnEnable() => txtDisplayed = Get<Label>();

    protected override void OnUpdate()
    {
        if (txtDisplayed.Exists() && recipeDescription is not null)
            txtDisplayed.Text = recipeDescription.ToString();
    }
}
