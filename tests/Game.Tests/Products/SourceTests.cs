/*
 * Follows food and pourers from their source to the hand or the vessel: shelves, unlocking,
 * buying, pouring and seasoning. The constructor starts a fresh kitchen for every test case. The
 * pouring tests hold a carton, bottle or shaker upside down above a vessel, let the game run and
 * compare what the pourer lost with what arrived.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public class SourceTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;
    private static readonly Quaternion UpsideDown = Quaternion.Euler(0, 0, 180);

    public SourceTests() => Start();

    [Fact]
    public void A_shelf_hands_out_food_bottles_shakers_and_cartons_and_takes_them_back()
    {
        foreach (var ingredient in (Ingredient[])[Vegetables.Tomato, Liquids.OliveOil, Spices.Salt, Staples.Olives])
        {
            Cook.Use(Props.SourceOf(ingredient));
            Cook.WaitForMoves();
            Assert.Equal(ingredient.Id, Held?.AssetId);
            // Only food that is not dispensed arrives in the hand as a ProductPart; oil, salt and
            // olives come in something that pours.
            Assert.Equal(ingredient is Food { IsDispensed: false }, Held is ProductPart);

            // Keeps hold of the object, because an empty hand alone would not prove that it is
            // gone from the scene.
            var taken = Held;
            Cook.Click(Props.SourceOf(ingredient));
            Cook.WaitForMoves();
            Game.Step();
            Assert.False(Held.Exists() || taken.Exists());
        }
    }

    [Fact]
    public void A_kind_shows_once_it_is_unlocked_and_until_the_next_reset()
    {
        var trout = Props.SourceOf(Seafood.Trout).SceneObject;
        Assert.False(trout.ActiveSelf);

        ProductsManager.Me.UnlockProduct(Seafood.Trout.Id);
        Assert.True(trout.ActiveSelf);

        ProductsManager.Me.ResetProducts();
        Assert.False(trout.ActiveSelf);
        // Steak is the counterpart: a reset hides what was unlocked during play but leaves this
        // source showing.
        Assert.True(Props.SourceOf(Meats.Steak).SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_purchase_needs_the_cash_and_a_refused_one_leaves_nothing_behind(float shortBy, bool isSold)
    {
        float cash = PlayerStats.Me.Cash;
        // The price is set from the cash in hand. With shortBy 0 it takes exactly all of it and
        // the sale goes through; with 1 it is one too dear.
        ProductsManager.Me.GetProductGroup(Vegetables.Onion.Id)!.cost = cash + shortBy;
        var sources = Scene.FindAll<Product>().Count;

        var sale = ProductsManager.Me.CreateProduct(Vegetables.Onion.Id, Player.Me.MainSpawnPoint, pay: true);
        Game.Run(1);

        Assert.Equal((isSold, isSold), (sale is not null, Held is ProductPart));
        // The count must match whether or not the sale went through, so neither outcome may leave
        // an extra Product in the scene.
        Assert.Equal(sources, Scene.FindAll<Product>().Count);
        // Spending is booked as a negative amount, and a refused sale adds nothing under PRODUCTS.
        Assert.Equal(isSold ? -cash : 0, PlayerStats.Me.DailyCash.GetValueOrDefault(PlayerStats.CashType.PRODUCTS));
    }

    [Fact]
    public void A_carton_tipped_without_a_gesture_gives_exactly_what_it_held()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        var carton = Props.PlacePourer(Staples.Penne, Spot);
        carton.Quantity = 35;

        carton.Hold(Spot + Vector3.Up * 0.25f, UpsideDown);
        Game.Run(3);

        // The 35 leave in portions of ten, and the last portion is the 5 that remain. StartAdd is
        // not called here; tipping alone starts the flow.
        Assert.Equal([10, 10, 10, 5], bowl.Parts.Select(part => part.Quantity));
        Assert.Equal((0, false), (carton.Quantity, carton.AddingStart));
    }

    [Fact]
    public void A_bottle_pours_only_uncapped_and_the_bowl_gets_all_that_it_loses()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        var bottle = (InfiniteFluidProduct)Props.PlacePourer(Liquids.Milk, Spot);
        bottle.Quantity = 130;
        bottle.Hold(Spot + Vector3.Up * 0.3f, UpsideDown);
        Game.Run(1);
        // A second upside down with the cap on must leave the bowl dry, so the flow below is due
        // to ForceOpen.
        Assert.False(bowl.IsAnyFluid);

        bottle.ForceOpen();
        Game.Run(3);

        Assert.Equal(130, bowl.FluidsQuantity, 0.01);
        Assert.Equal(0, bottle.stats.quantity, 0.01);
    }

    [Fact]
    public void A_bottle_pours_the_faster_the_further_it_is_tipped()
    {
        var bottle = (InfiniteFluidProduct)Props.PlacePourer(Liquids.Milk, Spot);
        (bottle.minQuantityPerSphere, bottle.maxQuantityPerSphere) = (1, 15);
        // Holds the last reported loss and is not cleared between tilts. The tilt that pours
        // nothing must come first, or it would read the value of the tilt before.
        var drop = 0f;
        bottle.virtualProductTransporter!.QuantityLoss += millilitres => drop = millilitres;
        bottle.ForceOpen();

        foreach (
            var (tilt, millilitres) in (ReadOnlySpan<(float, float)>)[(100, 0), (80, 1.28f), (60, 8.875f), (45, 15)]
        )
        {
            // Tilt is measured from upside down: 100 turns the bottle by only 80 degrees and gives
            // nothing, while 45 turns it by 135 and gives the full 15.
            bottle.Hold(Spot + Vector3.Up * 0.4f, Quaternion.Euler(0, 0, 180 - tilt));
            Game.Run(0.3f);
            Assert.Equal(millilitres, drop, 0.01);
        }
    }

    [Fact]
    public void A_placed_shaker_finds_its_entry_and_makes_way_for_a_working_one()
    {
        ProductsManager.Me.UnlockProduct(Spices.Salt.Id);
        // The clone loses its own group and keeps it only in the ProductGroupSetter, so it has to
        // find its entry from there.
        var placed = Staging.Build(() =>
        {
            var shaker = ProductsManager
                .Me.GetProductTemplate(Spices.Salt.Id)!
                .Clone(Spot + Vector3.Up * 0.1f, Quaternion.Identity);
            shaker.SceneObject.Add<ProductGroupSetter>().groupToSet = shaker.group;
            shaker.group = null!;
            return shaker;
        });

        Game.Run(2);

        var working = Assert.Single(Scene.FindAll<InfiniteSpiceProduct>());
        // The placed shaker must give way to the working one, which stands at a holder and not in
        // the hand.
        Assert.False(placed.Exists() || Held.Exists());
        Assert.Equal((Spices.Salt.Id, true), (working.ID, working.OwnerSpawnPoint is HolderSpawnPoint));
    }

    [Fact]
    public void Seasoning_and_sauce_stick_to_food_but_stock_runs_off_it()
    {
        var plate = Props.Place(Tableware.DeepPlate, Spot);
        var steak = plate.Put(Meats.Steak);
        Game.Run(1);

        foreach (
            var (poured, quantity) in (ReadOnlySpan<(Ingredient, float)>)
                [(Spices.Salt, 0.5f), (Liquids.LemonJuice, 8), (Liquids.Stock, 40)]
        )
        {
            var pourer = Props.PlacePourer(poured, Spot);
            pourer.stats.quantity = quantity;
            pourer.Hold(Spot + Vector3.Up * 0.3f, UpsideDown);
            (pourer as InfiniteFluidProduct)?.ForceOpen();
            // Unlike the tipped carton, these pourers are started by an explicit call. Only fluids
            // have a cap to open first.
            pourer.StartAdd();
            Game.Run(2);
            pourer.SceneObject.Destroy();
        }

        // Two records in pouring order: the stock left none on the steak.
        Assert.Equal(
            [Spices.Salt.Id, Liquids.LemonJuice.Id],
            steak.virtualProductPartStats.Select(record => record.productID)
        );
        // Both flavours come to 100 per unit poured: 0.5 of salt gives 50 and 8 of lemon juice
        // gives 800.
        Assert.Equal(50, steak.stats.takenFlavours[Spices.Salt.Id], 0.01);
        Assert.Equal(800, steak.stats.takenFlavours[Liquids.LemonJuice.Id], 0.01);
        // The plate holds just the 40 of stock, so no lemon juice ran off the steak.
        Assert.Equal(40, plate.FluidsQuantity, 0.01);
    }
}
