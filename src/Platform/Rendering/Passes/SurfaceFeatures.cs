namespace Brindlemoor.Platform.Rendering;

/// <summary>The optional parts of the surface shader. Each is a define, in capitals, of surface.frag.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Bumpy = 1 << 1,
    Reflective = 1 << 2,
    Sun = 1 << 3,
    Soft = 1 << 4,
    Lamps = 1 << 5,
    Staged = 1 << 6,
    Glass = 1 << 7,
    Liquid = 1 << 8,
    Unlit = 1 << 9,
    Cutout = 1 << 10,
    Glowing = 1 << 11,
    Browning = 1 << 12,
    Stained = 1 << 13,
    Worn = 1 << 14,
    Waves = 1 << 15,
    Clipped = 1 << 16,
    CrossSection = 1 << 17,
    Exponential = 1 << 18,
    Masked = 1 << 19,

    /// <summary>At low quality: one live lamp, and the baked light's gleam on polished surfaces alone.</summary>
    Lean = 1 << 20,
}
