/*
 * Adds one slot for food and one for a container to a running kitchen and compares the scene
 * before and after their first frames. The comparison covers what the slots hold, how many such
 * objects exist and the player's cash.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Tests.Equipment;

/// <summary>Slots that fill themselves once, on their first frame, with goods the player does not pay for.</summary>
public sealed class SelfFillingSlotTests : EquipmentTest
{
    [Fact]
    public void A_self_filling_slot_holds_its_product_or_container_after_its_first_frame_free_and_only_once()
    {
        // The kitchen runs briefly first, so that its own start does not disturb the cash and the
        // counts.
        Game.Run(0.5f);
        float cash = PlayerStats.Me.cash;
        var at = KitchenPlan.LineCounters[3].Top;
        var food = new SceneObject("Food slot").Add(
            new SpawnPointThatSpawnsProductPart { idToCreate = Meats.Steak.Id }
        );
        var vessel = new SceneObject("Vessel slot").Add(
            new SpawnPointThatSpawnsContainer { idToCreate = Tableware.Plate.Id }
        );
        food.Transform.Position = at;
        vessel.Transform.Position = at + new Vector3(0.3f, 0, 0);
        // Counted after the slots are added but before a frame has run, so steaks and plates
        // already in the kitchen drop out of the comparison.
        int steaks = Scene.FindAll<ProductPart>().Count(part => part.ID == Meats.Steak.Id);
        int plates = Scene.FindAll<Container>().Count(plate => plate.id == Tableware.Plate.Id);

        // A second covers many frames; a slot that filled itself repeatedly would push the counts
        // past the one extra object expected.
        Game.Run(1);

        Assert.Equal(Meats.Steak.Id, Assert.IsAssignableFrom<ProductPart>(food.spawn).ID);
        Assert.Equal(Tableware.Plate.Id, Assert.IsAssignableFrom<Container>(vessel.spawn).id);
        Assert.Equal(steaks + 1, Scene.FindAll<ProductPart>().Count(part => part.ID == Meats.Steak.Id));
        Assert.Equal(plates + 1, Scene.FindAll<Container>().Count(plate => plate.id == Tableware.Plate.Id));
        Assert.Equal(cash, PlayerStats.Me.cash);
        Assert.False(Assert.IsAssignableFrom<Container>(vessel.spawn).IsCheckoutPlate);
    }
}
