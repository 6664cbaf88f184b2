/*
 * Installs the fridge's case with its walls and shelves as blockers, then hangs two mirrored doors
 * on it, each with its own glass pane.
 */
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Appliances;

/// <summary>The fridge's case, shelves and doors. Its stock is put in by the stores.</summary>
internal static class Fridge
{
    private const float Swing = 100;

    public static void Build(SceneObject parent)
    {
        var fridge = FridgeModel.Place.Install(
            parent,
            FridgeModel.Model,
            [.. FridgeModel.Walls, .. FridgeModel.Shelves]
        );
        // Side 1 is the left door: its hinge is at negative x and it opens to +100 degrees, while
        // side -1 reverses both. The order fixes the saved ids, Range + 190 for the left and Range
        // + 191 for the right.
        foreach (var (index, side) in ((int[])[1, -1]).Index())
            fridge
                .AddDoor<Door>(
                    side > 0 ? "Left fridge door" : "Right fridge door",
                    ApplianceIds.Control(ApplianceIds.Fridge, index),
                    FridgeModel.Door(side),
                    new(-side * (FridgeModel.DoorWidth + 0.003f), FridgeModel.Chamber.Centre.Y, FridgeModel.Front),
                    Vector3.UnitY * (side * Swing),
                    "Fridge"
                )
                .glassPane = FridgeModel.Pane(side);
    }
}
