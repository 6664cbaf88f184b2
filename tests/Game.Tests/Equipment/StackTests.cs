/*
 * Drives a click with a full hand: the steak is fetched first, then the container pile is used,
 * and the notice key and the held item are read back.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class StackTests : EquipmentTest
{
    [Fact]
    public void A_click_on_the_plates_with_a_steak_in_the_hand_says_to_put_it_down_and_keeps_both()
    {
        Start(exact: true);
        var steak = Chef.Fetch(Meats.Steak);
        var plates = Scene.FindAll<Stack>().First(pile => pile.type == Stack.StackType.Container);
        // Clearing the shared notice key first proves that the click set it, not something earlier
        // in the run.
        HalvaneBadPlacementInfo.Me.loc.Key = "";

        Cook.Use(plates);

        Assert.Equal(PlacementNotice.HandsFullKey, HalvaneBadPlacementInfo.Me.loc.Key);
        Assert.Same(steak, Player.Me.ActiveMovable);
    }
}
