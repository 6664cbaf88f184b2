/*
 * Handles the kitchen's real vessels, tools and food, and checks the cases in which their shape,
 * contents or physics matter. Props.Place sets a thing into the scene, Cook works it by simulated
 * input, and the tests let time run before they read where it came to rest. Others go to the
 * physics directly, for shards in a wall, the speed of a throw, temperature and the order of heat
 * sources.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>Handling the kitchen's own vessels, tools and food.</summary>
public sealed class KitchenwareTests : KitchenTest
{
    private static readonly Vector3 OnIsland = KitchenPlan.PlatingSpot.Position;

    [Theory]
    [MemberData(nameof(HandlingTests.Devices), MemberType = typeof(HandlingTests))]
    public void Tools_go_back_into_their_block_and_onto_their_hook(DeviceKind device)
    {
        // A thin handle on its hook is hard for a finger to meet, and the game, not the aim, is on trial here.
        Start(device, exact: true);
        var knife = Scene.Find<KnifeBetter>()!;
        var spatula = Scene.Find<SpatulaController>()!;
        // Noted before anything is touched, since these are what the end of the test is compared
        // with.
        var (slit, hook, hanging) = (knife.OwnerSpawnPoint, spatula.OwnerSpawnPoint!, spatula.Transform.Position);

        Cook.Pick(knife);
        // The knife is offered to the block as a whole, which has to find the same slit again,
        // while the spatula goes straight to its own hook.
        Cook.Use(Scene.Find<KnifeBlockStand>()!);
        Cook.Pick(spatula);
        Cook.Use(hook);
        Game.Run(1);

        Assert.Equal((slit, hook), (knife.OwnerSpawnPoint, spatula.OwnerSpawnPoint));
        Assert.InRange(Vector3.Distance(hanging, spatula.Transform.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(-0.49f)]
    [InlineData(0.49f)]
    public void A_plate_put_down_at_the_very_edge_of_the_island_stays_on_it(float away)
    {
        Start();
        var plate = Props.Place(Tableware.Plate, Things.There);
        Cook.Pick(plate);

        // The edge lies at 0.5, as the gathering test below also reckons, so the plate is aimed
        // 0.01 inside it and nearly half would hang over.
        Cook.PutDown(KitchenPlan.Island.At(0.5f, KitchenPlan.WorktopHeight, away));
        Game.Run(3);

        Assert.True(plate.Exists());
        Assert.Equal(KitchenPlan.WorktopHeight, plate.Transform.Position.Y, 0.02f);
        Assert.IsType<TableSpawnPoint>(plate.OwnerSpawnPoint);
    }

    /// <summary>With Ctrl held, each click on a slice gathers it and its neighbours; a click beside them is a miss.</summary>
    [Theory]
    [InlineData(-0.36f)]
    [InlineData(0.36f)]
    public void Slices_gathered_with_ctrl_at_the_islands_edge_leave_the_plate_in_the_hand(float away)
    {
        Start();
        var board = Props.Place(Cookware.CuttingBoard, KitchenPlan.Island.At(0.5f, KitchenPlan.WorktopHeight, away));
        Game.Run(1);
        Game.Chop(Props.Place(Vegetables.Tomato, board.Transform.Position + Vector3.Up * 0.05f), 3);
        Game.Run(1);
        var plate = Props.Place(Tableware.Plate, Things.There);
        Cook.Pick(plate);
        Cook.Approach(board.Transform.Position);

        Cook.Set(JoyfulInput.MultiSelectButton, true);
        Game.Step();
        var edge = KitchenPlan.Island.At(0.5f, KitchenPlan.WorktopHeight, MathF.Sign(away) * 0.5f);
        // One click may gather several slices or miss, so the loop ends when the board is empty,
        // and after 12 tries at the latest.
        for (int tries = 0; tries < 12 && board.parts.Count > 0; tries++)
        {
            // Sorted anew each time, as the last click may have taken slices away. The slice
            // nearest the edge comes first, where a miss is likeliest.
            var piece = board.parts.OrderBy(part => Vector3.Distance(part.Transform.Position, edge)).First();
            Cook.Click(piece.Transform.Position);
            Game.Run(0.5f);
            // Checked after each click, because a miss could put the plate down, and a later pick
            // would hide that.
            Assert.Same(plate, Player.Me.ActiveMovable);
        }
        Cook.Set(JoyfulInput.MultiSelectButton, false);
        Game.Run(2);

        Assert.True(plate.Exists());
        Assert.Same(plate, Player.Me.ActiveMovable);
        Assert.Empty(board.parts);
    }

    [Theory]
    [MemberData(nameof(HandlingTests.Devices), MemberType = typeof(HandlingTests))]
    public void A_hurled_plate_breaks_into_shards_that_can_be_cleared_away(DeviceKind device)
    {
        Start(device);
        var plate = Props.Place(Tableware.Plate, OnIsland);
        Cook.Pick(plate);
        Cook.LookAt(Player.Me.Transform.Position + Vector3.Right * 0.5f);

        Cook.Press(JoyfulInput.Throw, seconds: 0.5f);
        Game.WaitUntil(() => !plate.Exists(), "the plate to break", seconds: 4);
        Game.Run(0.5f);
        // Read half a second after the break, while the notice is still fully visible.
        var notice = HalvaneBadPlacementInfo.Me;
        Assert.Equal(("That broke", 1f), (notice.loc.Label.Text, notice.fader.Alpha));
        Game.Run(3.5f);
        Game.Shot($"shards-{device}");

        var shards = Scene.FindAll<FracturedDummyMovable>();
        Assert.InRange(shards.Count, 4, 9);
        // Chooses the shard that lies closest to the spot where a cook would stand for it, so that
        // it is within reach.
        var nearest = shards.MinBy(shard =>
            Vector3.Distance(FloorMap.StandingSpotFor(shard.Transform.Position), shard.Transform.Position)
        )!;
        Cook.Pick(nearest);
        Cook.Use(Scene.Find<TrashSpawnPoint>()!);
        Assert.False(nearest.Exists());
    }

    /// <summary>A plate that is already in the wall, just above the floor, when it flies at it and breaks.</summary>
    [Theory]
    [InlineData(0.04f, 0.07f, 0)]
    [InlineData(0.09f, 0.03f, 20)]
    [InlineData(0.1f, 0.05f, 0)]
    public void Every_shard_of_a_plate_broken_in_the_foot_of_a_wall_comes_out_into_the_kitchen(
        float intoTheWall,
        float aboveTheFloor,
        float tilt
    )
    {
        Start();
        // East is the positive X direction, so adding to the wall's position sets the plate's
        // middle inside the wall.
        var plate = Props.Place(Tableware.Plate, new(KitchenPlan.EastWall + intoTheWall, aboveTheFloor, -0.4f));
        plate.Transform.Rotation = Quaternion.Euler(tilt, 30, tilt);
        var body = plate.PhysicsController.MoveRigidbody;
        // A kinematic body would not be carried along by a velocity, so this has to come first.
        // The velocity then drives the plate further into the wall and down at the floor.
        body.IsKinematic = false;
        body.Velocity = new(4, -4, 1);

        Game.Run(3);

        var shards = Scene.FindAll<FracturedDummyMovable>();
        Assert.False(plate.Exists());
        Assert.InRange(shards.Count, 4, 9);
        // The middle of each shard must be on the kitchen's side of the wall, above the floor and
        // not inside anything solid. Only colliders without a body count as solid, so shards may
        // touch one another.
        Assert.All(
            shards.Select(shard => shard.Require<Collider>().Bounds.Center),
            centre =>
                Assert.True(
                    centre.X < KitchenPlan.EastWall
                        && centre.Y > 0
                        && !PhysicsWorld
                            .OverlapSphere(centre, 0.002f, 1 << Layers.Default, triggers: false)
                            .Any(solid => solid.Body is null),
                    $"A shard is at {centre}."
                )
        );
    }

    [Fact]
    public void Every_vessel_leaves_the_hand_at_the_same_speed()
    {
        Start();
        // Aimed once for all three vessels along positive X, which is why X alone is read from the
        // velocity below.
        Cook.AimAt(Player.Me.m_Camera.Transform.Position + Vector3.Right);
        foreach (var vessel in new[] { Tableware.Plate, Cookware.BlenderJug, Cookware.StockPot })
        {
            var thrown = Props.Place(vessel, OnIsland);
            Game.Step(2);
            // Picked without the pointer, so the aim set before the loop is not disturbed.
            ActionsManager.Me.Pick(thrown);
            Cook.WaitForMoves();
            Game.Step(2);
            Cook.Press(JoyfulInput.Throw);
            Game.Step();
            // The same range as for an uncharged block in HandlingTests, so neither weight nor
            // size may change the speed.
            Assert.InRange(thrown.PhysicsController.MoveRigidbody.Velocity.X, 2.2f, 3);
            // Clears the spot on the island for the next vessel.
            thrown.SceneObject.Destroy();
        }
    }

    [Fact]
    public void The_bin_first_empties_a_bowl_and_then_takes_the_bowl()
    {
        Start();
        var bowl = Props.Place(Tableware.Bowl, OnIsland);
        var tomato = bowl.Put(Vegetables.Tomato);
        bowl.Fill(Liquids.Milk, 100);
        bowl.Sprinkle(Spices.Salt, 2);
        Game.Run(1);
        var bin = Scene.Find<TrashSpawnPoint>()!;
        Cook.Pick(bowl);

        // The bowl holds a piece of food, a liquid and a spice. The first use must clear all three
        // and leave the bowl in the hand; only the second takes the bowl.
        Cook.Use(bin);
        Assert.Same(bowl, Held);
        Assert.False(tomato.Exists());
        Assert.Empty(bowl.Parts);
        Assert.Empty(bowl.virtualProductPartStats);

        Cook.Use(bin);
        Assert.False(bowl.Exists());
        Things.AssertInputIsFree();
    }

    [Fact]
    public void Holding_the_gather_key_sweeps_the_neighbours_into_the_bowl_as_well()
    {
        Start();
        var bowl = Props.Place(Cookware.MixingBowl, OnIsland);
        // Offsets along the worktop from the mushroom that gets clicked. The one 0.07 away is
        // swept in with it, the one 0.3 away is too far off.
        var heap = new[] { 0, 0.07f, 0.3f }
            .Select(x => Props.Place(Vegetables.Mushroom, Things.Here + new Vector3(-x, 0.03f, 0.5f)))
            .ToArray();
        Game.Run(1);
        Cook.Pick(bowl);

        Cook.Set(JoyfulInput.MultiSelectButton, true);
        Cook.Click(heap[0]);
        Game.Run(2);

        Assert.Equal([true, true, false], heap.Select(bowl.Parts.Contains));
        Things.AssertInputIsFree();
    }

    [Theory]
    [InlineData(90, 89.5f)]
    [InlineData(50, 49)]
    [InlineData(5, 6)]
    public void Food_drifts_towards_room_temperature(float start, float afterTenSeconds)
    {
        Start();
        var physics = Props.Place(Vegetables.Tomato, OnIsland + Vector3.Up * 0.04f).PhysicsController;
        Game.Run(1);
        // Set only after the tomato has settled, so the ten seconds start from exactly this value.
        // The change does not grow with the distance from room temperature: 90 loses 0.5, while 50
        // loses 1 and 5 gains 1.
        physics.temperature = start;

        Game.Run(10);

        // The food lies frozen at rest by now, and its temperature has to go on changing all the
        // same.
        Assert.True(physics.FrozenMovable);
        Assert.Equal(afterTenSeconds, physics.temperature, tolerance: 0.03f);
    }

    [Fact]
    public void Main_heat_outranks_global_heat_which_outranks_the_rest()
    {
        Start();
        var physics = Things.Block().PhysicsController;
        HeatTrigger[] added = [new(), new() { global = true }, new() { main = true }, new() { global = true }, new()];

        Assert.All(added, trigger => Assert.True(physics.AddHeatTrigger(trigger)));

        // A trigger that is already listed is refused, and the list stays as it was.
        Assert.False(physics.AddHeatTrigger(added[0]));
        // The main trigger, 2, comes first. Of the global ones the later goes ahead of the
        // earlier, 3 before 1, while the plain ones keep the order in which they came, 0 before 4.
        Assert.Equal([2, 3, 1, 0, 4], physics.heatTriggers.Select(trigger => Array.IndexOf(added, trigger)));
    }

    [Fact]
    public void A_held_pot_is_drawn_in_rather_than_pushed_through_the_wall()
    {
        Start();
        var pot = Props.Place(Cookware.StockPot, OnIsland);
        Cook.Pick(pot);
        var wall = Player.Me.m_Camera.Transform.Position + Vector3.Right * 0.55f;
        // The blocker is 2 wide and its middle lies 1 beyond the point, so its near face stands
        // exactly at the point, 0.55 from the camera.
        new SceneObject("Wall").AddBlocker(wall + Vector3.Right, new(2));

        Cook.LookAt(wall);
        Game.Run(0.5f);

        // Measured on what is drawn, so the pot has to stay visibly in front of the wall, give or
        // take 0.01.
        Assert.True(pot.PhysicsController.CurrentRenderer.Bounds.Max.X < wall.X + 0.01f);
    }
}
