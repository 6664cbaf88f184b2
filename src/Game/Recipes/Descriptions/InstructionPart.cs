/*
 * Builds one instruction as rich text: the translated sentence gets its values, then its colour,
 * then prefix and suffixes, and the language's replacements come last, over the whole result.
 * RecipeComponent.Reload joins these texts into the component's steps.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>One sentence of a recipe's instructions. Each "[x…]" in it is replaced by the next of its values.</summary>
public sealed class InstructionPart
{
    private const string PlaceholderStart = "[x";

    /// <summary>The text key of the sentence.</summary>
    public string LocId = "";
    public string Prefix = "";
    public string[] Suffixes = [];
    public bool AddNewLine;
    public TextColor ColorType;
    public TextColor[] SuffixesColors = [];

    /// <summary>Each word of a value is translated on its own, so text keys and numbers can be mixed.</summary>
    public string[] XValues = [];
    public TextColor[] XValuesColors = [];

    public string GenerateFormattedText()
    {
        string sentence = Localization.Get(LocId);
        // With "[x1] for [x2]" and the values "30" and "5", the first pass fills [x1] and the
        // second then finds [x2]. A value without a colour of its own counts as Normal.
        foreach (var (index, value) in XValues.Index())
            sentence = FillPlaceholder(sentence, Tinted(Translate(value), XValuesColors.ElementAtOrDefault(index)));

        string text = Prefix + (sentence.Length == 0 ? "" : TintedUnlessNormal(sentence, ColorType));
        foreach (var (index, suffix) in Suffixes.Index())
            text += TintedUnlessNormal(suffix, SuffixesColors.ElementAtOrDefault(index));
        return AdaptToLanguage(text + (AddNewLine ? " \n" : " "));
    }

    private static string Translate(string words) =>
        string.Join(' ', words.Split().Select(word => Localization.Get(word)));

    /// <summary>
    /// Normal gets a tag here too, so a value keeps its own colour inside a tinted sentence.
    /// </summary>
    private static string Tinted(string text, TextColor color) =>
        $"<color=#{RecipeDescription.ColorOf(color)}>{text}</color>";

    private static string TintedUnlessNormal(string text, TextColor color) =>
        color == TextColor.Normal ? text : Tinted(text, color);

    /// <summary>
    /// With no complete placeholder left, the value is dropped and the sentence stays as it is.
    /// </summary>
    private static string FillPlaceholder(string sentence, string value)
    {
        int start = sentence.IndexOf(PlaceholderStart, StringComparison.Ordinal);
        int end = start < 0 ? -1 : sentence.IndexOf(']', start);
        return end < 0 ? sentence : sentence[..start] + value + sentence[(end + 1)..];
    }

    /// <summary>
    /// Longer units go before their endings: were "g]" replaced first, "kg]" would become "kг]" and
    /// miss its own rule. The same holds for "ml]" and "l]".
    /// </summary>
    private static string AdaptToLanguage(string text) =>
        Localization.language switch
        {
            "Russian" => text.Replace("s]", "с]")
                .Replace("min]", "мин]")
                .Replace("kg]", "кг]")
                .Replace("g]", "г]")
                .Replace("ml]", "мл]")
                .Replace("l]", "л]"),
            "Chinese" => text.Replace('.', '。'),
            _ => text,
        };
}
