namespace Brindlemoor.Game.Foundation;

/// <summary>One family of fonts. Any of its styles may be missing.</summary>
public sealed class FontCollection
{
    public Asset? regular,
        bold,
        italic,
        boldItalic;
    public Asset? semiBold,
        semiBoldItalic,
        superBold,
        superBoldItalic;

    public float sizeMultiplier = 1;

    /// <summary>In the order of <see cref="FontType"/>.</summary>
    internal Asset?[] Styles =>
        [regular, bold, italic, boldItalic, semiBold, semiBoldItalic, superBold, superBoldItalic];
}
