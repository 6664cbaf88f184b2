namespace Brindlemoor.Content.Theme;

/// <summary>Sizes and places a widget. Positions are in canvas units, with y up.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : SceneNode
    {
        private RectTransform Rectangle => widget.SceneObject.RectTransform;

        private LayoutElement Element => widget.SceneObject.GetOrAdd<LayoutElement>();

        // What is said about the children of a scroll view is meant for its list.
        private LayoutGroup Group => (widget.Get<ScrollView>()?.Content ?? widget.Transform).Require<LayoutGroup>();

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            widget.Element.MinWidth = widget.Element.PreferredWidth = widget.Rectangle.Width = width;
            widget.Get<ContentFitter>()?.FitWidth = false;
            return widget;
        }

        public T Height(float height)
        {
            widget.Element.MinHeight = widget.Element.PreferredHeight = widget.Rectangle.Height = height;
            widget.Get<ContentFitter>()?.FitHeight = false;
            return widget;
        }

        public T MinWidth(float width) => widget.With(_ => widget.Element.MinWidth = width);

        public T MinHeight(float height) => widget.With(_ => widget.Element.MinHeight = height);

        public T MaxWidth(float width) => widget.With(_ => widget.Element.MaxWidth = width);

        public T MaxHeight(float height) => widget.With(_ => widget.Element.MaxHeight = height);

        /// <summary>Takes a share of the width that is left.</summary>
        public T Grow(float share = 1) => widget.With(_ => widget.Element.FlexibleWidth = share);

        /// <summary>Takes a share of the height that is left.</summary>
        public T GrowDown(float share = 1) => widget.With(_ => widget.Element.FlexibleHeight = share);

        /// <summary>As wide as its siblings that say the same, whatever they hold.</summary>
        public T Even() => widget.Grow().With(_ => widget.Element.PreferredWidth = 0);

        /// <summary>
        /// Leaves any layout and hangs at a place of its parent, as large as its content unless it has a size.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var (rect, element) = (widget.Rectangle, widget.Element);
            element.IgnoreLayout = true;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Pivot = pivot ?? anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            if (widget.Get<LayoutGroup>() is not null || widget.Get<Label>() is not null)
            {
                var fitter = widget.SceneObject.GetOrAdd<ContentFitter>();
                (fitter.FitWidth, fitter.FitHeight) = (element.PreferredWidth is null, element.PreferredHeight is null);
            }
            return widget;
        }

        /// <summary>Leaves any layout and covers its parent.</summary>
        public T Fill(Insets margin = default)
        {
            var rect = widget.Rectangle;
            widget.Element.IgnoreLayout = true;
            widget.Get<ContentFitter>()?.Enabled = false;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.OffsetMin = new Vector2(margin.Left, margin.Bottom);
            rect.OffsetMax = new Vector2(-margin.Right, -margin.Top);
            return widget;
        }

        /// <summary>Hangs from its parent's top edge, as wide as the parent and as high as its content.</summary>
        public T AcrossTop()
        {
            var rect = widget.At(Anchor.Top).Rectangle;
            widget.Get<ContentFitter>()?.FitWidth = false;
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            rect.SizeDelta = rect.SizeDelta with { X = 0 };
            return widget;
        }

        /// <summary>The space between the children of a row, column or grid.</summary>
        public T Gap(float gap)
        {
            (widget.Group as LineLayout)?.Spacing = gap;
            (widget.Group as GridLayout)?.Spacing = new Vector2(gap);
            return widget;
        }

        public T Pad(Insets padding) => widget.With(_ => widget.Group.Padding = padding);

        public T Pad(float horizontal, float vertical) => widget.Pad(new Insets(horizontal, vertical));

        /// <summary>Aligns the lines of a text, or the children of a row, column or grid, which then keep their width.</summary>
        public T Aligned(Align horizontal, Align? vertical = null)
        {
            if (widget.Get<Label>() is { } label)
            {
                (label.HorizontalAlign, label.VerticalAlign) = (horizontal, vertical ?? label.VerticalAlign);
                return widget;
            }

            var group = widget.Group;
            (group.HorizontalAlign, group.VerticalAlign) = (horizontal, vertical ?? group.VerticalAlign);
            (group as ColumnLayout)?.StretchChildren = false;
            return widget;
        }

        public T Centered() => widget.Aligned(Align.Center);

        /// <summary>The children of a row all take its height.</summary>
        public T Stretched() => widget.With(_ => ((LineLayout)widget.Group).StretchChildren = true);

        public T Clipped() => widget.Having(new RectClip());

        /// <summary>Draws and hits the widget at its own place in the order of canvases.</summary>
        public T SortedAt(int order) => widget.Having(new Canvas { OverrideSorting = true, SortOrder = order });
    }
}
