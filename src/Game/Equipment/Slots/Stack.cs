using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>A pile of new goods: it hands out one for each click, and takes empty containers back.</summary>
public sealed class Stack : SpawnPoint
{
    public enum StackType
    {
        Product = 0,
        Container = 1,
        Tool = 2,
    }

    /// <summary>A product's or a container's id, as <see cref="type"/> says.</summary>
    public int idToCreate;
    public StackType type;

    /// <summary>Containers put back and not yet taken again; each makes one later take free.</summary>
    public int countOfPutoff;

    /// <summary>Raised with everything that a stack hands out.</summary>
    public static event Action<Clickable>? OnBuy;

    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable.Exists())
            TakeBack();
        else if (type == StackType.Product)
            HandOutProduct();
        else if (type == StackType.Container && Player.Me.HasAbilityForSchool(PlayerActionAbility.BuyContainers))
            HandOutContainer();
    }

    public override void sendInfoToHoverWindow()
    {
        base.sendInfoToHoverWindow();
        ToolCards.Current.IfExists()?.Show(this);
    }

    public StackSave SaveYourself() => new() { id = idToCreate, countOfPutoff = countOfPutoff };

    /// <summary>Takes back an empty container of its kind; with anything else in the hand, says to put that down first.</summary>
    private void TakeBack()
    {
        if (
            type != StackType.Container
            || Player.Me.ActiveContainer is not { movables.Count: 0 } held
            || held.id != idToCreate
        )
        {
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.HandsFullKey);
            return;
        }

        ActionsManager.Me.Drop(
            this,
            onDropEnd: () =>
            {
                // The end of a drop is also reported when it was refused.
                if (Player.Me.ActiveContainer == held || !held.Exists())
                    return;
                ActionsManager.Me.Remove(held);
                countOfPutoff++;
            }
        );
    }

    private void HandOutProduct()
    {
        if (ProductsManager.Me.CreateProduct(idToCreate, this, pay: true) is { } product)
            OnBuy?.Invoke(product);
    }

    private void HandOutContainer()
    {
        // A second click during the pick would leave a container standing on the pile.
        if (ActionsManager.Me.PickIsLocked)
            return;

        bool isFree = countOfPutoff > 0;
        if (
            StandsManager.Me.CreateContainer(idToCreate, this, copy: false, pay: !isFree, isCheckout: false)
            is not { } container
        )
            return;

        if (isFree)
            countOfPutoff--;
        ActionsManager.Me.Pick(container, blockPick: true, predictCollision: false);
        Sound.PlayAt("PlateOnTable", Transform);
        OnBuy?.Invoke(container);
    }
}
