/*
 * Checks how bodies move under gravity, forces, tweens and joints by comparing simulated results
 * with values worked out by hand. The test framework makes a new instance for each case, so each
 * gets its own HeadlessHost, which Dispose closes. A test builds its scene from Props, advances
 * time through the host's Run, RunUntil or Step, and then reads positions, velocities or what a
 * Witness recorded. World settings such as gravity and step length are static and are set at the
 * start, before time advances.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.004f)]
    public void A_fall_takes_as_long_at_any_step_length_and_ends_in_one_collision(float step)
    {
        Time.PhysicsStep = step;
        var floor = Props.Floor();
        var witness = floor.SceneObject.Add<Witness>();
        // The floor's top is at y = 0 and the brick's half size is 0.025, so it falls exactly 1 m:
        // sqrt(2 / 9.81) gives about 0.45 s, and it lands at about 4.4 m/s.
        var brick = Props.Brick(new(0, 1.025f, 0));

        host.RunUntil(() => witness.Collisions.Count > 0);
        Assert.Equal(0.45, Time.Now, 0.03);
        // The extra second gives a bounce or a repeated report time to show up, which the check
        // for a single collision would then catch.
        host.Run(1);

        var hit = Assert.Single(witness.Collisions);
        Assert.Equal((brick, floor), (hit.Body, hit.OwnCollider));
        Props.Near(Vector3.Down * 4.4f, hit.RelativeVelocity, 0.2f);
        // The witness sits on the floor, so the normal points from the brick into the floor, and
        // the relative velocity is the brick's as the floor sees it.
        Props.Near(Vector3.Down, hit.Normal, 0.01f);
        Assert.Equal(0.025f, brick.Position.Y, 0.001f);

        brick.Velocity = Vector3.Up * 2;
        host.Run(0.1f);
        Assert.Equal(["apart"], witness.Heard);
    }

    /// <summary>
    /// For a mass of 2 and a push of 10, an impulse gives 10 / 2 = 5 and a velocity change gives
    /// 10. Force and acceleration act for one physics step of 0.01 s, giving 5 * 0.01 = 0.05 and 10
    /// * 0.01 = 0.1, even though three frames pass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    [InlineData(ForceMode.Acceleration, 0.1f)]
    public void Forces_are_in_ordinary_units(ForceMode mode, float speed)
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var brick = Props.Brick(Vector3.Zero, mass: 2);

        brick.AddForce(Vector3.Right * 10, mode);
        host.Step(3);

        Props.Near(Vector3.Right * speed, brick.Velocity);
    }

    [Fact]
    public void A_blast_pushes_near_bodies_away_harder_and_lifts_them_with_its_modifier()
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var near = Props.Brick(Vector3.Right * 0.5f, mass: 1);
        var far = Props.Brick(Vector3.Left * 1.5f, mass: 1);
        var outside = Props.Brick(Vector3.Forward * 2.5f, mass: 1);
        var lifted = Props.Brick(Vector3.Back * 1f, mass: 1);

        // The push falls off linearly with the distance to the body's centre: 10 * (1 - 0.5 / 2) =
        // 7.5 here and 10 * (1 - 1.5 / 2) = 2.5 for the far one. At 2.5 m the third is beyond the
        // radius and gets exactly nothing.
        near.AddExplosionForce(10, Vector3.Zero, 2, mode: ForceMode.Impulse);
        far.AddExplosionForce(10, Vector3.Zero, 2, mode: ForceMode.Impulse);
        outside.AddExplosionForce(10, Vector3.Zero, 2, mode: ForceMode.Impulse);
        lifted.AddExplosionForce(10, Vector3.Zero, 2, upwardsModifier: 1, mode: ForceMode.Impulse);
        host.Step(1);

        Props.Near(Vector3.Right * 7.5f, near.Velocity);
        Props.Near(Vector3.Left * 2.5f, far.Velocity);
        Assert.Equal(Vector3.Zero, outside.Velocity);
        // The modifier lowers the blast's origin by 1 m for the direction alone, which becomes (0,
        // 1, -1). The strength still uses the true distance of 1 m: 10 * (1 - 1 / 2) = 5.
        Props.Near(Vector3.Normalize(new Vector3(0, 1, -1)) * 5, lifted.Velocity);
    }

    [Fact]
    public void A_body_removed_and_added_in_one_frame_lives_on()
    {
        var brick = Props.Brick(Vector3.Up);
        brick.Destroy();
        var successor = brick.SceneObject.Add<Body>();

        host.Run(0.3f);

        // Free fall covers about 0.44 m in 0.3 s, so a live successor is near 0.56. If removing
        // the old body took the new one with it, the height would stay at 1.
        Assert.True(successor.Position.Y < 0.7f);
    }

    [Fact]
    public void A_sleeper_falls_when_its_support_goes_and_rises_when_gravity_turns()
    {
        Props.Floor();
        var shelf = Props.Box(Vector3.Up * 0.5f, new(1, 0.02f, 1));
        var brick = Props.Brick(Vector3.Up * 0.54f);
        host.Run(1.5f);
        Assert.True(brick.IsSleeping);

        // The shelf is moved and the brick is left untouched, so the brick has to be woken by the
        // loss of its support.
        shelf.Transform.Position += Vector3.Right * 2;
        host.Run(2);
        Assert.Equal(0.025f, brick.Position.Y, 0.001f);

        PhysicsWorld.Gravity = Vector3.Up;
        host.Run(0.5f);
        // Rising at 1 m/s² for 0.5 s adds 0.125 m to the resting height of 0.025.
        Assert.True(brick.Position.Y > 0.1f);
    }

    [Fact]
    public void Layers_and_ignored_pairs_decide_what_holds_even_while_touching()
    {
        var floor = Props.Floor();
        var (ghost, friend, plain) = (
            Props.Brick(new(0, 0.03f, 0)),
            Props.Brick(new(1, 0.03f, 0)),
            Props.Brick(new(2, 0.03f, 0))
        );
        // The rule has no effect on the bricks yet; it starts to count when the ghost changes to
        // layer 9 below, while it is lying on the floor.
        PhysicsWorld.IgnoreLayerCollision(0, 9);
        host.Run(1);

        ghost.SceneObject.Layer = 9;
        PhysicsWorld.IgnoreCollision(floor, friend.Require<Collider>());
        host.Run(0.5f);

        Assert.Equal([true, true, false], new[] { ghost, friend, plain }.Select(brick => brick.Position.Y < -0.5f));
    }

    [Fact]
    public void Tweens_of_two_axes_compose_and_constraints_hold_the_rest()
    {
        var driven = Props.Brick(Vector3.Up);
        driven.IsKinematic = true;
        var held = Props.Brick(Vector3.Zero);
        held.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;

        driven.TweenMoveX(1, 0.2f);
        // The body turns dynamic without gravity at the end of the tween, so any speed left over
        // from the tween would carry it away from (1, 1, 2).
        driven.TweenMoveZ(2, 0.2f).OnComplete(() => driven.UseGravity = driven.IsKinematic = false);
        // An impulse of 0.1 on a mass of 0.1 gives 1 m/s, hence 0.5 m in 0.5 s. It acts 1 m above
        // the centre, so it would spin the brick if rotation were not frozen.
        held.AddForceAtPosition(Vector3.Right * 0.1f, Vector3.Up, ForceMode.Impulse);
        host.Run(0.5f);

        Props.Near(new(1, 1, 2), driven.Position);
        Props.Near(new(0.5f, 0, 0), held.Position, 0.02f);
        Props.Near(Vector3.Up, held.Transform.Up);
    }

    [Fact]
    public void A_welded_body_follows_until_the_pull_is_too_much()
    {
        var carrier = new SceneObject("Carrier").Add(new Body { IsKinematic = true });
        var load = Props.Brick(Vector3.Right * 0.1f, mass: 2);
        var witness = load.SceneObject.Add<Witness>();
        var joint = load.SceneObject.Add(new FixedJoint { ConnectedBody = carrier, BreakForce = 800 });

        carrier.TweenMove(Vector3.Up, 0.5f).Eased(Ease.InOutSine);
        host.Run(0.8f);
        Props.Near(new(0.1f, 1, 0), load.Position, 0.003f);
        // At rest the joint carries just the load's weight: 2 kg * 9.8 = 19.6 N, far below the 800
        // that breaks it.
        Props.Near(Vector3.Up * 19.6f, joint.CurrentForce, 1);

        // The block's top is at 0.95, just under the load's underside at 0.975, so the load is
        // stopped while the carrier goes on down and the pull grows until the joint breaks.
        Props.Box(new(0.1f, 0.9f, 0), new Vector3(0.1f));
        carrier.TweenMove(Vector3.Zero, 0.5f);
        host.Run(0.6f);
        Assert.Equal(["break"], witness.Heard.Where(heard => heard != "apart"));
        Assert.False(joint.Exists());
    }

    [Fact]
    public void A_hinge_motor_turns_at_its_speed_up_to_the_limit()
    {
        var door = Props.Brick(Vector3.Up, size: 0.3f);
        door.SceneObject.Add(
            new HingeJoint
            {
                Axis = Vector3.Up,
                Anchor = Vector3.Left * 0.15f,
                Limits = (0, 60),
                UseMotor = true,
                MotorVelocity = 90,
                MotorForce = 0.5f,
            }
        );

        // At 90 degrees a second, half a second gives 45; a full second would give 90, but the
        // limit stops it at 60. The anchor at the door's left edge must stay in place throughout.
        host.Run(0.5f);
        Assert.Equal(45, door.Transform.EulerAngles.Y, 2f);
        host.Run(0.5f);
        Assert.Equal(60, door.Transform.EulerAngles.Y, 2f);
        Props.Near(new(-0.15f, 1, 0), door.Transform.TransformPoint(Vector3.Left * 0.15f), 0.002f);
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.01f)]
    public void A_grip_idles_between_kinematic_ends_and_pulls_a_free_body_home(float limit)
    {
        var hand = new SceneObject("Hand").Add(new Body { IsKinematic = true });
        var item = Props.Brick(Vector3.Right * 0.5f);
        item.IsKinematic = true;
        item.SceneObject.Add(
            new DriveJoint
            {
                ConnectedBody = hand,
                AutoConfigureConnectedAnchor = false,
                LinearLimit = limit,
                AngularLimit = 10,
                LinearDrive = new(0, 100),
                AngularDrive = new(100, 10),
            }
        );
        // With both ends kinematic the joint can move neither, so the item stays 0.5 m away until
        // it is set free.
        host.Run(0.2f);
        Props.Near(Vector3.Right * 0.5f, item.Position);

        item.IsKinematic = false;
        hand.TweenRotate(Quaternion.Euler(40, 0, 0), 0.3f);
        host.Run(1);

        Props.Near(Vector3.Zero, item.Position, limit + 0.001f);
        // A difference of 0.03 is under 2 degrees, well inside the angular limit of 10, so the
        // drive and not the limit has to bring the item into line.
        Props.Near(hand.Transform.Forward, item.Transform.Forward, 0.03f);
    }
}
