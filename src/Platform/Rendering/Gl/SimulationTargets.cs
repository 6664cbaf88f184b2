using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The float textures of the simulation, each made on the graphics card when first used.</summary>
internal sealed unsafe class SimulationTargets(GL gl) : GpuCache<SimulationTexture, SimulationTargets.Twin>
{
    /// <summary>Changes use a unit of their own, so that they never disturb the textures bound for a pass.</summary>
    private const TextureUnit ChangeUnit = TextureUnit.Texture14;

    public sealed class Twin(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public int TexelVersion { get; set; } = -1;
        public bool? Smooth { get; set; }

        public void Dispose() => gl.DeleteTexture(Handle);
    }

    /// <summary>The texture's GL name, holding what the processor last wrote into it if that is newer.</summary>
    public uint Get(SimulationTexture texture)
    {
        var twin = TwinOf(texture);
        if (twin.TexelVersion != texture.TexelVersion)
        {
            Select(twin);
            var (w, h) = ((uint)texture.Width, (uint)texture.Height);
            fixed (float* texels = texture.Texels)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    texture.Precision == SimulationPrecision.Half ? InternalFormat.Rgba16f : InternalFormat.Rgba32f,
                    w,
                    h,
                    0,
                    PixelFormat.Rgba,
                    PixelType.Float,
                    texture.Texels.Length == 0 ? null : texels
                );
            var clamp = (int)GLEnum.ClampToEdge;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, clamp);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, clamp);
            twin.TexelVersion = texture.TexelVersion;
            twin.Smooth = null;
        }
        if (twin.Smooth != texture.Smooth)
        {
            Select(twin);
            var filter = (int)(texture.Smooth ? GLEnum.Linear : GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
            twin.Smooth = texture.Smooth;
        }
        return twin.Handle;
    }

    protected override Twin Create(SimulationTexture asset) => new(gl);

    private void Select(Twin twin)
    {
        gl.ActiveTexture(ChangeUnit);
        gl.BindTexture(TextureTarget.Texture2D, twin.Handle);
    }
}
