/*
 * Plays the cook's gestures through simulated input in a stocked kitchen and checks what they do
 * to the food: cutting, seasoning, pouring, filling, draining, flipping and blending. Each test
 * opens its own GameSession and drives it through a Chef, which performs whole gestures, or
 * through game.Cook, which points, clicks and walks when the exact input matters. Time moves only
 * as the session is stepped, so tests run it on before they measure. Amounts and positions are
 * compared within tolerances, since the food is moved by physics.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contexts;

/// <summary>Each gesture, played in the real kitchen with each device.</summary>
public sealed class GestureTests
{
    /// <summary>
    /// Tests that use this list run once per device, so a gesture has to give the same result
    /// however it is entered.
    /// </summary>
    public static TheoryData<DeviceKind> Devices => [DeviceKind.MouseAndKeyboard, DeviceKind.Touch, DeviceKind.Gamepad];

    /// <summary>A tomato on the board, the knife in hand and the cutting begun; the middle is the tomato's on the board's top.</summary>
    private static (Chef Chef, Container Board, ProductPart Tomato, Vector3 Middle) KnifeOverTomato(GameSession game)
    {
        var chef = new Chef(game);
        var board = chef.Vessel(Utensil.Board);
        var tomato = chef.Put(Vegetables.Tomato, board);
        // The point is centred on the tomato but lies at the height of the board, so strokes are
        // drawn along the surface under the food. The gesture is left open for the caller.
        var middle = tomato.PhysicsController.CurrentRenderer.Bounds.Center with
        {
            Y = board.PhysicsController.CurrentRenderer.Bounds.Max.Y,
        };
        chef.FetchTool(HandTools.ChefsKnife);
        chef.BeginGesture(board);
        return (chef, board, tomato, middle);
    }

    /// <summary>From now on, the bounds of every part but the one cut, after each cut.</summary>
    private static List<Bounds> PartsLeftByEachCut()
    {
        // The list is returned empty and fills during later cuts, so this must be called before
        // the stroke it is to record. Bounds are read inside the event, before the pieces have
        // time to move apart.
        List<Bounds> halves = [];
        KnifeBetter.OnCut += cut =>
            halves.AddRange(
                Scene.FindAll<ProductPart>().Where(part => part != cut).Select(part => part.Require<Collider>().Bounds)
            );
        return halves;
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_drawn_line_cuts_a_tomato_where_it_was_drawn_time_after_time(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device, exact: true);
        var (chef, board, tomato, middle) = KnifeOverTomato(game);

        // A stroke of 2 cm that starts in the middle does not cross the tomato, so it must leave
        // it whole: the same part, still alone on the board.
        chef.DrawCut(middle, middle + Vector3.Forward * 0.02f);
        Assert.Same(tomato, Assert.Single(board.parts));

        // The real stroke runs 12 mm off the middle and 8 cm to either side, well past the tomato.
        // The offset tells a cut along the line from one that simply halves the food.
        float line = middle.X + 0.012f;
        var halves = PartsLeftByEachCut();
        chef.DrawCut(middle with { X = line, Z = middle.Z - 0.08f }, middle with { X = line, Z = middle.Z + 0.08f });
        // The smallest right edge belongs to the left piece and the largest left edge to the right
        // piece. With a tomato from -0.04 to 0.04 cut at 0.012, the pieces end and begin at 0.012,
        // so both values must meet the line within 3 mm.
        Assert.Equal(line, halves.Min(half => half.Max.X), 0.003f);
        Assert.Equal(line, halves.Max(half => half.Min.X), 0.003f);
        // The knife is put away because chef.Cut plays its gesture from the start, fetching the
        // tool itself.
        chef.EndGesture();
        chef.PutAside();

        chef.Cut([.. board.parts], pieces: 4);
        // The number of pieces counts for each part given, so two halves cut in four make eight,
        // and together they must still weigh one tomato.
        Assert.Equal(8, board.parts.Count);
        Assert.Equal(Vegetables.Tomato.Grams, board.parts.Sum(part => part.stats.quantity), 1f);
    }

    [Fact]
    public void A_pads_first_stroke_of_a_cut_starts_where_it_is_aimed_not_at_the_middle_of_the_screen()
    {
        using var game = Orders.StockedKitchen(DeviceKind.Gamepad);
        var (chef, board, _, middle) = KnifeOverTomato(game);
        var halves = PartsLeftByEachCut();

        // Off the tomato's middle, and across the screen from where the pointer waits, so that a stroke from there
        // would cut elsewhere.
        float line = middle.X - 0.015f;
        chef.DrawCut(middle with { X = line, Z = middle.Z + 0.03f }, middle with { X = line, Z = middle.Z - 0.03f });

        // Exactly two parts show that the first stroke already went through, with no second try;
        // the edge of the left piece then shows where.
        Assert.Equal(2, board.parts.Count);
        Assert.Equal(line, halves.Min(half => half.Max.X), 0.003f);
    }

    [Fact]
    public void Pieces_held_still_under_the_knife_until_they_rest_fall_freely_once_let_go()
    {
        using var game = Orders.StockedKitchen(DeviceKind.MouseAndKeyboard);
        var chef = new Chef(game);
        // The potato lies on the bare worktop, dropped from 5 cm, and gets a second to settle
        // before its middle is measured.
        var potato = Props.Place(Vegetables.Potato, KitchenPlan.PlatingSpot.Position + Vector3.Up * 0.05f);
        game.Run(1);
        var middle = potato.PhysicsController.CurrentRenderer.Bounds.Center;
        chef.FetchTool(HandTools.ChefsKnife);
        chef.BeginGesture(potato);
        var cook = game.Cook;
        // The pointer is dragged directly instead of through DrawCut, so that the test decides
        // what happens right after the cut.
        cook.Drag(Puppet.PixelOf(middle + Vector3.Back * 0.08f), Puppet.PixelOf(middle + Vector3.Forward * 0.08f));
        // No container lists these pieces, so they are found by the name they share with the
        // potato. The search runs anew at each call, which the wait below needs.
        List<ProductPart> Pieces() => Scene.FindAll<ProductPart>().FindAll(part => part.Name == potato.Name);
        game.WaitUntil(() => Pieces().Count == 2, "the potato to be cut", seconds: 1);
        var pieces = Pieces();
        // Freshly cut pieces still have moving bodies; without this check the frozen state
        // asserted next could have been there from the start.
        Assert.All(pieces, piece => Assert.False(piece.PhysicsController.FrozenMovable));

        // Held still at once, and long enough for the pieces to come to rest and give up their bodies.
        cook.Press(JoyfulInput.Shift, seconds: 1);
        Assert.All(pieces, piece => Assert.True(piece.PhysicsController.FrozenMovable));
        chef.EndGesture();

        // Woken and lifted, each must drop back onto the worktop instead of staying where it was put.
        foreach (var piece in pieces)
        {
            // Freezing is lifted before the piece is moved, since a piece still frozen would hang
            // where it was put.
            piece.PhysicsController.FrozenMovable = false;
            piece.Transform.Position += Vector3.Up * 0.1f;
        }
        // ToList takes the heights now. Left lazy, the query would read them after the fall and
        // compare each piece with itself.
        var lifted = pieces.Select(piece => piece.Transform.Position.Y).ToList();
        game.Run(1);
        // A piece must lose more than 5 of the 10 cm it was raised, which a small settling
        // movement could not explain.
        Assert.All(
            pieces.Zip(lifted),
            each =>
                Assert.True(each.First.Transform.Position.Y < each.Second - 0.05f, $"{each.First.Transform.Position}")
        );
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_shaker_seasons_a_bottle_pours_and_a_carton_doses_what_is_asked_for(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device, exact: true);
        var chef = new Chef(game);
        // The three gestures go to three separate targets, so that each amount can be measured
        // without the others mixed in.
        var steak = chef.Put(Meats.Steak, chef.Vessel(Utensil.Board));
        var (saucepan, bowl) = (chef.Vessel(Utensil.Saucepan), chef.Vessel(Utensil.MixingBowl));

        chef.Season(Spices.Salt, 2, steak);
        chef.Pour(Liquids.Milk, 150, saucepan);
        chef.Dose(Staples.Penne, 80, bowl);

        // Salt does not become a part of its own: it is recorded on the steak, in a single entry
        // however many shakes it took.
        Assert.Equal(2, Assert.Single(steak.virtualProductPartStats).quantity, 0.3f);
        Assert.Equal(150, saucepan.FluidsQuantity, 10f);
        // Pasta comes in whole pieces, so the dose may miss 80 by up to one and a half of them.
        Assert.Equal(80, bowl.Hold.partsTotalMass, Staples.Penne.Grams * 1.5f);
        // Nothing may be spilled: a part that is neither the steak nor in the bowl fell somewhere
        // else.
        Assert.All(Scene.FindAll<ProductPart>(), part => Assert.True(part == steak || bowl.parts.Contains(part)));
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_click_that_brings_the_shaker_over_the_food_is_its_first_shake(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device, exact: true);
        var chef = new Chef(game);
        var steak = chef.Put(Meats.Steak, chef.Vessel(Utensil.Board));
        var shaker = (InfiniteProduct)chef.Fetch(Spices.Salt);
        // The shaker's content is noted beforehand, so that what left it can be set against what
        // reached the steak.
        float full = shaker.stats.quantity;

        // Beginning the gesture is itself a click on the steak, and no other is given before the
        // first amount is read.
        chef.BeginGesture(steak);
        game.Run(1);
        float afterOneClick = Assert.Single(steak.virtualProductPartStats).quantity;
        game.Cook.Click();
        game.Run(1);

        // What the shaker lost must be on the steak. The second click must then add as much as the
        // first, so 1 after one click means about 2 after both; a swallowed first click would
        // leave nothing to read above.
        Assert.Equal(full - shaker.stats.quantity, steak.virtualProductPartStats.Single().quantity, 0.3f);
        Assert.InRange(afterOneClick, 0.5f, 1.5f);
        Assert.Equal(2 * afterOneClick, steak.virtualProductPartStats.Single().quantity, 0.3f);
    }

    /// <summary>
    /// A mouse's pointer stays where it was as the view closes in on the food, and then lies beside it: the first shake
    /// still falls where the click was, in the pan, and not where the pointer is left.
    /// </summary>
    [Fact]
    public void A_click_on_a_pan_away_from_the_middle_of_the_view_salts_what_is_in_the_pan()
    {
        using var game = Orders.StockedKitchen(DeviceKind.MouseAndKeyboard, exact: true);
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Fetch(Spices.Salt);
        var cook = game.Cook;
        cook.Approach(pan.Transform.Position, closeEnough: 0.8f);
        // The view is turned 30 cm to the right of the steak and 15 cm above it, which moves the
        // pan away from the middle of the screen.
        cook.LookAt(steak.Transform.Position + Player.Me.m_Camera.Transform.Right * 0.3f + Vector3.UnitY * 0.15f);
        // The pixel depends on the view, so it is worked out after the cook has turned.
        var atClick = Puppet.PixelOf(steak.Transform.Position);
        // If the steak lay near the middle, a shake that wrongly fell there would hit it as well
        // and the test would show nothing.
        Assert.True(Vector2.Distance(atClick, Screen.Size / 2) > Screen.Size.Y / 6, $"{atClick}");

        cook.Aim(atClick);
        cook.Click();
        // The view needs time to close in, so the test waits for the gesture itself and then gives
        // the salt a second to fall.
        game.WaitUntil(() => TouchRig.Active!.InGesture, "the seasoning to begin", seconds: 3);
        game.Run(1);

        Assert.InRange(steak.virtualProductPartStats.Sum(each => each.quantity), 0.5f, 1.5f);

        // A shake beside the pan, on the bare worktop, is lost, and the kitchen says so.
        var notice = HalvaneBadPlacementInfo.Me;
        // The notice must not be showing this message yet, or the check after the second click
        // would pass without a miss.
        Assert.NotEqual(SpicingMobile.MissedKey, notice.loc.Key);
        // The point is 45 cm to the side of the pan's centre, worked out in the view as it stands
        // now that the gesture has begun.
        cook.Aim(Puppet.PixelOf(pan.Transform.Position + Player.Me.m_Camera.Transform.Right * 0.45f));
        cook.Click();
        game.Run(0.5f);
        Assert.Equal(SpicingMobile.MissedKey, notice.loc.Key);
        // The key alone could be set on a hidden notice; the fader shows that the player can see
        // it.
        Assert.True(notice.fader.Alpha > 0.5f);
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_pot_is_filled_at_the_sink_and_poured_into_another(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var (saucepan, pot) = (chef.Vessel(Utensil.Saucepan), chef.Vessel(Utensil.StockPot));

        chef.Fill(saucepan, 700);
        // The amount is read before tipping, which empties the saucepan. The pot is then compared
        // with this reading and not with 700, so an inexact fill does not count against the
        // pouring.
        float filled = saucepan.FluidsQuantity;
        chef.Tip(saucepan, pot);

        Assert.Equal(700, filled, 75f);
        Assert.Equal(filled, pot.FluidsQuantity, 5f);
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_press_on_the_tap_runs_the_water_into_the_pot_held_under_it_until_it_is_let_go(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var saucepan = chef.Vessel(Utensil.Saucepan);
        var tap = Scene.Find<SinkWater>()!;
        // The pot is taken in hand first, because the gesture at the sink holds what the cook is
        // carrying under the tap.
        chef.Pick(saucepan);
        chef.BeginGesture(Scene.Find<SinkStand>()!);
        game.Run(1);

        game.Cook.MovePointer(Puppet.PixelOf(tap.swRightMode.Transform.Position));
        // The pointer is held down for three seconds and not clicked, because the water runs for
        // as long as the press lasts.
        game.Cook.SetPointer(true);
        game.Run(3);
        game.Cook.SetPointer(false);
        // Water already on its way gets a second and a half to land before the amount is read.
        game.Run(1.5f);
        float filled = saucepan.FluidsQuantity;
        game.Run(1);

        // The range is wide because the rate of flow is not what is tested. The second reading, a
        // second later, must match the first, which shows that the water really stopped.
        Assert.InRange(filled, 200, 1000);
        Assert.Equal(filled, saucepan.FluidsQuantity, 1f);
        Assert.Equal(0, tap.swRightMode.Mode);
        chef.EndGesture();
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_tipped_pan_lands_all_its_food_on_the_plate(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var (plate, pan) = (chef.Vessel(Utensil.Plate), chef.Vessel(Utensil.FryingPan));
        // Food of different shapes, with two prawns as separate parts, so that a piece that sticks
        // or is left behind is noticed.
        ProductPart[] food =
        [
            chef.Put(Meats.Steak, pan),
            chef.Put(Seafood.Prawn, pan),
            chef.Put(Seafood.Prawn, pan),
            chef.Put(Vegetables.Mushroom, pan),
        ];

        chef.Tip(pan, plate);

        Assert.Empty(pan.parts);
        // Sets are compared because pieces may land in any order, but they must be the very parts
        // that were put in the pan.
        Assert.Equal(food.ToHashSet(), plate.parts.ToHashSet());
    }

    [Fact]
    public void A_pot_that_is_drained_and_taken_back_while_tilted_keeps_its_pieces()
    {
        using var game = Orders.StockedKitchen();
        var chef = new Chef(game);
        var pot = chef.Vessel(Utensil.StockPot);
        // Water goes in before the pasta, so the pot is tilted with both inside and has to let one
        // go and keep the other.
        chef.Fill(pot, 500);
        chef.Dose(Staples.Penne, 120, pot);

        chef.Drain(pot);

        // Up to 20 of the 500 may stay in the pot, but the pasta is compared exactly, since a
        // single lost piece would lower its mass.
        Assert.Equal(0, pot.FluidsQuantity, 20f);
        Assert.Equal(120, pot.Hold.partsTotalMass);
    }

    [Theory, MemberData(nameof(Devices))]
    public void Spatula_and_tongs_each_flip_a_steak(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);

        // The spatula goes twice, so the steak is flipped from both of its sides before the tongs
        // take their turn.
        foreach (int tool in (int[])[HandTools.Spatula, HandTools.Spatula, HandTools.Tongs])
        {
            // The direction is read anew in each round, because the steak starts each flip on the
            // side the last one left it on.
            var up = steak.Transform.Up;
            chef.Flip(pan, tool, [steak]);

            // Between 160 and 180 degrees counts as turned over, which leaves 20 for a steak that
            // does not lie quite flat.
            Assert.InRange(Vector3.Angle(up, steak.Transform.Up), 160, 180);
            Assert.Same(steak, Assert.Single(pan.parts));
        }
    }

    // From the stove's standing spot the middle of the screen lies on the spice shelf above the range: a press there,
    // or on the bare wall, opened the tongs where the hand was and the steak fell to the floor.
    [Theory, MemberData(nameof(Devices))]
    public void The_tongs_keep_their_food_when_pressed_where_it_cannot_land_and_let_it_go_into_the_pan(
        DeviceKind device
    )
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);
        var tongs = chef.FetchTool(HandTools.Tongs).Require<TongsMobile>();
        chef.Use(steak);
        // ActionEnabled stands for a grip on the food here: the test waits for it to come on and
        // later for it to go off.
        game.WaitUntil(() => tongs.ActionEnabled, "the steak to be gripped", seconds: 3);
        game.Run(0.4f);
        game.Cook.Press(JoyfulInput.TongsButton);
        game.Run(0.6f);

        // Any product whose scene path runs through the spice shelf will do, as the steak cannot
        // land there.
        var jar = Scene.FindAll<Product>().First(each => each.SceneObject.Path.Contains("SpiceShelf"));
        game.Cook.PointAt(jar.SceneObject);
        game.Cook.Click();
        // Two seconds are enough for a dropped steak to show, so a grip that lasts this long was
        // not given up.
        game.Run(2);
        Assert.True(
            tongs.ActionEnabled,
            $"The tongs let go over {jar.Name}; the steak lies at {steak.Transform.Position}."
        );
        // The steak must still hang on the tongs themselves, since the flag alone would not show
        // where the food is.
        Assert.Equal(tongs.Transform, steak.AttachedMovable?.Transform);

        // The aim is 5 mm above the pan's own position. The wait asks for both the steak in the
        // pan and the open tongs, as either could come before the other.
        game.Cook.Click(pan.Transform.Position with { Y = pan.Transform.Position.Y + 0.005f });
        game.WaitUntil(() => pan.parts.Contains(steak) && !tongs.ActionEnabled, "the steak to land in the pan", 3);
    }

    [Theory, MemberData(nameof(Devices))]
    public void Food_turned_over_onto_another_spot_of_its_hot_pan_stays_in_the_pan_and_cooks(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var prawns = Enumerable.Range(0, 3).Select(_ => chef.Put(Seafood.Prawn, pan)).ToList();
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);
        // The heater is switched on before the flip, so the prawn is turned over in a pan that is
        // already being heated.
        chef.Turn(Scene.Find<HeaterSpawnPoint>()!.sw!, 1);
        var prawn = prawns[^1];

        // Lifted no higher than the pan's rim, the prawn never leaves the pan on its way to the new spot.
        chef.Flip(pan, HandTools.Spatula, [prawn], _ => pan.Transform.Position + new Vector3(0.05f, 0.005f, 0.03f));
        // The temperature is read after the flip, so the rise of more than one degree in three
        // seconds has to come from the new spot.
        float warm = prawn.Temperature;
        game.Run(3);

        Assert.Contains(prawn, pan.parts);
        // The pan lists its parts and the part names its container; the two are kept separately,
        // and both must still hold after the move.
        Assert.Same(pan, prawn.PhysicsController.ContainsTriggerContainer);
        Assert.True(prawn.Temperature > warm + 1, $"The prawn stayed at {prawn.Temperature} °C.");
    }

    [Fact]
    public void A_steak_flipped_the_moment_it_reaches_the_spatula_lands_flat_and_turned_over()
    {
        using var game = Orders.StockedKitchen();
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);
        chef.FetchTool(HandTools.Spatula);
        // The steak's direction is taken after the pan has been set on the heater, so that the
        // move cannot count as part of the turn.
        var up = steak.Transform.Up;

        // The steak is on the blade but still settling there.
        game.Cook.Use(steak);
        game.Cook.Click(pan);
        // A visible notice would mean that the click was refused as a bad placement instead of
        // starting the flip.
        Assert.Equal(0, HalvaneBadPlacementInfo.Me.fader.Alpha);
        game.Run(2);

        Assert.Same(steak, Assert.Single(pan.parts));
        Assert.InRange(Vector3.Angle(up, steak.Transform.Up), 160, 180);
    }

    [Fact]
    public void A_steak_flipped_into_the_pan_from_a_step_back_lands_inside_it()
    {
        using var game = Orders.StockedKitchen();
        var chef = new Chef(game);
        var pan = chef.Vessel(Utensil.FryingPan);
        var steak = chef.Put(Meats.Steak, pan);
        chef.Place(pan, Scene.Find<HeaterSpawnPoint>()!);
        var spatula = chef.FetchTool(HandTools.Spatula).Require<SpatulaMobile>();
        game.Cook.Use(steak);
        // Here the steak must be fully lifted before the cook walks off, unlike in the test that
        // flips it at once.
        game.WaitUntil(() => spatula.ActionEnabled, "the steak to be lifted", seconds: 3);

        // From here the pointer on the middle of the pan meets its near rim first.
        game.Cook.WalkTo(pan.Transform.Position with { Y = 0 } + new Vector3(0.5f, 0, 1.5f));
        game.Cook.LookAt(pan.Transform.Position + Vector3.Down * 0.4f);
        game.Cook.MovePointer(Puppet.PixelOf(pan.PhysicsController.CurrentRenderer.Bounds.Center));
        // If the pointer met anything but the pan, the click would test another case, so this is
        // made certain first.
        Assert.Same(pan, KitchenInput.Me.CurrentHovered);
        game.Cook.Click();
        game.Run(1.5f);

        Assert.Same(steak, Assert.Single(pan.parts));
    }

    [Theory, MemberData(nameof(Devices))]
    public void The_hand_blender_makes_a_cream(DeviceKind device)
    {
        using var game = Orders.StockedKitchen(device);
        var chef = new Chef(game);
        var saucepan = chef.Vessel(Utensil.Saucepan);
        chef.Put(Vegetables.Tomato, saucepan);
        chef.Put(Vegetables.Tomato, saucepan);

        chef.Blend(saucepan);

        // The whole scene is searched, which works because the two tomatoes are the only parts the
        // test brought in; a lump left unblended would be found.
        Assert.Empty(Scene.FindAll<ProductPart>());
        // The tomatoes turn into fluid gram for gram, so the saucepan holds twice one tomato's
        // weight, give or take 25.
        Assert.Equal(2 * Vegetables.Tomato.Grams, saucepan.FluidsQuantity, 25f);
    }
}
