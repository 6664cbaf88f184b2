using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Game.Foundation;

/// <summary>Looks texts up by key in the current language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";
    private const string LanguagePreference = "language";

    private static List<TextTable>? tables;
    private static TextTable? current;

    public static event Action? LanguageChanged;

    /// <summary>Raised with a key that had no text, for tools that check the tables.</summary>
    public static event Action<string>? KeyMissed;

    /// <summary>The English names of the languages that have a table.</summary>
    public static List<string> Languages => Tables.ConvertAll(table => table.Language);

    /// <summary>The current language's English name; remembered between runs. An unknown name is ignored.</summary>
    public static string language
    {
        get => Current?.Language ?? DefaultLanguage;
        set
        {
            if (Find(value) is not { } table || table == Current)
                return;

            current = table;
            Prefs.SetString(LanguagePreference, value);
            LanguageChanged?.Invoke();
        }
    }

    private static List<TextTable> Tables => tables ??= [.. Resources.LoadAll<TextTable>(TextTable.ResourceFolder)];

    private static TextTable? Current =>
        current ??= Find(Prefs.GetString(LanguagePreference, DefaultLanguage)) ?? Find(DefaultLanguage);

    /// <summary>
    /// Tells whatever shows a text to look it up again: the language, or the device whose controls texts name, has
    /// changed.
    /// </summary>
    internal static void Retranslate() => LanguageChanged?.Invoke();

    /// <summary>A key without a text is shown as itself. Controls that the text names are those of the device in use.</summary>
    public static string Get(string key)
    {
        if (TryGet(key, out string? text))
            return text;

        KeyMissed?.Invoke(key);
        return key;
    }

    public static bool TryGet(string key, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (Current is not { } table || !table.Texts.TryGetValue(key, out text))
            return false;
        text = ControlWords.Resolve(text, ControlWords.Device, Raw);
        if (FakeLocalizer.Instance is { } fake)
            text = fake.Disguise(text);
        return true;
    }

    /// <summary>The text as written, with any tokens for controls left in it.</summary>
    public static string? Raw(string key) => Current?.Texts.GetValueOrDefault(key);

    public static string GetProduct(int id) => Get($"product_{id}");

    private static TextTable? Find(string name) => Tables.Find(table => table.Language == name);
}
