using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>Up to three single orders, or the orders of one family under one timer.</summary>
public sealed class TVUIOrdersGroup : Behaviour
{
    private const int MostSingles = 3;
    private const int LargeFamily = 4;

    /// <summary>The frame and the timer, which only a family shows.</summary>
    public SceneObject outline = null!;
    public Label timer = null!;
    public Transform gridParent = null!;
    public GridLayout gridLayout = null!;

    public readonly List<TVUIOrderIcon> orderIcons = [];

    private Recipe? firstRecipe;
    private OrderTimer countdown;

    public bool IsFamilyGroup => firstRecipe is not null;

    public int familyGroupId => firstRecipe?.familyId ?? Recipe.NoFamily;

    public int OrdersCount => orderIcons.Count;

    public bool IsOpen => OrdersCount < (IsFamilyGroup ? LargeFamily : MostSingles);

    protected override void OnUpdate()
    {
        if (firstRecipe is null)
            return;
        bool newSecond = countdown.Advance(firstRecipe);
        if (newSecond)
            timer.Text = countdown.Text;
        foreach (var icon in orderIcons)
        {
            if (newSecond)
                icon.ShowProgress(countdown.Fraction);
            icon.UpdateSubzeroSprite(firstRecipe.RemainingTime);
        }
    }

    public void AddOrder(TVUIOrderIcon order)
    {
        orderIcons.Add(order);
        CheckFamilyGroup(order);
        order.Transform.PlaceFirstUnder(gridParent);
    }

    public bool RemoveOrder(Recipe recipe)
    {
        if (orderIcons.Find(candidate => candidate.recipe == recipe) is not { } icon)
            return false;
        orderIcons.Remove(icon);
        icon.SceneObject.Destroy();

        // An ended order's timer stands still, so the rest of the family follows a member that is still live.
        if (firstRecipe == recipe && orderIcons.Count > 0)
            firstRecipe = orderIcons[0].recipe;
        return true;
    }

    /// <summary>Makes the group as good as new for the pool.</summary>
    public void Reset()
    {
        orderIcons.ForEach(icon => icon.SceneObject.Destroy());
        orderIcons.Clear();
        firstRecipe = null;
        countdown = default;
        gridLayout.Columns = 1;
        outline.SetActive(false);
    }

    [Reserved]
    public void Button_ToggleMore() => gridLayout.Columns = gridLayout.Columns == 1 ? 2 : 1;

    private void CheckFamilyGroup(TVUIOrderIcon order)
    {
        if (!order.recipe.FamilyRecipe)
            return;
        firstRecipe ??= order.recipe;
        outline.SetActive(true);
        order.HideRibbon();
        if (OrdersCount >= LargeFamily)
            gridLayout.Columns = 2;
    }
}
