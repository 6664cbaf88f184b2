namespace Brindlemoor.Engine.Physics;

/// <summary>Keeps the scene's colliders, bodies and joints in step with the solver, and raises their hooks.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private readonly Dictionary<SceneObject, Rigid> rigidOf = [];
    private readonly List<Rigid> rigids = [];

    /// <summary>The rigids that have a body, or whose loss of it the solver has yet to hear of.</summary>
    private readonly List<Rigid> bodies = [];

    private readonly List<Joint> joints = [];
    private readonly TriggerTracker triggers;
    private int nextVolumeId;

    public PhysicsSystem()
    {
        Solver = new Solver(Filter);
        Volumes = new VolumeTable(Filter);
        triggers = new TriggerTracker(Volumes, Filter);
    }

    public static PhysicsSystem Current => World.Current.Get<PhysicsSystem>();

    public CollisionFilter Filter { get; } = new();

    public Solver Solver { get; }

    public VolumeTable Volumes { get; }

    public StrideSmoother Strides { get; } = new(World.Current.Clock);

    public Volume Add(Collider collider)
    {
        var volume = new Volume(this, collider, nextVolumeId++);
        Volumes.Add(volume);
        return volume;
    }

    public void Remove(Volume volume)
    {
        triggers.Forget(volume);
        Volumes.Remove(volume);
        Unmount(volume);
    }

    public Rigid Attach(Body body)
    {
        var rigid = RigidOf(body.SceneObject);
        rigid.Adopt(body);
        if (!bodies.Contains(rigid))
            bodies.Add(rigid);
        return rigid;
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    /// <inheritdoc cref="Volume.Family"/>
    public SceneObject FamilyOf(SceneObject member)
    {
        for (var at = member.Transform; at != null; at = at.Parent)
        {
            if (rigidOf.TryGetValue(at.SceneObject, out var rigid) && rigid.HadBody)
                return at.SceneObject;
        }
        return member;
    }

    /// <summary>The solver's body for an object that has a <see cref="Body"/>, or had one.</summary>
    public Rigid? FindRigid(SceneObject owner) =>
        rigidOf.GetValueOrDefault(owner) is { HadBody: true } rigid ? rigid : null;

    protected internal override void BeginFrame() => Strides.Restore();

    protected internal override void BeforeUpdate() => Strides.Smooth();

    protected internal override void PhysicsStep()
    {
        float seconds = Time.PhysicsStep;
        CatchUpWithScene();
        SendKinematicBodiesOff(seconds);
        foreach (var rigid in bodies)
            rigid.PrepareStep(seconds);
        if (Solver.Step(seconds, bodies))
            MoveTransforms();

        Volumes.Refresh();
        triggers.Update();
        triggers.Announce();
        Solver.Contacts.Announce();
        for (int i = joints.Count - 1; i >= 0; i--)
        {
            if (i < joints.Count)
                joints[i].BreakIfOverloaded();
        }
    }

    protected internal override void EndFrame()
    {
        for (int i = rigids.Count - 1; i >= 0; i--)
        {
            var rigid = rigids[i];
            if (rigid.HasShapes || rigid.Object.Exists())
                continue;
            rigid.Discard();
            rigidOf.Remove(rigid.Object);
            bodies.Remove(rigid);
            rigids[i] = rigids[^1];
            rigids.RemoveAt(rigids.Count - 1);
        }
    }

    protected internal override void Dispose() => Solver.Dispose();

    private void CatchUpWithScene()
    {
        foreach (var volume in Volumes.All)
        {
            volume.Refresh();
            if (volume.MountingIsStale)
                Mount(volume);
        }
        foreach (var rigid in bodies)
            rigid.CatchUp();
        bodies.RemoveAll(static rigid => rigid.Body == null);
        foreach (var joint in joints)
            joint.CatchUp(this);
    }

    private void Mount(Volume volume)
    {
        volume.MountingIsStale = false;
        if (volume.IsTrigger || volume.IsEmpty)
        {
            Unmount(volume);
            return;
        }

        var rigid = RigidOf(CarrierOf(volume));
        var place =
            volume.Object == rigid.Object ? Pose.Identity : volume.Pose.RelativeTo(Pose.Of(rigid.Object.Transform));
        rigid.CatchUpPose();
        if (volume.FilterChanged || volume.Mounting?.Holds(rigid, place) != true)
        {
            Unmount(volume);
            volume.Mounting = new Mounting(volume, rigid, place);
        }
        volume.FilterChanged = false;
    }

    private static void Unmount(Volume volume)
    {
        volume.Mounting?.Remove();
        volume.Mounting = null;
    }

    /// <summary>The object whose solver body holds the volume: the nearest with a body, or else its family.</summary>
    private SceneObject CarrierOf(Volume volume)
    {
        for (var at = volume.Family.Transform; at != null; at = at.Parent)
        {
            if (rigidOf.TryGetValue(at.SceneObject, out var rigid) && rigid.Body != null)
                return at.SceneObject;
        }
        return volume.Family;
    }

    private Rigid RigidOf(SceneObject owner)
    {
        if (!rigidOf.TryGetValue(owner, out var rigid))
        {
            rigidOf[owner] = rigid = new Rigid(Solver, owner);
            rigids.Add(rigid);
        }
        return rigid;
    }

    /// <summary>
    /// The transforms go ahead to the end of the step, and the solver's bodies are given the speed to follow. That
    /// way a kinematic child travels in the same step as its parent.
    /// </summary>
    private void SendKinematicBodiesOff(float seconds)
    {
        const int DeepestNesting = 4;
        bool moved = true;
        for (int pass = 0; moved && pass < DeepestNesting; pass++)
        {
            moved = false;
            foreach (var rigid in bodies)
                moved |= rigid.Body!.ReachTarget();
        }
        foreach (var rigid in bodies)
            rigid.FollowTransform(seconds);
    }

    /// <summary>Writing a parent shifts the free bodies below it, so this goes round until all stay put.</summary>
    private void MoveTransforms()
    {
        for (bool moved = true; moved; )
        {
            moved = false;
            foreach (var rigid in bodies)
                moved |= rigid.MoveTransform();
        }
    }
}
