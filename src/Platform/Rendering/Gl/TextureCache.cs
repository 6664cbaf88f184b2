using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Uploads textures when they are first drawn and again when they change.</summary>
internal sealed class TextureCache(GL gl, bool isSoftware) : GpuCache<Texture, GpuTexture>
{
    private const int AnisotropySamples = 8;

    private readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    private readonly Texture clear = new(1, 1);
    private readonly HashSet<string> reported = [];
    private readonly List<Texture> uploaded = [];
    private long released;
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    /// <summary>Pictures of models that were asked for and are still to be taken; they show as nothing so far.</summary>
    public HashSet<ModelTexture> Wanted { get; } = [];

    public AnisotropicFiltering Anisotropy { get; set; }

    /// <summary>The texture's GL name; white for null. Rows run from the bottom and alpha is straight.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is not null && !texture.Exists())
            ReportMissing(texture, "it was destroyed");
        texture = texture.IfExists() ?? white;
        if (texture is ModelTexture { Version: 0 } picture)
        {
            Wanted.Add(picture);
            texture = clear;
        }

        var twin = TwinOf(texture);
        if (twin.Version != texture.Version)
            Upload(texture, twin);
        if (hasAnisotropy && twin.Anisotropy != Anisotropy && texture.Mipmaps)
        {
            twin.Anisotropy = Anisotropy;
            bool wanted = Anisotropy > (texture.Repeat ? AnisotropicFiltering.Off : AnisotropicFiltering.PerTexture);
            twin.Set(GLEnum.TextureMaxAnisotropy, wanted ? AnisotropySamples : 1);
        }
        return twin.Handle;
    }

    /// <summary>
    /// Lets go of the pixels that the card now holds, of those textures uploaded since and of <paramref name="more"/>
    /// that can paint theirs again: they would otherwise be kept twice. Called when no bake is reading them.
    /// Without <paramref name="more"/>, a large release is collected in the background, as a game that only draws
    /// makes too little garbage for it to be collected soon; with, the caller collects.
    /// </summary>
    public void LetGoOfPixels(IEnumerable<Texture>? more = null)
    {
        const long WorthCollecting = 16 << 20;
        foreach (var texture in more is null ? uploaded : uploaded.Concat(more))
        {
            if (texture.Exists() && Holds(texture) && texture.ReleasePixels())
                released += texture.Width * texture.Height * Texture.BytesPerPixel;
        }
        uploaded.Clear();
        if (more is not null)
            released = 0;
        else if (released >= WorthCollecting)
        {
            released = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>Whether the card has the texture's latest pixels.</summary>
    public bool Holds(Texture texture) => TryTwinOf(texture) is { } twin && twin.Version == texture.Version;

    public float MeanAlpha(Texture texture)
    {
        var twin = TwinOf(texture);
        return twin.MeanAlpha ??= MeanAlphaOf(texture.Pixels);
    }

    protected override GpuTexture Create(Texture asset) => new(gl);

    private void Upload(Texture texture, GpuTexture twin)
    {
        var enlarged = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        // Blending two levels doubles the cost of every sample in software.
        var mipmapped = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var (width, height, pixels) = ForCard(texture);
        twin.Store(width, height, pixels)
            .Sampled(
                texture.Mipmaps ? mipmapped : enlarged,
                enlarged,
                texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge
            );
        if (texture.Mipmaps)
            twin.StoreMipmaps(width, height, pixels);
        twin.Version = texture.Version;

        // The card has the pixels now; what is still read of them here is taken before they may go.
        twin.MeanAlpha = MeanAlphaOf(texture.Pixels);
        uploaded.Add(texture);
        if (texture.Failure is { } failure)
            ReportMissing(texture, failure.ToString());
    }

    /// <summary>
    /// The size and pixels to upload: a picture that the scene samples is given sides that are powers of two, which
    /// spares the driver a build of its own for each draw that reads it; pictures drawn into stay as they are.
    /// </summary>
    private (int Width, int Height, byte[] Pixels) ForCard(Texture texture)
    {
        var (width, height) = (PowerOfTwoSides.Nearest(texture.Width), PowerOfTwoSides.Nearest(texture.Height));
        if (
            !isSoftware
            || !texture.Mipmaps
            || texture is RenderTexture or SimulationTexture
            || (width, height) == (texture.Width, texture.Height)
        )
            return (texture.Width, texture.Height, texture.Pixels);
        var pixels = PowerOfTwoSides.Resampled(
            texture.Pixels,
            texture.Width,
            texture.Height,
            width,
            height,
            texture.Repeat,
            texture.Smooth
        );
        return (width, height, pixels);
    }

    private static float MeanAlphaOf(byte[] pixels)
    {
        const int Stride = 37 * Texture.BytesPerPixel;
        int count = (pixels.Length - 1) / Stride + 1;
        float mean = 0;
        for (int i = 0; i < count; i++)
            mean += pixels[i * Stride + 3] / (255f * count);
        return mean;
    }

    private void ReportMissing(Texture texture, string reason)
    {
        if (reported.Add(texture.Name))
            Log.Error($"The texture \"{texture.Name}\" is missing: {reason}");
    }
}
