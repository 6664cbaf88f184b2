namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Pseudo-translations, for trying the fonts and the room that texts take before a translation exists: each text
/// is led by letters of another language and grows by a share of its length. A developer turns it on by naming the
/// language in the settings file, as in <c>"fakeLanguage": "Polish"</c>; the interface then shows every text so.
/// </summary>
public sealed class FakeLocalizer
{
    public const string Setting = "fakeLanguage";

    /// <summary>The letters of each language that a pseudo-translation leads with, in this order.</summary>
    public static readonly IReadOnlyList<(LanguageTranslation Language, string Letters)> languages =
    [
        (new("French", "Français"), "àâæéèêëîïôœùûüçÀÂÆÉÈÊËÎÏÔŒÙÛÜÇ"),
        (new("German", "Deutsch"), "ÄÖÜẞäöüß‚„"),
        (new("Italian", "Italiano"), "àéèìòùÀÉÈÌÒÙªº"),
        (new("Polish", "Polski"), "ąćęłńóśżźĄĆĘŁŃÓŚŻŹ‚„"),
        (new("Portuguese", "Português"), "àáâãçéêíóôõúüÀÁÂÃÇÉÊÍÓÔÕÚÜ"),
        (new("Russian", "Русский"), "абвгдеёжзийклмнопрстуфхцчшщъыьэюяАБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ"),
        (new("Spanish", "Español"), "áéíóúüñÁÉÍÓÚÜÑ¿¡ªº"),
        (new("Chinese", "简体中文"), "做个好测试者"),
        (new("Japanese", "日本語"), "良いテスターになるように"),
        (new("Korean", "한국어"), "좋은 시험자가되다"),
    ];

    /// <summary>Languages whose pseudo-translation leaves the English out, as a real one would.</summary>
    private static readonly string[] WithoutSource = ["Chinese", "Japanese", "Korean"];

    private static FakeLocalizer? instance;
    private static bool isLookedFor;

    private FakeLocalizer(LanguageTranslation language) => Language = language;

    public LanguageTranslation Language { get; }

    /// <summary>The one that the settings ask for, looked for once; none unless a developer names a known language.</summary>
    public static FakeLocalizer? Instance
    {
        get
        {
            if (isLookedFor)
                return instance;
            isLookedFor = true;
            if (DeveloperAids.On && SettingsFile.Get(Setting) is { } name)
                instance = languages
                    .Where(each => each.Language.Common == name)
                    .Select(each => new FakeLocalizer(each.Language))
                    .FirstOrDefault();
            return instance;
        }
    }

    /// <summary>How many characters a text of that length gains.</summary>
    public static int AdditionalCharacters(int length) =>
        length switch
        {
            <= 0 => 0,
            <= 10 => (int)(length * 0.5f),
            <= 20 => (int)(length * 0.4f),
            _ => (int)(length * 0.3f),
        };

    /// <summary>The pseudo-translation of a table's line, "key;text;...", as the rest of such a line: ";" and the disguised text.</summary>
    public static string CreateFakeTranslation(string line, LanguageTranslation lt)
    {
        var pieces = line.Split(';');
        if (pieces.Length == 1)
            return pieces[0].Length >= 2 ? ";" : "";
        return ";" + Disguise(pieces[1], lt);
    }

    /// <summary>A text as this language's pseudo-translation shows it.</summary>
    public string Disguise(string text) => Disguise(text, Language);

    private static string Disguise(string text, LanguageTranslation lt)
    {
        var letters = languages.First(each => each.Language == lt).Letters;
        var added = AdditionalCharacters(text.Length);
        // Counted with the line's leading ";", which the caller of a whole line keeps.
        var fake = new System.Text.StringBuilder(";");
        while (fake.Length < added)
            fake.Append(letters[fake.Length % letters.Length]);
        fake.Append('_');
        if (!WithoutSource.Contains(lt.Common))
            fake.Append(text);
        return fake.ToString(1, fake.Length - 1);
    }
}
