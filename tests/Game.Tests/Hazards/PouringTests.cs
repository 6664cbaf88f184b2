using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class PouringTests : BareWorldTest
{
    [Fact]
    public void A_stream_poured_onto_a_worktop_loses_what_is_seen_below_the_point_of_impact()
    {
        var top = new SceneObject("Worktop");
        top.Add(new BoxCollider { Size = new(1, 0.04f, 1), Center = new(0, -0.02f, 0) });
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

        Host.Step(1);
        Assert.Equal(5, visible.ParticleCount);
        Host.RunUntil(() => drops.Landings.Count > 0, 2);
        Host.Step(1);

        Assert.Equal(0, controller.avgIntersecionPoint.Y, 0.01f);
        Assert.Equal([0.02f, 0.3f, 0.6f], visible.Particles.ToArray().Select(p => p.Position.Y).Order());
    }
}
