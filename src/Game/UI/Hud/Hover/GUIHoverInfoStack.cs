/*
 * Fills the card for a hovered stack in a single call to Show; the base class hides it once the
 * stack is gone. The stack's idToCreate serves three lookups: the header's text key, the container
 * template whose category picks the icon, and, for a stack of products, the group whose quantity
 * is written out.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Names what a stack hands out.</summary>
public sealed class GUIHoverInfoStack : GUIHoverPanel
{
    public LocalizedLabel headerText = null!;
    public Image headerIcon = null!;
    public SceneObject productBackground = null!;
    public Label productMassText = null!;

    /// <summary>Carried for the stack's price, and kept hidden.</summary>
    public GUIPriceLabel? price;

    public Stack? HoveredStack { get; private set; }

    protected override bool SubjectExists => HoveredStack.Exists();

    public void Show(Stack stack)
    {
        SceneObject.SetActive(true);
        HoveredStack = stack;
        price?.SceneObject.SetActive(false);
        headerText.Key = $"container_{stack.idToCreate}";
        var container = StandsManager.Me.GetContainerTemplate(stack.idToCreate)?.Get<Container>();
        headerIcon.ShowSprite(container is null ? null : TypeIconsBank.GetUtensilTypeSprite(container.category));

        // Without a group the background is switched off and the amount's text is left as it was.
        var group = stack.type == Stack.StackType.Product ? ProductsManager.Me.GetProductGroup(stack.idToCreate) : null;
        productBackground.SetActive(group is not null);
        if (group is not null)
            productMassText.Text = GUIHoverWindowElement.AmountText(group, group.stats.quantity);
    }
}
