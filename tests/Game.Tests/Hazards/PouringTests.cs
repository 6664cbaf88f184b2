/*
 * Checks that a poured stream is not seen below the surface it lands on. Two emitters work
 * together: unseen drops collide with the world, and PouringParticleController takes the height of
 * their landings and removes the visible particles below it. The first test sets the visible
 * particles by hand to check the cut exactly, and the second pours a ready-made stream and watches
 * it step by step.
 */
using Brindlemoor.Content.Effects;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class PouringTests : BareWorldTest
{
    [Fact]
    public void A_stream_poured_onto_a_worktop_loses_what_is_seen_below_the_point_of_impact()
    {
        var top = new SceneObject("Worktop");
        // The centre lies half the thickness down, so the top face is at y = 0, the height the
        // impact is compared with.
        top.Add(new BoxCollider { Size = new(1, 0.04f, 1), Center = new(0, -0.02f, 0) });
        // This emitter makes nothing itself, and the long lifetime keeps the five particles set
        // below from expiring, so any that vanish were cut.
        var visible = new SceneObject("Seen").Add(
            new ParticleEmitter
            {
                Rate = 0,
                Lifetime = 10,
                PlayOnEnable = false,
            }
        );
        var stream = new SceneObject("Unseen");
        stream.Transform.SetPose(new(0, 0.4f, 0), Quaternion.Euler(180, 0, 0));
        var drops = stream.Add(
            new ParticleEmitter
            {
                Rate = 60,
                Lifetime = 2,
                StartSpeed = 2,
                Variation = 0,
            }
        );
        drops.CollidesWith = PhysicsWorld.AllLayers;
        var controller = stream.Add(new PouringParticleController { visualParticleSystem = visible });
        float[] heights = [0.3f, -0.05f, 0.02f, -0.4f, 0.6f];
        visible.SetParticles([.. heights.Select(y => new Particle { Position = new(0, y, 0), Lifetime = 10 })]);

        // No drop has landed after one step, so all five particles must still be there.
        Host.Step(1);
        Assert.Equal(5, visible.ParticleCount);
        Host.RunUntil(() => drops.Landings.Count > 0, 2);
        // One more step lets the controller act on the landing.
        Host.Step(1);

        Assert.Equal(0, controller.avgIntersecionPoint.Y, 0.01f);
        // Only -0.05 and -0.4 lie below the impact at 0. The particle at 0.6 stays although it is
        // above the spout.
        Assert.Equal([0.02f, 0.3f, 0.6f], visible.Particles.ToArray().Select(p => p.Position.Y).Order());
    }

    [Fact]
    public void A_poured_liquid_is_never_seen_below_a_board_that_only_its_unseen_drops_meet()
    {
        // The room's own layer, which the stream's downward look for a surface leaves out.
        var board = new SceneObject("Board");
        board.Add(new BoxCollider { Size = new(0.4f, 0.02f, 0.4f), Center = new(0, -0.01f, 0) });
        var spout = new SceneObject("Spout");
        spout.Transform.SetPose(new(0, 0.3f, 0), Quaternion.Euler(180, 0, 0));
        var stream = Staging.Build(() => Particles.Stream(spout, Color.White));
        stream.Play();

        // The lowest point is kept over all steps, since a look at the end would miss particles
        // already cut. Starting from infinity makes the range check fail if no particle was ever
        // seen.
        float lowest = float.PositiveInfinity;
        for (int step = 0; step < 60; step++)
        {
            Host.Step(1);
            foreach (var particle in stream.Particles)
                lowest = Math.Min(lowest, particle.Position.Y);
        }

        Assert.True(stream.ParticleCount > 0);
        // A drop may fall one step further before the next landing cuts it; uncut, the stream falls some 0.7 m below.
        Assert.InRange(lowest, -0.05f, 0.3f);
        Assert.False(stream.GetInChildren<PouringParticleController>()!.Get<ParticleEmitter>()!.Drawn);
    }
}
