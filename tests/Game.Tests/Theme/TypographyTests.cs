/*
 * Checks that the weight and size of each text widget survive the passage through the font tables
 * that Typography.Fill puts into a FontsManager. One test compares every kind with its expected
 * look under the default language; the other alters the sans family's entry and checks which texts
 * follow. The tables are filled before any label is made.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Tests.Foundation;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Theme;

public sealed class TypographyTests : BareWorldTest
{
    public static TheoryData<string, FontWeight, float> Looks =>
        new()
        {
            { nameof(Title), FontWeight.Bold, 28 },
            { nameof(Heading), FontWeight.SemiBold, 20 },
            { nameof(Text), FontWeight.Medium, 16 },
            { nameof(Strong), FontWeight.SemiBold, 16 },
            { nameof(Paragraph), FontWeight.Regular, 16 },
            { nameof(Caption), FontWeight.Medium, 13 },
        };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_kind_of_text_keeps_its_look_through_the_kitchen_font_tables(
        string kind,
        FontWeight weight,
        float size
    )
    {
        // Only the default language is filled in, so the labels must find all their faces there.
        Typography.Fill(Create(new FontsManager()), [Localization.DefaultLanguage]);
        Assert.Equal((weight, size), Look(Make(kind)));
        Assert.DoesNotContain(Host.Entries, entry => entry.Text.Contains("not supported"));
    }

    [Fact]
    public void Texts_take_the_language_factor_and_fall_back_to_the_family_regular_face()
    {
        // With no bold face and a factor of 1.25, bold sans text has to fall back to the regular
        // face, which is Medium, and sizes grow by a quarter.
        var fonts = Typography.Fill(Create(new FontsManager()), [Localization.DefaultLanguage]);
        var sans = fonts.fontsPerLanguage[0].sansFont;
        (sans.bold, sans.sizeMultiplier) = (null, 1.25f);

        // Title asks for Bold at 28: the weight falls back to Medium and 28 × 1.25 gives 35. Text
        // becomes 16 × 1.25 = 20.
        Assert.Equal((FontWeight.Medium, 35f), Look(Title()));
        Assert.Equal((FontWeight.Medium, 20f), Look(Text()));
        // The semi-bold style is never scaled, and the reading family keeps its own factor.
        Assert.Equal((FontWeight.SemiBold, 16f), Look(Strong()));
        Assert.Equal((FontWeight.Regular, 16f), Look(Paragraph()));
        // Asking for the bold face directly takes the same fallback.
        Assert.Equal(FontWeight.Medium, Caption().Weighted(FontType.SansBold).Weight);
    }

    private static (FontWeight, float) Look(Label label) => (label.Weight, label.FontSize);

    /// <summary>
    /// The last arm takes any name not listed above, so a new kind added to Looks needs its own arm
    /// or it is tested as a Caption.
    /// </summary>
    private static Label Make(string kind) =>
        kind switch
        {
            nameof(Title) => Title(),
            nameof(Heading) => Heading(),
            nameof(Text) => Text(),
            nameof(Strong) => Strong(),
            nameof(Paragraph) => Paragraph(),
            _ => Caption(),
        };
}
