using System.Text.RegularExpressions;

namespace Brindlemoor.Workshop.Interface;

/// <summary>Looks at the texts and controls on the screen now, and says what a player would find wrong with them.</summary>
public static partial class Proofreader
{
    /// <summary>What is still fading is also still moving.</summary>
    private const float VisibleFrom = 0.99f;

    /// <summary>Pixels by which boxes may touch or stick out, for rounding and the leading of text.</summary>
    private const float Tolerance = 3;

    public static IEnumerable<string> Faults()
    {
        var written = Scene.FindAll<Label>().FindAll(label => label.Text.Trim().Length > 0);
        var inView = written.FindAll(IsInView);
        return inView
            .Concat(written.Where(IsInKitchen))
            .SelectMany(FaultsOf)
            .Concat(inView.Where(LeavesTheScreen).Select(label => $"{Describe(label)} leaves the screen"))
            .Concat(Overlaps(inView))
            .Concat(UnboundButtons());
    }

    /// <summary>On a screen canvas, not faded, and neither scrolled away nor behind a window.</summary>
    private static bool IsInView(Label label) =>
        label is { IsActiveAndEnabled: true, Alpha: > 0 }
        && label.GetInParent<Canvas>()?.Root.Mode == CanvasMode.Overlay
        && label.GetAllInParent<CanvasGroup>().TrueForAll(group => group.Alpha > VisibleFrom)
        && ShowsAt(label, InkOf(label).Center);

    /// <summary>On the television, the tablet or a tag, wherever the player is looking.</summary>
    private static bool IsInKitchen(Label label) =>
        label.IsActiveAndEnabled && label.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World;

    private static bool ShowsAt(Label label, Vector2 pixel) =>
        label.GetAllInParent<RectClip>().TrueForAll(clip => clip.RectTransform.PixelRect.Contains(pixel))
        && (
            EventSystem.Current?.ObjectAt(pixel) is not { } cover
            || DrawingOrder(cover.Transform).SequenceCompareTo(DrawingOrder(label.Transform)) < 0
        );

    private static int[] DrawingOrder(Transform node) =>
        node.Get<Canvas>() is { } canvas && (canvas.OverrideSorting || canvas.Root == canvas)
            ? [World.Current.Get<UiSystem>().Layers.ToList().IndexOf(canvas)]
            : [.. DrawingOrder(node.Parent!), node.SiblingIndex];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        // A field's line slides inside its clipping box to keep the caret in view, so it may be longer than the box.
        if (label.Overflows && label.GetInParent<TextField>() is null)
            yield return $"{Describe(label)} does not fit";
        if (Unfinished().IsMatch(label.Text))
            yield return $"{Describe(label)} is a raw key or has an empty slot";
    }

    private static bool LeavesTheScreen(Label label) =>
        label.GetInParent<RectClip>() is null
        && InkOf(label) is var box
        && Vector2.Distance(box.Intersection(new Rect(Vector2.Zero, Screen.Size)).Size, box.Size) > Tolerance;

    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from first in labels.Index()
        from second in labels.Skip(first.Index + 1)
        let shared = InkOf(first.Item).Intersection(InkOf(second))
        where
            shared is { Width: > Tolerance, Height: > 2 * Tolerance }
            && ShowsAt(first.Item, shared.Center)
            && ShowsAt(second, shared.Center)
        select $"{Describe(first.Item)} overlaps {Describe(second)}";

    private static IEnumerable<string> UnboundButtons() =>
        Scene
            .FindAll<Button>()
            .Where(button => button.IsUsable && !button.Clicked.HasHandlers && Hands.CanReach(button))
            .Select(button => $"{button.SceneObject.Path} does nothing");

    private static string Describe(Label label) => $"\"{label.Text.Split('\n')[0]}\" at {label.SceneObject.Path}";

    private static Rect InkOf(Label label)
    {
        var area = label.RectTransform.Rect;
        var size = Vector2.Min(area.Size, new Vector2(label.PreferredWidth, label.PreferredHeight));
        var share = new Vector2((int)label.HorizontalAlign / 2f, 1 - (int)label.VerticalAlign / 2f);
        return PixelsOf(label.RectTransform, new Rect(area.Min + (area.Size - size) * share, size));
    }

    private static Rect PixelsOf(RectTransform space, Rect area) =>
        Rect.FromMinMax(space.TransformPoint(area.Min.WithZ(0)).XY, space.TransformPoint(area.Max.WithZ(0)).XY);

    [GeneratedRegex(@"[A-Za-z]_\w|\{\d\}|NaN|Infinity")]
    private static partial Regex Unfinished();
}
