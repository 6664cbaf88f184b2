using System.Text;

namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Words in a text that name a control, written as a token such as "{@click}", and given the words of the device in
/// use. A token is first looked up as the text whose key is "controls_" followed by its name, an underscore and the
/// device's suffix, which may hold tokens of its own; failing that, the name is taken as a logical input and named by
/// the key or button bound to it. A capital first letter in the token asks for one in the words.
/// </summary>
public static class ControlWords
{
    private const string TextPrefix = "controls_";

    /// <summary>Tokens inside a control's own words are resolved this many levels deep at most.</summary>
    private const int MostNesting = 3;

    /// <summary>The device that texts speak of. Touch and mouse are told apart here, though their input is one.</summary>
    public static DeviceKind Device
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Localization.Retranslate();
        }
    } = DeviceKind.MouseAndKeyboard;

    /// <summary>The name of the key or button bound to an input on a device, or null; given by the binding table.</summary>
    public static Func<string, DeviceKind, string?>? KeyName { get; set; }

    private const string TokenStart = "{@";

    public static bool HasToken(string text) => text.Contains(TokenStart, StringComparison.Ordinal);

    /// <summary>The text with each token given the words of <paramref name="device"/>; one that has none stays.</summary>
    public static string Resolve(string text, DeviceKind device, Func<string, string?> lookUp) =>
        Resolve(text, device, lookUp, MostNesting);

    private static string Resolve(string text, DeviceKind device, Func<string, string?> lookUp, int depth)
    {
        if (!HasToken(text) || depth == 0)
            return text;
        var resolved = new StringBuilder(text.Length);
        int at = 0;
        for (int start; (start = text.IndexOf(TokenStart, at, StringComparison.Ordinal)) >= 0; )
        {
            int end = text.IndexOf('}', start);
            if (end < 0)
                break;
            var name = text[(start + TokenStart.Length)..end];
            resolved.Append(text, at, start - at);
            if (name.Length > 0 && name.All(IsWordChar) && WordsFor(name, device, lookUp, depth) is { } words)
                resolved.Append(Capitalised(words, char.IsUpper(name[0])));
            else
                resolved.Append(text, start, end + 1 - start);
            at = end + 1;
        }
        return resolved.Append(text, at, text.Length - at).ToString();
    }

    private static bool IsWordChar(char c) => char.IsAsciiLetterOrDigit(c) || c == '_';

    private static string? WordsFor(string name, DeviceKind device, Func<string, string?> lookUp, int depth) =>
        lookUp($"{TextPrefix}{name.ToLowerInvariant()}_{Suffix(device)}") is { } words
            ? Resolve(words, device, lookUp, depth - 1)
            : KeyName?.Invoke(name, device);

    public static string Suffix(DeviceKind device) =>
        device switch
        {
            DeviceKind.Gamepad => "pad",
            DeviceKind.Touch => "touch",
            _ => "keys",
        };

    private static string Capitalised(string words, bool capital) =>
        capital && words.Length > 0 ? char.ToUpperInvariant(words[0]) + words[1..] : words;
}
