using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class SlowMotionTests : BareWorldTest
{
    [Fact]
    public void AReplayEndsByItselfInRealTimeAndLeavesTimeStoppedWhenAScreenStoppedIt()
    {
        var replay = Create(new DartsShieldSlowMontion());
        var knife = new SceneObject("Knife");
        knife.Transform.Position = new Vector3(0, 1.7f, -0.1f);
        Host.Step();

        replay.StartSlowMontion(knife);
        Assert.Equal(DartsShieldSlowMontion.SlowScale, Time.Scale);
        Host.Run(0.5f);
        // The score screen opens during the replay and stops the scene behind it.
        Time.Scale = 0;
        Host.Run(3);

        Assert.False(DartsShieldSlowMontion.isInSlowMotion);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(new Vector3(0, 1.7f, -0.1f), knife.Transform.Position);
    }

    [Fact]
    public void AReplayLeftAloneGivesTimeItsSpeedBack()
    {
        var replay = Create(new DartsShieldSlowMontion());
        Host.Step();
        replay.StartSlowMontion(new SceneObject("Knife"));
        Host.Run(3);
        Assert.Equal((false, 1f), (DartsShieldSlowMontion.isInSlowMotion, Time.Scale));
    }

    [Fact]
    public void TheReplayCameraKeepsTheKnifeInFocus()
    {
        var view = new SceneObject("ReplayCamera");
        var focus = view.Add<PostEffects>().DepthOfField;
        var camera = view.Add<DartsShieldCamera>();
        var replay = Create(new DartsShieldSlowMontion { SlowMoCamera = view });
        var knife = new SceneObject("Knife");
        Host.Step();

        replay.StartSlowMontion(knife);
        Assert.Same(knife, camera.Target);
        Assert.Same(knife.Transform, focus.Focus);
    }
}
