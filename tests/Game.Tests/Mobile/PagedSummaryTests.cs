/*
 * Checks the paged summary shown after a dish, from the experience page through the rating to the
 * reward. Two tests build a small window by hand in Build, with the reward page as its first
 * window; the others use the window already in the scene and move through it with its buttons.
 * Opening a window takes a RecipeHistory, which supplies the experience and reward that the pages
 * count. The window pauses the game, so a test has to run frames before it reads what a page has
 * counted or revealed.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class PagedSummaryTests : WindowTest
{
    [Fact]
    public void The_basic_reward_can_be_taken_two_real_seconds_after_the_page_shows_while_the_game_is_paused()
    {
        // Build puts the reward page first, so opening the window shows the reward without passing
        // through the other pages.
        var reward = Build();

        reward.Summary.OpenWindow(Order());
        Game.Step();
        Assert.True(GameManager.Paused);
        Assert.False(reward.RewardItemBasic.TakeButton.ActiveSelf);
        Assert.True(reward.RewardItemPremium.TakeButton.ActiveSelf);

        // The wait is two seconds and the game is paused throughout, so the page has to count real
        // time; game time would leave the button hidden for good.
        Game.Run(2.1f);

        Assert.True(reward.RewardItemBasic.TakeButton.ActiveSelf);
    }

    [Fact]
    public void Each_order_is_paid_its_whole_normal_reward_and_showing_one_again_pays_nothing_more()
    {
        var reward = Build();
        int before = Stats.GetCookingPoints();

        // Order builds a new history at every call, so the second opening is a new order worth the
        // same, while the Show in between repeats the first. If paid is 40, the balance must rise
        // by 80; a repeat that paid again would make it 120.
        reward.Summary.OpenWindow(Order());
        int paid = reward.NormalRewardVal;
        reward.Show();
        reward.Summary.OpenWindow(Order());

        Assert.True(paid > 0);
        Assert.Equal(before + 2 * paid, Stats.GetCookingPoints());
    }

    /// <summary>
    /// The booster doubles the dish's 3 points to 6, whether it was running before the page opened
    /// or is started while the page waits. Both cases must end with the same bars, text and total.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_experience_page_counts_the_dish_and_then_the_booster_which_may_be_started_on_the_page(
        bool boosterFirst
    )
    {
        Game.Step();
        Stats.XP = 0;
        if (boosterFirst)
            UseBooster();
        var summary = Scene.Find<HalvaneSummaryV2>(includeInactive: true)!;
        var page = (HVS2_Experience)summary.FirstWindow;

        summary.OpenWindow(Dish(xp: 3));
        Game.Run(1);
        if (!boosterFirst)
        {
            // The dish's share is counted, and the page waits for a booster.
            Assert.Equal(
                (3, 3f, 0f),
                (Stats.XP, page.NewExperienceProgressBar.Value, page.BoosterExperienceProgressBar.Value)
            );
            // Two further seconds show that the page does not fill the booster's bar by itself; it
            // moves once a booster is in use.
            Game.Run(2);
            Assert.Equal(0, page.BoosterExperienceProgressBar.Value);
            UseBooster();
            Game.Run(1);
        }

        Assert.Equal(6, Stats.XP);
        // The booster's bar stands at the new total of 6 and not at its own share of 3, so it
        // reaches past the dish's bar.
        Assert.Equal((3f, 6f), (page.NewExperienceProgressBar.Value, page.BoosterExperienceProgressBar.Value));
        Assert.Equal("6", page.XPText.Text);
        Assert.True(GameManager.Paused);
    }

    [Fact]
    public void A_gain_across_a_level_waits_on_the_new_levels_page_until_it_is_closed()
    {
        Game.Step();
        int top = Stats.GetMaxXPOnLevel(1);
        // Three points below the level's maximum, a gain of 10 must cross into level 2 part of the
        // way through the count.
        Stats.XP = top - 3;
        var summary = Scene.Find<HalvaneSummaryV2>(includeInactive: true)!;
        var page = (HVS2_Experience)summary.FirstWindow;

        summary.OpenWindow(Dish(xp: 10));
        Game.Run(1.5f);
        Assert.True(page.NewLevelWindow.SceneObject.ActiveSelf);
        Assert.Equal("2", page.NewLevelWindow.LevelNumberText.Text);
        // The text is noted while the new level's page is open and compared a second later, which
        // proves that the count stands still behind that page.
        string stopped = page.XPText.Text;
        Game.Run(1);
        Assert.Equal(stopped, page.XPText.Text);

        Click("summarypaged_continue");
        Game.Run(1);

        Assert.False(page.NewLevelWindow.SceneObject.ActiveSelf);
        // The text shows the whole gain and does not start again at the new level: 3 points up to
        // the boundary and 7 beyond it make 10.
        Assert.Equal(("10", "2"), (page.XPText.Text, page.LevelNumberText.Text));
    }

    [Fact]
    public void The_pages_follow_one_another_by_their_buttons_to_the_reward_and_closing_lets_the_game_go_on()
    {
        Game.Step();
        var summary = Scene.Find<HalvaneSummaryV2>(includeInactive: true)!;
        // The balance is read before the window opens, so a payment made at any moment up to the
        // Take button is included in the comparison.
        int points = Stats.GetCookingPoints();
        summary.OpenWindow(Dish(xp: 5));
        Game.Run(1);

        Click("summarypaged_next");
        var rating = Scene.Find<HVS2_RecipeRating>()!;
        Assert.Equal(SummaryReaction.Excelent, rating.lastReaction);
        // The search is confined to the rating page because the experience page's button, clicked
        // just before, goes by the same name.
        Click("summarypaged_next", rating.SceneObject.Get<RectTransform>());
        var reward = Scene.Find<HVS2_Reward>()!;
        Assert.True(reward.SceneObject.ActiveSelf);
        // The basic offer's Take button stays hidden for two seconds, so it cannot be clicked
        // sooner.
        Game.Run(2.1f);
        Click("Take", reward.RewardItemBasic.SceneObject.Get<RectTransform>());

        Assert.Equal(points + reward.NormalRewardVal, Stats.GetCookingPoints());
        Assert.Equal((int)RewardType.NormalReward, summary.RecipeHistory!.cpRewardType);
        Click("Close", summary.SceneObject.Get<RectTransform>());
        Assert.False(summary.IsActive || GameManager.Paused);
    }

    private static RecipeHistory Dish(int xp) =>
        new()
        {
            ID = 2001,
            tasteScore = 0.95f,
            XPtoGain = xp,
            baseExp = 10,
        };

    /// <summary>
    /// Puts one XPB_1 booster in stock and starts it. The result of Use is asserted here, so a
    /// booster that fails to start is reported at once and not as a wrong figure on the page.
    /// </summary>
    private static void UseBooster()
    {
        var boosters = BoostersSystem.Me;
        var booster = boosters.GetBoosterByID("XPB_1")!;
        booster.Quantity = 1;
        Assert.True(boosters.Use(booster));
    }

    private static RecipeHistory Order() =>
        new()
        {
            ID = 2001,
            tasteScore = 0.8f,
            baseExp = 10,
        };

    /// <summary>
    /// Assembles a summary that has a reward page and nothing else. The page and the summary must
    /// refer to each other, and all three offers have to be present, before OpenWindow is called.
    /// The first step lets the game run a frame before anything is attached to the Hub.
    /// </summary>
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

    /// <summary>
    /// Builds one offer with the parts that the tests and the page reach through its fields. The
    /// caption hangs below the Take button, so it is hidden and shown together with it.
    /// </summary>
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
