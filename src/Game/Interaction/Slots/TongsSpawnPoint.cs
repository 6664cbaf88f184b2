/*
 * Lets the tongs take a ProductPart only when its height, measured in the rotation it would have
 * in this slot, is under the Fork's limit. The Fork is looked up on creation; without one,
 * CheckMove accepts everything and no jaws are closed.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>The grip of a pair of tongs; it takes only food that fits between the jaws.</summary>
public sealed class TongsSpawnPoint : SpawnPoint
{
    private Fork? myTool;

    protected override void OnCreate()
    {
        base.OnCreate();
        myTool = Get<Fork>();
    }

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        Log.Info("Register movable");
        if (Get<TongsMobile>() is { } gesture)
            gesture.StartAfterProductPick();
        else
            Log.Info("TongsMobile == null");
        base.RegisterMovable(toRegister, copy, pay);
        myTool.IfExists()?.CloseJaws();
    }

    public override bool CheckMove(IMovable movable)
    {
        if (!myTool.Exists())
            return true;
        if (movable is not ProductPart part)
            return false;
        var height = part.GetProductPartYbounds(movable.GetMoveEndRotation(this));
        // A height of 0 passes whatever the limit. Otherwise the limit is exclusive: at 0.05, a
        // part of 0.049 fits and one of 0.05 does not.
        return height == 0 || height < myTool.maxSpawnYBounds;
    }
}
