/*
 * Checks that the fryer's oil keeps track of the food inside it: a potato placed 3 cm below the
 * oil's position is listed in `submergedObjects` and carries a `FluidRigidbody`, and it loses both
 * once it is moved 40 cm above.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Tests.Equipment;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public sealed class OilVolumeTests : EquipmentTest
{
    [Fact]
    public void Food_in_the_fryers_oil_is_counted_in_it_until_it_is_lifted_out()
    {
        var fryer = The<FrierHeater>();
        var volume = fryer.Oil.GetInChildren<OilDisplacement>()!;
        Work<FrierButton>("Fill");
        Game.Run(3);

        var part = Props.Place(Vegetables.Potato, fryer.Oil.Transform.Position + Vector3.Down * 0.03f);
        Game.Run(0.5f);
        Assert.Equal([part.SceneObject], volume.submergedObjects);
        Assert.NotNull(part.Get<FluidRigidbody>());

        // The position is written straight to the transform, so the oil has to notice the leaving
        // during the steps that follow.
        part.Transform.Position = fryer.Oil.Transform.Position + Vector3.Up * 0.4f;
        Game.Step(3);
        Assert.Empty(volume.submergedObjects);
        Assert.Null(part.Get<FluidRigidbody>());
    }
}
