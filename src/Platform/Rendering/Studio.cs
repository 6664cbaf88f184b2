using System.Diagnostics;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Pictures single objects under even light, for icons and the gallery.</summary>
internal sealed class Studio(Gpu gpu, ShotRenderer shots) : IDisposable
{
    public static readonly Color Backdrop = new(0.72f, 0.73f, 0.72f, 1);

    private const float FieldOfView = 24;
    private const float Margin = 1.08f;
    private const int Oversampling = 2;
    private static readonly TimeSpan TimeEachFrame = TimeSpan.FromMilliseconds(25);

    private readonly Lighting lighting = new(gpu, shots);

    /// <summary>Whether pictures of models are asked for, or will be soon, that are still to be taken.</summary>
    public bool HasPicturesToTake => gpu.Textures.Wanted.Count > 0 || RenderScene.Current.PicturesAhead.Count > 0;

    /// <summary>How many pictures that were asked for the last frame left to a later one.</summary>
    public int Waiting { get; private set; }

    /// <summary>Fills the model textures that were asked for: all, or as many as a frame can spare the time for.</summary>
    /// <param name="behindCover">
    /// While a new scene is made behind the cover: a picture with a draw that the driver has not built yet then waits for
    /// a helper to build it, so that the window's thread builds none.
    /// </param>
    /// <returns>Whether there were any.</returns>
    public bool TakeWantedPictures(bool patient, bool behindCover = false)
    {
        var wanted = gpu.Textures.Wanted;
        bool any = wanted.Count > 0;
        var helped = !patient && behindCover && gpu.Side.Wanted ? RenderScene.Current.WarmUp : null;
        long start = Stopwatch.GetTimestamp();
        // The pictures after one that waits for a helper are most likely to wait for the same builds.
        while (
            wanted.Count > 0
            && (patient || Stopwatch.GetElapsedTime(start) < TimeEachFrame)
            && Take(wanted.First(), wanted, helped)
        ) { }
        // Pictures that will be wanted soon fill the rest of the frame's time, once nothing is waiting for one.
        var ahead = RenderScene.Current.PicturesAhead;
        while (
            !patient
            && ahead.Count > 0
            && Stopwatch.GetElapsedTime(start) < TimeEachFrame
            && Take(ahead.First(), ahead, helped)
        ) { }
        Waiting = wanted.Count;
        return any;
    }

    /// <returns>False for a picture left to a later frame, as a draw of it is being prepared on another thread.</returns>
    private bool Take(ModelTexture icon, HashSet<ModelTexture> from, ProgramWarmUp? helped)
    {
        if (icon.Version == 0)
        {
            try
            {
                if (!Fill(icon, helped))
                    return false;
            }
            catch (Exception failure)
            {
                Log.Error($"The picture \"{icon.Name}\" could not be taken: {failure}");
                if (icon.Version == 0)
                    icon.Apply();
            }
        }
        from.Remove(icon);
        return true;
    }

    public Texture Picture(SceneObject subject, int width, int height, Quaternion heading, bool onBackdrop) =>
        Picture(subject, width, height, heading, onBackdrop, helped: null)!;

    /// <param name="helped">While the draws of a new scene are prepared on other threads: null if one of the picture's waits.</param>
    private Texture? Picture(
        SceneObject subject,
        int width,
        int height,
        Quaternion heading,
        bool onBackdrop,
        ProgramWarmUp? helped
    )
    {
        var scene = new RenderScene();
        Collect(subject, scene.Renderers);
        Vector3[] points = [.. scene.Renderers.SelectMany(PointsOf)];
        var bounds = Bounds.Around(points);
        var shot = new Shot(Frame(points, bounds, heading, (float)width / height))
        {
            Background = onBackdrop ? Backdrop : default,
            Profile = new() { Antialiasing = false, Bloom = false },
        };

        lighting.LightStudio(scene, bounds, heading);
        using var layer = new Layer(gpu.Gl, width * Oversampling, height * Oversampling);
        if (helped is not null)
            shots.BeginWarmUp(helped);
        shots.Draw(scene, lighting, shot, layer.Target);
        if (helped is not null && shots.EndWarmUp() is (_, > 0))
            return null;
        return Shrink(layer.Target.Read());
    }

    public void Dispose() => lighting.Dispose();

