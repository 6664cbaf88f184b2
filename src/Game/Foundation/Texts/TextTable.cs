namespace Brindlemoor.Game.Foundation;

/// <summary>Every text of one language, by key.</summary>
public sealed class TextTable(string language, IReadOnlyDictionary<string, string> texts) : Asset
{
    /// <summary>Tables are the resources whose path starts with this.</summary>
    public const string ResourceFolder = "Texts/";

    /// <summary>The language's English name.</summary>
    public string Language { get; } = language;
    public IReadOnlyDictionary<string, string> Texts { get; } = texts;

    /// <summary>Reads "key = text" lines; "#" starts a comment line and a written backslash-n is a line break.</summary>
    public static TextTable Parse(string language, string source)
    {
        var texts = new Dictionary<string, string>();
        foreach (
            string line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text])
                throw new FormatException($"A line of the {language} texts has no '=': {line}");
            texts[key] = PresentationUtils.FixNewLineSigns(text);
        }
        return new TextTable(language, texts);
    }
}
