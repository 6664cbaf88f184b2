using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>The paper card of one order, with the time left and the best score so far of each component.</summary>
public sealed class Order : Page
{
    private const float CheckInterval = 1;
    private const float NotStarted = -100;

    /// <summary>The hook of a card that hangs nowhere.</summary>
    public const int NoHook = -1;

    public Recipe? recipe;
    public OrderPhoto? currentPhoto;
    public Label? timeLeft;

    /// <summary>The dish, and the guest who judges it in a way of their own when there is one.</summary>
    public LocalizedLabel? dish;
    public LocalizedLabel? guest;

    /// <summary>Which of its rail's hooks the card hangs from.</summary>
    public int hook = NoHook;

    /// <summary>One note for each component, in the recipe's order.</summary>
    public List<OrderCardComponentNote> notes = [];

    private OrderTimer timer;
    private string? shownGuest;

    public void SetRecipe(Recipe r)
    {
        recipe = r;
        dish?.Key = $"recipe_{r.ID}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(CheckComponents());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (recipe is null)
            return;
        if (timer.Advance(recipe))
            timeLeft?.Text = timer.Text;
        string who = recipe.GuestKey ?? (recipe.FamilyRecipe ? "order_family" : "order_guest_none");
        if (guest is not null && who != shownGuest)
            guest.Key = shownGuest = who;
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
