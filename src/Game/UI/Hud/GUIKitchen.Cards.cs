using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.UI.Hud;

// What the objects of the kitchen show in the hover window, the tutorial's hints and the pouring read-out, which the
// HUD holds.
public sealed partial class GUIKitchen : IToolCards
{
    void IToolCards.Show(MovableTool tool) => hoverWindow.IfExists()?.Show(tool);

    void IToolCards.Show(Stack stack)
    {
        hoverWindow.IfExists()?.Show(stack);
        tutorial.IfExists()?.ShowHover(stack);
    }
}
