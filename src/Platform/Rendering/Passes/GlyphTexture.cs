using Brindlemoor.Engine.UI;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The graphics card's copy of a glyph atlas. It reads as white, with the coverage as alpha.</summary>
internal sealed class GlyphTexture : IDisposable
{
    private const int SmallestLevel = 3;

    private readonly GL gl;
    private readonly GpuTexture texture;
    private readonly bool mipmapped;
    private GlyphAtlas? held;
    private int seenWrites;

    public GlyphTexture(Gpu gpu, bool mipmapped)
    {
        (gl, this.mipmapped) = (gpu.Gl, mipmapped);
        // A byte a texel, as the atlas holds them: uploads are plain copies and the smaller levels a quarter of the work.
        texture = new GpuTexture(gl).StoreBytes(GlyphAtlas.Size, GlyphAtlas.Size);
        texture.Set(GLEnum.TextureMaxLevel, mipmapped ? SmallestLevel : 0);
        texture.Set(GLEnum.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        texture.Set(GLEnum.TextureSwizzleA, (int)GLEnum.Red);
        foreach (var channel in (GLEnum[])[GLEnum.TextureSwizzleR, GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB])
            texture.Set(channel, (int)GLEnum.One);
    }

    /// <summary>The texture's GL name, after whatever is new in the atlas has been uploaded.</summary>
    public uint Holding(GlyphAtlas atlas)
    {
        var (first, count) = atlas == held ? atlas.RowsWrittenSince(seenWrites) : (0, GlyphAtlas.Size);
        (held, seenWrites) = (atlas, atlas.Writes);
        if (count == 0)
            return texture.Handle;

        texture.Select();
        ReadOnlySpan<byte> rows = atlas.Pixels.AsSpan(first * GlyphAtlas.Size);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            0,
            first,
            GlyphAtlas.Size,
            (uint)count,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            rows
        );
        if (mipmapped)
            gl.GenerateMipmap(GLEnum.Texture2D);
        return texture.Handle;
    }

    public void Dispose() => texture.Dispose();
}
