namespace Brindlemoor.Game.Hazards;

/// <summary>The masks of one surface, raw with their smaller levels, as the binary part of a save holds them.</summary>
public sealed class PaintDataSave
{
    /// <summary>The surface's movable's global id, or the surface's own id when it is fixed.</summary>
    public int Id;
    public byte[]? RawStainMask;
    public byte[]? RawStainNormalMask;
    public int StainMaskHeight;
    public int StainMaskWidth;
}
