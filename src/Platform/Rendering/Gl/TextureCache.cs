using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Uploads textures when they are first drawn and again when they change.</summary>
internal sealed class TextureCache(GL gl, bool isSoftware) : GpuCache<Texture, GpuTexture>
{
    private const int AnisotropySamples = 8;

    private readonly Texture white = new(1, 1, [255, 255, 255, 255]);
    private readonly Texture clear = new(1, 1);
    private readonly HashSet<string> reported = [];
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

    public float MeanAlpha(Texture texture)
    {
        const int Stride = 37 * Texture.BytesPerPixel;
        var twin = TwinOf(texture);
        if (twin.MeanAlpha == 0)
        {
            byte[] pixels = texture.Pixels;
            int count = (pixels.Length - 1) / Stride + 1;
            for (int i = 0; i < count; i++)
                twin.MeanAlpha += pixels[i * Stride + 3] / (255f * count);
        }
        return twin.MeanAlpha;
    }

    protected override GpuTexture Create(Texture asset) => new(gl);

    private void Upload(Texture texture, GpuTexture twin)
    {
        var enlarged = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        // Blending two levels doubles the cost of every sample in software.
        var mipmapped = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        twin.Store(texture.Width, texture.Height, texture.Pixels)
            .Sampled(
                texture.Mipmaps ? mipmapped : enlarged,
                enlarged,
                texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge
            );
        if (texture.Mipmaps)
            twin.StoreMipmaps(texture.Width, texture.Height, texture.Pixels);
        twin.Version = texture.Version;
        if (texture.Failure is { } failure)
            ReportMissing(texture, failure.ToString());
    }

    private void ReportMissing(Texture texture, string reason)
    {
        if (reported.Add(texture.Name))
            Log.Error($"The texture \"{texture.Name}\" is missing: {reason}");
    }
}
