/*
 * Registers a text table for each shipped language; its embedded file is read and parsed, and
 * ReviewLines applied, when the registered callback runs.
 */
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Texts;

/// <summary>The languages that ship, each an embedded file of "key = text" lines.</summary>
public static class TextTables
{
    private static readonly (Language Language, string File)[] Shipped =
    [
        (new(0, Localization.DefaultLanguage, "English"), "en.txt"),
    ];

    public static IEnumerable<Language> Languages => Shipped.Select(entry => entry.Language);

    public static void Register()
    {
        foreach (var (language, file) in Shipped)
            Resources.Register(
                TextTable.ResourceFolder + language.CommonName,
                () => ReviewLines.AddedTo(TextTable.Parse(language.CommonName, Read(file)))
            );
    }

    public static string Read(string file)
    {
        // The lookup puts this type's namespace before the file name, as in
        // Brindlemoor.Content.Texts.en.txt. If nothing is embedded under that name it returns
        // null, and the reader throws.
        using var reader = new StreamReader(
            typeof(TextTables).Assembly.GetManifestResourceStream(typeof(TextTables), file)!
        );
        return reader.ReadToEnd();
    }
}
