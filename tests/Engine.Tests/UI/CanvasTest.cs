/*
 * Base for the UI tests: starts a headless host, puts a scaled screen canvas in its world, and
 * offers helpers to place elements and to compare their place on screen. Derived tests call Put,
 * step Host and then look at the result.
 */
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI;

/// <summary>A running world with a screen canvas of 1280 by 720 units.</summary>
public abstract class CanvasTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Host has started its world when the canvas is
    /// created in it.
    /// </summary>
    protected CanvasTest()
    {
        Canvas = new SceneObject("Canvas").Add<Canvas>();
        Canvas.SceneObject.Add<CanvasScaler>();
    }

    protected HeadlessHost Host { get; } = new();
    protected Canvas Canvas { get; }

    public void Dispose() => Host.Dispose();

    protected static void AssertOnScreen(SceneNode node, float x, float y, float width, float height)
    {
        var pixels = node.SceneObject.RectTransform.PixelRect;
        // Corners are rounded to whole pixels first, so tiny float errors in the layout do not
        // fail a test.
        Assert.Equal(
            new Rect(x, y, width, height),
            Rect.FromMinMax(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max))
        );
    }

    /// <summary>A new element, placed from the bottom left of its parent.</summary>
    protected T Put<T>(T component, SceneNode? parent = null, Rect place = default)
        where T : Component
    {
        var rect = new SceneObject(typeof(T).Name, parent ?? Canvas).RectTransform;
        // With anchors and pivot all at the bottom left, AnchoredPosition is that corner and
        // SizeDelta the plain size. Without a place the element has no size and sits in its
        // parent's corner.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        (rect.AnchoredPosition, rect.SizeDelta) = (place.Min, place.Size);
        return rect.SceneObject.Add(component);
    }
}
