namespace Brindlemoor.Content.Theme;

public static partial class Widgets
{
    // A button without an action gets its handler from the game.

    public static Button Button(string key, Action? action = null, Sprite? icon = null) =>
        Button(ButtonLook.Plain, action, Legend(key, icon)).Named(key);

    /// <summary>The main action of a window.</summary>
    public static Button PrimaryButton(string key, Action? action = null, Sprite? icon = null) =>
        Button(ButtonLook.Primary, action, Legend(key, icon)).Named(key);

    /// <summary>Takes a reward, or spends coins.</summary>
    public static Button RewardButton(string key, Action? action = null, Sprite? icon = null) =>
        Button(ButtonLook.Reward, action, Legend(key, icon)).Named(key);

    public static Button DangerButton(string key, Action? action = null, Sprite? icon = null) =>
        Button(ButtonLook.Danger, action, Legend(key, icon)).Named(key);

    /// <summary>A round button with nothing but an icon.</summary>
    public static Button IconButton(Sprite icon, Action? action = null, ButtonLook? look = null, float size = 44)
    {
        var button = Button(look ?? ButtonLook.Plain, action, Icon(icon, size / 2))
            .Named(icon.Name)
            .Size(size, size)
            .Pad(0);
        return button.Rounded(Metrics.Round);
    }

    /// <summary>A button around any row of content, whose charcoal text and icons take the look's colour.</summary>
    public static Button Button(ButtonLook look, Action? action, params IEnumerable<SceneNode> content)
    {
        var row = Row(content)
            .Pad(20, 0)
            .Centered()
            .Height(Metrics.ControlHeight)
            .Recolored(Ink.Charcoal, look.Content)
            .Background(look.Face, Metrics.CardRadius, look.Shadow);
        var face = row.Require<Image>();
        face.BottomColor = Color.Lerp(look.Face, Color.Black.WithAlpha(look.Face.A), look.Depth);
        var button = Pressable(row, action);
        button.HoverWash = look.HoverWash;
        return button;
    }

    /// <summary>Makes a button of any widget, such as a card; its background shows hover and press.</summary>
    public static Button Pressable(SceneNode widget, Action? action = null)
    {
        var button = Control<Button>(widget);
        if (action is not null)
            button.Clicked.Bind(action);
        return button;
    }

    private static IEnumerable<SceneNode> Legend(string key, Sprite? icon) =>
        icon is null ? [Strong(key)] : [Icon(icon, 22), Strong(key)];

    internal static T Control<T>(SceneNode widget, Graphic? target = null)
        where T : Selectable, new()
    {
        widget.Solid();
        var control = widget.SceneObject.Add<T>();
        control.Target = target ?? widget.Require<Graphic>();
        control.HoverWash = ButtonLook.Plain.HoverWash;

        var ring = Block(Ink.Amber, (control.Target as Image)?.CornerRadius + 4 ?? 4).Named("Focus").Fill(-4).Hidden();
        ring.RingWidth = 3;
        control.Target.Holding(ring);
        control.FocusMark = ring.SceneObject;
        return control;
    }
}
