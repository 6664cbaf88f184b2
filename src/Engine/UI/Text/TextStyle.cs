namespace Brindlemoor.Engine.UI;

/// <summary>How a stretch of text is set: the label's own look, as changed by the tags in force.</summary>
internal record struct TextStyle(FontWeight Weight, float Size, Align Align, float LineHeight)
{
    /// <summary>None for the label's own colour.</summary>
    public Color? Color;
    public bool Underlined;
}
