using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Theme;

/// <summary>Changes how a widget looks.</summary>
public static class Styling
{
    extension<T>(T widget)
        where T : SceneNode
    {
        private Image Face => widget.Get<Image>() ?? widget.SceneObject.Add(new Image { Color = Color.Clear });

        public T Tinted(Color color) => widget.With(_ => widget.Require<Graphic>().Color = color);

        public T Background(Color color, float radius = Metrics.CardRadius, Shadow? shadow = null)
        {
            var face = widget.Face;
            (face.Color, face.CornerRadius, face.Shadow) = (color, radius, shadow);
            return widget;
        }

        public T Rounded(float radius)
        {
            widget.Face.CornerRadius = radius;
            widget.Get<Selectable>()?.FocusMark?.Rounded(radius + 4);
            return widget;
        }

        public T Bordered(Color color, float width = 1) =>
            widget.With(_ => (widget.Face.BorderColor, widget.Face.BorderWidth) = (color, width));

        public T Shadowed(Shadow? shadow) => widget.With(_ => widget.Face.Shadow = shadow);

        /// <summary>Stops the pointer, so that a press on it never reaches what lies behind.</summary>
        public T Solid() => widget.With(_ => (widget.Get<Graphic>() ?? widget.Face).RaycastTarget = true);

        /// <summary>A dark contour, for text and icons that stand directly over the kitchen.</summary>
        public T Outlined(float width = 1.5f) => widget.Having(new Outline { Width = width });

        /// <summary>Turns the text, icons and tracks inside it light, for a dark background.</summary>
        public T OnDark() =>
            widget
                .Recolored(Ink.Charcoal, Ink.Cream)
                .Recolored(Ink.Muted, Ink.Cream.WithAlpha(0.68f))
                .Recolored(Ink.Sand, Ink.Cream.WithAlpha(0.2f))
                .Recolored(Ink.Line, Ink.Cream.WithAlpha(0.2f));

        /// <summary>Replaces one colour inside it, except on buttons, which have their own look.</summary>
        public T Recolored(Color from, Color to)
        {
            if (widget.Get<Graphic>() is { } graphic && graphic.Color == from)
                graphic.Color = to;
            foreach (var child in widget.Transform.Children.Where(child => child.Get<Button>() is null))
                child.Recolored(from, to);
            return widget;
        }
    }

    extension(Label label)
    {
        /// <summary>A text that needs no translation, such as a number or the name of a key.</summary>
        public Label Saying(string text) => label.With(_ => label.Text = text);

        public Label Sized(float size) => label.With(_ => label.FontSize = size);

        /// <summary>Keeps the size but takes another style of the font tables.</summary>
        public Label Weighted(FontType type) =>
            label.With(_ => label.Weight = Typography.Resolve(new TextPreset(type, label.FontSize)).Weight);

        public Label Wrapped() => label.With(_ => label.Wrap = true);
    }
}
