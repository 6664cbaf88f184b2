namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Four 32-bit floats a texel, written only by <see cref="SimulationPasses"/>. Where passes run on the graphics card
/// its texels stay there; elsewhere they live in <see cref="Texels"/>. Row 0 is the bottom one (v = 0).
/// </summary>
public sealed class SimulationTexture : Texture
{
    public const int Channels = 4;

    public SimulationTexture(int width, int height)
        : base(Math.Max(width, 1), Math.Max(height, 1)) => (Repeat, Mipmaps, Smooth) = (false, false, false);

    /// <summary>Half precision keeps what a pass writes to 16 bits a channel, on the processor as on the card.</summary>
    public SimulationPrecision Precision { get; init; }

    /// <summary>The texels as the processor last wrote them, red to alpha in turn; empty until then.</summary>
    public float[] Texels { get; private set; } = [];

    /// <summary>Counts the processor's writes, so that a graphics card can tell when its copy is out of date.</summary>
    public int TexelVersion { get; private set; }

    public Vector4 TexelAt(int x, int y)
    {
        if (Texels.Length == 0)
            return Vector4.Zero;
        int at = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * Channels;
        return new(Texels[at], Texels[at + 1], Texels[at + 2], Texels[at + 3]);
    }

    /// <summary>For the processor's passes: the texels, all of which the caller writes; they may hold old values.</summary>
    public Span<float> BeginWrite()
    {
        if (Texels.Length == 0 && !IsDestroyed)
            Texels = SimulationPasses.Current.Rent(Width * Height * Channels);
        TexelVersion++;
        return Texels;
    }

    /// <summary>After a processor's pass: what a texture of half precision can hold of what it was given.</summary>
    internal void KeepPrecision()
    {
        if (Precision != SimulationPrecision.Half)
            return;
        var texels = Texels;
        for (int i = 0; i < texels.Length; i++)
            texels[i] = (float)(Half)texels[i];
    }

    protected override void OnDestroyed()
    {
        if (Texels.Length > 0 && World.CurrentOrNull is { } world)
            world.Get<SimulationPasses>().Return(Texels);
        Texels = [];
    }
}
