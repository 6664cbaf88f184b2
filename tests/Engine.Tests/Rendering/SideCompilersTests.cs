using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class SideCompilersTests : IDisposable
{
    /// <summary>
    /// What the driver has built is kept in the cache for the next run; a cache of this test's own keeps other runs of
    /// the game and its tests, on the same machine at the same time, from writing to it between two windows.
    /// </summary>
    private readonly string cache = Directory.CreateTempSubdirectory("brindlemoor-cache-").FullName;

    private readonly Stage stage;

    public SideCompilersTests() => stage = new(cache);

    private string KnownFile => stage.Renderer.Side.KnownFile;

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(cache, recursive: true);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a cache file at all")]
    public void BehindTheCoverADrawInANewStateWaitsForAHelperAndTheNextRunDrawsItAtOnce(string? knownBefore)
    {
        if (knownBefore is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(KnownFile)!);
            File.WriteAllText(KnownFile, knownBefore);
        }
        Material[] materials =
        [
            new(),
            new() { MainTexture = new Texture(4, 4) },
            new() { MainTexture = new Texture(6, 4) },
            new(Shaders.Glass),
        ];
        for (int i = 0; i < materials.Length; i++)
            Stage.Box(new(i * 0.5f - 0.75f, 0.1f, 0), new(0.3f), materials[i]);

        var (waitedFirst, done) = InANewWindow();
        var (waitedNext, doneNext) = InANewWindow();

        Assert.True(done);
        Assert.InRange(waitedFirst, materials.Length, int.MaxValue);
        Assert.Equal((0, true), (waitedNext, doneNext));
    }

    [Fact]
    public void ClosingBeforeTheHelpersHaveGotToEveryStateKeepsOnlyTheStatesBuiltAsKnown()
    {
        var (helpers, making) = (SideCompilers.Helpers, SideCompilers.Making);
        using var started = new ManualResetEventSlim();
        SideCompilers.Helpers = 1;
        SideCompilers.Making = (_, _, _) =>
        {
            started.Set();
            Thread.Sleep(300);
        };
        try
        {
            DriverState[] states =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => new DriverState(("a.vert", "a.frag", $"STATE{i}"), [], [0], [], [])),
            ];
            var run = new SideCompilers(wanted: true, "one driver");
            Assert.All(states, state => Assert.False(run.MayDraw(state)));
            Assert.True(started.Wait(TimeSpan.FromSeconds(30)));
            // The game closes while the helper builds the first state and the other two wait.
            run.Dispose();

            var next = new SideCompilers(wanted: true, "one driver");
            bool[] drawnAtOnce = [.. states.Select(next.MayDraw)];
            next.Dispose();
            Assert.Equal([true, false, false], drawnAtOnce);
        }
        finally
        {
            (SideCompilers.Helpers, SideCompilers.Making) = (helpers, making);
        }
    }

    [Fact]
    public void BehindTheCoverThePassesOverTheWholePictureWaitForHelpersAsTheSurfacesDo()
    {
        Stage.Box(new(0, 0.1f, 0), new(0.3f), new());

        var (waited, done) = WarmUp(stage.Renderer);

        // The box's draw, and at least the pass that puts the picture on the screen.
        Assert.True(waited >= 2 && done, $"{waited} states waited for, done: {done}.");
    }

    [Fact]
    public void BehindTheCoverAPictureOfAModelWaitsForAHelperToPrepareItsDrawsAndTheCoverWaitsForThePicture()
    {
        var icon = new ModelTexture(
            $"test-{Guid.NewGuid()}",
            () => Stage.Box(Vector3.Zero, Vector3.One).SceneObject,
            size: 16
        );
        Stage.Box(new(0, 0.1f, 0), new(1, 0.1f, 1), new(Shaders.Unlit) { MainTexture = icon });
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();

        // The first frame shows the picture and so asks for it; the next would take it.
        stage.Renderer.Draw();
        stage.Renderer.Draw();
        bool takenAtOnce = icon.Version > 0;
        var start = DateTime.UtcNow;
        while (!warmUp.IsDone && DateTime.UtcNow - start < TimeSpan.FromMinutes(1))
        {
            Thread.Sleep(10);
            stage.Renderer.Draw();
        }
        warmUp.Spread = false;
        PictureCache.Forget($"icon-{icon.Name}");

        Assert.False(takenAtOnce);
        Assert.Equal((true, 1), (warmUp.IsDone, icon.Version));
    }

    /// <summary>A run of the game: a window's warm-up, from its own context, which then closes.</summary>
    private (int WaitedFirst, bool Done) InANewWindow()
    {
        try
        {
            using var window = GlWindow.OpenHidden(240, 240);
            using var renderer = new GlRenderer(window);
            return WarmUp(renderer);
        }
        finally
        {
            stage.Window.MakeCurrent();
        }
    }

    /// <summary>The textures of two boxes, and how many states the driver builds for their draws.</summary>
    public static TheoryData<string, Texture, Texture, int> Pairs =>
        new()
        {
            { "two sizes that are powers of two", new(4, 4), new(8, 8), 1 },
            { "a picture a power of two and one given such sides on the card", new(4, 4), new(6, 12), 1 },
            {
                "a power of two and not, drawn into unchanged",
                new(4, 4) { Mipmaps = false },
                new(6, 6) { Mipmaps = false },
                2
            },
            {
                "clamped and repeated",
                new(4, 4) { Repeat = false },
                new(4, 4) { Repeat = true },
                2
            },
            {
                "with and without smaller levels",
                new(4, 4),
                new(4, 4) { Mipmaps = false },
                2
            },
        };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TwoDrawsAreOneStateUnlessTheDriverWouldBuildThemApart(
        string pair,
        Texture first,
        Texture second,
        int states
    )
    {
        // The first box's draw and the passes over the whole picture are built first.
        Stage.Box(new(-0.5f, 0.1f, 0), new(0.3f), new() { MainTexture = first });
        Assert.True(WarmUp(stage.Renderer).Done);
        Stage.Box(new(0.5f, 0.1f, 0), new(0.3f), new() { MainTexture = second });

        var (waited, done) = WarmUp(stage.Renderer);

        Assert.True((states - 1, true) == (waited, done), $"{pair}: {waited} more states, done: {done}.");
    }

    /// <returns>What the first frame left waiting, and whether the cover could lift within a minute.</returns>
    private static (int WaitedFirst, bool Done) WarmUp(GlRenderer renderer)
    {
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();
        renderer.Draw();
        int waited = warmUp.Waiting;
        var start = DateTime.UtcNow;
        while (!warmUp.IsDone && DateTime.UtcNow - start < TimeSpan.FromMinutes(1))
        {
            Thread.Sleep(10);
            renderer.Draw();
        }
        warmUp.Spread = false;
        return (waited, warmUp.IsDone);
    }
}
