/*
 * Treats a click on a source as a toggle: a hand that holds this kind gives it back, and otherwise
 * one sale is tried. A sale picks a slot from what the hand holds, checks the kind's template
 * against that slot, and only then creates the product. Either way the player gets feedback, and a
 * null slot or a failed sale shows as a refusal.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class Product
{
    /// <summary>Raised with the delivering copy when a click has bought parts.</summary>
    public static event Action<Clickable>? OnBuy;

    /// <summary>Sells the kind into the hand, or into what the hand holds; takes it back when the hand holds it.</summary>
    public override void OnLeftClick()
    {
        var player = Player.Me;
        if (ActionsManager.Me.SomethingIsMoving || player.ActiveTool is SpatulaController)
            return;

        if (player.ActiveProduct.IfExists()?.ID == ID || player.ActivePart.IfExists()?.ID == ID)
        {
            TakeBack(player.ActiveMovable!);
            Feedback.Show(accepted: true);
        }
        else
        {
            Feedback.Show(accepted: TargetSlot(player) is { } slot && SellInto(slot));
        }
    }

    /// <summary>
    /// The Fork arm must stay above the Tool arm: it refuses tongs that are full or a part that
    /// reaches maxSpawnYBounds, while tongs that pass both tests fall through and give their slot
    /// as a tool.
    /// </summary>
    private SpawnPoint? TargetSlot(Player player) =>
        player.ActiveMovable.IfExists() switch
        {
            null => player.MainSpawnPoint,
            Container vessel => vessel.MainSpawnPoint,
            Fork tongs when tongs.MainSpawnPoint!.spawn.Exists() || ProductHeight >= tongs.maxSpawnYBounds => null,
            Tool tool => tool.MainSpawnPoint.IfExists(),
            _ => null,
        };

    // The slot is asked about the template, so that a refusal costs nothing and leaves nothing behind.
    private bool SellInto(SpawnPoint slot)
    {
        var part = TemplateOf<ProductPart>(AssetBundleType.PARTS);
        // TemplateOf gives null unless partToSpawnCount is 1, so a source of several parts is
        // refused below.
        var offered = part ?? TemplateOf<IMovable>(AssetBundleType.PRODUCTS);
        if (offered is null || !SpawnPoint.CheckDestination(offered, slot))
            return false;
        // Only a loose part is paid for and raises OnBuy; a whole movable is created with pay off.
        if (ProductsManager.Me.CreateProduct(ID, slot, Transform.Position, pay: part is not null) is not { } sold)
            return false;

        if (part is not null)
            OnBuy?.Invoke(sold);
        PlaySound();
        Player.Me.ActiveContainer.IfExists()?.HandleAfterPickUpAction(null);
        if (FirstPlay.Tutorial.IfExists() is { FirstPlayFinished: false } tutorial)
            tutorial.AddSpawnedClickable(this, sold);
        return true;
    }

    private void TakeBack(IMovable held)
    {
        // A temporary slot at this source, needed only for the way back; Remove serves as both
        // callbacks and clears it together with the held item.
        var hatch = new SceneObject("Return", Transform).Add<SpawnPoint>();
        hatch.movableDestinations.Add(MovableDestination.Movables);
        ActionsManager.Me.MoveObjectBackToStack(held, hatch, Remove, Remove, -1);

        void Remove()
        {
            ActionsManager.Me.Remove(held);
            hatch.SceneObject.Destroy();
        }
    }
}
