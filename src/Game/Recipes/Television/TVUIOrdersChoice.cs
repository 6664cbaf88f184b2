using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>The grid of orders on one screen, newest group first, and the sale of more time for them.</summary>
public sealed class TVUIOrdersChoice : Behaviour
{
    private const int PoolSize = 4;

    public TVUI _tv = null!;
    public TVUIOrderIcon templateOfIcon = null!;
    public TVUIOrdersGroup templateOfGroup = null!;
    public Transform gridParent = null!;
    public Scrollbar? scrollbar;

    /// <summary>False on a screen that can only be looked at, whose icons then show no buttons.</summary>
    public bool takesInput = true;

    /// <summary>Time has been bought from the open pop-up, which sells it only once.</summary>
    public bool alreadyClicked;

    /// <summary>Oldest first.</summary>
    public readonly List<TVUIOrdersGroup> SpawnedGroups = [];

    public int Count => SpawnedGroups.Sum(group => group.OrdersCount);

    protected override void OnStart()
    {
        ObjectPooler.Me.CreatePool(templateOfIcon, PoolSize);
        ObjectPooler.Me.CreatePool(templateOfGroup, PoolSize);
    }

    public void CreateOrder(Recipe recipe)
    {
        AddOrderToGroup(SpawnIcon(recipe));
        scrollbar?.Value = 1;
    }

    public TVUIOrderIcon SpawnIcon(Recipe r)
    {
        var icon = ObjectPooler.Me.Instantiate(templateOfIcon, true);
        icon.SetData(r, this);
        if (takesInput && !FirstPlay.Me.IsTutorialActive)
            icon.ShowRecipe();
        return icon;
    }

    public void AddOrderToGroup(TVUIOrderIcon order)
    {
        if (order.recipe.FamilyRecipe)
            AddFamilyOrder(order);
        else
            AddNormalOrder(order);
    }

    public void RemoveOrder(Recipe recipe)
    {
        var holder =
            SpawnedGroups.Find(group => group.RemoveOrder(recipe))
            ?? throw new InvalidOperationException("You tried to remove not existing order. What did you do ??");
        if (holder.OrdersCount == 0)
            Release(holder);
    }

    public void Clear() => SpawnedGroups.ToList().ForEach(Release);

    public void ReactToClick(TVUIOrderIcon icon) => _tv.ShowRecipeInfo(icon.recipe);

    public void ShowOrdersGrid() => gridParent.SceneObject.SetActive(true);

    public void HideOrdersGrid() => gridParent.SceneObject.SetActive(false);

    public void WatchAdClick(TVUIOrderIcon icon)
    {
        if (alreadyClicked)
            return;
        var order = icon.recipe;
        OrderServices.Ads!.ShowRewardedAd(
            rewarded =>
            {
                if (!rewarded)
                    return;
                OrderServices.Analytics.IfExists()?.SendTimeAddedVideo(order.ID);
                Extend(order, MetaData.data.addMoreTimeAdT._value);
                order.videoAdShown = true;
            },
            null
        );
    }

    public void PremiumPayClick(TVUIOrderIcon icon)
    {
        if (alreadyClicked)
            return;
        int price = MetaData.data.addMoreTimePremiumCost._value;
        if (!PlayerStats.Me.CanBuyForPremium(price))
        {
            GUIKitchen.Me.halvanePopUpManager.ShowNotEnoughPremium();
            return;
        }
        Extend(icon.recipe, MetaData.data.addMoreTimePremiumT._value);
        PlayerStats.Me.BuyForPremium(price);
        OrderServices.Analytics.IfExists()?.SendTimeAddedPremium(icon.recipe.ID, price, "PopUp_AddMoreTime");
    }

    private void Extend(Recipe order, float seconds)
    {
        alreadyClicked = true;
        order.fullTime += seconds;
        RecipesManager.Me.GrantTime(order, seconds);
    }

    private void AddNormalOrder(TVUIOrderIcon order) =>
        (SpawnedGroups is [.., { IsFamilyGroup: false, IsOpen: true } newest] ? newest : SpawnGroup()).AddOrder(order);

    private void AddFamilyOrder(TVUIOrderIcon order) =>
        (SpawnedGroups.Find(group => group.familyGroupId == order.recipe.familyId) ?? SpawnGroup()).AddOrder(order);

    private TVUIOrdersGroup SpawnGroup()
    {
        var group = ObjectPooler.Me.Instantiate(templateOfGroup, true);
        group.Transform.PlaceFirstUnder(gridParent);
        SpawnedGroups.Add(group);
        return group;
    }

    private void Release(TVUIOrdersGroup group)
    {
        SpawnedGroups.Remove(group);
        group.Reset();
        ObjectPooler.Me.Destroy(group);
    }
}
