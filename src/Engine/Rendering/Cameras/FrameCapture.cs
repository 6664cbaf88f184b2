using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Pictures of the frame as the player sees it, asked for by game code. A request is answered at the end of the
/// frame in which it was made, once that frame has been drawn.
/// </summary>
public static class FrameCapture
{
    /// <summary>
    /// For hosts: draws the current frame again off the screen, as the request says. Without one (a host that draws
    /// nothing) every request is answered with null.
    /// </summary>
    public static Func<CaptureRequest, Texture>? Taker
    {
        get => World.CurrentOrNull?.Get<State>().Taker;
        set => World.Current.Get<State>().Taker = value;
    }

    /// <summary>Asks for a picture of this frame at the screen's size; <paramref name="done"/> gets it, or null when none can be taken.</summary>
    public static void Request(bool withInterface, Action<Texture?> done) =>
        Request(new CaptureRequest(withInterface, Screen.Width, Screen.Height), done);

    public static void Request(CaptureRequest request, Action<Texture?> done) =>
        World.Current.Get<State>().Pending.Add((request, done));

    /// <summary>
    /// The middle of a picture of that size cut to a shape, width over height; 0 or less keeps the picture's own.
    /// </summary>
    public static (int X, int Y, int Width, int Height) Crop(int width, int height, float aspect)
    {
        float own = (float)width / height;
        if (aspect <= 0 || aspect == own)
            return (0, 0, width, height);
        if (aspect > own)
        {
            int kept = Math.Min((int)MathF.Floor(height * own / aspect), height);
            return (0, (height - kept) / 2, width, kept);
        }
        int across = Math.Min((int)MathF.Floor(width * aspect / own), width);
        return ((width - across) / 2, 0, across, height);
    }

    /// <summary>The pixels of a region of a picture, as a picture of its own.</summary>
    public static Texture Cut(Texture picture, (int X, int Y, int Width, int Height) region)
    {
        var cut = new Texture(region.Width, region.Height);
        int row = region.Width * Texture.BytesPerPixel;
        for (int y = 0; y < region.Height; y++)
        {
            picture
                .Pixels.AsSpan(((region.Y + y) * picture.Width + region.X) * Texture.BytesPerPixel, row)
                .CopyTo(cut.Pixels.AsSpan(y * row, row));
        }
        return cut;
    }

    /// <summary>Writes a picture whole or not at all; throws as <see cref="SafeFile.Write"/> does when it cannot.</summary>
    public static void Save(Texture picture, string path, ImageFormat format)
    {
        byte[] bytes =
            format == ImageFormat.Jpeg ? ImageFile.EncodeJpeg(picture, JpegQuality) : ImageFile.EncodePng(picture);
        SafeFile.Write(path, file => file.Write(bytes));
    }

    public const int JpegQuality = 90;

    private sealed class State : WorldSystem
    {
        public readonly List<(CaptureRequest Request, Action<Texture?> Done)> Pending = [];
        public Func<CaptureRequest, Texture>? Taker;

        protected internal override void EndFrame()
        {
            if (Pending.Count == 0)
                return;
            (CaptureRequest Request, Action<Texture?> Done)[] answering = [.. Pending];
            Pending.Clear();
            foreach (var (request, done) in answering)
            {
                Texture? picture = null;
                try
                {
                    picture = Taker?.Invoke(request);
                }
                catch (Exception problem)
                {
                    Log.Error($"The frame could not be captured: {problem}");
                }
                Log.Guard(() => done(picture));
            }
        }
    }
}

/// <summary>
/// A picture of the frame. The screen's interface is laid out for the screen, so a picture of another size leaves
/// it out.
/// </summary>
public readonly record struct CaptureRequest(bool WithInterface, int Width, int Height)
{
    public bool IsScreenSized => (Width, Height) == (Screen.Width, Screen.Height);
}

public enum ImageFormat
{
    Png,
    Jpeg,
}
