using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class PassRailTests : OrderTest
{
    [Fact]
    public void EachOrderOfTheDayHangsACardThatTheHandTakesAndTheRailTakesBack()
    {
        BeginDayMode();
        var orders = Enumerable.Range(0, 2).Select(_ => Order()).ToList();
        var pass = CheckoutStand.Me;
        var cards = pass.currentOrders;
        Assert.Equal([0, 1], cards.Select(card => card.hook));
        Assert.All(cards, card => Assert.Same(pass.cardHooks[card.hook], card.Transform.Parent));

        Cook.WalkTo(KitchenPlan.Pass.InFront(0.45f));
        Cook.Click(cards[1]);
        Game.Run(0.5f);
        Assert.Same(cards[1], Player.Me.currentPage);

        Cook.Click(pass.cardHooks[^1].Parent!.SceneObject);
        Game.Run(0.5f);
        Assert.Null(Player.Me.currentPage);
        Assert.Same(pass.cardHooks[1], cards[1].Transform.Parent);

        // A card whose order ends while it is held leaves the hand, and its hook is free for the next order.
        Cook.Click(cards[1]);
        Game.Run(0.5f);
        var held = cards[1];
        Serve(orders[1], 8);
        Game.Step(2);
        Assert.Null(Player.Me.currentPage);
        Assert.False(held.Exists());
        Assert.Equal(1, Order() is { } next ? cards.Single(card => card.recipe == next).hook : -1);
    }

    [Fact]
    public void A_click_on_the_card_in_the_hand_keeps_it_there_and_the_rail_still_takes_it_back_to_its_hook()
    {
        BeginDayMode();
        Order();
        var pass = CheckoutStand.Me;
        var card = Assert.Single(pass.currentOrders);
        Cook.WalkTo(KitchenPlan.Pass.InFront(0.45f));
        Cook.Click(card);
        Game.Run(0.5f);

        // The card held up in the left hand lies in view, where a pointer or a finger can land on it.
        Cook.Click(card);
        Game.Run(0.5f);
        Assert.Same(card, Player.Me.currentPage);
        Assert.Same(Player.Me.leftHand, card.Transform.Parent);

        Cook.Click(pass.cardHooks[^1].Parent!.SceneObject);
        Game.Run(0.5f);
        Assert.Null(Player.Me.currentPage);
        Assert.Same(pass.cardHooks[card.hook], card.Transform.Parent);
        Assert.Equal(pass.cardHooks[card.hook].Position, card.Transform.Position);
    }

    [Fact]
    public void ThePhoneGameHangsNoCards()
    {
        Order();
        Assert.Equal(Brindlemoor.Game.Recipes.Order.NoHook, Assert.Single(CheckoutStand.Me.currentOrders).hook);
    }
}
