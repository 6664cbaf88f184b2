using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using static Brindlemoor.Content.Vessels.Cookware;

namespace Brindlemoor.Content.Vessels;

/// <summary>Where a new kitchen has its cookware.</summary>
public static class StartingCookware
{
    /// <summary>Above a worktop's slot, which lies a millimetre proud.</summary>
    private const float Clearance = 0.002f;

    /// <summary>A pan stands this far back on a shelf, to keep its handle over the board.</summary>
    private const float HandleRoom = 0.1f;

    /// <param name="Vessel">What stands there.</param>
    /// <param name="Position">Of the middle of its base.</param>
    /// <param name="Rotation">Its handle is towards the cook.</param>
    /// <param name="SlotId">The slot that holds it, or -1 where it stands free.</param>
    public sealed record Entry(Vessel Vessel, Vector3 Position, Quaternion Rotation, int SlotId = -1);

    public static IReadOnlyList<Entry> All =>
        [
            On(CuttingSpot, CuttingBoard, 0),
            On(LineCounters[3], FryingPan, 0, WorktopHeight, -0.03f),
            On(CookwareRack, Saucepan, -0.48f, ShelfHeights[2], HandleRoom),
            On(CookwareRack, GrillPan, -0.05f, ShelfHeights[2], HandleRoom),
            On(CookwareRack, GlassBowl, 0.42f, ShelfHeights[2]),
            On(CookwareRack, StockPot, -0.48f, ShelfHeights[1]),
            On(CookwareRack, MixingBowl, -0.06f, ShelfHeights[1]),
            On(CookwareRack, BakingTray, 0.42f, ShelfHeights[1]),
            On(CookwareRack, PaellaPan, -0.2f, ShelfHeights[0]),
            new(
                BlenderJug,
                KitchenPlan.Blender.At(0, 0.14f, 0),
                Quaternion.Euler(0, -90, 0),
                ApplianceIds.Slot(ApplianceIds.Blender)
            ),
            new(FryerBasket, Fryer.At(0, 0.8f, -0.09f), Fryer.Rotation, ApplianceIds.Slot(ApplianceIds.Fryer)),
        ];

    private static Entry On(Place place, Vessel vessel, float right, float height = 0, float away = 0) =>
        new(vessel, place.At(right, height + Clearance, away), place.Rotation);
}
