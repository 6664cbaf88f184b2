using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>The top of a tree of interface elements, or a branch of one that is sorted on its own.</summary>
public sealed class Canvas : UiBehaviour
{
    private readonly CanvasContents contents = new();
    private DrawList? drawList;

    public CanvasMode Mode
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Higher canvases are drawn later and hit first.</summary>
    public int SortOrder
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Lifts a nested canvas out of its parent's order and clipping.</summary>
    public bool OverrideSorting
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Whether the event system points at this canvas. <see cref="Raycast"/> works either way.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Pixels per unit on the screen.</summary>
    public float ScaleFactor => Root.Transform.LocalScale.Y;

    public Canvas Root
    {
        get
        {
            var root = this;
            for (var above = Transform.Parent; above is not null && root.Mode != CanvasMode.World; above = above.Parent)
                root = above.Get<Canvas>() ?? root;
            return root;
        }
    }

    /// <summary>Whether it is drawn and hit as a whole of its own, not as part of the canvas around it.</summary>
    internal bool IsLayer => OverrideSorting || Root == this;

    /// <summary>Adds the elements under a point of the screen, the frontmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<UiHit> hits)
    {
        if (!IsActiveAndEnabled)
            return;

        var root = Root;
        if (root.Mode == CanvasMode.Overlay)
            contents.Of(this).Hit(screenPoint, hits);
        else if (RayThrough(screenPoint) is { } ray)
            contents.Of(this).Hit(ray, root.Transform.LocalToWorld, hits);
    }

    /// <summary>The triangles to draw: in pixels on the screen, in the root's own space in the world.</summary>
    public DrawList GetDrawList()
    {
        var system = World.Current.Get<UiSystem>();
        bool onScreen = Root.Mode == CanvasMode.Overlay;
        drawList ??= new DrawList();
        drawList.Update(contents.Of(this), onScreen ? system.ScreenGlyphs : system.WorldGlyphs, onScreen);
        return drawList;
    }

    internal static Ray? RayThrough(Vector2 screenPoint) => Camera.Main.IfExists()?.ScreenPointToRay(screenPoint);

    internal void FitScreen()
    {
        if (Mode != CanvasMode.Overlay || Root != this)
            return;

        var screen = Screen.Size;
        float scale = Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(screen) : 1;
        var rect = RectTransform;
        rect.SizeDelta = screen / scale;
        rect.AnchoredPosition = screen * rect.Pivot;
        rect.LocalScale = new Vector3(scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Current.Get<UiSystem>().Add(this);
        FitScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Get<UiSystem>().Remove(this);
    }
}
