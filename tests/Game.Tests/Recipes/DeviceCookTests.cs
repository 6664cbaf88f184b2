using Brindlemoor.Content.Recipes;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Recipes;

/// <summary>The automatic cook, playing by pad and by finger as a person does, cooks the first dish well and in time.</summary>
public sealed class DeviceCookTests : KitchenTest
{
    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void A_pad_and_a_finger_each_cook_the_first_dish(DeviceKind device)
    {
        Start(device);
        var dish = Dishes.All[0];
        Orders.Place(dish);

        var verdict = new Chef(Game).Make(dish);

        Assert.InRange(verdict.stars, 9, 10);
        Assert.InRange(verdict.time, 0, verdict.originalTime * 2 / 3);
    }
}
