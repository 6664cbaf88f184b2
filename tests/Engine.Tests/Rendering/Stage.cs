using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>A world drawn through real OpenGL, with a camera three metres above the origin that looks down.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>The test collection of everything that opens a window: SDL takes one at a time.</summary>
    public const string Collection = "OpenGL";

    private Texture? picture;

    /// <param name="cacheFolder">A cache of its own, for a test of what a run leaves there for the next.</param>
    public Stage(string? cacheFolder = null)
    {
        Host = new(cacheFolder: cacheFolder);
        Window = GlWindow.OpenHidden();
        Renderer = new(Window);
        Screen.Report(240, 240);
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        Camera.Transform.SetPose(new(0, 3, 0), Quaternion.Euler(90, 0, 0));
        Camera.BackgroundColor = Color.Black;
    }

    public HeadlessHost Host { get; }
    public GlWindow Window { get; }
    public GlRenderer Renderer { get; }
    public Camera Camera { get; }

    public static MeshRenderer Box(Vector3 center, Vector3 size, Material? material = null, bool isStatic = false)
    {
        List<Vector3> corners = [];
        foreach (
            var normal in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }
        )
        {
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            corners.AddRange(
                normal - u - v,
                normal + u - v,
                normal + u + v,
                normal - u - v,
                normal + u + v,
                normal - u + v
            );
        }
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(it => it * size / 2)],
            Triangles = [.. Enumerable.Range(0, 36)],
        };
        mesh.RecalculateNormals();

        var box = MeshRenderer.AddTo(
            new SceneObject("Box"),
            mesh,
            material ?? new() { Color = new(0.7f, 0.7f, 0.7f, 1) }
        );
        (box.Transform.Position, box.IsStatic) = (center, isStatic);
        return box;
    }

    public static MeshRenderer Floor() => Box(new(0, -0.1f, 0), new(4, 0.2f, 4), isStatic: true);

    public Texture Draw()
    {
        picture = Renderer.Screenshot();
        Assert.Equal(0, (int)Window.Gl.GetError());
        return picture;
    }

    /// <summary>What the last picture shows at a point of the world.</summary>
    public Color At(float x, float y, float z)
    {
        var pixel = Camera.WorldToScreenPoint(new(x, y, z));
        return picture!.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        Host.Dispose();
    }
}
