/*
 * Checks which font a text gets for its language and style, and how a text pack changes labels
 * with the language. Fonts builds the shared table: Korean and Chinese have the same sans and
 * serif collections, and Chinese also has a list of fallback fonts. Missing styles and unknown
 * languages end at a default font.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class FontTests : BareWorldTest
{
    /// <summary>
    /// Semi-bold and italic are not in the table, so they take the regular font of their family;
    /// None belongs to no family and gets the default. The sizes go with it, except that the sans
    /// factor of 1.2 is expected for bold and not for semi-bold.
    /// </summary>
    [Theory]
    [InlineData("Korean", FontType.SansBold, "bold", 1.2f)]
    [InlineData("Korean", FontType.SansSemiBold, "sans", 1)]
    [InlineData("Korean", FontType.SerifItalic, "serif", 0.9f)]
    [InlineData("Korean", FontType.None, "default", 1)]
    [InlineData("Chinese", FontType.Serif, "serif", 0.9f)]
    public void A_style_falls_back_to_its_family_and_then_to_the_default(
        string language,
        FontType type,
        string font,
        float size
    )
    {
        var fonts = Fonts();
        Assert.Equal((font, size), (fonts.GetFont(language, type)?.Name, fonts.GetSizeMultiplier(language, type)));
    }

    [Fact]
    public void Chinese_takes_its_fonts_in_turn_and_an_unknown_language_is_reported()
    {
        var fonts = Fonts();
        // The turn begins with the second font and wraps round, so the same request gives
        // different fonts and its order matters. Chinese sans text takes these, not its own sans
        // collection.
        Assert.Equal(
            ["second", "first", "second"],
            Enumerable.Range(0, 3).Select(_ => fonts.GetFont("Chinese", FontType.Sans)!.Name)
        );

        Assert.Equal("default", fonts.SansFont("Elvish")?.Name);
        Host.ExpectError("Language <Elvish> is not supported - using default Sans font.");
    }

    [Fact]
    public void A_text_pack_that_was_hidden_during_a_change_of_language_catches_up_when_shown()
    {
        Resources.Register("Texts/English", () => TextTable.Parse("English", "salt = Salt"));
        Resources.Register("Texts/Korean", () => TextTable.Parse("Korean", "salt = 소금"));
        Create(new CoroutineManager());
        var (latin, korean) = (Create(new Label()), Create(new Label()));
        // Only the label of the current language starts visible.
        korean.SceneObject.SetActive(false);
        var pack = Create(
            new TextPack
            {
                TextID = "salt",
                Latin = latin,
                Korean = korean,
            }
        );
        Assert.Equal("Salt", pack.ActiveText.Text);

        pack.SceneObject.SetActive(false);
        Localization.language = "Korean";
        pack.Reload("Korean");
        // A reload while hidden must not switch labels yet; the change waits until the pack is
        // shown and two frames have passed.
        Assert.Same(latin, pack.ActiveText);

        pack.SceneObject.SetActive(true);
        Host.Step(2);
        Assert.Equal((korean, "소금"), (pack.ActiveText, korean.Text));
    }

    private static FontsManager Fonts()
    {
        // Leaves the other styles unset on purpose, as the fallback cases depend on the gaps.
        var sans = new FontCollection
        {
            regular = Font("sans"),
            bold = Font("bold"),
            sizeMultiplier = 1.2f,
        };
        var serif = new FontCollection { regular = Font("serif"), sizeMultiplier = 0.9f };
        var fonts = Create(new FontsManager());
        fonts.defaultSans.regular = Font("default");
        fonts.fontsPerLanguage = [new("Korean", sans, serif), new("Chinese", sans, serif)];
        fonts.chineseFontFallbacks = [Font("first"), Font("second")];
        return fonts;
    }

    /// <summary>
    /// A tiny texture serves as a font, since the tests compare nothing but names.
    /// </summary>
    private static Asset Font(string name) => new Texture(1, 1) { Name = name };
}
