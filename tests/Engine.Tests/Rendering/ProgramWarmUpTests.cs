/*
 * Tests when the warm-up counts as finished, from programs waiting and the state of the light, and
 * how much compiling a frame may do before and after it begins.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class ProgramWarmUpTests
{
    [Theory]
    [InlineData(0, 0.5f, true, true)]
    [InlineData(0, 0.5f, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 1, false, true)]
    public void TheKitchenOpensOnceEveryProgramIsThereAndItsLightCanBePlayedIn(
        int waiting,
        float light,
        bool playable,
        bool done
    )
    {
        var warmUp = new ProgramWarmUp();
        warmUp.Begin();
        Assert.False(warmUp.IsDone);

        (warmUp.Light, warmUp.LightIsPlayable) = (light, playable);
        warmUp.Report(compiled: 3, waiting);

        // Progress may reach 1 only together with IsDone, so a full bar never shows while
        // something is missing.
        Assert.Equal(done, warmUp.IsDone);
        Assert.Equal(done, warmUp.Progress == 1);
    }

    [Fact]
    public void OnlyTheCoverGetsLongFramesForCompiling()
    {
        var warmUp = new ProgramWarmUp { CompileBudget = TimeSpan.FromSeconds(1) };
        var longer = ProgramWarmUp.PlayingCompileBudget * 2;

        Assert.True(warmUp.MayCompile(0, TimeSpan.FromSeconds(5)));
        // The same arguments are refused here and allowed after Begin, so only the warm-up makes
        // the difference.
        Assert.False(warmUp.MayCompile(1, longer));
        warmUp.Begin();
        Assert.True(warmUp.MayCompile(1, longer));
        // The budget is an exclusive limit: time equal to it is already too much.
        Assert.False(warmUp.MayCompile(1, warmUp.CompileBudget));
    }
}
