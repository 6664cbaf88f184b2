/*
 * Finds a language's FontPack by name and answers from its sans or serif family. GetFont chooses
 * by style, while SansFont and SerifFont give only the regular font. A language without a pack
 * gets the default family and a multiplier of 1, and each such lookup logs an error.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>Says which font, at what size, suits a language and a style.</summary>
public sealed class FontsManager : Singleton<FontsManager>
{
    private static int chineseFontCounter;

    public FontCollection defaultSans = new();
    public FontCollection defaultSerif = new();
    public List<FontPack> fontsPerLanguage = [];

    /// <summary>Chinese sans texts take these in turn.</summary>
    public Asset[] chineseFontFallbacks = [];

    /// <summary>
    /// The default family stands in for a missing pack only; a pack whose regular font is missing
    /// gives null.
    /// </summary>
    public Asset? SansFont(string language) => (Sans(language) ?? defaultSans).regular;

    public Asset? SerifFont(string language) => (Serif(language) ?? defaultSerif).regular;

    [Reserved]
    public float SansSizeMultiplier(string language) => Sans(language)?.sizeMultiplier ?? 1;

    [Reserved]
    public float SerifSizeMultiplier(string language) => Serif(language)?.sizeMultiplier ?? 1;

    /// <summary>A style that the language lacks is answered with its family's regular font.</summary>
    public Asset? GetFont(string language, FontType type)
    {
        bool sans = type is >= FontType.Sans and <= FontType.SansSuperBoldItalic;
        // The counter goes up before it is used, so with three fallbacks the calls take indexes 1,
        // 2, 0 and so on. The style plays no part here, and the language's own pack is not
        // consulted.
        if (sans && language == "Chinese" && fontsPerLanguage.Count > 0 && chineseFontFallbacks.Length > 0)
            return chineseFontFallbacks[++chineseFontCounter % chineseFontFallbacks.Length];
        if (PackOf(language) is not { } pack)
            return (sans ? defaultSans : defaultSerif).regular;

        var family = sans ? pack.sansFont : pack.serifFont;
        // SansItalic gives 3 - 1 = 2, the italic slot. None counts as serif and gives 0 - 11 =
        // -11, which fails the range check below and so takes the default sans font.
        int style = type - (sans ? FontType.Sans : FontType.Serif);
        return (style >= 0 && style < family.Styles.Length ? family.Styles[style] : defaultSans.regular)
            ?? family.regular;
    }

    /// <summary>The semi-bold and super-bold styles are never scaled.</summary>
    public float GetSizeMultiplier(string language, FontType type) =>
        (PackOf(language), type) switch
        {
            ({ } pack, >= FontType.Sans and <= FontType.SansBoldItalic) => pack.sansFont.sizeMultiplier,
            ({ } pack, >= FontType.Serif and <= FontType.SerifBoldItalic) => pack.serifFont.sizeMultiplier,
            _ => 1,
        };

    private FontCollection? Sans(string language) =>
        PackOf(language, "- using default Sans font. Check for mistypes.")?.sansFont;

    private FontCollection? Serif(string language) =>
        PackOf(language, "- using default Serif font. Check for mistypes.")?.serifFont;

    /// <summary>
    /// The complaint ends the logged message and shows which kind of lookup failed; the caller
    /// chooses what replaces the null.
    /// </summary>
    private FontPack? PackOf(string language, string complaint = "by FontManager.")
    {
        var found = fontsPerLanguage.Find(pack => pack.Language == language);
        if (found is null)
            Log.Error($"Language <{language}> is not supported {complaint}");
        return found;
    }
}