    /// <returns>False if the picture was left to a later frame.</returns>
    private bool Fill(ModelTexture icon, ProgramWarmUp? helped)
    {
        // The module's id changes whenever the code that builds the model does.
        string key = $"{icon.Name} {icon.Width} {icon.Pitch} {icon.Yaw} {icon.Model.Method.Module.ModuleVersionId}";
        var heading = Quaternion.Euler(icon.Pitch, icon.Yaw, 0);
        var (name, length) = ($"icon-{icon.Name}", icon.Width * icon.Height * Texture.BytesPerPixel);
        if (PictureCache.Find(name, key, length) is not { } pixels)
        {
            var template = Staging.Template(icon.Model);
            if (Picture(template, icon.Width, icon.Height, heading, onBackdrop: false, helped) is not { } picture)
                return false;
            pixels = picture.Pixels;
            PictureCache.Keeper(name, key)(pixels);
        }
        icon.Apply();

        // Taking it again needs this thread's graphics context, so only a picture that the cache holds may let go of
        // its pixels; should the file go meanwhile, what reads them gets white and the reason, not a crash. It lets
        // go of them at once, and the card's copy is read from the cache when it is first drawn: a picture taken for
        // a panel that is not drawn again would otherwise keep them for good.
        if (File.Exists(PictureCache.PathOf(name, key)))
        {
            icon.Taken(() =>
                PictureCache.Find(name, key, length) ?? throw new IOException($"The cached picture {name} is gone.")
            );
            icon.ReleasePixels();
        }
        else
            pixels.CopyTo(icon.Pixels, 0);
        return true;
    }

    // A template is dormant as a whole, so only the switches below its root count.
    private static void Collect(SceneObject root, HashSet<Renderer> renderers)
    {
        renderers.UnionWith(root.GetAll<Renderer>().Where(IsShown));
        foreach (var child in root.Transform.Children.Where(child => child.SceneObject.ActiveSelf))
            Collect(child.SceneObject, renderers);
    }

    // A vessel's liquid is switched off only when the vessel comes to life.
    private static bool IsShown(Renderer renderer) =>
        renderer.SharedMaterial?.Shader == Shaders.Liquid ? renderer.IsActiveAndEnabled : renderer.Enabled;

    private static IEnumerable<Vector3> PointsOf(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer { SharedMaterial.Shader: Shaders.Liquid } or ParticleEmitter { ParticleCount: 0 } => [],
            MeshRenderer { Mesh: { } mesh } => mesh.Positions.Select(point => renderer.Transform.TransformPoint(point)),
            _ => [renderer.Bounds.Min, renderer.Bounds.Max],
        };

    /// <summary>The nearest view with that heading which holds all the points.</summary>
    private static View Frame(Vector3[] points, Bounds bounds, Quaternion heading, float aspect)
    {
        var view = new View(Vector3.Zero, heading) { FieldOfView = FieldOfView, Aspect = aspect };
        var slope = view.HalfSizeAt(1) / Margin;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points.DefaultIfEmpty())
        {
            var local = Quaternion.Conjugate(heading) * point;
            low = Vector2.Min(low, new Vector2(local.X, local.Y) + slope * local.Z);
            high = Vector2.Max(high, new Vector2(local.X, local.Y) - slope * local.Z);
        }
        var depths = (low - high) / (2 * slope);
        var position = heading * new Vector3((low + high) / 2, Math.Min(depths.X, depths.Y));
        float distance = Vector3.Distance(position, bounds.Center) + 0.01f;
        return view with { Position = position, Near = distance / 8, Far = distance * 4 };
    }

    /// <summary>Averages blocks of premultiplied pixels into pixels with straight alpha.</summary>
    private static Texture Shrink(Texture large)
    {
        var small = new Texture(large.Width / Oversampling, large.Height / Oversampling);
        for (int y = 0; y < small.Height; y++)
        for (int x = 0; x < small.Width; x++)
        {
            var sum = Vector4.Zero;
            for (int i = 0; i < Oversampling * Oversampling; i++)
            {
                var pixel = large.GetPixel(x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling);
                sum += new Vector4(pixel.R, pixel.G, pixel.B, pixel.A);
            }
            if (sum.W > 0)
                small.SetPixel(
                    x,
                    y,
                    new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Oversampling * Oversampling))
                );
        }
        return small;
    }
}
