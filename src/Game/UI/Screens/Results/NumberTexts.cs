namespace Brindlemoor.Game.UI.Screens;

/// <summary>Signed changes as the result screens write them: green for a gain, red for a loss, yellow for none.</summary>
public static class NumberTexts
{
    public static readonly Color Gain = new(0, 1, 0);
    public static readonly Color Loss = new(1, 0, 0);
    public static readonly Color None = new(1, 0.922f, 0.016f);

    /// <summary>"[+3]", "[-3]" or "[0]".</summary>
    public static void SetNumberText(Label text, float number) => Set(text, number, "[", "]");

    /// <summary>"+3", "-3" or "0".</summary>
    public static void SetNumberTextWithoutBracket(Label text, float number) => Set(text, number, "", "");

    public static Color ColorOf(float number) =>
        number > 0 ? Gain
        : number < 0 ? Loss
        : None;

    private static void Set(Label text, float number, string open, string close)
    {
        string sign = number > 0 ? "+" : "";
        text.Text = $"{open}{sign}{number:G7}{close}";
        text.Color = ColorOf(number);
    }
}
