/*
 * Draws interface elements through a Stage and checks single pixels of the picture that comes
 * back. A test hangs elements on the shared canvas with Put, calls stage.Draw and then reads
 * GetPixel. The coordinates assume a picture of 240 by 240 with y growing upwards and an element
 * centred at (120, 120). xUnit builds a new instance for each test, so elements do not carry over
 * through these fields.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class CanvasPixelTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Canvas canvas = new SceneObject().Add<Canvas>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TextShowsOnlyInsideItsClip()
    {
        // The clip covers columns 60 to 179, while the label inside it is 240 wide and would reach
        // past both sides.
        var clip = Put(new RectClip(), canvas, new(120, 240));
        Put(
            new Label
            {
                Text = "WWWWWWWW",
                FontSize = 40,
                SmallestScale = null,
            },
            clip,
            new(240, 60)
        );

        var picture = stage.Draw();
        // A column has ink if one pixel in it is bright, so the height at which the text sits does
        // not matter.
        bool HasInk(int x) => Enumerable.Range(0, 240).Any(y => picture.GetPixel(x, y).R > 0.5f);

        // Up to 20 of the 120 columns may be blank, which leaves room for gaps between letters.
        Assert.InRange(Enumerable.Range(60, 120).Count(HasInk), 100, 120);
        Assert.DoesNotContain(Enumerable.Range(0, 60).Concat(Enumerable.Range(180, 60)), HasInk);
    }

    [Fact]
    public void ABoxHasSharpSidesRoundCornersAndASoftShadow()
    {
        stage.Camera.BackgroundColor = Color.White;
        Put(
            new Image
            {
                Color = Color.Red,
                CornerRadius = 30,
                Shadow = new(Color.Black, Blur: 20, Drop: 10),
            },
            canvas,
            new(100)
        );

        var picture = stage.Draw();

        // The box spans 70 to 169, so row 169 is its last and row 170 must already be bare
        // background.
        Assert.Equal(Color.Red, picture.GetPixel(120, 169));
        Assert.Equal(picture.GetPixel(0, 0), picture.GetPixel(120, 170));
        // The corner's arc has its centre at (100, 140). This pixel lies 28 off both ways, about
        // 39.6 away and so outside the radius of 30.
        Assert.Equal(picture.GetPixel(0, 0), picture.GetPixel(72, 168));
        // Below the box the shadow must fade with distance: row 67 is darker than 60, and 60
        // darker than 53.
        Assert.True(picture.GetPixel(120, 67).G < picture.GetPixel(120, 60).G);
        Assert.True(picture.GetPixel(120, 60).G < picture.GetPixel(120, 53).G);
    }

    [Fact]
    public void ARadialFillRunsClockwiseFromTheTop()
    {
        // A fill of 0.3 is 108 degrees. Seen from the middle, the points below lie at about 7, 97,
        // 127 and 353 degrees clockwise from the top, so the first two are filled.
        Put(new Image { FillMethod = FillMethod.Clockwise, FillAmount = 0.3f }, canvas, new(200));

        var picture = stage.Draw();

        (int X, int Y)[] clockwise = [(130, 200), (200, 110), (200, 60), (110, 200)];
        Assert.Equal([true, true, false, false], clockwise.Select(at => picture.GetPixel(at.X, at.Y).R > 0.5f));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsMarginsAndALineJoinsItsPoints()
    {
        // The blue middle begins 8 texels in. Kept at its own size, the margin turns blue at pixel
        // 28; stretched with the rest it would stay red up to about 70, and the check at 32 would
        // fail.
        var framed = Texture.Paint(
            32,
            32,
            uv => Vector2.Abs(uv - new Vector2(0.5f)) is { X: < 0.25f, Y: < 0.25f } ? Color.Blue : Color.Red
        );
        Put(new Image { Sprite = new Sprite(framed) { Border = new(10) } }, canvas, new(200));
        // The line runs corner to corner through (140, 140). The pixel at (140, 150) is about 7
        // from it, beyond half its width of 6.
        Put(
            new Polyline
            {
                Points = [new(0, 0), new(1, 1)],
                Width = 6,
                Color = Color.Green,
            },
            canvas,
            new(100)
        );

        var picture = stage.Draw();

        (int X, int Y)[] fromTheEdge = [(24, 120), (32, 120), (140, 140), (140, 150)];
        Assert.Equal(
            [Color.Red, Color.Blue, Color.Green, Color.Blue],
            fromTheEdge.Select(at => picture.GetPixel(at.X, at.Y))
        );
    }

    [Fact]
    public void ACanvasInTheWorldIsHiddenByWhatStandsBeforeIt()
    {
        var sign = new SceneObject().Add(new Canvas { Mode = CanvasMode.World });
        sign.Transform.Rotation = stage.Camera.Transform.Rotation;
        Put(new Image { Color = Color.Blue }, sign, new(2));
        // The box stands between the camera above and the sign's middle, leaving the sign's corner
        // in view.
        Stage.Box(new(0, 0.5f, 0), new(0.4f));

        stage.Draw();

        Assert.Equal(Color.Blue, stage.At(0.8f, 0, 0.8f));
        Assert.NotEqual(Color.Blue, stage.At(0, 0, 0));
    }

    /// <summary>
    /// Returns the component so that it can be the parent of the next element, as the clip is for
    /// its label.
    /// </summary>
    private static T Put<T>(T component, SceneNode parent, Vector2 size)
        where T : Component
    {
        var element = new SceneObject("Element", parent);
        element.RectTransform.SizeDelta = size;
        return element.Add(component);
    }
}
