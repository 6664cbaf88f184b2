/*
 * Flattens the tree under a canvas into a list of graphics, each with its inherited matrix, alpha,
 * clip and hit flag. Of walks the tree again only when the root or its revision has changed:
 * Collect descends, Enter adds one node's share to the state, and Add drops what is clipped away.
 * Parents precede their children in the list, so both Hit methods run backwards to meet the front
 * first. They and Items use the last collection, so Of has to come first.
 */
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.UI;

/// <summary>The graphics of one canvas in drawing order, collected again only after a change.</summary>
internal sealed class CanvasContents
{
    // A shadow or an outline may show although its rectangle has just left the clipped area.
    private const float CullMargin = 32;

    private readonly List<CanvasItem> items = [];
    private Canvas? root;
    private int revision;

    /// <summary>
    /// A view of the list's own storage, not to be held across a call of Of, which may refill it.
    /// </summary>
    public ReadOnlySpan<CanvasItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Rises whenever the items were collected again.</summary>
    public int Version { get; private set; }

    public CanvasContents Of(Canvas canvas)
    {
        var currentRoot = canvas.Root;
        // The canvas itself is not compared, so one instance must not be shared by canvases under
        // the same root.
        if (currentRoot == root && root.RectTransform.Revision == revision)
            return this;

        root = currentRoot;
        revision = root.RectTransform.Revision;
        Version++;
        items.Clear();
        // Collect enters the canvas itself, so the inherited state stops at its parent; otherwise
        // its matrix and alpha would count twice.
        Collect(canvas.RectTransform, InheritedBy(canvas.RectTransform));
        return this;
    }

    public void Hit(Vector2 screenPoint, List<UiHit> hits)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (
                item.Hittable
                && Matrix3x2.Invert(Flat(item.ToCanvas), out var toLocal)
                && Covers(item, Vector2.Transform(screenPoint, toLocal))
            )
                hits.Add(new UiHit(item.Graphic.SceneObject, 0));
        }
    }

    public void Hit(Ray ray, Matrix4x4 canvasToWorld, List<UiHit> hits)
    {
        const float SamePlane = 0.001f;
        int first = hits.Count;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (!item.Hittable || CanvasRay.Meet(ray, item.ToCanvas * canvasToWorld) is not var (point, distance))
                continue;
            if (!Covers(item, point))
                continue;

            // Sorts by distance among this call's hits only. Near ties keep drawing order: after a
            // hit at 2, one at 1.9995 stays behind it, while one at 1.5 goes ahead.
            int index = hits.Count;
            while (index > first && hits[index - 1].Distance > distance + SamePlane)
                index--;
            hits.Insert(index, new UiHit(item.Graphic.SceneObject, distance));
        }
    }

    private static bool Covers(in CanvasItem item, Vector2 point) =>
        item.Graphic.RectTransform.Rect.Contains(point) && item.Clip?.Contains(point) != false;

    private static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>What reaches a canvas from the rectangles between it and its root; clipping does not.</summary>
    private Inherited InheritedBy(Transform node) =>
        node == root!.Transform
            ? new Inherited(Matrix4x4.Identity, 1, null, true)
            : Enter(node.Parent!, InheritedBy(node.Parent!));

    private Inherited Enter(Transform node, Inherited state)
    {
        // Outside overlay mode the root's own matrix is left out, because the ray test multiplies
        // by canvasToWorld afterwards.
        if (node != root!.Transform || root.Mode == CanvasMode.Overlay)
            state.ToCanvas =
                Matrix4x4.Compose(node.LocalPosition, node.LocalRotation, node.LocalScale) * state.ToCanvas;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.Hittable &= group.BlocksRaycasts;
        }
        if (node.Get<Selectable>() is { Interactable: false } disabled)
            state.Alpha *= disabled.DisabledAlpha;
        return state;
    }

    private void Collect(Transform node, Inherited state)
    {
        state = Enter(node, state);
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            Add(graphic, state);
        // Set after the node's own graphic was added, so a clip cuts the children but not that
        // graphic.
        if (node.Get<RectClip>() is { Enabled: true } clip)
        {
            var area = Rects.Transformed(clip.RectTransform.Rect, Flat(state.ToCanvas));
            state.Clip = state.Clip is { } outer ? outer.Intersection(area) : area;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A child whose canvas is disabled or a layer is skipped with its whole subtree.
            if (child.SceneObject.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, IsLayer: false })
                Collect(child, state);
        }
    }

    private void Add(Graphic graphic, in Inherited state)
    {
        Rect? localClip = null;
        if (state.Clip is { } clip)
        {
            // Under a clip, a matrix without an inverse, such as one with zero scale, drops the
            // graphic.
            if (Rects.IsEmpty(clip) || !Matrix3x2.Invert(Flat(state.ToCanvas), out var toLocal))
                return;
            localClip = Rects.Transformed(clip, toLocal);
            if (Rects.IsEmpty(localClip.Value.Intersection(Rects.Grown(graphic.RectTransform.Rect, CullMargin))))
                return;
        }
        items.Add(
            new CanvasItem(graphic, state.ToCanvas, state.Alpha, localClip, state.Hittable && graphic.RaycastTarget)
        );
    }

    private record struct Inherited(Matrix4x4 ToCanvas, float Alpha, Rect? Clip, bool Hittable);
}
