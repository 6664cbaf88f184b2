/*
 * Checks how HeadlessHost turns frames into game time, unscaled time and physics steps. Each test
 * picks a frame rate or a frame length, runs the host and reads the static Time.
 */
namespace Brindlemoor.Engine.Tests.Timing;

public sealed class FrameClockTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(144)]
    public void A_slow_or_fast_machine_keeps_to_real_time_with_whole_physics_steps(int fps)
    {
        using var host = new HeadlessHost(framesPerSecond: fps);

        host.Run(2);

        Assert.Equal(2, Time.Now, 0.001f);
        Assert.Equal(2, Time.UnscaledNow, 0.001f);
        // Only whole steps count, so up to one may still be owed: were a step 0.02 s, 99 or 100
        // would pass.
        Assert.InRange(Time.PhysicsSteps, 2 / Time.PhysicsStep - 1, 2 / Time.PhysicsStep);
    }

    [Fact]
    public void A_stall_of_the_machine_slows_the_game_rather_than_piling_up_physics_steps()
    {
        using var host = new HeadlessHost();

        host.Step(frameSeconds: 2);

        Assert.Equal(2, Time.UnscaledNow, 0.001f);
        // Game time takes only part of the 2 s. The lower bound is one frame at 8 frames per
        // second, which the test above needs counted in full.
        Assert.InRange(Time.Now, 0.125f, 0.2f);
        Assert.InRange(Time.PhysicsSteps, 1, 0.2f / Time.PhysicsStep);
    }

    /// <summary>
    /// NaN is neither below nor above zero, so it slips through a plain "fps &lt;= 0" check.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    [InlineData(float.NaN)]
    public void A_host_refuses_a_frame_rate_that_no_machine_has(float fps) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(framesPerSecond: fps));
}
