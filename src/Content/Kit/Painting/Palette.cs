/*
 * Named colours, each parsed from its hex string once when the class initialises, and extension
 * methods that derive further colours from any Color. Those methods return their result, so the
 * shared entries stay as they are.
 */
namespace Brindlemoor.Content.Kit;

/// <summary>The kitchen's colours, and ways to vary them.</summary>
public static class Palette
{
    public static readonly Color Steel = Color.Hex("#C9CCCE");
    public static readonly Color Iron = Color.Hex("#2C2C2E");
    public static readonly Color Copper = Color.Hex("#E3946A");
    public static readonly Color Brass = Color.Hex("#DDB867");
    public static readonly Color Oak = Color.Hex("#C39A6E");
    public static readonly Color Walnut = Color.Hex("#6A452C");
    public static readonly Color Terracotta = Color.Hex("#B4684A");
    public static readonly Color Green = Color.Hex("#27503F");
    public static readonly Color Teal = Color.Hex("#1B7477");
    public static readonly Color White = Color.Hex("#F2F0EA");
    public static readonly Color Cream = Color.Hex("#F3E9D2");
    public static readonly Color Charcoal = Color.Hex("#26272A");
    public static readonly Color Grey = Color.Hex("#8C8F92");
    public static readonly Color Red = Color.Hex("#C7382B");
    public static readonly Color Amber = Color.Hex("#E9A72C");
    public static readonly Color Blue = Color.Hex("#31609C");

    /// <summary>
    /// Shaded sets no upper limit of its own: a channel of 0.9 at factor 1.2 is passed on as 1.08.
    /// </summary>
    extension(Color color)
    {
        /// <summary>Darker below 1 and lighter above; alpha is kept.</summary>
        public Color Shaded(float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

        /// <summary>Paints another colour over this one; <paramref name="cover"/> is clamped to 0..1.</summary>
        public Color Under(Color paint, float cover) => Color.Lerp(color, paint, Calc.Clamp01(cover));

        // A cover of 0 or less returns the colour before the hex is parsed, so a malformed string
        // goes unnoticed there. Above 0 the other overload clamps, so 1.5 counts as 1.
        public Color Under(string hex, float cover) => cover <= 0 ? color : color.Under(Color.Hex(hex), cover);
    }
}
