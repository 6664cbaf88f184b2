using System.Text.RegularExpressions;

namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Words in a text that name a control, written as a token such as "{@click}", and given the words of the device in
/// use. A token is first looked up as the text "controls_NAME_DEVICE", which may hold tokens of its own; failing that,
/// NAME is taken as a logical input and named by the key or button bound to it. A capital first letter in the token
/// asks for one in the words.
/// </summary>
public static partial class ControlWords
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

    public static bool HasToken(string text) => text.Contains("{@", StringComparison.Ordinal);

    /// <summary>The text with each token given the words of <paramref name="device"/>; one that has none stays.</summary>
    public static string Resolve(string text, DeviceKind device, Func<string, string?> lookUp) =>
        Resolve(text, device, lookUp, MostNesting);

    private static string Resolve(string text, DeviceKind device, Func<string, string?> lookUp, int depth) =>
        !HasToken(text) || depth == 0
            ? text
            : Token()
                .Replace(
                    text,
                    match =>
                        WordsFor(match.Groups[1].Value, device, lookUp, depth) is { } words
                            ? Capitalised(words, char.IsUpper(match.Groups[1].Value[0]))
                            : match.Value
                );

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

    [GeneratedRegex(@"\{@(\w+)\}")]
    private static partial Regex Token();
}
