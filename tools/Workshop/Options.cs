namespace Brindlemoor.Workshop;

/// <summary>What follows a command's first word: flags, and options that take the next word as their value.</summary>
/// <remarks>Anything else is refused, so that a misspelt option never goes unnoticed.</remarks>
internal sealed class Options
{
    private readonly HashSet<string> flags = [];
    private readonly Dictionary<string, string> values = [];

    private Options() { }

    /// <returns>Null, with the reason in <paramref name="problem"/>, for a word that is no option or lacks its value.</returns>
    public static Options? Parse(IEnumerable<string> words, string[] flagNames, string[] valueNames, out string problem)
    {
        var options = new Options();
        using var word = words.GetEnumerator();
        while (word.MoveNext())
        {
            var name = word.Current;
            if (flagNames.Contains(name))
                options.flags.Add(name);
            else if (!valueNames.Contains(name))
            {
                problem = $"Unknown option {name}.";
                return null;
            }
            else if (!word.MoveNext())
            {
                problem = $"{name} needs a value.";
                return null;
            }
            else
                options.values[name] = word.Current;
        }
        problem = "";
        return options;
    }

    public bool Has(string flag) => flags.Contains(flag);

    public string? Value(string name) => values.GetValueOrDefault(name);
}
