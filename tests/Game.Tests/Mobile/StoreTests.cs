/*
 * Checks the daily rewards, boosters, equipment, perks and the exchange between the two balances.
 * Most tests set the balances in Stats, open a window from the toolbar, press its buttons and
 * compare the balances, the held object or the card stages afterwards. The finger tests share a
 * fingertip size and their own Tap, because they need exact landing points. Days pass by moving
 * the host's clock, and the calendar itself is kept in Prefs.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class StoreTests : WindowTest
{
    [Fact]
    public void One_daily_reward_opens_each_midnight_and_no_other_card_pays()
    {
        var (points, coins) = (Stats.GetCookingPoints(), Stats.PremiumCash);
        Click("OpenDailyRewards");
        var cards = Hub.DailyRewardUI.GetAllInChildren<HalvaneScrollItemDailyReward>();
        Assert.Equal(MetaData.dailyRewards.Count(), cards.Count);

        Click("daily_reward_collect");
        // CollectReward is called on all the cards directly, past their buttons. The balance must
        // still show the first card's 166 points and nothing else.
        cards.ForEach(card => card.CollectReward(1));
        Assert.Equal((points + 166, coins), (Stats.GetCookingPoints(), Stats.PremiumCash));
        Escape();
        Escape();

        // Seven days go by without a visit, yet just one more card opens: the first is taken, the
        // second is due and the third is still locked.
        Game.Host.UtcNow += TimeSpan.FromDays(7);
        Click("OpenDailyRewards");
        Assert.Equal(
            [DailyStage.Taken, DailyStage.ToTake, DailyStage.Locked],
            cards.Take(3).Select(card => card.Stage)
        );
        Click("daily_reward_collect");
        Assert.Equal(coins + 5, Stats.PremiumCash);
    }

    /// <summary>
    /// A readable date far in the future keeps the first card locked today, while a date that is
    /// missing or cannot be read opens it at once. A day later all three cases must have the card
    /// open.
    /// </summary>
    [Theory]
    [InlineData("-3", "9999-12-31T00:00:00.0000000Z", DailyStage.Locked)]
    [InlineData("oops", "not a date", DailyStage.ToTake)]
    [InlineData("-3", "", DailyStage.ToTake)]
    public void A_damaged_calendar_opens_the_first_card_by_the_next_midnight_at_the_latest(
        string counter,
        string nextOpening,
        DailyStage firstCardToday
    )
    {
        _ = Game;
        Prefs.SetString("DAILY_REWARD_COLL_COUNTER", counter);
        Prefs.SetString("DAILY_REWARD_NEXT_REWARD_COLL_TIME", nextOpening);
        Assert.Equal(firstCardToday, DailyProgress.StageOf(1));
        Assert.Equal(DailyStage.Locked, DailyProgress.StageOf(2));

        Game.Host.UtcNow += TimeSpan.FromDays(1);
        Click("OpenDailyRewards");
        var first = Hub.DailyRewardUI.GetAllInChildren<HalvaneScrollItemDailyReward>()[0];
        Assert.Equal(DailyStage.ToTake, first.Stage);
        var points = Stats.GetCookingPoints();
        Click("daily_reward_collect");
        // The counter must end at 1, so a negative or unreadable one has to count as 0 before the
        // reward is added.
        Assert.Equal((points + 166, 1), (Stats.GetCookingPoints(), Prefs.GetInt("DAILY_REWARD_COLL_COUNTER")));
    }

    [Fact]
    public void The_starting_coins_buy_a_booster_which_then_runs()
    {
        Click("OpenBoosters");
        var booster = BoostersSystem.Me.Boosters[0];
        Click("Buy");
        Assert.Equal(1, booster.Quantity);

        Click("boosters_use");
        Escape();

        // Using the booster takes it out of stock and starts it, so the quantity is back at 0
        // while it is active.
        Assert.Equal((0, true), (booster.Quantity, booster.Active));
        Assert.Contains(Scene.FindAll<BoosterItemUI>(), badge => badge.boosterID == booster.ID);
    }

    [Fact]
    public void The_running_boosters_show_as_two_badges_experience_first_and_an_empty_one_for_a_kind_that_does_not_run()
    {
        _ = Game;
        var panel = Scene.Find<PowerUpsStoreUI>()!;
        Game.WaitUntil(() => panel.Content.SceneObject.ActiveSelf, "the boosters' panel", 5);
        // Reads the badges in the order in which they are shown, after two frames in which the
        // panel can catch up. An empty string marks the badge of a kind that is not running.
        string[] Badges()
        {
            Game.Step(2);
            return [.. panel.Content.Children.Select(badge => badge.SceneObject.Get<BoosterItemUI>()!.boosterID)];
        }
        Assert.Equal(["", ""], Badges());

        var system = BoostersSystem.Me;
        var (points, experience) = (
            system.Boosters.First(each => each.Type == BoosterType.CookingPoints),
            system.Boosters.First(each => each.Type == BoosterType.XP)
        );
        (points.Quantity, experience.Quantity) = (1, 1);
        // Points are started first on purpose. Their badge must already stand second, and
        // experience must take the first place when it starts later.
        Assert.True(system.Use(points));
        Assert.Equal(["", points.ID], Badges());
        Assert.True(system.Use(experience));
        Assert.Equal([experience.ID, points.ID], Badges());
    }

    [Fact]
    public void A_utensil_is_bought_into_an_empty_hand_only()
    {
        Stats.premiumCoins = 2000;
        Click("OpenEquipment");
        var item = Hub.EquipmentBoxUI.GetInChildren<HalvaneScrollItemEquipmentBox>()!;
        Click("Buy", item, settle: 1.5f);
        // One utensil stood in the kitchen before and the bought one makes two. The price of 150
        // leaves 1850 of the 2000 coins.
        Assert.Equal((2, 1850), (item.GetUtensilsOnScene().Count, Stats.PremiumCash));
        Assert.Contains(Held, item.GetUtensilsOnScene());

        Click("OpenEquipment");
        Click("Buy", item);
        // The hand is still full from the first purchase, so the second is refused with a message
        // and the coins stay at 1850.
        Assert.Equal((Localization.Get("popup_equipment_empty_hands_error"), 1850), (PopUpText, Stats.PremiumCash));
    }

    /// <summary>
    /// Take is free and Buy spends coins at once. Both are a fingertip high, and a finger that lands half a fingertip
    /// past the edge of either, toward the other, presses neither.
    /// </summary>
    [Fact]
    public void By_finger_a_tap_landing_half_a_fingertip_off_take_or_buy_towards_the_other_presses_neither()
    {
        Start(DeviceKind.Touch, exact: true);
        Stats.premiumCoins = 2000;
        OpenEquipmentByFinger();
        var item = Hub.EquipmentBoxUI.GetInChildren<HalvaneScrollItemEquipmentBox>()!;
        var (take, buy) = (item.ButtonGrab.RectTransform.PixelRect, item.ButtonBuy.RectTransform.PixelRect);
        // These checks secure what the taps rely on: Buy is visible, Take lies to its left with a
        // gap between, and both are at least a fingertip high.
        Assert.True(item.ButtonBuy.ActiveInHierarchy && take.Max.X < buy.Min.X, $"Take {take}, Buy {buy}");
        Assert.True(Math.Min(take.Height, buy.Height) >= Fingertip, $"Take {take}, Buy {buy}");
        int cash = Stats.PremiumCash;
        int standing = item.GetUtensilsOnScene().Count;
        Assert.Null(Held);

        // The fraction 1 picks Take's right edge and 0 picks Buy's left edge. Each point is then
        // moved 22 pixels into the gap, towards the other button.
        foreach (
            var landing in (Vector2[])
                [
                    Hands.PointOn(item.ButtonGrab, 1) + new Vector2(Off, 0),
                    Hands.PointOn(item.ButtonBuy, 0) - new Vector2(Off, 0),
                ]
        )
        {
            Tap(landing);
            Assert.Equal((cash, standing), (Stats.PremiumCash, item.GetUtensilsOnScene().Count));
            Assert.True(Held is null, $"{landing} took {Held}");
        }
    }

    /// <summary>
    /// The page dots are small and close together; a finger that lands up to half a fingertip off a dot's middle, to
    /// either side or above and below, still picks that dot's page.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(0, 1)]
    public void By_finger_a_tap_near_a_page_dot_picks_its_own_page(float across, float down)
    {
        Start(DeviceKind.Touch, exact: true);
        OpenEquipmentByFinger();
        var pages = Hub.EquipmentBoxUI.GetInChildren<PagedView>()!;
        var dots = pages.GetAllInChildren<Toggle>().Where(dot => dot.IsActiveAndEnabled).ToList();
        Assert.True(dots.Count >= 2, $"{dots.Count} page dots");

        // Going from the last dot to the first means that page 0 is tapped from another page. If
        // it came first, a tap that missed could pass unnoticed, which is also why at least two
        // dots are required.
        for (int page = dots.Count - 1; page >= 0; page--)
        {
            Tap(Hands.PointOn(dots[page].Target!) + new Vector2(across, down) * Off);
            Assert.Equal(page, pages.Page);
        }
    }

    /// <summary>
    /// Opens the equipment window by touch. The named object lies inside the control, so the search
    /// climbs to the Selectable above it; the runs before and after let the screen settle.
    /// </summary>
    private void OpenEquipmentByFinger()
    {
        Game.Run(0.5f);
        Cook.Choose(Named("OpenEquipment").GetInParent<Selectable>()!);
        Game.Run(0.7f);
    }

    /// <summary>
    /// Counted in screen pixels, like the PixelRect sizes it is compared with. Off follows from it
    /// as 48 / 2 - 2 = 22, so a change here moves the landing points too.
    /// </summary>
    private const float Fingertip = 48;

    /// <summary>How far off its aim a fingertip lands at the most.</summary>
    private const float Off = Fingertip / 2 - 2;

    /// <summary>
    /// Puts the finger down at an exact pixel, holds it for six frames and lifts it. The pointer is
    /// moved before the press so that the touch starts at the given point.
    /// </summary>
    private void Tap(Vector2 pixel)
    {
        Cook.MovePointer(pixel);
        Cook.SetPointer(true);
        Game.Step(6);
        Cook.SetPointer(false);
        Game.Run(0.7f);
    }

    [Fact]
    public void Taking_an_owned_utensil_fetches_it_and_one_that_is_not_owned_does_nothing()
    {
        Click("OpenEquipment");
        var items = Hub.EquipmentBoxUI.GetAllInChildren<HalvaneScrollItemEquipmentBox>();
        // Makes the second utensil one the player does not own: none is left in the kitchen, it
        // has a price, and its unlock level is set to -1.
        items[1].GetUtensilsOnScene().ForEach(each => each.SceneObject.DestroyNow());
        items[1].UtensilDefinition.Prices[0] = 5;
        Stats.GetUtensilUnlockState(items[1].UtensilDefinition).UnlockLevel = -1;
        Click("equipment_take", items[1]);
        Assert.Null(Held);

        var standing = items[0].GetUtensilsOnScene().Single();
        Click("equipment_take", items[0], settle: 1.5f);
        // It must be the very object that stood in the kitchen, not a new one of the same kind.
        Assert.Same(standing, Held);
    }

    [Fact]
    public void A_utensil_fetched_while_facing_a_wall_never_passes_behind_it()
    {
        Cook.WalkTo(KitchenPlan.GasRange.InFront(0.3f));
        Cook.LookAt(new Vector3(KitchenPlan.GasRange.Position.X, 1.35f, KitchenPlan.SouthWall));
        Click("OpenEquipment");
        var item = Hub.EquipmentBoxUI.GetAllInChildren<HalvaneScrollItemEquipmentBox>()[0];
        var standing = item.GetUtensilsOnScene().Single();
        // Keeps the lowest Z the utensil reaches in any frame, starting from the largest value so
        // that the first frame replaces it. The handler is attached before the click, so the whole
        // flight is covered.
        float furthestBack = float.MaxValue;
        Game.Stepped += () => furthestBack = Math.Min(furthestBack, standing.Transform.Position.Z);

        Click("equipment_take", item, settle: 1.5f);

        Assert.Same(standing, Held);
        // Only the lower bound matters here: a smaller Z than the south wall's would put the
        // utensil behind it.
        Assert.InRange(furthestBack, KitchenPlan.SouthWall, float.MaxValue);
    }

    [Fact]
    public void A_perk_that_is_too_dear_leads_to_the_exchange_and_time_stays_still_until_both_are_closed()
    {
        Stats.premiumCoins = 40;
        var price = PerksSystem.GetPerk<XPMultiplierPerk>()!.GetPrice(0);
        // The balance is 300 points short of the perk. The exchange has to turn the 40 coins into
        // exactly those points, leaving the price in points and no coins.
        Stats.exp = price - 300;
        Click("OpenProfile");
        Click("profile_xp_upgrade");
        Click("Exchange");
        Assert.Equal((price, 0), (Stats.GetCookingPoints(), Stats.PremiumCash));

        // Hiding the profile leaves the exchange open, and that alone must keep the game paused
        // until Escape closes it.
        Hub.Profile.Hide();
        Assert.True(GameManager.Paused);
        Escape();
        Assert.False(GameManager.Paused);

        Click("OpenProfile");
        Click("profile_xp_upgrade");
        // The exchanged points now pay for the first step of the perk: the multiplier becomes 1.1
        // and the balance falls to 0.
        Assert.Equal((1.1f, 0), (PerksSystem.GetPerk<XPMultiplierPerk>()!.GetXPMultipler, Stats.GetCookingPoints()));
    }

    [Fact]
    public void A_balance_that_changes_twice_in_quick_succession_ends_on_the_true_figure()
    {
        Stats.ChangeCookingPointsMobile(500, false);
        // Three frames are too few for the shown figure to finish its run, so the second change
        // arrives in the middle of the first. Together they add 499.
        Game.Step(3);
        Stats.ChangeCookingPointsMobile(-1, false);

        Game.Run(2);

        // The space before the number makes the whole figure count; without it, 1499 would pass
        // where 499 is expected.
        Assert.EndsWith($" {Stats.GetCookingPoints()}", Hub.cpMonitor.ValueText.Text);
    }
}
