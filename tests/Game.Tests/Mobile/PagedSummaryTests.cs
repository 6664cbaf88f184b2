using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class PagedSummaryTests : WindowTest
{
    [Fact]
    public void The_basic_reward_can_be_taken_two_real_seconds_after_the_page_shows_while_the_game_is_paused()
    {
        var reward = Build();

        reward.Summary.OpenWindow(Order());
        Game.Step();
        Assert.True(GameManager.Paused);
        Assert.False(reward.RewardItemBasic.TakeButton.ActiveSelf);
        Assert.True(reward.RewardItemPremium.TakeButton.ActiveSelf);

        Game.Run(2.1f);

        Assert.True(reward.RewardItemBasic.TakeButton.ActiveSelf);
    }

    [Fact]
    public void Each_order_is_paid_its_whole_normal_reward_and_showing_one_again_pays_nothing_more()
    {
        var reward = Build();
        int before = Stats.GetCookingPoints();

        reward.Summary.OpenWindow(Order());
        int paid = reward.NormalRewardVal;
        reward.Show();
        reward.Summary.OpenWindow(Order());

        Assert.True(paid > 0);
        Assert.Equal(before + 2 * paid, Stats.GetCookingPoints());
    }

    private static RecipeHistory Order() =>
        new()
        {
            ID = 2001,
            tasteScore = 0.8f,
            baseExp = 10,
        };

    private HVS2_Reward Build()
    {
        Game.Step();
        var window = new SceneObject("PagedSummary", Hub.SceneObject);
        var summary = window.Add<HalvaneSummaryV2>();
        var page = new SceneObject("Reward", window).Add<HVS2_Reward>();
        (page.Summary, summary.FirstWindow, summary.PremiumCost) = (summary, page, 2);
        (page.RewardItemBasic, page.RewardItemAD, page.RewardItemPremium) = (Item(page), Item(page), Item(page));
        return page;
    }

    private static HVS2_RewardRewardItem Item(HVS2_Reward page)
    {
        var offer = Node("Offer", page.SceneObject);
        var item = offer.Add<HVS2_RewardRewardItem>();
        item.CpValueText = Node("Value", offer).Add<Label>();
        item.TakeButton = Node("Take", offer);
        item.TakeButtonText = Node("Caption", item.TakeButton).Add<Label>();
        return item;
    }

    private static SceneObject Node(string name, SceneObject parent)
    {
        var node = new SceneObject(name, parent);
        node.Add<RectTransform>();
        return node;
    }
}
