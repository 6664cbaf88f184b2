namespace Brindlemoor.Engine.Rendering;

/// <summary>Looks along its local +z and draws what it sees to the screen or into a texture.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    private readonly List<Material> passes = [];

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderScene.Current.Cameras)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The main camera, or else the first enabled one that draws to the screen.</summary>
    public static Camera? Drawing => Main ?? RenderScene.Current.Cameras.Find(camera => camera.TargetTexture is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.02f;
    public float FarClip { get; set; } = 100;
    public bool Orthographic { get; set; }

    /// <summary>Half the height seen by an orthographic camera, in metres.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The layers that it sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order, each over the ones before.</summary>
    public float Depth { get; set; }

    /// <summary>Draws over the cameras before it in place of clearing to the background.</summary>
    public bool IsOverlay { get; set; }

    public Color BackgroundColor { get; set; } = new(0.08f, 0.09f, 0.1f, 1);

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// Draws every mesh that it sees with this shader in place of each material's own. The renderer knows one,
    /// <see cref="Shaders.Depth"/>; with none, or another, a camera draws its usual picture.
    /// </summary>
    public string? ReplacementShader { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Math.Max(Screen.Width, 1);
    public int PixelHeight => TargetTexture?.Height ?? Math.Max(Screen.Height, 1);
    public float Aspect => (float)PixelWidth / PixelHeight;

    public View View =>
        new(Transform.Position, Transform.Rotation)
        {
            FieldOfView = FieldOfView,
            Aspect = Aspect,
            Near = NearClip,
            Far = FarClip,
            OrthographicSize = Orthographic ? OrthographicSize : 0,
        };

    /// <summary>
    /// Materials of a <see cref="Shaders"/> pass that its picture goes through, in this order, before bloom and the
    /// other <see cref="PostEffects"/>; an overlay draws without them. Each belongs to the component that added it,
    /// and a clone starts without.
    /// </summary>
    public IReadOnlyList<Material> Passes => passes;

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    /// <inheritdoc cref="View.WorldToViewport"/>
    public Vector3 WorldToViewportPoint(Vector3 point) => View.WorldToViewport(point);

    public Vector3 ViewportToWorldPoint(Vector3 point) => View.ViewportToWorld(point);

    /// <summary>x and y in pixels from the bottom left; z is the depth in metres.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * PixelScale;

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / PixelScale);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelScale;

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * PixelScale;

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var view = View;
        var near = view.ViewportToWorld(new(point, NearClip));
        return new(near, Vector3.Normalize(view.ViewportToWorld(new(point, NearClip + 1)) - near));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / new Vector2(PixelWidth, PixelHeight));

    public Ray ScreenPointToRay(Vector3 point) => ScreenPointToRay(new Vector2(point.X, point.Y));

    /// <summary>Raised just before the renderer draws what this camera sees, once a frame that it draws.</summary>
    public event Action<Camera>? BeforeDrawing;

    /// <summary>Raised just after the renderer has drawn what this camera sees.</summary>
    public event Action<Camera>? AfterDrawing;

    /// <summary>For the renderer: tells the listeners that it is about to draw this camera.</summary>
    public void WillDraw() => Tell(BeforeDrawing);

    /// <summary>For the renderer: tells the listeners that it has drawn this camera.</summary>
    public void HasDrawn() => Tell(AfterDrawing);

    private void Tell(Action<Camera>? listeners)
    {
        try
        {
            listeners?.Invoke(this);
        }
        catch (Exception problem)
        {
            Log.Exception(problem, this);
        }
    }

    /// <summary>
    /// Asks for one picture into <paramref name="target"/>, at its size, even while the camera is disabled: the renderer
    /// draws it before the next camera that it draws, so a listener of <see cref="BeforeDrawing"/> can have it ready
    /// for that camera. A newer request replaces one not yet drawn. A host that draws nothing never draws it.
    /// </summary>
    public void Render(SimulationTexture target) => RenderScene.Current.RendersWanted[this] = target;

    /// <summary>Takes the other camera's place, lens and layers, so that it sees what that one sees.</summary>
    public void TakeViewOf(Camera other)
    {
        Transform.SetPose(other.Transform.Position, other.Transform.Rotation);
        (FieldOfView, NearClip, FarClip) = (other.FieldOfView, other.NearClip, other.FarClip);
        (Orthographic, OrthographicSize, CullingMask) = (other.Orthographic, other.OrthographicSize, other.CullingMask);
    }

    public void AddPass(Material pass) => passes.Add(pass);

    public void RemovePass(Material pass) => passes.Remove(pass);

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);
}
