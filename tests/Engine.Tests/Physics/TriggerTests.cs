/*
 * Checks when trigger pairs report enter, stay and exit, using the Witness on either side as the
 * record. The constructor puts a small probe, a child of the visitor's body, inside a unit zone
 * and steps once. Each test therefore starts with one "enter" already heard on both sides, and the
 * expected lists include it. Tests then change bodies, colliders, layers or positions and step the
 * host so that the changes are noticed.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly BoxCollider zone;
    private readonly BoxCollider probe;
    private readonly SceneObject visitor;
    private readonly List<string> zoneHeard;
    private readonly List<string> visitorHeard;

    public TriggerTests()
    {
        zone = Props.Box(Vector3.Zero, Vector3.One, trigger: true);
        zoneHeard = zone.SceneObject.Add<Witness>().Heard;
        visitor = new SceneObject("Visitor");
        visitor.Add(new Body { UseGravity = false });
        visitorHeard = visitor.Add<Witness>().Heard;
        probe = Props.Box(Vector3.Zero, new Vector3(0.1f), visitor, trigger: true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pair_keeps_its_state_while_the_body_is_removed_and_added_again()
    {
        visitor.Require<Body>().Destroy();
        host.Step(3);
        // The probe has stayed in the zone without a body and now has one again; neither change
        // may cause an exit or a second enter.
        visitor.Add<Body>().IsKinematic = true;
        host.Step(3);
        Assert.Equal(["enter"], visitorHeard);

        visitor.Require<Body>().DestroyNow();
        // The body is already gone when the probe leaves the zone, yet the exit still has to reach
        // both sides.
        visitor.Transform.Position = Vector3.Right;
        host.Step();

        Assert.Equal(["enter", "exit"], zoneHeard);
        Assert.Equal(["enter", "exit"], visitorHeard);
    }

    [Fact]
    public void The_colliders_of_one_body_never_meet_even_once_it_is_gone()
    {
        // Disabling the zone is silent, so the single "enter" from the constructor stays the
        // visitor's whole record unless its own two colliders meet.
        zone.Enabled = false;
        Props.Box(Vector3.Zero, new Vector3(0.1f), visitor);
        host.Step();
        visitor.Require<Body>().Destroy();
        host.Step(3);

        Assert.Equal(["enter"], visitorHeard);
    }

    [Fact]
    public void Disabling_is_silent_and_enabling_enters_afresh()
    {
        // Both changes happen between two steps, yet the pair is forgotten: a second enter follows
        // with no exit before it. Destroying the visitor later adds no exit either.
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        visitor.Destroy();
        host.Step(3);

        Assert.Equal(["enter", "enter"], zoneHeard);
    }

    [Fact]
    public void Shrinking_to_nothing_or_changing_to_an_ignored_layer_leaves_and_can_be_undone()
    {
        PhysicsWorld.IgnoreLayerCollision(0, 9);
        Action[] changes =
        [
            () => zone.Transform.LocalScale = Vector3.Zero,
            () => zone.Transform.LocalScale = Vector3.One,
            () => probe.SceneObject.Layer = 9,
            () => probe.SceneObject.Layer = 8,
        ];
        // Each change needs its own step, as the opposite ones would otherwise cancel out unseen.
        // After the first "enter" they give exit, enter, exit and enter, the last because layer 8
        // is not ignored.
        foreach (var change in changes)
        {
            change();
            host.Step();
        }

        Assert.Equal(["enter", "exit", "enter", "exit", "enter"], zoneHeard);
    }

    [Fact]
    public void A_moving_body_enters_the_triggers_that_are_left_where_they_were_moved_to()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Props.Box(new(i + 2, 0, 0), new(0.5f), trigger: true)).ToList();
        var heard = rows.Select(row => row.SceneObject.Add<Witness>().Heard).ToList();
        var mover = new SceneObject("Mover");
        mover.Add(new Body { UseGravity = false });
        mover.Transform.Position = Vector3.Down * 5;
        Props.Box(Vector3.Zero, new(0.2f), mover);
        host.Step();
        // Row 3 stood at x = 5, where the mover goes next; its neighbours at 4 and 6 are too far
        // away to touch, so nothing may be entered.
        rows[3].SceneObject.Destroy();
        host.Step();
        mover.Transform.Position = new(5, 0, 0);
        host.Step();
        // Row 15 leaves x = 17 for x = 30. The mover visits both places, so an outdated position
        // would show as a missing enter at 30.
        rows[15].Transform.Position = new(30, 0, 0);
        host.Step();

        foreach (float x in (float[])[17, 30])
        {
            mover.Transform.Position = new(x, 0, 0);
            host.Step();
        }

        var entered = heard
            .Select((list, i) => (list, i))
            .Where(row => row.list.Contains("enter"))
            .Select(row => row.i);
        Assert.Equal([15], entered);
    }

    [Fact]
    public void A_listener_added_later_hears_every_step_and_a_still_scene_allocates_nothing()
    {
        // The pair is a second old when the counter is added, so stay calls must reach listeners
        // that missed the enter. Steps of 0.01 s make 100 a second, give or take one at the frame
        // borders.
        host.Run(1);
        var counter = visitor.Add<StayCounter>();
        host.Run(1);
        Assert.InRange(counter.Steps, 99, 101);

        // The count covers this thread alone and starts after two seconds of running, when
        // first-use allocations are over.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class StayCounter : Behaviour, ITriggerStay
    {
        public int Steps { get; private set; }

        public void OnTriggerStay(Collider other) => Steps++;
    }
}
