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

    /// <summary>A plating area laid before the pass: walking out of it puts the held card back on its hook.</summary>
    [Fact]
    public void ACookWhoWalksOutOfThePlatingAreaPutsTheCardInHandBack()
    {
        BeginDayMode();
        Order();
        var card = CheckoutStand.Me.currentOrders.Single();
        var before = KitchenPlan.Pass.InFront(0.45f);
        var area = new SceneObject("Plating area");
        area.Transform.Position = before + new Vector3(0, 1, 0);
        area.Add(new BoxCollider { Size = new(1.6f, 2, 1.6f), IsTrigger = true });
        area.Add<FinalTrigger>();

        Cook.WalkTo(before);
        Game.Run(0.5f);
        Assert.True(FinalTrigger.PlayerInside);
        Cook.Click(card);
        Game.Run(0.5f);
        Assert.Same(card, Player.Me.currentPage);

        Cook.WalkTo(KitchenPlan.Sink.InFront());
        Game.Run(0.5f);
        Assert.False(FinalTrigger.PlayerInside);
        Assert.Null(Player.Me.currentPage);
        Assert.Same(CheckoutStand.Me.cardHooks[card.hook], card.Transform.Parent);
    }

    [Fact]
    public void ThePhoneGameHangsNoCards()
    {
        Order();
        Assert.Equal(Brindlemoor.Game.Recipes.Order.NoHook, Assert.Single(CheckoutStand.Me.currentOrders).hook);
    }
}
