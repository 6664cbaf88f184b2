using Brindlemoor.Content;
using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Contest;

public sealed class ContestStartTests
{
    /// <summary>
    /// A first start of the stand compiles for a long while: a bar shows from the first frame and only moves forward,
    /// and it stays over the start screen until the driver has what the stand's frames want.
    /// </summary>
    [Fact]
    public void FromItsFirstFrameTheStandShowsAMovingBarThatLiftsOnlyOnceItsFramesHaveTheirPrograms()
    {
        using var host = new HeadlessHost();
        GameContent.StartContest();
        var warmUp = RenderScene.Current.WarmUp;
        int programsLeft = 4;
        List<float> shown = [];

        bool Covered()
        {
            // Stands in for a renderer whose driver compiles one program a frame behind the cover.
            if (warmUp.Spread)
                warmUp.Report(compiled: 1, waiting: programsLeft = Math.Max(0, programsLeft - 1));
            var bar = Scene.FindAll<LoadBar>().SingleOrDefault(each => each.SceneObject.ActiveInHierarchy);
            if (bar is not null)
                shown.Add(bar.Shown);
            return bar is not null;
        }

        host.Step();
        Assert.True(Covered(), "the first frame shows the bar");
        while (Covered())
            host.Step();

        Assert.Equal(0, programsLeft);
        Assert.True(EndDartsScreen.Me!.StartScreen.ActiveInHierarchy);
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 3, string.Join(", ", shown));
        Assert.Empty(host.TakeErrors());
    }
}
