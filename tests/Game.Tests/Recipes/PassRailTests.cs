/*
 * Plays out what happens to order cards at the pass: they hang on hooks, go into the left hand and
 * return. BeginDayMode comes first wherever cards should hang, as the phone game gives them no
 * hook. The cook then walks up to the pass, clicks a card or the rail, and the game runs half a
 * second so that the move can finish before Player.Me.currentPage and the card's parent are
 * checked. The rail is clicked through the parent of its hooks. One test instead measures whether
 * the heat lamp blocks the view, with Crosses as its line-of-sight check.
 */
using Brindlemoor.Content.Builders;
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
        // Hooks are filled in the order in which the orders arrive, and hook is an index into
        // cardHooks.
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
        // Kept in a variable because the card leaves the list when its order ends, so cards[1]
        // could no longer be used to ask whether it exists.
        var held = cards[1];
        Serve(orders[1], 8);
        Game.Step(2);
        Assert.Null(Player.Me.currentPage);
        Assert.False(held.Exists());
        // Order runs before the list is searched, so the new card is already in it. The first
        // order still holds hook 0, so the new one must get the freed hook 1; the -1 only makes
        // the check fail if no order came back.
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
        // The box is centred 1 above the standing place and is 2 high and 1.6 wide, so it reaches
        // from that place's height up to 2 and 0.8 to each side. The sink must lie outside it for
        // the later walk to count as leaving.
        area.Transform.Position = before + new Vector3(0, 1, 0);
        area.Add(new BoxCollider { Size = new(1.6f, 2, 1.6f), IsTrigger = true });
        area.Add<FinalTrigger>();

        Cook.WalkTo(before);
        Game.Run(0.5f);
        // Checked before the card is taken, so that the walk to the sink is a real exit from the
        // area.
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
        // The right parent alone would not show a card left with an offset from its hook, so the
        // position is compared as well.
        Assert.Equal(pass.cardHooks[card.hook].Position, card.Transform.Position);
    }

    [Fact]
    public void The_heat_lamp_over_the_pass_hides_neither_the_cards_on_the_rail_nor_the_tablet_beside_the_hatch()
    {
        BeginDayMode();
        Order();
        Order(SecondRecipe);
        var pass = CheckoutStand.Me;
        var lamp = Scene.FindByName("HeatLamp")!.GetAllInChildren<Renderer>().Select(part => part.Bounds).ToList();
        Cook.WalkTo(KitchenPlan.Pass.InFront(0.45f));

        var faces = pass.currentOrders.Select(card => (card.Name, card.Get<Collider>()!.Bounds));
        foreach (var (name, face) in faces.Append(("the tablet", pass.Tablet.Get<Renderer>()!.Bounds)))
        {
            // The cook turns to each face in turn, so the eye position is read only after the view
            // has settled on it.
            Cook.LookAt(face.Center);
            Game.Run(0.5f);
            var eye = Camera.Main!.Transform.Position;
            const int Across = 5;
            var seen = 0;
            for (int row = 0; row < Across; row++)
            {
                for (int column = 0; column < Across; column++)
                {
                    // Samples the middles of a 5 by 5 grid, at 0.1, 0.3, 0.5, 0.7 and 0.9 of the
                    // height (Y) and width (Z), halfway through the depth (X). This expects the
                    // faces to lie across the X axis.
                    var spot =
                        face.Min + face.Size * new Vector3(0.5f, (row + 0.5f) / Across, (column + 0.5f) / Across);
                    if (!lamp.Exists(box => Crosses(box, eye, spot)))
                        seen++;
                }
            }
            // At least 20 of the 25 spots must be free of every lamp part's box.
            Assert.True(seen >= Across * Across * 0.8f, $"{seen} of {Across * Across} spots of {name} in sight");
        }
    }

    [Fact]
    public void An_order_photo_taken_into_the_hand_goes_back_where_it_lay_when_the_rail_takes_it()
    {
        BeginDayMode();
        var photo = new SceneObject("Photo") { Layer = KitchenLayers.ClickOnly };
        photo.Box(Vector3.Zero, new(0.1f, 0.004f, 0.07f));
        var page = photo.Add<OrderPhoto>();
        // The photo lies loose on the worktop and belongs to no hook, so the rail has to send it
        // back to this place, with no parent, instead of hanging it.
        var lying = KitchenPlan.Pass.At(0.3f, KitchenPlan.WorktopHeight + 0.003f, 0.1f);
        photo.Transform.Position = lying;
        Cook.WalkTo(KitchenPlan.Pass.InFront(0.45f));

        Cook.Click(photo);
        Game.Run(0.5f);
        Assert.Same(page, Player.Me.currentPage);

        Cook.Click(CheckoutStand.Me.cardHooks[0].Parent!.SceneObject);
        Game.Run(0.5f);
        Assert.Null(Player.Me.currentPage);
        Assert.Null(photo.Transform.Parent);
        Assert.Equal(lying, photo.Transform.Position);
    }

    [Fact]
    public void ThePhoneGameHangsNoCards()
    {
        Order();
        // The type needs its full name because the inherited Order method hides the short one
        // here. The card is still listed in the phone game, only without a hook.
        Assert.Equal(Brindlemoor.Game.Recipes.Order.NoHook, Assert.Single(CheckoutStand.Me.currentOrders).hook);
    }

    /// <summary>Whether the straight line between the two points passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        // Both are fractions of the way, 0 at the first point and 1 at the second. Each axis
        // narrows the stretch that lies inside the box; starting from 0 and 1 leaves out boxes
        // behind the eye or beyond the spot.
        float enter = 0,
            leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis],
                way = to[axis] - start;
            // Along this axis the line hardly moves, and dividing by way would give huge or
            // undefined values. It can only meet the box if it already starts between the two
            // sides; the axis then sets no limit.
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            float near = (box.Min[axis] - start) / way,
                far = (box.Max[axis] - start) / way;
            // A line that runs towards smaller values meets the far side first, so the two are
            // swapped to keep near as the entry.
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (Math.Max(enter, near), Math.Min(leave, far));
            // The stretches of the axes must overlap. Going from 0 to 10, a box from 2 to 4 is
            // crossed between 0.2 and 0.4; if another axis is entered only at 0.5, the line
            // misses. A mere touch, with both equal, counts as crossing.
            if (enter > leave)
                return false;
        }
        return true;
    }
}
