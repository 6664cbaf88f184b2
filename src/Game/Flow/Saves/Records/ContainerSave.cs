/*
 * Rebuilds a vessel from its saved template id and pose, then refills it. Set copies the fluid
 * state from the live container before the base fills in the movable's common fields, and
 * AfterLoadMovable creates the container again, giving it its portions before its water and its
 * fluid temperature.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a vessel with its fluids and spices. Solid contents have records of their own.</summary>
public class ContainerSave : MovableSave
{
    [MaxCount(SavedLimits.MostIds)]
    public List<ProductPartStats>? VirtualProducts;

    [InRange(SavedLimits.Coldest, SavedLimits.HottestFluid)]
    public float fluidsTemp;

    public override MovableSave Set(IMovable movable)
    {
        if (movable is Container container)
        {
            VirtualProducts = container.virtualProductPartStats;
            fluidsTemp = container.FluidsTemperature;
        }
        return base.Set(movable);
    }

    public override IMovable? AfterLoadMovable()
    {
        // The checkout form is tried only when the plain one yields null, so the error below means
        // both failed.
        var container = Create(isCheckout: false) ?? Create(isCheckout: true);
        if (container is null)
        {
            Log.Error($"Missing container {movableId} - {assetId} during loading.");
            return null;
        }

        container.OnCreate(null);
        // The portions must be in place here, because ChangeWaterPhysicals is handed none.
        container.virtualProductPartStats = SavedPortions.Relinked(VirtualProducts);
        container.ChangeWaterPhysicals();
        foreach (var portion in container.virtualProductPartStats)
            container.ChangeWaterVisuals(portion);
        container.SetFluidsTemperature(fluidsTemp);
        return container;
    }

    private Container? Create(bool isCheckout) =>
        StandsManager.Me.CreateContainer(assetId, position, rotation, pay: false, isCheckout);
}
