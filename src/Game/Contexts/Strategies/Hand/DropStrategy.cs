using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Puts the held thing into the target. It is also what a click without a rule does.</summary>
public sealed class DropStrategy : BaseContextStrategy
{
    /// <summary>1 drops onto the target's own main slot, instead of into its innermost vessel.</summary>
    public float Context_IsNormalDrop => Setting();

    public static void Drop(ContextObjectData? objData)
    {
        if (!objData.Exists() || objData.Get<Product>() is not null)
            return;
        switch (objData.Get<IMovable>())
        {
            case null:
                PlacementNotice.Current.IfExists()?.Show(PlacementNotice.BadPlacementKey);
                Log.Warning("Object to drop is null.", objData);
                break;
            case Container vessel:
                DropOn(vessel.LastMainSpawnPoint);
                break;
        }
    }

    protected override void Begin()
    {
        if (!Calc.Approximately(Context_IsNormalDrop, 1))
            Drop(DestData);
        else if (Player.Me.ActiveMovable.Exists())
            DropOn(Target<WorkStand>()?.MainSpawnPoint);
        Finish();
    }

    private static void DropOn(SpawnPoint? slot)
    {
        if (slot.Exists())
            ActionsManager.Me.IfExists()?.Drop(slot, false, null);
    }
}
