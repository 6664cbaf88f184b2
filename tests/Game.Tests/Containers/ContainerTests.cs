/*
 * Plays through what vessels do with food and fluid in a running kitchen: carrying, gathering,
 * tipping out, frying, blending, breaking and vanishing. A test places props, acts through the
 * cook or directly on the objects, runs the game for some seconds so that physics and heat take
 * effect, and then reads the state of vessel and food. The last tests cover the links from food to
 * its vessel, which must not outlive either of them.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public class ContainerTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;
    private static readonly Vector3 FarCounter = KitchenPlan.NorthEastCounter.At(0, KitchenPlan.WorktopHeight, -0.1f);

    /// <summary>
    /// The test framework makes a new instance for each test case, so every case starts its own
    /// kitchen.
    /// </summary>
    public ContainerTests() => Start();

    [Fact]
    public void A_full_pot_is_carried_across_the_kitchen_with_all_that_it_holds_and_gathers()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Put(Vegetables.Potato, away: 0.04f);
        pot.Fill(Liquids.Water, 900);
        Game.Run(1);

        Cook.Pick(pot);
        // With the pot in hand, the onion goes into the pot. Its move has to end before the pot is
        // put down, or the onion might still be on its way.
        Cook.Use(Props.SourceOf(Vegetables.Onion));
        Cook.WaitForMoves();
        Cook.PutDown(FarCounter);
        Game.Run(2);

        // The order matters: the potato was there first and the onion joined it, which is why the
        // onion is Parts[1] below.
        Assert.Equal([Vegetables.Potato.Id, Vegetables.Onion.Id], pot.Parts.Select(part => part.ID));
        Assert.All(
            pot.Parts,
            part => Assert.InRange(Vector3.Distance(part.Transform.Position, FarCounter), 0.02f, 0.14f)
        );
        Assert.Equal(900, pot.FluidsQuantity);

        var onion = pot.Parts[1];
        Cook.Pick(onion);
        // Taking the onion out must also take its weight off the pot, leaving just the potato's
        // grams.
        Assert.Equal((onion, Vegetables.Potato.Grams), (Held, pot.Hold.partsTotalMass));
    }

    [Fact]
    public void Two_pots_from_one_template_keep_their_own_food_fluid_and_body_and_share_only_what_was_built()
    {
        var (full, other) = (Props.Place(Cookware.Saucepan, Spot), Props.Place(Cookware.Saucepan, FarCounter));
        full.Fill(Liquids.Water, 500);
        other.Put(Vegetables.Potato);
        Game.Run(1);

        Assert.Equal((500f, 0f), (full.FluidsQuantity, other.FluidsQuantity));
        Assert.Equal((0, 1), (full.Parts.Count, other.Parts.Count));
        Assert.Equal(full.fluidsMaxVolume, other.fluidsMaxVolume);
        Assert.True(full.CanHoldFluid);
        // A copy whose fields still pointed at the template's or the other pot's objects would
        // fail here, as those are not below its own transform.
        Assert.All(
            new[] { full, other },
            pot =>
            {
                Assert.True(pot.water!.Transform.IsChildOf(pot.Transform));
                Assert.True(pot.normalBody.Transform.IsChildOf(pot.Transform));
                Assert.True(pot.triggersParent!.IsChildOf(pot.Transform));
                Assert.All(pot.containsTrigger, volume => Assert.True(volume.Transform.IsChildOf(pot.Transform)));
            }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_taken_into_a_held_vessel_stays_in_it_whatever_keys_are_pressed(bool shift)
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        Game.Run(1);
        Cook.Pick(pot);
        Cook.Use(Props.SourceOf(Vegetables.Chilli));
        Cook.WaitForMoves();
        if (shift)
            Cook.Press(JoyfulInput.Shift, seconds: 0.5f);
        Game.Run(3);

        // Single also fails if the chilli was counted twice, and hands back the one part for the
        // distance check.
        var chilli = Assert.Single(pot.Parts);
        Assert.InRange(Vector3.Distance(chilli.Transform.Position, pot.Transform.Position), 0, 0.2f);
    }

    [Fact]
    public void Food_that_falls_into_a_carried_vessel_by_itself_lands_in_it_and_goes_along()
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        Game.Run(1);
        Cook.Pick(pot);
        Game.Run(5);
        // The potato is let go above the pot without a click, so only falling can bring it in.
        var potato = pot.Put(Vegetables.Potato, above: 0.15f);
        Game.Run(6);
        Cook.Approach(FarCounter);

        Assert.Equal([potato], pot.Parts);
        // The distance is taken after the walk, so a potato that was counted as a part but left
        // behind would fail.
        Assert.InRange(Vector3.Distance(potato.Transform.Position, pot.Transform.Position), 0, 0.2f);
    }

    [Fact]
    public void Food_emptied_from_a_carried_vessel_that_never_reaches_the_bin_falls_onto_the_floor()
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        var potato = pot.Put(Vegetables.Potato);
        Game.Run(1);
        Cook.Pick(pot);
        Game.Run(5);

        var bin = Scene.Find<TrashSpawnPoint>()!;
        Cook.Approach(bin.Transform.Position);
        Cook.PointAt(bin);
        Game.Step(2);
        Cook.Click();
        Game.Step(2);
        // The bin goes two steps after the click, while the potato is on its way, so the move
        // loses its target.
        bin.SceneObject.Destroy();
        Game.Run(3);

        Assert.True(potato.Exists());
        // Below the worktop the potato has really fallen, and from 0 up it has not dropped through
        // the floor.
        Assert.InRange(potato.Transform.Position.Y, 0, KitchenPlan.WorktopHeight);
    }

    [Fact]
    public void Food_beside_a_vessel_is_not_in_it_and_food_tipped_out_has_left_it()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        var inside = bowl.Put(Fruit.Strawberry);
        // This strawberry lies about 0.14 from the middle of the bowl, 0.1 along each of two axes:
        // near, but outside.
        Props.Place(Fruit.Strawberry, Spot + new Vector3(0.1f, 0.02f, 0.1f));
        Game.Run(1);
        Assert.Equal([inside], bowl.Parts);

        inside.PhysicsController.SetFrozen(false, true, false);
        // Half a unit up and turned upside down, the bowl lets its content fall out and away.
        bowl.Hold(Spot + Vector3.Up * 0.5f, Quaternion.Euler(180, 0, 0));
        Game.Run(1);

        Assert.Empty(bowl.Parts);
        // Leaving the list of parts is not enough; the strawberry must also stop naming the bowl
        // as its owner.
        Assert.Null(inside.Owner);
    }

    [Fact]
    public void Food_dropped_on_a_board_lands_clear_of_what_lies_there_and_no_further_out_than_it_must()
    {
        const float FreeRoom = 0.1f,
            RimKeptFree = 0.02f;
        float halfWidth = Cookware.CuttingBoard.Cavity.FloorReach.X;
        var board = Props.Place(Cookware.CuttingBoard, Spot);
        var tomato = board.Put(Vegetables.Tomato);
        var mushroom = Props.Place(Vegetables.Mushroom, FarCounter);
        Game.Run(1);
        var middle = board.Transform.InverseTransformPoint(tomato.Transform.Position);
        var radius = Vegetables.Mushroom.Model.Mesh.Bounds.Max.X;
        // The tomato's half size plus the mushroom's radius is the least distance along an axis at
        // which the two do not overlap.
        var reach = tomato.PhysicsController.CurrentRenderer.Bounds.Extents + new Vector3(radius);

        // Offsets are taken in the board's own space and from the tomato, not from the board's
        // centre. Forty of them give the average below something to work on.
        var drops = Enumerable.Range(0, 40).Select(_ => board.MainSpawnPoint!.MoveOffset(mushroom) - middle).ToList();

        // Being clear along one axis is enough. With a reach of 0.05 both ways, a drop at (0.06,
        // 0) passes and one at (0.03, 0.03) fails.
        Assert.All(
            drops,
            drop => Assert.True(Math.Abs(drop.X) > reach.X - 0.002f || Math.Abs(drop.Z) > reach.Z - 0.002f)
        );
        Assert.All(drops, drop => Assert.InRange(Math.Abs(drop.X), 0, halfWidth - radius - RimKeptFree));
        // Single drops may go as far as the rim allows, but on average they must stay close to the
        // tomato.
        Assert.InRange(drops.Average(drop => Math.Abs(drop.X)), 0, FreeRoom);
    }

    [Fact]
    public void A_steak_fries_on_its_lower_side_until_it_is_turned_and_cools_off_the_heat()
    {
        var pan = Props.Place(Cookware.FryingPan, Spot);
        var steak = pan.Put(Meats.Steak);
        pan.Fill(Liquids.SunflowerOil, 15);
        var burner = Props.Burner(Spot);

        Game.Run(Meats.Steak.FryingSeconds + 1);
        // Only the second side, the lower one, has cooked. It stands at exactly 100 even though
        // the pan ran a second longer than the frying time.
        Assert.Equal([0, 100], Sides());
        Assert.True(steak.SoundIsPlaying);

        steak.Hold(steak.Transform.Position + Vector3.Up * 0.02f, Quaternion.Euler(180, 0, 0));
        // The steak has to be handed back to physics, or it would hang where it was held instead
        // of dropping onto the pan.
        steak.PhysicsController.MoveRigidbody.IsKinematic = false;
        Game.Run(Meats.Steak.FryingSeconds + 1);
        Assert.Equal([100, 100], Sides());

        burner.constHeat = 0;
        var warmth = steak.Temperature;
        Game.Run(30);
        // Heat lost does not undo cooking: both sides keep their 100 while the temperature falls
        // and the sizzling stops.
        Assert.Equal([100, 100], Sides());
        Assert.True(steak.Temperature < warmth && !steak.SoundIsPlaying);

        // The values are read anew at each call, so the same helper serves before and after the
        // turn.
        IEnumerable<float> Sides() =>
            steak.stats.thermalGoodness.Areas.Select(side => side.GetPointValue(GoodnesType.ThermalFrying));
    }

    [Fact]
    public void Food_smokes_for_as_long_as_it_is_overcooked_and_tastes_of_a_damaged_heater()
    {
        var bacon = Props.Place(Cookware.FryingPan, Spot).Put(Meats.Bacon);
        var burner = Props.Burner(Spot);
        Game.Run(Meats.Bacon.FryingSeconds * 1.1f);
        // The emitter does not exist until the food is overcooked, so at 1.1 times the frying time
        // there is none to find.
        Assert.Null(bacon.GetInChildren<ParticleEmitter>());

        // This is the heat the bacon is in at the moment, which is known only after the game has
        // run. The damage is set halfway so that the remaining frying picks up the taste.
        var pan = bacon.CurrentHeatTrigger!;
        (pan.damaged, pan.ownerActionDestructable) = (true, burner.SceneObject.Add<ActionDestructable>());
        // Together with the first run this makes 1.4 times the frying time.
        Game.Run(Meats.Bacon.FryingSeconds * 0.3f);
        var smoke = bacon.GetInChildren<ParticleEmitter>()!;
        Assert.True(smoke.ParticleCount > 3);
        Assert.Contains(UnstockedProducts.SmellOfBurning, bacon.stats.takenFlavours.Keys);

        burner.constHeat = 0;
        Game.Run(0.3f);
        // The emitter stays on the bacon but stops playing soon after the heat is gone.
        Assert.False(smoke.IsPlaying);
    }

    [Theory]
    [InlineData(GoodnesType.ThermalFrying, true)]
    [InlineData(GoodnesType.ThermalDeepFrying, true)]
    [InlineData(GoodnesType.ThermalMicrowave, true)]
    [InlineData(GoodnesType.ThermalBoiling, false)]
    public void Food_cooked_past_done_smokes_unless_it_boils(GoodnesType heat, bool smokes)
    {
        var potato = Props.Place(Vegetables.Potato, Spot + Vector3.Up * 0.04f);
        Props.Burner(Spot + Vector3.Up * 0.02f).thermalGoodnesType = heat;

        // The boiling time serves for all four kinds of heat; 1.6 times as long takes the potato
        // past done in each.
        Game.Run(Vegetables.Potato.SecondsTo(CookingMethod.Boil) * 1.6f);

        // Without this check the boiling case could pass merely because the potato was not cooked
        // far enough to smoke.
        Assert.True(potato.GetSummarizedHeat() > ThermalGoodness.Done);
        Assert.Equal(smokes, potato.GetInChildren<ParticleEmitter>()?.IsPlaying ?? false);
    }

    [Fact]
    public void The_jug_blends_fruit_and_milk_into_a_cream()
    {
        var jug = (MixContainer)Props.Place(Cookware.BlenderJug, Spot);
        jug.Put(Fruit.Strawberry);
        jug.Put(Fruit.Apple, above: 0.06f);
        jug.Fill(Liquids.Milk, 100);
        Game.Run(1);

        jug.StartMix();
        Game.Run(5);
        jug.EndMix();

        Assert.Empty(jug.Parts);
        // Nothing is lost in blending: each gram of fruit becomes one unit of fluid on top of the
        // 100 of milk, within 0.5.
        Assert.Equal(100 + Fruit.Strawberry.Grams + Fruit.Apple.Grams, jug.FluidsQuantity, 0.5);
        Assert.Equal(UnstockedProducts.Cream, jug.Taste.GetContainerFluidId());
    }

    [Fact]
    public void A_thrown_plate_breaks_and_a_thrown_pan_does_not()
    {
        var (plate, pan) = (
            Props.Place(Tableware.Plate, Spot),
            Props.Place(Cookware.FryingPan, Spot + Vector3.Right * 0.4f)
        );

        foreach (var thrown in (Container[])[plate, pan])
        {
            Cook.Pick(thrown);
            Cook.AimAt(KitchenPlan.Door.At(0, 1.2f, 0));
            Cook.Press("Throw", seconds: 1);
            Game.Run(2);
        }

        Assert.Equal((false, true), (plate.Exists(), pan.Exists()));
        // Six shards in the whole scene are the plate's alone, so the pan has left none. The
        // height check rejects shards that fell through the floor.
        Assert.Equal(
            6,
            Scene.FindAll<FracturedDummyMovable>().Count(shard => shard.Transform.Position.Y is > 0 and < 1)
        );
    }

    [Theory]
    [InlineData("breaks")]
    [InlineData("falls out of the kitchen")]
    [InlineData("goes in the bin")]
    [InlineData("is handed in")]
    public void Food_handed_to_a_dish_that_leaves_before_it_settles_inside_no_longer_names_the_dish(string how)
    {
        var dish = Props.Place(Tableware.Casserole, Spot);
        var strawberry = Props.Place(Fruit.Strawberry, Spot + Vector3.Right * 0.4f);
        Game.Run(1);
        // Handed to the dish's slot, but never within its volume, so not among its contents. Food that still named the
        // dish once it was gone passed a click with food in hand on to the dead dish.
        dish.MainSpawnPoint!.RegisterMovable(strawberry);
        // Makes sure of the starting point: were the strawberry among the contents, it could go
        // the way of the dish and the test would show nothing.
        Assert.DoesNotContain(strawberry, dish.Hold.MovablesRecursive);

        switch (how)
        {
            case "breaks":
                Assert.True(dish.PhysicsController.Break(null));
                break;
            case "falls out of the kitchen":
                // The body has to be released before it is moved far below the floor.
                dish.PhysicsController.FrozenMovable = false;
                dish.PhysicsController.MoveRigidbody.Position = new Vector3(0, -40, 0);
                break;
            case "goes in the bin":
                ActionsManager.Me.Remove(dish);
                break;
            // Handing in is the default case, so a new InlineData text without a case of its own
            // would silently test this one again.
            default:
                CheckoutStand.Me.DestroyContainerWithParts(dish);
                break;
        }
        Game.Run(1);
        Assert.False(dish.Exists());
        Assert.True(strawberry.Exists());
        // Both links have to go, the one to the dish and the one to its slot.
        Assert.Null(strawberry.Owner);
        Assert.Null(strawberry.OwnerSpawnPoint);
    }

    [Fact]
    public void A_click_with_food_in_hand_on_food_whose_dish_is_gone_is_not_passed_on_to_the_dish()
    {
        var dish = Props.Place(Tableware.Casserole, Spot);
        var (lying, held) = (
            Props.Place(Fruit.Strawberry, Spot + Vector3.Right * 0.4f),
            Props.Place(Fruit.Strawberry, Spot + Vector3.Left * 0.4f)
        );
        Game.Run(1);
        dish.MainSpawnPoint!.RegisterMovable(lying);
        // Gone by a way that tells nothing to the food that names it.
        dish.SceneObject.Destroy();
        Game.Run(0.5f);
        Cook.Pick(held);

        // The click is sent straight to the lying strawberry, so the outcome does not depend on
        // where the cook is aiming.
        lying.OnLeftClick();
        Game.Run(1);
        // Errors raised while the game runs are collected by the host, so they have to be asked
        // for here or they would go unnoticed.
        Assert.Empty(Game.Host.TakeErrors());
        Assert.Null(lying.Owner);
    }

    [Fact]
    public void Food_that_is_destroyed_on_its_way_into_a_vessel_is_forgotten()
    {
        var bowl = Props.Place(Cookware.MixingBowl, Spot);
        var tomato = Props.Place(Vegetables.Tomato, Spot + Vector3.Up);
        // Setting the flag and adding the tomato by hand stands in for a move that is under way,
        // without a cook to start it.
        tomato.IsMoving = true;
        ContainerLoop.Me.Add(tomato, bowl.MainSpawnPoint);
        Game.Step();
        // The count must be seen at 1 first, or the 0 at the end could mean that the tomato was
        // never tracked.
        Assert.Equal(1, ContainerLoop.Me.TrackedCount);

        tomato.SceneObject.DestroyNow();
        Game.Step();

        Assert.Equal(0, ContainerLoop.Me.TrackedCount);
    }
}
