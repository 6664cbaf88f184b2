namespace Brindlemoor.Game.Recipes;

/// <summary>The paper card of one order, with the time left and the best score so far of each component.</summary>
public sealed class Order : Page
{
    private const float CheckInterval = 1;
    private const float NotStarted = -100;

    public Recipe? recipe;
    public OrderPhoto? currentPhoto;
    public Label? timeLeft;

    /// <summary>One note for each component, in the recipe's order.</summary>
    public List<OrderCardComponentNote> notes = [];

    private OrderTimer timer;

    public void SetRecipe(Recipe r) => recipe = r;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(CheckComponents());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (recipe is not null && timer.Advance(recipe))
            timeLeft?.Text = timer.Text;
    }

    private IEnumerator<Wait> CheckComponents()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            bool critic = recipe?.recipeModifiers is { modifyComponentsQualities: true };
            foreach (var (component, note) in (recipe?.dishComponents ?? []).Zip(notes))
                note.Score = component.InUse
                    ? Math.Max(note.Score, component.GetQualityScore(out _, critic))
                    : NotStarted;
        }
    }
}
