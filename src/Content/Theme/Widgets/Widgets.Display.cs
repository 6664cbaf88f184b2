using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Theme;

public static partial class Widgets
{
    // A text without a key is one that the game writes.

    public static Label Title(string key = "") => Lettering(key, Typography.Title);

    public static Label Heading(string key = "") => Lettering(key, Typography.Heading);

    /// <summary>One line of ordinary text.</summary>
    public static Label Text(string key = "") => Lettering(key, Typography.Body);

    /// <summary>One line of ordinary text that stands out: a name, an amount.</summary>
    public static Label Strong(string key = "") => Lettering(key, Typography.Strong);

    /// <summary>Text that wraps.</summary>
    public static Label Paragraph(string key = "") => Lettering(key, Typography.Paragraph).Wrapped();

    public static Label Caption(string key = "") => Lettering(key, Typography.Caption).Tinted(Ink.Muted);

    /// <summary>One of the line icons, in charcoal unless tinted.</summary>
    public static Image Icon(Sprite? sprite, float size = 24) => Picture(sprite, size).Tinted(Ink.Charcoal);

    /// <summary>A picture in its own colours; nothing shows while it has no sprite.</summary>
    public static Image Picture(Sprite? sprite, float size) =>
        Node(sprite?.Name ?? "Picture", [])
            .Add(
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    NeedsSprite = true,
                }
            )
            .Size(size, size);

    /// <summary>A line icon on a coloured disc.</summary>
    public static Image Medallion(Sprite? icon, float size = Metrics.ControlHeight, Color? color = null) =>
        Disc(color ?? Ink.Teal, size).Holding(Icon(icon, size * 0.58f).Tinted(Ink.Cream).At(Anchor.Center));

    public static Image Block(Color color, float radius = 0) =>
        Node("Block", []).Add(new Image { Color = color, CornerRadius = radius });

    public static Image Disc(Color color, float size) => Block(color, Metrics.Round).Size(size, size);

    /// <summary>A bar whose <paramref name="fill"/> shows the progress as its fill amount.</summary>
    public static Image ProgressBar(out Image fill, Color? color = null, float height = 10)
    {
        fill = Block(color ?? Ink.Teal, Metrics.Round).Named("Fill").Fill();
        return Block(Ink.Sand, Metrics.Round).Named("Bar").Height(height).Holding(fill);
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Image ProgressRing(out Image fill, float size, Color? color = null)
    {
        var track = Disc(Ink.Sand, size).Named("Ring");
        fill = Block(color ?? Ink.Teal, Metrics.Round).Named("Fill").Fill();
        fill.FillMethod = FillMethod.Clockwise;
        fill.RingWidth = track.RingWidth = size / 8;
        return track.Holding(fill);
    }

    /// <summary>Five stars, lit from the left by the fill amount of <paramref name="lit"/>.</summary>
    public static Image Stars(out Image lit, float height = 24)
    {
        lit = Picture(Icons.FiveStars, height).Tinted(Ink.Amber).Fill();
        return Picture(Icons.FiveStars, height).Tinted(Ink.Line).Width(5 * height).Holding(lit);
    }

    /// <summary>The picture of a key or gamepad button, with its name on it.</summary>
    public static RowLayout KeyCap(string name) =>
        Row(Caption().Saying(name).Weighted(FontType.SansBold).Tinted(Ink.DeepTeal))
            .Named("Key")
            .Pad(6, 0)
            .Centered()
            .Height(24)
            .MinWidth(24)
            .Background(Ink.Paper, 6, Metrics.KeyShadow)
            .Bordered(Ink.Line);

    /// <summary>The red dot on a button behind which something new waits.</summary>
    public static Image Badge() =>
        Disc(Ink.Tomato, 18).Named("Badge").Bordered(Ink.Cream, 2).At(Anchor.TopRight, -6, -6, pivot: Anchor.Center);

    private static Label Lettering(string key, TextPreset preset)
    {
        var label = Node("Text", [])
            .Add(new Label { Color = Ink.Charcoal, InlineSprites = Pictures.Inline })
            .Styled(preset);
        return key.Length > 0 ? label.Keyed(key) : label;
    }
}
