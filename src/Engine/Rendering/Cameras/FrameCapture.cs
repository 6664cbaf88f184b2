using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Pictures of the frame as the player sees it, asked for by game code. A request is answered at the end of the
/// frame in which it was made, once that frame has been drawn.
/// </summary>
public static class FrameCapture
{
    /// <summary>
    /// For hosts: draws the current frame again off the screen, with or without the screen's interface, at the
    /// screen's size. Without one (a host that draws nothing) every request is answered with null.
    /// </summary>
    public static Func<bool, Texture>? Taker
    {
        get => World.CurrentOrNull?.Get<State>().Taker;
        set => World.Current.Get<State>().Taker = value;
    }

    /// <summary>Asks for a picture of this frame; <paramref name="done"/> gets it, or null when none can be taken.</summary>
    public static void Request(bool withInterface, Action<Texture?> done) =>
        World.Current.Get<State>().Pending.Add((withInterface, done));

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
        public readonly List<(bool WithInterface, Action<Texture?> Done)> Pending = [];
        public Func<bool, Texture>? Taker;

        protected internal override void EndFrame()
        {
            if (Pending.Count == 0)
                return;
            (bool WithInterface, Action<Texture?> Done)[] answering = [.. Pending];
            Pending.Clear();
            foreach (var (withInterface, done) in answering)
            {
                Texture? picture = null;
                try
                {
                    picture = Taker?.Invoke(withInterface);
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

public enum ImageFormat
{
    Png,
    Jpeg,
}
