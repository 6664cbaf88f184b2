using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The parts that several read-outs share.</summary>
internal static class HudWidgets
{
    public static readonly Color Done = Color.Hex("#6CCB67");
    public static readonly Color Overdone = Color.Hex("#F2664D");

    /// <summary>A dark card that stands clear of the kitchen behind it: opaque, so that nothing busy shows through its text.</summary>
    public static ColumnLayout FloatingCard(params IEnumerable<SceneNode> children) =>
        DarkCard(children).Background(Ink.Night.WithAlpha(1), 14, Metrics.FloatingShadow);

    /// <summary>Two bars end to end: the first fills until food is done, the second until it is burnt.</summary>
    public static RowLayout DonenessBar(out Image cooking, out Image burning, float height) =>
        Row(ProgressBar(out cooking, Done, height).Even(), ProgressBar(out burning, Overdone, height).Even()).Gap(3);

    /// <summary>The picture of a product, on a pale tile so that dark food can be seen too.</summary>
    public static Image ProductTile(out Image picture, float size) =>
        Block(Color.White.WithAlpha(0.12f), size / 4)
            .Size(size, size)
            .Holding(picture = Picture(null, size).Fill(size / 20));

    public static T WithFader<T>(this T widget, out GUIFader fader, float alpha = 1)
        where T : SceneNode => widget.Fading(out _, alpha).Having(fader = new GUIFader());

    /// <summary>Shows <paramref name="standIn"/> only while <paramref name="other"/> is switched off.</summary>
    public static T Alternating<T>(this T holder, SceneNode standIn, SceneNode other)
        where T : SceneNode =>
        holder.Having(new HiddenWhile { standIn = standIn.SceneObject, other = other.SceneObject });

    /// <summary>Builds a widget that stays dormant, to be cloned, around a component that the layout wires.</summary>
    public static T Template<T>(Func<T, SceneNode> layout)
        where T : Component, new() =>
        Staging.Template(() =>
        {
            var component = new T();
            layout(component).Named(typeof(T).Name).Having(component);
            return component;
        });
}
