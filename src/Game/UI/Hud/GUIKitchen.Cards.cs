/*
 * Passes calls made through three card interfaces on to the hover window, the tutorial and the
 * pouring read-out, and keeps no state of its own here. The methods are explicit implementations,
 * so callers need the interface to reach them, and OnCreate puts the HUD in place as the current
 * instance of the three. Containers and stacks also go to the tutorial; products and tools go to
 * the hover window alone.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

// What the objects of the kitchen show in the hover window, the tutorial's hints and the pouring read-out, which the
// HUD holds.
public sealed partial class GUIKitchen : IToolCards, IProductCards, IContainerCards
{
    void IContainerCards.Show(Container container)
    {
        hoverWindow.Show(container);
        tutorial.ShowHover(container);
    }

    void IContainerCards.ShowTaste(Container container, Dictionary<int, float> tastes) =>
        hoverWindow.ShowTaste(container, tastes);

    /// <summary>
    /// True while the read-out exists, not while it is visible. Without it the reports below
    /// quietly do nothing.
    /// </summary>
    bool IContainerCards.ShowsPouring => pouring.Exists();

    void IContainerCards.ReportPouring(Container container, int pouredProductId) =>
        pouring.IfExists()?.ReportPouring(container, pouredProductId);

    /// <summary>
    /// The fixed true is passed for both kinds of delta, so a caller of the interface cannot choose
    /// it.
    /// </summary>
    void IContainerCards.ReportDeltaInfinite(
        float amount,
        SceneObject tracked,
        Dictionary<ProductPartStats, float> products
    ) => pouring.IfExists()?.ReportDeltaInfinite(amount, tracked, true, products);

    void IContainerCards.ReportDelta(float amount, IMovable source, Dictionary<ProductPartStats, float> products) =>
        pouring.IfExists()?.ReportDelta(amount, source, true, products);

    void IProductCards.Show(Product product) => hoverWindow.IfExists()?.Show(product);

    void IProductCards.Show(ProductPart part) => hoverWindow.IfExists()?.Show(part);

    void IProductCards.Show(ProductPart part, List<ProductPart> others) => hoverWindow.IfExists()?.Show(part, others);

    void IProductCards.Hide(Clickable sender) => hoverWindow.IfExists()?.Hide(sender);

    void IProductCards.ReportPouring(ProductPart target, Container? container, int pouredProductId) =>
        pouring.IfExists()?.ReportPouring(target, container, pouredProductId);

    void IToolCards.Show(MovableTool tool) => hoverWindow.IfExists()?.Show(tool);

    void IToolCards.Show(Stack stack)
    {
        hoverWindow.IfExists()?.Show(stack);
        tutorial.IfExists()?.ShowHover(stack);
    }
}
