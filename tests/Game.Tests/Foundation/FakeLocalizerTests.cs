/*
 * Checks the pseudo-translations that make texts longer and mark them with foreign letters. The
 * first two tests call the length rule and the line conversion directly; the last starts a whole
 * game to see when they are applied.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class FakeLocalizerTests : KitchenTest
{
    private static LanguageTranslation Named(string language) =>
        FakeLocalizer.languages.Single(each => each.Language.Common == language).Language;

    /// <summary>
    /// The share shrinks as texts grow, and fractions are dropped: half of 10 is 5, but 11 gives 4
    /// and 21 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(10, 5)]
    [InlineData(11, 4)]
    [InlineData(20, 8)]
    [InlineData(21, 6)]
    public void A_text_grows_by_a_share_of_its_length(int length, int added) =>
        Assert.Equal(added, FakeLocalizer.AdditionalCharacters(length));

    /// <summary>
    /// Hello has five letters and gains two, the underscore included. A third column is ignored,
    /// and the Korean line keeps none of its source text.
    /// </summary>
    [Theory]
    [InlineData("greeting;Hello", "French", ";â_Hello")]
    [InlineData("greeting;Hello;more", "German", ";Ö_Hello")]
    [InlineData("key;", "French", ";_")]
    [InlineData("x", "French", "")]
    [InlineData("xy", "French", ";")]
    [InlineData("k;abcdefghij", "Korean", ";은 시험_")]
    public void A_line_of_a_table_becomes_its_pseudo_translation(string line, string language, string fake) =>
        Assert.Equal(fake, FakeLocalizer.CreateFakeTranslation(line, Named(language)));

    [Theory]
    [InlineData("""{"developer": true, "fakeLanguage": "French"}""", "â_Stir")]
    [InlineData("""{"developer": true, "fakeLanguage": "Klingon"}""", "Stir")]
    [InlineData("""{"fakeLanguage": "French"}""", "Stir")]
    public void Only_a_developer_who_names_a_known_language_sees_every_text_pseudo_translated(
        string settings,
        string shown
    )
    {
        // Written in the preparation step, before the game reads its settings.
        Start(prepare: () => TestSettings.Write(settings));
        Assert.Equal(shown, Localization.Get("tut_stir"));
    }
}
