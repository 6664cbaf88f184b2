using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Writes pictures of the current world into a folder. It needs no display.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly string folder;

    public Photographer(string folder) => (this.folder, Renderer) = (folder, new(window));

    public GlRenderer Renderer { get; }

    /// <summary>When set, only the pictures whose names contain it are taken.</summary>
    public string Filter { get; init; } = "";

    public bool Wants(string name) => name.Contains(Filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>One object, live or a template, in a studio. At a yaw of 0 the camera looks along +z.</summary>
    public void Object(string name, SceneObject subject, float yaw = -25, float pitch = 28, int size = 400) =>
        Take(name, () => Renderer.Picture(subject, size, size, yaw, pitch));

    /// <summary>The scene from any point, without the interface.</summary>
    public void View(string name, Vector3 from, Vector3 towards, float fieldOfView = 60) =>
        Take(
            name,
            () =>
                Renderer.Picture(
                    Engine.Rendering.View.LookingAt(towards, from) with
                    {
                        FieldOfView = fieldOfView,
                    },
                    Engine.Core.Screen.Width,
                    Engine.Core.Screen.Height
                )
        );

    /// <summary>The scene from one point at each quality level, as the settings window sets it; the last stays set.</summary>
    public void ViewAtEveryQuality(GameSession game, string name, Vector3 from, Vector3 towards, float fieldOfView)
    {
        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            game.SetQuality(level);
            View($"{name}/{level}".ToLowerInvariant(), from, towards, fieldOfView);
        }
    }

    /// <summary>What a camera draws into <paramref name="texture"/>, in a whole frame drawn for it.</summary>
    public void Texture(string name, RenderTexture texture)
    {
        if (!Wants(name))
            return;
        texture.CopyToCpu(copy => ImageFile.Save(copy, Path.Combine(folder, $"{name}.png")));
        Renderer.Draw();
    }

    /// <summary>What the player sees now, interface included.</summary>
    public void Screen(string name) => Take(name, Renderer.Screenshot);

    /// <summary>The screen at each of the sizes that the interface must look right in; it ends at the first.</summary>
    /// <param name="settle">Runs a few frames.</param>
    public void ScreenAtEverySize(string name, Action settle)
    {
        foreach (var (width, height) in ScreenSizes.All.Reverse())
        {
            Engine.Core.Screen.Report(width, height);
            settle();
            Screen($"{name}-{width}x{height}");
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }

    private void Take(string name, Func<Texture> picture)
    {
        if (Wants(name))
            ImageFile.Save(picture(), Path.Combine(folder, $"{name}.png"));
    }
}
