/*
 * Checks colour grading by a lookup texture, and the capture, cropping, cutting and saving of
 * pictures. A capture goes in two steps: FrameCapture.Request leaves a callback, and
 * stage.Host.Step answers it with what FrameCapture.Taker draws, or with null where no taker is at
 * hand. Taker, Quality.Level and SafeFile.BeforeStep are static, so the tests share them; being in
 * one xUnit collection keeps these tests from running at the same time.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.Storage;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class CaptureTests : IDisposable
{
    /// <summary>
    /// These channels are whole 8-bit steps (204, 102 and 51), so an unlit box can be compared
    /// exactly after being drawn and read back.
    /// </summary>
    private static readonly Color Plain = new(0.8f, 0.4f, 0.2f, 1);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Blend is the weight of the unchanged picture: 0 gives the negative (0.2, 0.6, 0.8), 1 gives
    /// the plain colour, and 0.5 the mean, as in (0.2 + 0.8) / 2 = 0.5. Disabled, the lookup does
    /// nothing even at blend 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0.2f, 0.6f, 0.8f)]
    [InlineData(true, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(true, 1f, 0.8f, 0.4f, 0.2f)]
    [InlineData(false, 0f, 0.8f, 0.4f, 0.2f)]
    public void ALookupRecoloursThePictureByItsBlend(bool enabled, float blend, float r, float g, float b)
    {
        Quality.Level = QualityLevel.Low;
        Stage.Box(Vector3.Zero, new(3), new(Shaders.Unlit) { Color = Plain });
        stage.Camera.SceneObject.Add<PostEffects>().ColorGrading = new()
        {
            Enabled = enabled,
            Blend = blend,
            Lookup = ColorGrading.Paint("negative", 16, color => Vector3.One - color),
        };

        stage.Draw();

        AssertNear(new(r, g, b, 1), stage.At(0, 1.5f, 0), 0.03f);
    }

    [Fact]
    public void ALookupThatIsNoStripChangesNothing()
    {
        Quality.Level = QualityLevel.Low;
        Stage.Box(Vector3.Zero, new(3), new(Shaders.Unlit) { Color = Plain });
        var square = new Texture(16, 16);
        // Filled with black, the square would show at once as a dark picture if it were used as a
        // lookup.
        square.Fill(Color.Black);
        stage.Camera.SceneObject.Add<PostEffects>().ColorGrading = new() { Lookup = square };

        stage.Draw();

        Assert.Equal(Plain, stage.At(0, 1.5f, 0));
    }

    [Fact]
    public void ACaptureIsAnsweredAfterTheFrameWithOrWithoutTheInterface()
    {
        Stage.Box(Vector3.Zero, new(3), new(Shaders.Unlit) { Color = Plain });
        var cover = new SceneObject("Cover", new SceneObject().Add<Canvas>());
        // The cover is 60 wide in the middle of the screen, so pixel (120, 120) is blue with the
        // interface and plain without it.
        cover.RectTransform.SizeDelta = new(60);
        cover.Add(new Image { Color = Color.Blue });
        FrameCapture.Taker = stage.Renderer.Capture;
        Texture? withInterface = null;
        Texture? without = null;

        FrameCapture.Request(true, picture => withInterface = picture);
        FrameCapture.Request(false, picture => without = picture);
        // A request must not be answered on the spot; the callbacks run during the step below.
        Assert.Null(withInterface);
        stage.Host.Step();

        Assert.Equal(Color.Blue, withInterface!.GetPixel(120, 120));
        Assert.Equal(Plain, without!.GetPixel(120, 120));
        Assert.Equal((240, 240), (without.Width, without.Height));
    }

    [Fact]
    public void APictureOfAnotherSizeIsDrawnAtThatSizeWithoutTheInterface()
    {
        Stage.Box(Vector3.Zero, new(3), new(Shaders.Unlit) { Color = Plain });
        var cover = new SceneObject("Cover", new SceneObject().Add<Canvas>());
        cover.RectTransform.SizeDelta = new(60);
        cover.Add(new Image { Color = Color.Blue });
        FrameCapture.Taker = stage.Renderer.Capture;
        Texture? picture = null;

        // The request passes true for the interface, yet the middle pixel must show the box and
        // not the cover: a size of its own leaves the interface out.
        FrameCapture.Request(new CaptureRequest(true, 120, 60), taken => picture = taken);
        stage.Host.Step();

        Assert.Equal((120, 60), (picture!.Width, picture.Height));
        Assert.Equal(Plain, picture.GetPixel(60, 30));
    }

    /// <summary>
    /// An aspect of 0, or one the picture already has, keeps it whole. A wider one cuts the height:
    /// 1280 / 2.37 gives 540, and (720 - 540) / 2 = 90 goes from the top and bottom alike. A
    /// narrower one cuts the width: 720 stays, and (1280 - 720) / 2 = 280 goes from each side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 1.7777778f, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 2.37f, 0, 90, 1280, 540)]
    [InlineData(1280, 720, 1, 280, 0, 720, 720)]
    [InlineData(2560, 1440, 1, 560, 0, 1440, 1440)]
    public void ACropKeepsTheMiddleOfThePicture(int width, int height, float aspect, int x, int y, int w, int h) =>
        Assert.Equal((x, y, w, h), FrameCapture.Crop(width, height, aspect));

    [Fact]
    public void ACutHoldsThePixelsOfItsRegion()
    {
        var picture = Texture.Paint(8, 6, uv => new(uv.X, uv.Y, 0, 1));

        // The region is x, y, width and height, so its last pixel is (2 + 4 - 1, 1 + 3 - 1) = (5,
        // 3).
        var cut = FrameCapture.Cut(picture, (2, 1, 4, 3));

        Assert.Equal((4, 3), (cut.Width, cut.Height));
        Assert.Equal(picture.GetPixel(2, 1), cut.GetPixel(0, 0));
        Assert.Equal(picture.GetPixel(5, 3), cut.GetPixel(3, 2));
    }

    [Fact]
    public void WithoutAHostThatDrawsARequestIsAnsweredWithNothing()
    {
        var answered = false;
        // The flag turns true only for a callback that brings null; a picture, or no call at all,
        // leaves it false.
        FrameCapture.Request(false, picture => answered = picture is null);

        stage.Host.Step();

        Assert.True(answered);
    }

    [Theory]
    [InlineData(ImageFormat.Png, "shot.png", 0)]
    [InlineData(ImageFormat.Jpeg, "shot.jpg", 0.04f)]
    public void APictureIsWrittenAsPngOrJpeg(ImageFormat format, string name, float tolerance)
    {
        var picture = Texture.Paint(64, 48, uv => new(uv.X, uv.Y, 0.5f, 1));
        var path = Path.Combine(Folders.Data, "Pictures", name);

        FrameCapture.Save(picture, path, format);

        var read = ImageFile.Decode(File.ReadAllBytes(path))!;
        Assert.Equal((64, 48), (read.Width, read.Height));
        AssertNear(picture.GetPixel(40, 30), read.GetPixel(40, 30), tolerance);
        // JPEG data begins with FF D8. Comparing with the format also proves that the PNG does not
        // begin so.
        Assert.Equal(format == ImageFormat.Jpeg, File.ReadAllBytes(path) is [0xFF, 0xD8, ..]);
    }

    [Fact]
    public void APictureThatCannotBeWrittenLeavesNoFileAndThrows()
    {
        var path = Path.Combine(Folders.Data, "full.jpg");
        // Throwing at the Fill step makes the write fail midway, as on a full disk.
        SafeFile.BeforeStep = (_, step) =>
        {
            if (step == WriteStep.Fill)
                throw new IOException("No space left on device");
        };

        Assert.Throws<IOException>(() => FrameCapture.Save(new Texture(8, 8), path, ImageFormat.Jpeg));
        // The pattern also catches a temporary file whose name begins like the target's.
        Assert.Empty(Directory.GetFiles(Folders.Data, "full*"));
    }

    private static void AssertNear(Color expected, Color actual, float tolerance)
    {
        // Alpha is not compared. The extra 0.002 is just over half an 8-bit step (1 / 510), so
        // rounding alone cannot fail a check with a tolerance of 0.
        foreach (var (want, got) in new[] { (expected.R, actual.R), (expected.G, actual.G), (expected.B, actual.B) })
            Assert.InRange(got, want - tolerance - 0.002f, want + tolerance + 0.002f);
    }
}
