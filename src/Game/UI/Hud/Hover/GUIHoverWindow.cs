using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The card beside the thing that the player points at. It shows one of its panels at a time.</summary>
public sealed partial class GUIHoverWindow : Behaviour
{
    private const float LongestTap = 0.15f;

    private static readonly Vector2 UsualOffset = new(300, 0);
    private static readonly Vector2 SourceOffset = new(300, 50);
    private static readonly Vector2 StackOffset = new(200, 0);

    public GUIHoverProduct productWindow = null!;
    public GUIHoverTool toolWindow = null!;

    /// <summary>Used in turn, so that a new container never shows the rows of the last one.</summary>
    public List<GUIHoverInfoContainer> containerWindows = [];
    public GUIHoverInfoStack stackWindow = null!;
    public GUIHoverTaste tasteWindow = null!;
    public CanvasGroup canvasGroup = null!;

    private bool productsMultiselect;
    private Clickable? currentDisplayed;
    private int currentContainerWindowID;
    private float pointerStartTime;

    public bool Shown => ShownPanel is not null;
    public int ContainerRowCount => containerWindow.RowCount;
    public int ContainerLastDisplayedProductsCountUnstacked => containerWindow.LastDisplayedProductsCountUnstacked;

    private GUIHoverInfoContainer containerWindow => containerWindows[currentContainerWindowID];

    private GUIHoverPanel? ShownPanel =>
        productWindow.IsShown ? productWindow
        : containerWindow.IsShown ? containerWindow
        : stackWindow.IsShown ? stackWindow
        : toolWindow.IsShown ? toolWindow
        : tasteWindow.IsShown ? tasteWindow
        : null;

    public void Show(Container container)
    {
        bool showing =
            (containerWindow.IsShown && containerWindow.HoveredContainer == container)
            || (tasteWindow.IsShown && tasteWindow.HoveredContainer == container);
        if (!Open(container, container.Transform.Position, UsualOffset, rebuild: !showing))
            return;

        currentContainerWindowID = (currentContainerWindowID + 1) % containerWindows.Count;
        containerWindow.Show(container, useContentSize: true, canvasGroup);
    }

    public void Show(Product product)
    {
        bool showing = productWindow.IsShown && productWindow.HoveredProduct == product;
        if (Open(product, product.Transform.Position, SourceOffset, rebuild: !showing))
            productWindow.ShowProduct(product);
    }

    public void Show(ProductPart part)
    {
        bool showing = productWindow.IsShown && productWindow.HoveredPart == part && !productsMultiselect;
        if (!Open(part, part.Transform.Position, UsualOffset, rebuild: !showing))
            return;

        productWindow.Show(part, canvasGroup);
        productsMultiselect = false;
    }

    public void Show(ProductPart part, List<ProductPart> others)
    {
        if (!Open(part, part.Transform.Position, UsualOffset))
            return;

        productWindow.Show(part, others, canvasGroup);
        productsMultiselect = true;
    }

    public void Show(DummyMovable dummy)
    {
        // Its colliders stand where it is drawn; a resting thing has no body to ask.
        if (Open(dummy, CenterOf(dummy), UsualOffset))
            toolWindow.Show(dummy);
    }

    public void Show(MovableTool tool)
    {
        if (Open(tool, CenterOf(tool), UsualOffset))
            toolWindow.Show(tool);
    }

    /// <summary>A fixture's card: its name and a line on its state, both by text key.</summary>
    public void ShowNote(Clickable fixture, Vector3 at, string nameKey, string noteKey)
    {
        if (Open(fixture, at, UsualOffset))
            toolWindow.Show(fixture, nameKey, noteKey);
    }

    public void Show(Stack stack)
    {
        if (Open(stack, stack.Transform.Position, StackOffset))
            stackWindow.Show(stack);
    }

    /// <param name="tastes">Shares by product id, adding up to 1.</param>
    public void ShowTaste(Container container, Dictionary<int, float> tastes)
    {
        if (Open(container, container.Transform.Position, UsualOffset))
            tasteWindow.Show(container, tastes);
    }

    /// <summary>Starts fading out, unless another object is taking the card over.</summary>
    public void Hide(Clickable sender)
    {
        var input = KitchenInput.Me;
        if (
            sender == currentDisplayed
            || (input.CurrentHovered != currentDisplayed && input.secondHovered != currentDisplayed)
        )
            (displayFrameDelay, hiddenFor, smoothHide) = (0, 0, true);
    }

    public void HideImmediate()
    {
        if (!Shown)
            return;

        foreach (
            var panel in (GUIHoverPanel[])[.. containerWindows, stackWindow, productWindow, toolWindow, tasteWindow]
        )
            panel.Hide();
        smoothHide = false;
    }

    public void OnPointerDown() => pointerStartTime = Time.UnscaledNow;

    /// <summary>A tap on the card counts as a tap on the kitchen; a longer press was a scroll.</summary>
    public void OnPointerUp()
    {
        float held = Time.UnscaledNow - pointerStartTime;
        JoyfulInput.FakeLeftClick |= held < LongestTap;
        Log.Info($"OnPointerUp: {held:F3}");
    }

    protected override void OnStart()
    {
        HideImmediate();
        // The pictures of what the card may show are taken while the kitchen is young, not the first time it is
        // pointed at, when the card would show an empty frame until they come.
        var pictures = ProductsManager
            .Me.IfExists()
            ?.products.Select(group => group?.icon?.Texture)
            .OfType<ModelTexture>();
        RenderScene.Current.PicturesAhead.UnionWith(pictures ?? []);
    }

    private static Vector3 CenterOf(Clickable thing)
    {
        var colliders = thing.GetAllInChildren<Collider>();
        return colliders.Count > 0
            ? colliders.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Bounds.Center) / colliders.Count
            : thing.Transform.Position;
    }

    /// <summary>Returns whether a panel is now to be filled for the object.</summary>
    private bool Open(Clickable shown, Vector3 anchor, Vector2 offset, bool rebuild = true)
    {
        if (KitchenInput.Me.ClickLocked)
            return false;

        (currentDisplayed, posOffset, interruptedHide) = (shown, offset, false);
        if (!rebuild)
        {
            // The pointer has come back before the card had faded.
            smoothHide = false;
            return false;
        }

        canvasGroup.BlocksRaycasts = false;
        Show(anchor);
        return true;
    }
}
