namespace Brindlemoor.Content.Theme;

/// <summary>The colours of a kind of button.</summary>
/// <param name="Depth">How much darker its face is at the bottom.</param>
public sealed record ButtonLook(Color Face, Color Content, Color HoverWash, float Depth, Shadow? Shadow)
{
    private static readonly Color Lighten = Color.White.WithAlpha(0.16f);

    public static readonly ButtonLook Plain = new(Ink.Sand, Ink.Charcoal, Ink.Teal.WithAlpha(0.12f), 0.03f, null);
    public static readonly ButtonLook Primary = new(Ink.Teal, Ink.Paper, Lighten, 0.16f, Metrics.CardShadow);
    public static readonly ButtonLook Reward = new(Ink.Amber, Ink.Charcoal, Lighten, 0.08f, Metrics.CardShadow);
    public static readonly ButtonLook Danger = new(Ink.Tomato, Ink.Paper, Lighten, 0.12f, Metrics.CardShadow);

    /// <summary>For buttons that lie over the kitchen.</summary>
    public static readonly ButtonLook Floating = Plain with { Face = Ink.Cream, Shadow = Metrics.FloatingShadow };
    public static readonly ButtonLook Dark = new(Ink.Night, Ink.Cream, Lighten, 0, null);
}
