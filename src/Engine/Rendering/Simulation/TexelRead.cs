namespace Brindlemoor.Engine.Rendering;

/// <summary>A wish for the texels of a small rectangle of a simulation texture.</summary>
public sealed class TexelRead(SimulationTexture texture, RectInt area, Action<ReadOnlySpan<Vector4>> done)
{
    public SimulationTexture Texture { get; } = texture;

    /// <summary>Within the texture: reads outside it are cut to it.</summary>
    public RectInt Area { get; } = area.ClampedTo(texture.Width, texture.Height);

    public void Deliver(ReadOnlySpan<Vector4> texels) => done(texels);

    internal void DeliverFromProcessor()
    {
        var texels = new Vector4[Area.Width * Area.Height];
        for (int y = 0; y < Area.Height; y++)
        for (int x = 0; x < Area.Width; x++)
            texels[y * Area.Width + x] = Texture.TexelAt(Area.X + x, Area.Y + y);
        done(texels);
    }
}
