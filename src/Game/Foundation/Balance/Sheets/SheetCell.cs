using System.Globalization;

namespace Brindlemoor.Game.Foundation;

/// <summary>One cell of a sheet as text, empty when missing. A number that does not parse reads as 0.</summary>
public readonly record struct SheetCell(string Text)
{
    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public float Decimal =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : 0;

    public bool Flag => bool.TryParse(Text, out bool value) ? value : Text.Trim() is not ("" or "0");

    /// <summary>Throws on a piece that is not a number: a price of 0 would give the goods away.</summary>
    public int[] ParsePrices() =>
        Array.ConvertAll(Text.Split(','), piece => int.Parse(piece, CultureInfo.InvariantCulture));
}
