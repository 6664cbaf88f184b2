/*
 * Replays a knife's last stretch of flight in slow motion and checks how time, the knife and the
 * replay camera are left. Each test creates the replay, steps the host once, then starts the
 * replay on a knife object. The time scale and the replay flag are static, so they are read
 * without going through the replay object.
 */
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
        // At scale 0 no slowed time passes, so the replay can end here only if its length is
        // measured in unscaled time.
        Host.Run(6);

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
        Host.Run(6);
        Assert.Equal((false, 1f), (DartsShieldSlowMontion.isInSlowMotion, Time.Scale));
    }

    [Fact]
    public void TheKnifeFliesTheWholeMetreBackToWhereItStruckBeforeTheReplayEnds()
    {
        var player = new SceneObject("Player");
        player.Transform.Position = new Vector3(3, 0, 0);
        var replay = Create(new DartsShieldSlowMontion { Player = player });
        var knife = new SceneObject("Knife");
        var struck = new Vector3(0, 1.7f, -0.1f);
        knife.Transform.Position = struck;
        Host.Step();

        replay.StartSlowMontion(knife);
        // Starting the replay moves the knife a metre out along X at once, so the X difference is
        // the distance still to fly.
        Assert.Equal(1, knife.Transform.Position.X - struck.X, 0.01f);
        // Half a metre a second of slowed time, which runs at half the speed of the clock.
        Host.Run(2);
        // Two seconds on the clock are one slowed second, which covers 0.5 m of the metre.
        Assert.Equal(0.5f, knife.Transform.Position.X - struck.X, 0.05f);
        Host.Run(1.8f);
        Assert.True(DartsShieldSlowMontion.isInSlowMotion);
        // After 3.8 seconds the knife has flown about 0.95 m, so some 0.05 m is left and the
        // replay must still be on.
        Assert.InRange(knife.Transform.Position.X - struck.X, 0, 0.1f);
        Host.Run(1.5f);
        Assert.False(DartsShieldSlowMontion.isInSlowMotion);
        Assert.Equal(struck, knife.Transform.Position);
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
