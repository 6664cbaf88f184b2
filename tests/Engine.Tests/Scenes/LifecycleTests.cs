/*
 * Checks when scene objects and their components get their hooks, and how scenes load, lookups
 * search and transforms change parents. Probes write their hooks into the shared calls list,
 * host.Step runs a frame, and AssertCalls compares the list and empties it. Each such assertion
 * therefore covers only what happened since the one before, and the order of steps and assertions
 * matters.
 */
namespace Brindlemoor.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_life_runs_its_hooks_in_order_and_ends_with_the_frame()
    {
        var probe = new SceneObject("a").Add(new Probe { Calls = calls });
        AssertCalls("a.create a.enable");

        // Destruction waits for the end of the frame: the probe still exists and goes through a
        // whole frame first. The second call adds nothing, as a.destroy is noted once.
        probe.SceneObject.Destroy();
        probe.SceneObject.Destroy();
        Assert.True(probe.Exists());
        host.Step(frameSeconds: 0.01f);

        AssertCalls("a.start a.physics a.update a.late a.disable a.destroy");
        Assert.False(((object)probe).Exists());
        Assert.Null(probe.IfExists());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_the_first_frame_for_a_frame_spent_active()
    {
        var parent = new SceneObject("parent");
        // Under an inactive parent even the create hook is held back until the parent is switched
        // on.
        parent.SetActive(false);
        new SceneObject("a", parent).Add(new Probe { Calls = calls });
        AssertCalls("");

        parent.SetActive(true);
        // Off again before a frame has run, so the step below brings no start; that comes only
        // with the next active frame.
        parent.SetActive(false);
        host.Step();
        AssertCalls("a.create a.enable a.disable");

        parent.SetActive(true);
        // With time at a standstill update and late still run, but no physics step does.
        Time.Scale = 0;
        host.Step();
        AssertCalls("a.enable a.start a.update a.late");
    }

    [Fact]
    public void A_scene_wakes_as_one_in_run_order_and_replaces_all_but_the_kept_roots()
    {
        var kept = new SceneObject("kept");
        // Keeping a child keeps its whole root: "kept" is still among the roots after the load.
        Scene.KeepAcrossLoads(new SceneObject("child", kept));
        var old = new SceneObject("old");
        Scene.Register(1, "next", Build);
        IEnumerable<float> Build()
        {
            new SceneObject("a").Add(new Probe { Calls = calls });
            yield return 0.5f;
            new SceneObject("b").Add(new EarlyProbe { Calls = calls });
        }

        var load = Scene.LoadAsync(1);
        host.Step();
        // The yielded 0.5 is reported as 0.45, nine tenths of it. The old scene is still there,
        // and the probe already added gets no hooks until the build is complete.
        Assert.Equal((0.45f, false, true), (load.Progress, load.IsDone, old.Exists()));
        AssertCalls("");

        host.Step();
        // The run order of -1 puts b first although a was built first; the roots below stay in the
        // order of building.
        AssertCalls("b.create b.enable a.create a.enable");
        Assert.Equal(["kept", "a", "b"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_throwing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // Added before the probe, so an exception that ended the frame would keep a.update from
        // being noted.
        new SceneObject("inner", new SceneObject("outer")).Add<Thrower>();
        new SceneObject("a").Add(new Probe { Calls = calls });

        host.Step();

        host.ExpectError("outer/inner (Thrower)");
        Assert.Contains("a.update", calls);
    }

    [Fact]
    public void Lookups_go_depth_first_by_interface_and_skip_what_is_switched_off()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root);
        hidden.Add<Thrower>();
        hidden.SetActive(false);
        new SceneObject("deep", new SceneObject("first", root)).Add<Thrower>();
        new SceneObject("second", root).Add<Thrower>();

        Assert.Equal(["deep", "second"], root.GetAllInChildren<IMarked>().Select(each => each.Name));
        // The switched-off object is the root's first child, so it comes first once inactive ones
        // count.
        Assert.Equal("hidden", root.GetInChildren<IMarked>(includeInactive: true)!.Name);
        Assert.Equal("deep", root.Transform.Find("first/deep")!.Name);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one_and_survives_a_zero_scale()
    {
        var parent = new SceneObject().Transform;
        parent.SetPose(new(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        var child = new SceneObject().Transform;
        // The child lies 2 m along x from the parent. Turned by 90 degrees and scaled by 2, that
        // is one unit forward in the parent's space, the value left when the local pose is kept
        // below.
        child.Position = new(3, 2, 3);

        child.SetParent(parent);
        // A scale of zero puts the child on the parent's position. Restoring the scale brings it
        // back, so its local pose must survive the collapse.
        parent.LocalScale = Vector3.Zero;
        Assert.Equal(parent.Position, child.Position);
        parent.LocalScale = new(2);
        Assert.True(Vector3.Distance(new(3, 2, 3), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.One, child.LossyScale) < 1e-5f);

        child.SetParent(null, keepWorldPose: false);
        Assert.True(Vector3.Distance(Vector3.Forward, child.Position) < 1e-5f);
        Assert.True(child.SceneObject.ActiveInHierarchy);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        // Emptied so that the next assertion starts from nothing.
        calls.Clear();
    }

    /// <summary>
    /// Lets the lookups search by something that is not a component type; the inherited Name
    /// fulfils it.
    /// </summary>
    private interface IMarked
    {
        string Name { get; }
    }

    [RunOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Thrower : Behaviour, IMarked
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
