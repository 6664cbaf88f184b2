namespace Brindlemoor.Game.Foundation;

/// <summary>One weight of the font that the engine carries, as an entry of the font tables.</summary>
public sealed class FontFace : Asset
{
    private static readonly FontFace[] Faces = [.. Enum.GetValues<FontWeight>().Select(weight => new FontFace(weight))];

    private FontFace(FontWeight weight) => (Weight, Name) = (weight, $"Inter {weight}");

    public FontWeight Weight { get; }

    public static FontFace Of(FontWeight weight) => Faces[(int)weight];
}
