/*
 * Carries a colour as four floats and converts it to and from bytes, hex text,
 * hue/saturation/value and linear light. The operators and the lerps go through a Vector4 and
 * back, so they treat alpha like the other channels and work on the stored numbers without
 * converting to linear first. Nothing is clamped on that path; only the way out to bytes, and so
 * to hex text, cuts channels to 0..1.
 */
using System.Globalization;

namespace Brindlemoor.Engine.Maths;

/// <summary>A colour in sRGB with straight alpha; channels run from 0 to 1, and beyond for light.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The struct default ignores the parameter default of A = 1, so alpha is 0 here too.
    /// </summary>
    public static Color Clear => default;
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>
    /// Alpha is a coverage, not a light level, so it passes through unconverted.
    /// </summary>
    public readonly Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    /// <summary>The reverse of <see cref="Linear"/>.</summary>
    public readonly Color Gamma => new(ToGamma(R), ToGamma(G), ToGamma(B), A);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Scales alpha as well: half of opaque white is half transparent. Follow with WithAlpha to
    /// keep the opacity.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color operator /(Color color, float divisor) => From(color.ToVector4() / divisor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new Color(r, g, b, a) / 255;

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; the hash may be left out.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // Eight hex digits fill all 32 bits, so a first byte of 80 or more makes the int negative;
        // the shifts below allow for that.
        if (text.Length is not (6 or 8) || !int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Makes room for an opaque alpha byte: FF8000 becomes FF8000FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        // The unsigned shift keeps the top byte in 0..255 even when bits is negative; the masks
        // drop the copied sign bits from the others.
        color = FromBytes(bits >>> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF);
        return true;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // A channel is full where the clamped term is 0 and lowest where it is 1. For hue 0,
            // red has sector 5, min(5, -1) clamps to 0 and red is full; green (3) and blue (1)
            // both reach 1 and drop to value * (1 - saturation). Repeat lets the hue lie outside
            // 0..1.
            var sector = Calc.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Calc.Clamp01(MathF.Min(sector, 4 - sector)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Calc.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), t));

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var high = MathF.Max(R, MathF.Max(G, B));
        var spread = high - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and the divisions by the spread below need it above zero.
        if (spread <= 0)
            return (0, 0, high);
        var sector =
            high == R ? (G - B) / spread
            : high == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        // The sector is negative when red leads and blue exceeds green: magenta gives -1, and -1/6
        // wraps to 5/6.
        return (Calc.Repeat(sector / 6, 1), spread / high, high);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"RRGGBBAA", without a hash.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public override readonly string ToString() => $"#{ToHex()}";

    /// <summary>
    /// The cast truncates, so adding a half first rounds to nearest: 0.5 gives 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Calc.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// Negative channels take the straight segment, which keeps them away from Pow, where a
    /// negative base would give NaN.
    /// </summary>
    private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float ToGamma(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
}
