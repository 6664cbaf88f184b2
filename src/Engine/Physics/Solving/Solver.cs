using Jitter2;
using Jitter2.Collision;
using NativeWorld = Jitter2.World;

namespace Brindlemoor.Engine.Physics;

/// <summary>The rigid-body library, set up for small things in thin-walled vessels.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>With longer steps, piles of small pieces sink into each other and squeeze through walls.</summary>
    private const float LongestStep = 0.004f;

    private readonly Dictionary<ulong, SolverShape> shapes = [];
    private readonly CollisionFilter filter;
    private readonly TunnelGuard guard;
    private bool disturbed;

    public Solver(CollisionFilter filter)
    {
        this.filter = filter;
        Native = new NativeWorld
        {
            SubstepCount = 1,
            SolverIterations = (6, 2),
            SolveMode = SolveMode.Deterministic,
            CcdIterations = 1,
            CcdVelocityThreshold = 0.3f * Units.PerMetre,
            BroadPhaseFilter = this,
        };
        Gravity = new Vector3(0, -9.81f, 0);
        Native.NarrowPhaseFilter = guard = new TunnelGuard(this);
        Contacts = new ContactTracker(this);
    }

    public NativeWorld Native { get; }

    public ContactTracker Contacts { get; }

    /// <summary>The length of the solver's own steps, several of which make one physics step.</summary>
    public static float StepLength(float seconds) => seconds / StepsIn(seconds);

    public Vector3 Gravity
    {
        get => Units.ToMetres(Native.Gravity);
        set
        {
            Native.Gravity = Units.ToSolver(value);
            foreach (var body in Native.RigidBodies)
                (body.Tag as Rigid)?.Wake();
        }
    }

    /// <summary>Waking takes effect in the next step, so that step must run even if all are asleep.</summary>
    public void Disturb() => disturbed = true;

    public SolverShape ShapeWith(ulong id) => shapes[id];

    public void Register(SolverShape shape) => shapes.Add(shape.ShapeId, shape);

    public void Unregister(SolverShape shape) => shapes.Remove(shape.ShapeId);

    /// <summary>Advances the simulation; false if there was nothing to move.</summary>
    public bool Step(float seconds, List<Rigid> bodies)
    {
        if (!disturbed && Native.RigidBodies.ActiveCount == 0)
            return false;
        disturbed = false;

        int steps = StepsIn(seconds);
        for (int step = 1; step <= steps; step++)
        {
            foreach (var rigid in bodies)
                rigid.BeginSolverStep();
            // Repeatable either way: the solver takes contacts in a fixed order, and the guard sorts what threads found.
            Native.Step(
                seconds / steps,
                multiThread: Native.RigidBodies.ActiveCount >= PhysicsWorld.FewestMovingForThreads
            );
            foreach (var rigid in bodies)
            {
                if (!rigid.IsDynamic || !rigid.Native.IsActive)
                    continue;
                guard.Check(rigid, seconds / steps);

                // A fast body may touch and be gone again within the physics step.
                if (step == steps || rigid.Native.EnableCcd)
                    Contacts.Observe(rigid);
            }
            guard.PushOutOfWalls();
        }
        foreach (var rigid in bodies)
            rigid.FinishStep();
        return true;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        return filter.Allows(a.Volume, b.Volume) && !a.Rigid.IsJoinedTo(b.Rigid);
    }

    public void Dispose() => Native.Dispose();

    private static int StepsIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep - 0.01f));
}
