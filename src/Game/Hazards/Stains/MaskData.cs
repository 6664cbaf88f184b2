namespace Brindlemoor.Game.Hazards;

/// <summary>The two masks of a surface.</summary>
public sealed class MaskData(Texture texture, Texture normal)
{
    public Texture Texture { get; } = texture;
    public Texture Normal { get; } = normal;
}
