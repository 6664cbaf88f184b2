/*
 * Puts plain blocks through picking, putting down, throwing, hanging and binning, mostly by
 * simulated input, and checks where they end up and what is left behind. Each test starts the
 * kitchen itself, since device and exactness of aim differ, then builds its blocks with Things and
 * lets time run until moves and physics have settled. The tie between a thing and its place is
 * read from either end: OwnerSpawnPoint on the thing, spawn on the place. A place that keeps its
 * tie after the thing has gone would stay occupied.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class HandlingTests : KitchenTest
{
    /// <summary>
    /// Taken from the enum, so a new device kind joins the theories that use this list, those in
    /// KitchenwareTests among them.
    /// </summary>
    public static TheoryData<DeviceKind> Devices => [.. Enum.GetValues<DeviceKind>()];

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_thing_is_carried_across_the_kitchen_put_down_thrown_and_binned(DeviceKind device)
    {
        // Where it lands is measured, so the hand puts it down on the very spot.
        Start(device, exact: true);
        var block = Things.Block();
        var counter = KitchenPlan.NorthEastCounter.At(0.9f, KitchenPlan.WorktopHeight, -0.2f);

        Cook.Pick(block);
        Game.Shot($"held-{device}");
        Cook.PutDown(counter);
        Game.Run(1.5f);
        // A block's position is its middle, so at rest it lies half a side above the point on the
        // worktop that was clicked.
        Assert.InRange(Vector3.Distance(block.Transform.Position, counter + Vector3.Up * (Things.Side / 2)), 0, 0.03f);
        Assert.True(block.PhysicsController.FrozenMovable);

        Cook.Pick(block);
        Cook.Use(Scene.Find<TrashSpawnPoint>()!);
        Assert.False(block.Exists());
        Things.AssertInputIsFree();

        // The bin has destroyed the first block, so the throw needs another.
        var second = Things.Block();
        Cook.Pick(second);
        Cook.Press(JoyfulInput.Throw, seconds: 0.2f);
        Assert.Null(Held);
        Assert.True(second.IsThrow);
    }

    [Fact]
    public void The_outline_follows_the_resting_pointer()
    {
        Start();
        var (one, other) = (Things.Block(), Things.Block(Things.Here + Vector3.Right * 0.15f));

        foreach (
            var (at, outlined) in new[]
            {
                (one.Transform.Position, one),
                (other.Transform.Position, other),
                (Things.There, null),
            }
        )
        {
            Cook.PointAt(at);
            Game.Run(0.2f);
            // Both flags are compared at once, so an outline that reaches the new block but stays
            // on the old one fails too. The last case points at bare worktop and expects neither.
            Assert.Equal((outlined == one, outlined == other), (Things.IsOutlined(one), Things.IsOutlined(other)));
        }
    }

    [Fact]
    public void A_finger_that_stays_shows_the_outline_and_does_not_pick()
    {
        Start(DeviceKind.Touch);
        var block = Things.Block();

        Cook.PointAt(block);
        Cook.SetPointer(true);
        // The finger rests for 0.7 seconds without moving, long enough that lifting it no longer
        // counts as a tap.
        Game.Run(0.7f);
        Cook.SetPointer(false);
        Game.Run(0.7f);

        Assert.True(Things.IsOutlined(block));
        Assert.Null(Held);
    }

    [Fact]
    public void A_longer_charge_throws_faster()
    {
        // Throws a fresh block after the given charge and returns its speed. The look is level and
        // the speed is read one step after release, before gravity can add much to it.
        float SpeedAfter(float seconds)
        {
            var block = Things.Block();
            Cook.Pick(block);
            Cook.LookAt(Player.Me.m_Camera.Transform.Position + Vector3.Right);
            Cook.Press(JoyfulInput.Throw, seconds);
            Game.Step();
            return block.PhysicsController.MoveRigidbody.Velocity.Length();
        }

        Start();
        Assert.InRange(SpeedAfter(0), 2.2f, 3);
        Assert.InRange(SpeedAfter(2), 9.5f, 10.5f);
    }

    [Fact]
    public void Nothing_is_put_down_into_something_else()
    {
        Start();
        var (block, obstacle) = (Things.Block(), Things.Block(Things.There));
        Cook.Pick(block);
        Cook.Approach(Things.There);

        // Two cubes of equal size need a whole side between their middles. This click leaves only
        // 0.7 of one, so the block would reach into the obstacle and has to stay in the hand.
        Cook.Click(Things.There + Vector3.Back * (Things.Side * 0.7f));
        Assert.Same(block, Held);

        Cook.PutDown(Things.There + Vector3.Left * 0.15f);
        // The obstacle was set into the scene and never put down by the hand, so it has no owner,
        // and the refused click must not have given it one.
        Assert.Same(obstacle.OwnerSpawnPoint, null);
        Assert.IsType<TableSpawnPoint>(block.OwnerSpawnPoint);
    }

    [Fact]
    public void A_thing_without_a_probe_is_picked_and_put_down_all_the_same()
    {
        Start();
        var block = Things.Block();
        // Destroyed at once and not at the end of the frame, so the probe is already gone when the
        // pick begins.
        block.PhysicsController.CPController!.SceneObject.DestroyNow();

        Cook.Pick(block);
        Cook.PutDown(Things.There);

        Assert.IsType<TableSpawnPoint>(block.OwnerSpawnPoint);
    }

    [Fact]
    public void A_pick_made_on_the_run_ends_in_the_hand_and_leaves_nothing_behind_on_the_item()
    {
        Start();
        var block = Things.Block();
        Cook.PointAt(block);
        Game.Step(4);
        Cook.Click();
        // The key goes down right after the click and stays down during the flight, so the hand
        // moves away while the block is still on its way to it.
        Inject.Key(Key.D, true);
        Cook.WaitForMoves();
        Game.Run(0.2f);

        Assert.InRange(
            Vector3.Distance(block.Transform.Position, Player.Me.HandSpawnPoint.Transform.Position),
            0,
            0.005f
        );
        Inject.Key(Key.D, false);
        Cook.PutDown(Things.There);
        // These parts serve the hold alone. One left on the block would go on acting on it after
        // it has been put down.
        Assert.DoesNotContain(
            block.GetAll<Behaviour>(),
            part => part is Joint or PlayerHandCollision or PlayerHandJoint
        );
    }

    [Fact]
    public void A_body_on_a_child_gets_one_joint_listener_and_only_while_held()
    {
        Start();
        var block = Things.Block();
        var physics = block.PhysicsController;
        // Moves the physics to a body on a child object, which is why the listeners below are
        // looked for in the children as well.
        physics.SetMoveRigidbody(new SceneObject("Inner", block).Add<Body>());

        // The second round shows that a new pick does not add to leftovers of the first. No step
        // runs between the calls and the checks, so listeners must come and go at once.
        for (var pick = 0; pick < 2; pick++)
        {
            Player.Me.HandSpawnPoint.RegisterMovable(block);
            Assert.Single(block.GetAllInChildren<PlayerHandJoint>());
            Player.Me.HandSpawnPoint.UnregisterMovable();
            Assert.Empty(block.GetAllInChildren<PlayerHandJoint>());
        }
    }

    [Fact]
    public void A_thing_hangs_on_a_hook_by_its_hook_point()
    {
        Start();
        var block = Things.Block();
        var hook = Things.Slot<HookSpawnPoint>(Things.There + Vector3.Up * 0.4f, MovableDestination.Hook);
        hook.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        (hook.changeMovableKinematicOnRegister, hook.changeMovableKinematicValue) = (true, true);

        Cook.Pick(block);
        Cook.Use(hook);
        Game.Run(1);

        // It is the hook point on the block, not the block's middle, that has to meet the hook.
        Assert.InRange(
            Vector3.Distance(block.PhysicsController.hookPoint!.Position, hook.Transform.Position),
            0,
            0.002f
        );
        // Taking the block away must clear the hook's side of the tie too, or nothing else could
        // hang there.
        Cook.Pick(block);
        Assert.Null(hook.spawn);
    }

    [Fact]
    public void A_thing_whose_hanging_joint_breaks_frees_its_hook()
    {
        Start();
        var block = Things.Block();
        var hook = Things.Slot<HookSpawnPoint>(Things.There + Vector3.Up * 0.4f, MovableDestination.Hook);
        hook.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Cook.Pick(block);
        Cook.Use(hook);
        Game.Run(1);
        Assert.Same(block, hook.spawn);

        // Hung by a joint too weak for its weight, the thing tears off and the hook is free again.
        block.SceneObject.Add(new HookJoint { spawnPoint = hook });
        // A frozen or kinematic body does not yield to gravity, so its weight would never load the
        // joint and nothing would break. Both are switched off before the joint is added.
        block.PhysicsController.FrozenMovable = false;
        block.PhysicsController.MoveRigidbody.IsKinematic = false;
        block.SceneObject.Add(new FixedJoint { BreakForce = 0.5f });
        Game.Run(0.5f);

        Assert.Null(hook.spawn);
        Assert.False(block.SceneObject.Get<HookJoint>().Exists());
    }

    [Fact]
    public void A_vessel_with_a_lid_shows_it_while_it_flies_into_the_hand_and_lifts_it_after_landing()
    {
        Start();
        var (pot, lid) = Staging.Build(() =>
        {
            var root = Shapes
                .Box(Things.Side, Things.Side, Things.Side)
                .In(Materials.Oak)
                .Spawn("Pot", null, Things.Here + Vector3.Up * (Things.Side / 2 + 0.003f));
            root.Add<BoxCollider>();
            var movable = root.Add<DummyMovable>();
            movable.movableDestinations = [MovableDestination.Movables];
            var cover = Shapes
                .Box(Things.Side, 0.01f, Things.Side)
                .In(Materials.Oak)
                .Spawn("Lid", root, Vector3.Up * (Things.Side / 2));
            // The lid starts hidden, so finding it shown in flight proves that the pick switched
            // it on.
            cover.SetActive(false);
            new MovableRig(0.3f).ApplyTo<MovableLidPhysics>(root).lid = cover;
            return (movable, cover);
        });

        Cook.Approach(pot.Transform.Position);
        Cook.PointAt(pot.SceneObject);
        Cook.Click();
        // Checked before the wait, because the lid is shown only as long as the move lasts.
        Assert.True(ActionsManager.Me.SomethingIsMoving, "The pot is not on its way.");
        Assert.True(lid.ActiveSelf, "The lid is off in flight.");

        Cook.WaitForMoves();
        Game.Run(0.3f);
        Assert.Same(pot, Held);
        Assert.False(lid.ActiveSelf, "The lid stayed on after landing.");
    }

    [Fact]
    public void A_holder_keeps_the_place_of_one_kind_and_takes_it_back()
    {
        Start();
        var block = Things.Block();
        (block.uniqueId, block.movableDestinations) = (77, []);
        var holder = HolderSpawnPoint.CreateHolderSpawnPoint(
            block,
            makeColliderToThis: block.PhysicsController.CurrentRenderer
        );

        // The first use takes the block out of the holder and the second puts it back. In between
        // the holder is empty, yet it refuses a fresh block that was not given the id 77.
        Cook.Use(holder);
        Assert.Same(block, Held);
        Assert.False(SpawnPoint.CheckDestination(Things.Block(Things.There), holder));
        Cook.Use(holder);
        Assert.Same(block, holder.spawn);
    }

    [Fact]
    public void The_bin_refuses_what_may_not_be_thrown_away()
    {
        Start();
        var block = Things.Block(canDump: false);
        Cook.Pick(block);

        Cook.Use(Scene.Find<TrashSpawnPoint>()!);

        // A refusal must leave the block in the hand and also no lock on the input, or the cook
        // could not click again.
        Assert.Same(block, Held);
        Things.AssertInputIsFree();
    }

    [Fact]
    public void A_thing_let_go_between_two_physics_steps_falls_instead_of_freezing()
    {
        Start();
        var block = Things.Block();
        Game.Run(1);
        Cook.Pick(block);
        Game.Run(1);
        var height = block.Transform.Position.Y;

        ActionsManager.Me.Throw(block, addForce: false);
        // 300 frames of 0.001 seconds make 0.3 seconds, with frames short enough for the release
        // to fall between two physics steps. A free fall of that length covers about 0.44, well
        // past the 0.2 asked for.
        Game.Host.Step(300, frameSeconds: 0.001f);

        Assert.True(block.Transform.Position.Y < height - 0.2f);
    }

    [Fact]
    public void What_leaves_the_world_is_destroyed()
    {
        Start();
        var block = Things.Block();
        Game.Step(3);
        // Only the position is changed. The game itself has to notice that the block is outside
        // and destroy it within 3 seconds.
        block.Transform.Position = new(0, -5, 25);

        Assert.True(Game.RunUntil(() => !block.Exists(), seconds: 3));
    }
}
