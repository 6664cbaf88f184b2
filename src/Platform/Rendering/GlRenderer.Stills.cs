namespace Brindlemoor.Platform.Rendering;

public sealed partial class GlRenderer
{
    /// <summary>The frame as the player would see it now, interface included, at the screen's size.</summary>
    public Texture Screenshot() => Still(Screen.Width, Screen.Height, DrawFrame);

    /// <summary>What answers a capture: the frame, with the screen's interface only at the screen's own size.</summary>
    public Texture Capture(CaptureRequest request) =>
        request is { WithInterface: true, IsScreenSized: true }
            ? Screenshot()
            : Still(Math.Max(request.Width, 1), Math.Max(request.Height, 1), DrawWorld);

    /// <summary>The world from any view, with the main camera's effects and without the screen's interface.</summary>
    public Texture Picture(View view, int width, int height) =>
        Still(
            width,
            height,
            target =>
            {
                var shot = Camera.Main is { } main
                    ? Shot.Of(main, target)
                    : new(view)
                    {
                        Quality = Quality.Level,
                        Profile = new(),
                        Background = Studio.Backdrop,
                    };
                shots.Draw(
                    BeginFrame(),
                    lighting,
                    shot with
                    {
                        View = view with { Aspect = (float)width / height },
                    },
                    target
                );
            }
        );

    /// <summary>One object, live or a template, alone in a studio and filling the picture.</summary>
    /// <param name="yaw">The camera's heading in degrees; at 0 it looks along +z.</param>
    /// <param name="pitch">How far it looks down.</param>
    public Texture Picture(SceneObject subject, int width, int height, float yaw = -25, float pitch = 28)
    {
        window.MakeCurrent();
        return studio.Picture(subject, width, height, Quaternion.Euler(pitch, yaw, 0), onBackdrop: true);
    }

    private Texture Still(int width, int height, Action<Framebuffer> draw)
    {
        window.MakeCurrent();
        using var depth = new GpuTexture(gpu.Gl).StoreDepths(Math.Max(width, 1), Math.Max(height, 1));
        using var layer = new Layer(gpu.Gl, width, height, depth.Handle);
        do draw(layer.Target);
        while (studio.TakeWantedPictures(patient: true));

        var picture = layer.Target.Read();
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }
}
