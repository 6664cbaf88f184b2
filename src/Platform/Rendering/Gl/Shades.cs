namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Colours as amounts of light. The renderer's gamma is 2 throughout, so that decoding is one multiplication; the
/// shaders' side of this is in tone.glsl.
/// </summary>
internal static class Shades
{
    public static Vector3 Linear(Color color) => Vector3.Multiply(Rgb(color), Rgb(color));

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public static float Luminance(Vector3 light) => Vector3.Dot(light, new(0.3f, 0.55f, 0.15f));

    public static uint Pack(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>Four channels in 0..1 as the bytes of a pixel.</summary>
    public static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>The light that the tone curve shows as this value of a channel.</summary>
    public static float Untone(float shown)
    {
        float y = shown * shown;
        var (a, b, c) = (2.51f - 2.43f * y, 0.26f - 0.8f * y, -0.24f * y);
        return (-b + MathF.Sqrt(b * b - 4 * a * c)) / (2 * a) / 0.8f;
    }
}
