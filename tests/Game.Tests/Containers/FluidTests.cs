/*
 * Plays small kitchen scenes in a headless game and checks how liquids fill, pour, spill, heat,
 * mix, sound and look in cookware. xUnit builds a new instance for each case, so the constructor
 * gives every scene a freshly started game. A scene places vessels through Props, fills or seasons
 * them, then lets time pass with Game.Run in seconds or Game.Step in frames. Results that need
 * time are read after such a run, while mixing by Fill is read at once. In takenFlavours one
 * sprinkled unit of salt counts as 100.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public class FluidTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;
    private static readonly int Salt = Spices.Salt.Id;

    public FluidTests() => Start();

    [Fact]
    public void Water_rises_to_its_level_and_stays_level_in_a_tilted_pot()
    {
        var (pot, cavity) = (Props.Place(Cookware.StockPot, Spot), Cookware.StockPot.Cavity);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(4);
        // Half the volume must stand halfway between floor and rim: with a floor at 0.01 and a rim
        // at 0.21, that is 0.11 above the pot's origin. Subtracting Spot.Y turns the world height
        // into one measured from the pot.
        Assert.Equal((cavity.FloorHeight + cavity.RimHeight) / 2, pot.water!.Transform.Position.Y - Spot.Y, 0.003);

        // Forty frames lean the pot from 0 to 19.5 degrees. Half full, it must spill nothing on
        // the way, so the quantity is compared without a tolerance.
        for (var degrees = 0f; degrees < 20; degrees += 0.5f)
        {
            pot.Hold(Spot + Vector3.Up * 0.2f, Quaternion.Euler(degrees, 30, 0));
            Game.Step();
        }

        Assert.Equal(1, pot.water.Transform.Up.Y, 1e-5);
        Assert.Equal(pot.FluidsMaxVolume / 2, pot.FluidsQuantity);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(200)]
    public void Pouring_from_pot_to_pot_makes_and_loses_nothing(float degreesPerSecond)
    {
        var (from, to) = (Props.Place(Cookware.Saucepan, Spot + Vector3.Up), Props.Place(Cookware.StockPot, Spot));
        from.Fill(Liquids.Stock, 700.4f, temperature: 80);
        from.Sprinkle(Spices.Salt, 3);
        to.Put(Vegetables.Potato, away: 0.02f);

        // The angle grows by speed times frame length, so reaching 110 degrees takes 110 / 20 =
        // 5.5 s in the slow case and 110 / 200 = 0.55 s in the fast one. Both must end with the
        // same totals.
        for (var degrees = 0f; degrees < 110; degrees += degreesPerSecond * HeadlessHost.FrameSeconds)
        {
            from.Hold(Spot + new Vector3(0, 0.33f, -0.1f), Quaternion.Euler(degrees, 0, 0));
            Game.Step();
        }
        // Stock may still be falling when the tilt ends, and totals read now could miss it.
        Game.Run(2);

        Assert.Equal((false, false), (from.IsAnyFluid, from.water!.Active));
        Assert.Equal(700.4, to.FluidsQuantity, 0.05);
        // Three units of salt make 300, and they must travel with the stock.
        Assert.Equal(300, to.FluidsStats!.takenFlavours[Salt], 0.05);
        Assert.Equal(80, to.FluidsTemperature, 1.0);
    }

    [Fact]
    public void What_overflows_lands_below_and_the_level_keeps_to_the_contents()
    {
        var (bowl, tray) = (Props.Place(Tableware.Bowl, Spot + Vector3.Up), Props.Place(Cookware.BakingTray, Spot));
        bowl.Hold(Spot + Vector3.Up * 0.2f, Quaternion.Identity);
        var poured = bowl.FluidsMaxVolume + 300;

        bowl.Fill(Liquids.Water, poured);
        Game.Run(8);

        // The bowl may settle up to 5 away from full, but the sum with the tray is held to 0.05,
        // so whatever the bowl lacks has to be in the tray.
        Assert.Equal(bowl.FluidsMaxVolume, bowl.FluidsQuantity, 5.0);
        Assert.Equal(poured, bowl.FluidsQuantity + tray.FluidsQuantity, 0.05);
        Assert.Equal(
            Tableware.Bowl.Cavity.RimHeight,
            bowl.water!.Transform.Position.Y - bowl.Transform.Position.Y,
            0.001
        );
    }

    [Fact]
    public void A_basket_holds_no_water()
    {
        var basket = Props.Place(Cookware.FryerBasket, Spot);

        basket.Fill(Liquids.Water, 200);
        Game.Run(0.5f);

        Assert.False(basket.IsAnyFluid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Salted_water_boils_and_cooks_and_salts_what_lies_in_it(bool saltGoesInFirst)
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        var potato = pot.Put(Vegetables.Potato);
        Game.Run(0.5f);
        // One of the two sprinkles carries 4 units and the other zero, so both cases use the same
        // salt. Salt put into the dry pot has to be there still when the water arrives.
        pot.Sprinkle(Spices.Salt, saltGoesInFirst ? 4 : 0);
        pot.Fill(Liquids.Water, 1200);
        pot.Sprinkle(Spices.Salt, saltGoesInFirst ? 0 : 4);
        var burner = Props.Burner(Spot);

        Game.Run(30);
        Assert.Equal((false, true), (pot.water!.Boiling, pot.water.SteamParticles!.IsPlaying));
        // Brings the time on the burner to one second past the potato's boiling time: for 200 s
        // that would be 30 + 171 = 201.
        Game.Run(Vegetables.Potato.SecondsTo(CookingMethod.Boil) - 29);

        Assert.True(pot.water.Boiling && pot.water.BoilingParticles!.IsPlaying);
        Assert.Equal((GoodnesType.ThermalBoiling, 100), potato.stats.thermalGoodness.DominatingThermalGoodness);
        Assert.Equal(0, potato.Points(GoodnesType.ThermalFrying));
        Assert.InRange(potato.stats.takenFlavours[Salt], 150, 300);
        // Salt only moves between water and potato, so the two shares add up to 4 x 100 = 400; a
        // potato holding 250 leaves 150 in the water.
        Assert.Equal(400, potato.stats.takenFlavours[Salt] + pot.FluidsStats!.takenFlavours[Salt], 0.5);

        burner.constHeat = 0;
        Game.Run(10);
        Assert.False(pot.water.Boiling);
        Assert.InRange(pot.FluidsTemperature, 95, 99.9f);
    }

    [Fact]
    public void Water_on_the_heat_is_heard_as_it_warms_louder_near_the_boil_and_falls_silent_off_it()
    {
        // Keeps the background out of the measured loudness.
        Sound.Bus(SoundBus.Ambient).Muted = true;
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Fill(Liquids.Water, 1200);
        var burner = Props.Burner(Spot);
        var heard = new List<(float Degrees, float Decibels)>();
        // Loudness(1) also lets a second pass, which is what heats the water towards the end of
        // this loop. The tuple is evaluated left to right, so each temperature belongs to the
        // start of its second. The limit of 120 samples turns water that never boils into a
        // failure instead of an endless loop.
        while (!pot.water!.Boiling)
        {
            heard.Add((pot.FluidsTemperature, Game.Loudness(1)));
            Assert.True(heard.Count < 120, "The water never boiled.");
        }
        float boiling = Game.Loudness(2);
        burner.constHeat = 0;
        // This second is left unmeasured, so that a sound still fading does not count as noise off
        // the heat.
        Game.Run(1);
        float off = Game.Loudness(1);

        var (cool, warm, hot) = (Near(35), Near(65), Near(90));
        Assert.True(heard.Count >= 20, $"It boiled after {heard.Count} s");
        Assert.InRange(cool, -70, -40);
        // With a cool reading of -60 dB, warm must lie above -57, hot 3 dB above warm, and the
        // reading off the heat below -85.
        Assert.True(warm > cool + 3 && hot > warm + 3, $"{cool:0} dB, {warm:0} dB, {hot:0} dB");
        Assert.InRange(boiling, hot - 6, hot + 12);
        Assert.True(off < cool - 25, $"{off:0} dB off the heat");

        // Takes the sample closest in temperature, the earlier one on a tie. It needs at least one
        // sample, since MinBy throws on an empty list of tuples.
        float Near(float degrees) => heard.MinBy(sample => MathF.Abs(sample.Degrees - degrees)).Decibels;
    }

    [Fact]
    public void Food_left_in_a_pot_that_runs_dry_stops_boiling_and_fries_on()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        var potato = pot.Put(Vegetables.Potato);
        pot.Fill(Liquids.Water, 900, temperature: 99);
        Props.Burner(Spot);
        Game.Run(10);
        var boiled = potato.Points(GoodnesType.ThermalBoiling);
        Assert.True(boiled > 0);

        pot.ClearContaierFromFluid();
        Game.Run(10);

        // Boiling points must stay exactly where they were at the moment of emptying, while the
        // pot's own heat trigger takes over and earns frying points.
        Assert.Equal(boiled, potato.Points(GoodnesType.ThermalBoiling));
        Assert.True(potato.Points(GoodnesType.ThermalFrying) > 0);
        Assert.Same(pot.OwnHeatTrigger, potato.CurrentHeatTrigger);
    }

    [Fact]
    public void A_pot_filled_on_a_burner_and_emptied_away_from_it_stays_cold()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        var potato = pot.Put(Vegetables.Potato);
        var burner = Props.Burner(Spot);
        Game.Run(2);
        // Proves that the pot really draws heat from this burner; otherwise its staying cold later
        // would show nothing.
        Assert.Same(burner, pot.OwnHeatTrigger!.BaseHeatTrigger);

        pot.Fill(Liquids.Water, 900);
        Game.Run(1);
        pot.Hold(Spot + new Vector3(0.8f, 0.3f, 0), Quaternion.Identity);
        Game.Run(1);
        // Read only now because the two dry seconds on the burner may already have fried the
        // potato a little. Emptying the pot must not link it to the burner again, so this value
        // may not grow.
        var fried = potato.Points(GoodnesType.ThermalFrying);
        pot.ClearContaierFromFluid();
        Game.Run(10);

        Assert.Equal((0, fried), (pot.OwnHeatTrigger.Heat, potato.Points(GoodnesType.ThermalFrying)));
    }

    [Fact]
    public void Oil_fries_until_there_is_four_times_as_much_water()
    {
        var pan = Props.Place(Cookware.FryingPan, Spot);
        pan.Fill(Liquids.OliveOil, 50, temperature: 80);

        pan.Fill(Liquids.Water, 150, temperature: 20);
        // Temperatures mix by volume: (50 x 80 + 150 x 20) / 200 = 35. Three parts of water to one
        // of oil still fry.
        Assert.Equal((GoodnesType.ThermalFrying, 35), (pan.FluidsGoodnesType, pan.FluidsTemperature));

        // 200 of water to 50 of oil is exactly four to one, and that boundary already counts as
        // boiling.
        pan.Fill(Liquids.Water, 50);
        Assert.Equal(GoodnesType.ThermalBoiling, pan.FluidsGoodnesType);
    }

    [Fact]
    public void Loaded_contents_go_on_exchanging_flavour_and_keep_what_they_had()
    {
        var saved = Props.Place(Cookware.Saucepan, Spot + Vector3.Up);
        saved.Fill(Liquids.Water, 900, temperature: 90);
        saved.Sprinkle(Spices.Salt, 1);
        // The record is taken before the pot is destroyed and then moved, so that the pot built
        // from it stands where the burner will be.
        var record = saved.SaveYourself();
        record.position = Spot;
        saved.SceneObject.DestroyNow();

        var pot = (Container)record.AfterLoadMovable()!;
        var potato = pot.Put(Vegetables.Potato);
        (potato.LoadStart, potato.stats.takenFlavours[Salt]) = (true, 300);
        Props.Burner(Spot);
        Game.Run(10);

        // The potato began with 300 and the water holds 100 from one unit of salt. A rise of 5 to
        // 30 shows that the exchange goes on and that the starting amount was not reset.
        Assert.InRange(potato.stats.takenFlavours[Salt], 305, 330);
        Assert.True(pot.FluidsStats!.takenFlavours[Vegetables.Potato.Id] > 0);
    }

    [Fact]
    public void Fluid_that_floods_a_sunken_bowl_keeps_its_heat()
    {
        var (pot, bowl) = (
            Props.Place(Cookware.StockPot, Spot),
            Props.Place(Tableware.Bowl, Spot + Vector3.Up * 0.016f)
        );
        // Registers the bowl as lying inside the pot by hand, before either is filled.
        bowl.PhysicsController.containsTriggers.Add(pot.containsTrigger[0]);
        pot.Fill(Liquids.Stock, 5000, temperature: 90);
        bowl.Fill(Liquids.Stock, 10, temperature: 90);

        Game.Run(3);

        Assert.Equal(bowl.FluidsMaxVolume, bowl.FluidsQuantity, 2.0);
        Assert.Equal(5010, pot.FluidsQuantity + bowl.FluidsQuantity, 0.5);
        Assert.Equal(90, bowl.FluidsTemperature, 1.0);
    }

    [Fact]
    public void A_puree_of_solids_alone_can_be_tasted_to_the_last_sip()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        var berry = bowl.Put(Fruit.Strawberry);
        Game.Run(0.5f);
        berry.MixCut(default, default);
        // A blend with no poured liquid has no main flavour, given as -1. Tasting it must not look
        // up a name for that, which the missed keys collected below would reveal.
        Assert.Equal((UnstockedProducts.Cream, -1), (bowl.Taste.GetContainerFluidId(), bowl.Taste.GetMainFlavour()));

        List<string> unnamed = [];
        Localization.KeyMissed += unnamed.Add;
        try
        {
            bowl.Taste.TasteContent();
        }
        finally
        {
            // A new delegate on the same list and method equals the one added, so this removes it.
            // Done in finally, it leaves no handler behind when tasting throws.
            Localization.KeyMissed -= unnamed.Add;
        }
        Assert.Empty(unnamed);
        Assert.Equal(Fruit.Strawberry.Grams - Constants.Me.fluidInfos.tasteContentValue, bowl.FluidsQuantity, 0.01);

        // With the first, this makes 31 sips, which must be enough to empty the bowl; sipping from
        // a dry one must not throw.
        for (var sip = 0; sip < 30; sip++)
            bowl.Taste.TasteContent();
        Assert.Equal((false, false), (bowl.IsAnyFluid, bowl.water!.Active));
    }

    [Fact]
    public void A_taste_of_a_mixed_soup_takes_one_sip_and_leaves_its_balance_of_flavours_as_it_was()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Fill(Liquids.Stock, 300);
        pot.Fill(Liquids.Milk, 100);
        pot.Sprinkle(Spices.Salt, 2);
        var before = new Dictionary<int, float>(pot.FluidsStats!.takenFlavours);
        Assert.True(before.Count >= 3);
        float quantity = pot.FluidsQuantity;

        pot.Taste.TasteContent();

        float sip = Constants.Me.fluidInfos.tasteContentValue;
        Assert.Equal(quantity - sip, pot.FluidsQuantity, 0.001);
        var after = pot.FluidsStats!.takenFlavours;
        // Each flavour shrinks in proportion to the fluid: were the sip 20 out of 400, a flavour
        // of 200 would become 200 x 380 / 400 = 190.
        Assert.All(
            before,
            flavour => Assert.Equal(flavour.Value * (quantity - sip) / quantity, after[flavour.Key], 0.001)
        );
    }

    [Fact]
    public void The_surface_keeps_its_colour_when_no_flavour_gives_one_and_needs_no_look_data()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        bowl.Fill(Liquids.Milk, 100);
        // With a weight of zero the milk offers no colour to the next mix, so the second filling
        // has to keep the colour already shown.
        ProductsManager.Me.GetProductStatsTemplate(Liquids.Milk.Id)!.addColorWeight = 0;

        bowl.Fill(Liquids.Milk, 100);
        Game.Run(1);
        Assert.Equal(Liquids.Milk.Color, Shown());

        bowl.water!.UpdateLiquidVisuals(new(Color.Red, null));
        Game.Run(1);
        Assert.Equal(Color.Red, Shown());

        Color Shown() => bowl.water!.surfaceRenderer.SharedMaterial!.GetColor("_MainColor");
    }

    [Fact]
    public void A_blended_soup_shows_its_body_where_water_shows_none_and_it_skins_over_as_it_burns()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Fill(Liquids.Stock, 200);
        var tomatoes = new[] { pot.Put(Vegetables.Tomato), pot.Put(Vegetables.Tomato) };
        var water = Props.Place(Cookware.Saucepan, Spot + new Vector3(0.4f, 0, 0));
        water.Fill(Liquids.Water, 300);
        Game.Run(0.5f);
        foreach (var tomato in tomatoes)
            tomato.MixCut(default, default);
        Game.Run(1);

        Assert.InRange(Shown(pot, "_Body"), 0.5f, 1);
        Assert.Equal(0, Shown(water, "_Body"));
        var doneness = pot.FluidsStats!.thermalGoodness;
        foreach (var (points, skin) in (ReadOnlySpan<(float, float)>)[(ThermalGoodness.Done, 0), (150, 0.5f), (250, 1)])
        {
            doneness.SetPointsAndLook(GoodnesType.ThermalFrying, points);
            // New points reach the material only through this call. The stats passed in already
            // hold them, because doneness is the pot's own object.
            pot.ChangeWaterVisuals(pot.FluidsStats);
            Assert.Equal(skin, Shown(pot, "_Skin"), 0.01f);
        }

        static float Shown(Container vessel, string property) =>
            vessel.water!.surfaceRenderer.SharedMaterial!.GetFloat(property);
    }

    /// <summary>
    /// Each row gives the liquid, its millilitres, the number of tomatoes and the expected name.
    /// "by thickness" is no product: it picks the branch that decides from the measured ratio.
    /// </summary>
    public static TheoryData<string, float, int, string> Mixtures() =>
        new()
        {
            // Thick enough to pass for a dressing by thickness alone, but blended into stock: a soup.
            { "stock", 150, 3, "Soup" },
            { "water", 150, 3, "Soup" },
            { "stock", 400, 1, "Soup" },
            // Milk or oil leaves a thick blend what its thickness says: a purée or a dressing.
            { "milk", 150, 3, "by thickness" },
            { "olive oil", 150, 3, "by thickness" },
            { "olive oil", 60, 3, "by thickness" },
            { "water", 300, 0, "Water" },
        };

    [Theory]
    [MemberData(nameof(Mixtures))]
    public void A_blend_is_named_for_what_it_is(string liquid, float millilitres, int tomatoes, string named)
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Fill(
            liquid == "stock" ? Liquids.Stock
                : liquid == "water" ? Liquids.Water
                : Liquids.OliveOil,
            millilitres
        );
        // ToList puts the tomatoes in now; a lazy query would wait until it was enumerated, after
        // the half second in which they settle.
        var pieces = Enumerable.Range(0, tomatoes).Select(_ => pot.Put(Vegetables.Tomato)).ToList();
        Game.Run(0.5f);
        pieces.ForEach(tomato => tomato.MixCut(default, default));
        Game.Run(1);

        var fluids = Constants.Me.fluidInfos;
        var ratio = pot.Taste.GetFluidTasteRatio();
        var expected = named switch
        {
            "Soup" => fluids.SoupID,
            "Water" => Liquids.Water.Id,
            _ => ratio >= fluids.CreamRatio ? fluids.CreamID : fluids.DressingID,
        };
        // Makes sure that the blend is thick enough for its case to mean something: stock with
        // three tomatoes reaches the dressing ratio and must still be a soup. Plain water has
        // nothing blended in, so it has no lower bound to meet.
        if (named != "Water")
            Assert.InRange(ratio, liquid == "stock" && tomatoes == 1 ? fluids.SoupRatio : fluids.DressingRatio, 1);
        Assert.Equal(expected, pot.GetContainerFluidState());
    }
}
