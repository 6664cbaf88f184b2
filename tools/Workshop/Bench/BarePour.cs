/*
 * Simulates a pot of loose boxes directly in Jitter, as the baseline that the engine's physics
 * layer is timed against. The constructor builds the floor, the pot and the pieces from the shared
 * description in Pour, and each call of Step then advances them by one Pour.StepSeconds. The
 * caller decides when tipping starts, so the filling steps must come first. Lengths, speeds and
 * gravity are all multiplied by Scale, while masses and angles are not.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brindlemoor.Workshop.Bench;

/// <summary>The <see cref="Pour"/> in the rigid-body library alone, with the scale and settings that the engine uses.</summary>
internal sealed class BarePour : IDisposable
{
    private const float Scale = 20;
    private const int SolverSteps = 3;
    private const float SolverStep = Pour.StepSeconds / SolverSteps;

    private readonly Jitter2.World world = new()
    {
        SolverIterations = (6, 2),
        SolveMode = SolveMode.Deterministic,
        CcdIterations = 1,
        CcdVelocityThreshold = 0.3f * Scale,
        Gravity = new JVector(0, -9.81f * Scale, 0),
    };

    private readonly RigidBody pot;
    private readonly RigidBody[] pieces;

    public BarePour()
    {
        // Add makes a body with mass, so the floor has to be turned static afterwards or it would
        // fall with the pieces.
        Add(Pour.Floor).MotionType = MotionType.Static;
        pot = world.CreateRigidBody();
        foreach (var part in Pour.Pot)
            pot.AddShape(
                new TransformedShape(
                    new BoxShape(part.Size * Scale),
                    part.Position * Scale,
                    JMatrix.CreateFromQuaternion(part.Rotation)
                )
            );
        (pot.Position, pot.MotionType, pot.Damping) = (Pour.PotPosition * Scale, MotionType.Kinematic, (0, 0));
        pieces = [.. Pour.Pieces.Select(Add)];
    }

    public void Step(bool tipping)
    {
        // A kinematic body moves by its velocity alone: 1.1 rad/s over a step of 0.01 s turns the
        // pot by 0.011 rad.
        pot.AngularVelocity = new JVector(tipping ? Pour.TipRadiansPerSecond : 0, 0, 0);
        for (int i = 0; i < SolverSteps; i++)
        {
            // Refreshed before every substep, since a piece may cross the threshold of 15 scaled
            // units per second within one step.
            foreach (var piece in pieces)
                piece.EnableCcd = piece.Velocity.Length() > 0.75f * Scale;
            world.Step(SolverStep, multiThread: world.RigidBodies.ActiveCount >= PhysicsWorld.FewestMovingForThreads);
        }
    }

    public void Dispose() => world.Dispose();

    private RigidBody Add(Pour.Block block)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(block.Size * Scale));
        body.SetMassInertia(block.Mass);
        // Needs the shape and the mass set above, because it rescales the inertia they produced: a
        // third of the inverse makes each piece three times harder to spin, at unchanged mass.
        body.SetMassInertia(body.InverseInertia * (1 / 3f), 1 / block.Mass, setAsInverse: true);
        (body.Position, body.Orientation) = (block.Position * Scale, block.Rotation);
        (body.Friction, body.Damping) = (0.4f, (0, 2 * SolverStep));
        (body.DeactivationThreshold, body.DeactivationTime) = ((1, 0.02f * Scale), TimeSpan.FromSeconds(0.5));
        return body;
    }
}
