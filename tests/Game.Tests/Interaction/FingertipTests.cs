using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>A tap counts for what the fingertip covers, not only for the one pixel that the screen reports.</summary>
public sealed class FingertipTests : KitchenTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(12, true)]
    [InlineData(24, true)]
    [InlineData(70, false)]
    public void A_tap_beside_a_steak_takes_it_and_one_well_clear_of_it_does_not(float pixelsBeyondItsEdge, bool taken)
    {
        Start(DeviceKind.Touch);
        var steak = Props.Place(Meats.Steak, HudScenes.Spot(0));
        Cook.Approach(steak.Transform.Position);
        Cook.LookAt(steak.Transform.Position);
        Game.Run(1);

        var edge = Puppet.PixelOf(steak.Transform.Position);
        while (Meets(edge, steak))
            edge.X++;
        Cook.MovePointer(edge + Vector2.UnitX * pixelsBeyondItsEdge);
        Cook.Click();
        Cook.WaitForMoves();
        Game.Run(0.5f);

        Assert.Equal(taken, Held == steak);
    }

    private static bool Meets(Vector2 pixel, Clickable thing) =>
        KitchenInput.Me.Raycast(Player.Me.m_Camera.ScreenPointToRay(pixel)) == thing;
}
