/*
 * Numbers the styles in the same order within both families, so that subtracting Sans (1) or Serif
 * (11) gives an index into FontCollection.Styles, as SerifItalic gives 13 - 11 = 2.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>A family and one of its styles.</summary>
public enum FontType
{
    None = 0,
    Sans = 1,
    SansBold,
    SansItalic,
    SansBoldItalic,
    SansSemiBold,
    SansSemiBoldItalic,
    SansSuperBold,
    SansSuperBoldItalic,
    Serif = 11,
    SerifBold,
    SerifItalic,
    SerifBoldItalic,
    SerifSemiBold,
    SerifSemiBoldItalic,
    SerifSuperBold,
    SerifSuperBoldItalic,
}
