using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hazards;

/// <summary>A pan sent sideways through a fixture hung at (0, 3, 0.8): flying free, or carried along its path.</summary>
internal static class FlyingPan
{
    private static readonly Vector3 Speed = new(4, 0, 0);

    /// <summary>Makes the pan a metre to the fixture's side, weightless; a carried one is kinematic. Call it while staging.</summary>
    public static Body Make(bool carried)
    {
        var pan = new SceneObject("Pan");
        pan.Transform.Position = new(-1, 3, 0.8f);
        pan.Add<BoxCollider>().Size = new(0.2f, 0.1f, 0.2f);
        pan.Add(
            new Body
            {
                Mass = 1.2f,
                IsKinematic = carried,
                UseGravity = false,
            }
        );
        return pan.Require<Body>();
    }

    /// <summary>Sends the pan through the fixture and checks that it came out past it.</summary>
    public static void Fly(GameSession game, Body pan, bool carried)
    {
        pan.Velocity = Speed;
        for (var step = 0; step < 40; step++)
        {
            if (carried)
                pan.MovePosition(pan.Position + Speed * Time.PhysicsStep);
            game.Step(1);
        }

        Assert.True(pan.Position.X > 0.5f, $"the pan stopped at {pan.Position}");
    }
}
