namespace Brindlemoor.Game.Foundation;

/// <summary>Quantities, temperatures and small animations as the interface shows them.</summary>
public static partial class PresentationUtils
{
    private const float Kilo = 1000;

    /// <summary>Grams of spice or millilitres under which a tenth is shown, so that a pinch shared out by a knife does not read 0.</summary>
    private const float ShownInTenthsBelow = 10;

    /// <summary>°C between the bands cold, room, warm and hot.</summary>
    private static readonly float[] TemperatureThresholds = [5, 22, 50];

    /// <summary>Counts millilitres of a fluid, grams of a spice, and kilograms of anything else.</summary>
    public static string GetProductCountString(float Count, bool fluid, bool spice, string separator = " ")
    {
        float amount = fluid || spice ? Count : Count * Kilo;
        var format = (fluid || spice) && amount < ShownInTenthsBelow ? "0.#" : "0";
        return amount < Kilo
            ? $"{amount.ToString(format)}{separator}{Localization.Get(fluid ? "quantity_ml" : "quantity_g")}"
            : $"{amount / Kilo:0.0}{separator}{Localization.Get(fluid ? "quantity_l" : "quantity_kg")}";
    }

    /// <summary>A position 0..3 on the four temperature bands that glides across each threshold.</summary>
    public static float GetFuzzyTemperatureRange(float t)
    {
        float halfWidth = t > 30 ? 12 : 5;
        int band = 0;
        foreach (float threshold in TemperatureThresholds)
        {
            float offset = (t - threshold) / halfWidth;
            if (MathF.Abs(offset) < 1)
                return band + 0.5f + MathF.CopySign(MathF.Pow(MathF.Abs(offset), 0.6f), offset) * 0.5f;
            if (offset < 0)
                break;
            band++;
        }
        return band;
    }

    /// <summary>Turns each written backslash-n into a line break and trims the lines.</summary>
    public static string FixNewLineSigns(string source) =>
        string.Join('\n', source.Split(@"\n", StringSplitOptions.TrimEntries));

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public static float GetNormalizedPositionOnListScroll(int index, int listCount) =>
        listCount < 2 ? 1 : 1 - index / (listCount - 1f);

    [Reserved]
    public static float GetSignOrZero(float f) =>
        f > 0 ? 1
        : f < 0 ? -1
        : 0;

    [Reserved]
    public static void SetAlpha(Graphic graphic, float value) => graphic.Color = graphic.Color with { A = value };
}
