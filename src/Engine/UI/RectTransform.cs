namespace Brindlemoor.Engine.UI;

/// <summary>A transform that is also a rectangle, hung from anchors in its parent's rectangle. Y is up.</summary>
public sealed partial class RectTransform : Transform
{
    [Cloned]
    private Vector2 anchorMin = new(0.5f);

    [Cloned]
    private Vector2 anchorMax = new(0.5f);

    [Cloned]
    private Vector2 pivot = new(0.5f);

    [Cloned]
    private Vector2 sizeDelta = new(100);

    [Cloned]
    private Vector2 anchoredPosition;

    [Cloned]
    private Rect rect = new(-50, -50, 100, 100);

    // The point of the parent's space from which the anchored position is measured.
    [Cloned]
    private Vector2 origin;

    [Cloned]
    private bool attached;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the transform's own space, whose origin is the pivot.</summary>
    public Rect Rect => rect;

    /// <summary>Where an upright rectangle lies on a screen canvas.</summary>
    public Rect PixelRect =>
        Rect.FromMinMax(TransformPoint(rect.Min.WithZ(0)).XY, TransformPoint(rect.Max.WithZ(0)).XY);

    public float Width
    {
        get => rect.Width;
        set => Resize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => rect.Height;
        set => Resize(Axis.Vertical, value);
    }

    /// <summary>Rises with every change to how this rectangle, or anything in it, looks.</summary>
    internal int Revision { get; private set; }

    private Rect ParentRect => Parent is RectTransform parent ? parent.rect : default;

    /// <summary>Where a point of the screen falls in this rectangle's space; none if its plane is not in view.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        if (GetInParent<Canvas>()?.Root is not { Mode: CanvasMode.World })
            return InverseTransformPoint(new Vector3(screenPoint, 0)).XY;

        return Canvas.RayThrough(screenPoint) is { } ray ? CanvasRay.Meet(ray, LocalToWorld)?.Point : null;
    }

    internal float SizeAlong(Axis axis) => axis == Axis.Horizontal ? rect.Width : rect.Height;

    internal void InvalidateLook()
    {
        for (var node = this; node is not null; node = node.Parent as RectTransform)
            node.Revision++;
    }

    private protected override void OnLocalPoseChanged()
    {
        if (LocalPosition.XY != origin + anchoredPosition)
            anchoredPosition = LocalPosition.XY - origin;
        InvalidateLook();
    }

    internal override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnReparented()
    {
        // An object that was placed before it became a rectangle stays where it was.
        if (!attached)
            anchoredPosition += LocalPosition.XY;
        attached = true;
        Resolve();
        ResolveChildren();
        InvalidateLayout();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Resolve();
    }

    private void Resize(Axis axis, float size) =>
        SizeDelta = sizeDelta.With(axis, size - (ParentRect.Size * (anchorMax - anchorMin))[(int)axis]);

    private Vector2 Origin(Rect parent) => parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Works the position and the rectangle out from the anchors, here and below.</summary>
    private void Resolve()
    {
        var parent = ParentRect;
        origin = Origin(parent);
        LocalPosition = new Vector3(origin + anchoredPosition, LocalPosition.Z);

        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var resolved = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (resolved == rect)
            return;

        rect = resolved;
        InvalidateLayout();
        ResolveChildren();
    }

    private void ResolveChildren()
    {
        foreach (var child in ChildList)
            (child as RectTransform)?.Resolve();
    }
}
