using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>
/// At Low the window's scene is drawn smaller and stretched over it; the interface is not, nor are stills (a picture at
/// Low has no soft edges: <see cref="FrameTests.EdgesAreSmoothAboveLowQuality"/>).
/// </summary>
[Collection(Stage.Collection)]
public sealed class SceneScaleTests : IDisposable
{
    private const int Size = 64;
    private static readonly Color Red = new(1, 0, 0, 1);

    private readonly Stage stage = new();

    public SceneScaleTests() => Screen.Report(Size, Size);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(QualityLevel.Low, 48)]
    [InlineData(QualityLevel.Medium, Size)]
    [InlineData(QualityLevel.High, Size)]
    public void OnlyAtLowIsTheScenesPictureSmallerWhileTheInterfaceKeepsTheWindowsPixels(
        QualityLevel level,
        int sceneSize
    )
    {
        Quality.Level = level;
        // A white floor under a red panel with sharp sides, laid over the middle of the window.
        Stage.Box(Vector3.Zero, new(8, 0.2f, 8), new(Shaders.Unlit) { Color = Color.White });
        var panel = new SceneObject("Panel", new SceneObject().Add<Canvas>());
        panel.RectTransform.SizeDelta = new(20);
        panel.Add(new Image { Color = Red });

        var picture = DrawWindow();

        Assert.Equal((sceneSize, sceneSize), stage.Renderer.WindowSceneSize);
        Assert.Equal((Size, Size), (picture.Width, picture.Height));
        // Each pixel at the panel's sides is wholly the panel's or wholly the floor's.
        foreach (int along in new[] { 22, 30, 41 })
        {
            Assert.Equal([Red, Red], new[] { picture.GetPixel(22, along), picture.GetPixel(41, along) });
            Assert.Equal(
                [Color.White, Color.White],
                new[] { picture.GetPixel(21, along), picture.GetPixel(42, along) }
            );
        }
    }

    [Theory]
    [InlineData(0.7f, 0.4f)]
    [InlineData(-0.9f, -0.6f)]
    public void AtLowASmallThingIsDrawnWhereThePointersRayFindsIt(float x, float z)
    {
        Quality.Level = QualityLevel.Low;
        Stage.Floor();
        Stage.Box(new(x, 0.1f, z), new(0.2f), new(Shaders.Unlit) { Color = Red });

        var picture = DrawWindow();

        // The middle of the pixels that show it.
        var showing = Enumerable
            .Range(0, Size * Size)
            .Select(i => new Vector2(i % Size, i / Size))
            .Where(at => picture.GetPixel((int)at.X, (int)at.Y).R > 0.9f)
            .ToList();
        Assert.NotEmpty(showing);
        var at = showing.Aggregate(Vector2.Zero, (sum, pixel) => sum + pixel) / showing.Count;
        var ray = stage.Camera.ScreenPointToRay(at + new Vector2(0.5f));
        var onTop = ray.Origin + ray.Direction * ((ray.Origin.Y - 0.2f) / -ray.Direction.Y);
        Assert.InRange(onTop.X, x - 0.1f, x + 0.1f);
        Assert.InRange(onTop.Z, z - 0.1f, z + 0.1f);
    }

    private Texture DrawWindow()
    {
        // As the game does before it shows a view: frames behind a cover until every draw in it can be made.
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();
        for (var start = DateTime.UtcNow; !warmUp.IsDone && DateTime.UtcNow - start < TimeSpan.FromMinutes(1); )
        {
            stage.Renderer.Draw();
            Thread.Sleep(10);
        }
        warmUp.Spread = false;
        stage.Renderer.Draw();
        Assert.Equal(0, (int)stage.Window.Gl.GetError());
        var picture = stage.Renderer.ReadWindow();
        // The window keeps whatever the passes left in its alpha, which nobody sees.
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }
}
