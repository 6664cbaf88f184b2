using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Theme;

/// <summary>The look of one kind of text: the style it asks the font tables for, and its size before their factor.</summary>
public readonly record struct TextPreset(FontType Type, float Size);

/// <summary>The interface's kinds of text, and the font tables that turn them into a font and a size.</summary>
public static class Typography
{
    public static readonly TextPreset Title = new(FontType.SansBold, Metrics.TitleSize);
    public static readonly TextPreset Heading = new(FontType.SansSemiBold, Metrics.HeadingSize);
    public static readonly TextPreset Body = new(FontType.Sans, Metrics.BodySize);
    public static readonly TextPreset Strong = new(FontType.SansSemiBold, Metrics.BodySize);

    /// <summary>Long text is set in the reading family, lighter than single lines, which have to read at a glance.</summary>
    public static readonly TextPreset Paragraph = new(FontType.Serif, Metrics.BodySize);
    public static readonly TextPreset Caption = new(FontType.Sans, Metrics.CaptionSize);

    /// <summary>Used until the kitchen's own tables exist, for the texts built before it.</summary>
    private static readonly FontsManager Standing = Fill(new FontsManager());

    /// <summary>
    /// Every language that ships is set in Inter. The interface family reads at a glance, so its regular weight is
    /// Inter's medium; the reading family, for long text, starts one weight lighter. Neither slants.
    /// </summary>
    public static FontCollection Interface() => Family(FontWeight.Medium);

    public static FontCollection Reading() => Family(FontWeight.Regular);

    private static FontCollection Family(FontWeight regular) =>
        new()
        {
            regular = FontFace.Of(regular),
            semiBold = FontFace.Of(FontWeight.SemiBold),
            bold = FontFace.Of(FontWeight.Bold),
        };

    /// <summary>Gives the font tables a pack for every language that ships.</summary>
    public static FontsManager Fill(FontsManager fonts, IEnumerable<string>? languages = null)
    {
        (fonts.defaultSans, fonts.defaultSerif) = (Interface(), Reading());
        fonts.fontsPerLanguage =
        [
            .. (languages ?? [Localization.DefaultLanguage]).Select(language => new FontPack(
                language,
                Interface(),
                Reading()
            )),
        ];
        return fonts;
    }

    /// <summary>The font and size of a preset in the current language.</summary>
    public static (FontWeight Weight, float Size) Resolve(TextPreset preset)
    {
        var fonts = FontsManager.Me.Exists() ? FontsManager.Me : Standing;
        string language = Localization.language;
        var weight = (fonts.GetFont(language, preset.Type) as FontFace)?.Weight ?? FontWeight.Medium;
        return (weight, preset.Size * fonts.GetSizeMultiplier(language, preset.Type));
    }

    extension(Label label)
    {
        /// <summary>Sets the text as the preset says.</summary>
        public Label Styled(TextPreset preset)
        {
            (label.Weight, label.FontSize) = Resolve(preset);
            return label;
        }
    }
}
