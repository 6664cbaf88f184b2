using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The footprint that one touch of a brush leaves in a stain mask and its normal mask.</summary>
public sealed class BrushData : DataAsset
{
    /// <summary>A size of 100 would make the footprint endless.</summary>
    public const float LargestSize = 100;

    public BrushType Type;

    /// <summary>Drawn into the mask: its colour is the stain's, its alpha how thick it lies.</summary>
    public Texture? MaskTexture;

    /// <summary>Drawn into the normal mask: the stain's relief, with the flat normal (0.5, 0.5, 1).</summary>
    public Texture? MaskNormal;

    /// <summary>Below 101; a larger size gives a larger footprint.</summary>
    public float MaskBrushSize = 91;
}
