namespace Brindlemoor.Engine.UI;

/// <summary>One character or inline picture of a text, with its place once the lines are broken.</summary>
internal struct TextGlyph
{
    public const char PictureMark = '\uFFFC';

    /// <summary>The side of an inline picture, in ems.</summary>
    public const float PictureSize = 1.2f;

    public char Character;

    /// <summary>The font's glyph, or the number of the inline picture.</summary>
    public ushort Id;
    public float Advance;
    public TextStyle Style;

    /// <summary>The pen on the baseline, from the top left of the text, with y up.</summary>
    public Vector2 Pen;

    public static TextGlyph Of(char character, in TextStyle style)
    {
        var (id, advance) = Typeface.Of(style.Weight).Glyph(char.IsControl(character) ? ' ' : character);
        return new TextGlyph
        {
            Character = character,
            Id = id,
            Advance = advance * style.Size,
            Style = style,
        };
    }

    public static TextGlyph Picture(ushort number, in TextStyle style) =>
        new()
        {
            Character = PictureMark,
            Id = number,
            Advance = PictureSize * style.Size,
            Style = style,
        };
}
