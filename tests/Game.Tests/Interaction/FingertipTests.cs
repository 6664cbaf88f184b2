/*
 * Taps a touch screen at measured distances beside food and checks which thing the game takes for
 * the target. Meets asks the game's raycast what lies under a single pixel, and the tests use it
 * to find an edge on the screen before they tap beyond it. TapBeside does this for a piece lying
 * in a vessel, so that the same kind of tap can be tried with an empty hand, a plate and a pan of
 * sauce.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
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

        // Steps right from the steak's middle to the first pixel that misses it, so that the
        // offsets count from its visible edge: 24 pixels out still takes it, 70 does not.
        var edge = Puppet.PixelOf(steak.Transform.Position);
        while (Meets(edge, steak))
            edge.X++;
        Cook.MovePointer(edge + Vector2.UnitX * pixelsBeyondItsEdge);
        Cook.Click();
        Cook.WaitForMoves();
        Game.Run(0.5f);

        Assert.Equal(taken, Held == steak);
    }

    [Fact]
    public void A_tap_on_a_pan_beside_the_steak_in_it_takes_the_pan_and_with_a_plate_in_hand_the_steak()
    {
        Start(DeviceKind.Touch, exact: true);
        var pan = Props.Place(Cookware.FryingPan, HudScenes.Spot(0));
        var steak = pan.Put(Meats.Steak);
        var plate = Props.Place(Tableware.Plate, HudScenes.Spot(0.6f));
        Game.Run(1);

        TapBeside(steak, pan);
        Assert.Equal(pan, Held);
        Cook.PutDown(HudScenes.Spot(0));
        Game.Run(1);

        Cook.Pick(plate);
        TapBeside(steak, pan);
        Game.Run(1);
        Assert.Contains(steak, plate.parts);
    }

    [Fact]
    public void A_tap_on_a_laden_plate_with_a_pan_of_sauce_in_hand_pours_into_the_plate_and_leaves_its_food_there()
    {
        Start(DeviceKind.Touch, exact: true);
        var plate = Props.Place(Tableware.DeepPlate, HudScenes.Spot(0));
        var steak = plate.Put(Meats.Steak);
        var pan = Props.Place(Cookware.Saucepan, HudScenes.Spot(0.6f));
        pan.Fill(Liquids.Cream, 100);
        Game.Run(1);

        Cook.Pick(pan);
        TapBeside(steak, plate);
        Game.Run(0.5f);

        Assert.Contains(steak, plate.parts);
        // The pouring gesture is still going on half a second after the tap, which shows that the
        // tap was taken as a pour and not as a pick.
        Assert.True(TouchRig.Active!.InGesture);
    }

    /// <summary>Taps the thing that the piece lies in, just beside the piece.</summary>
    private void TapBeside(Clickable piece, Clickable below)
    {
        Cook.Approach(piece.Transform.Position);
        Cook.LookAt(piece.Transform.Position);
        Game.Run(0.5f);
        var step = Vector2.UnitX;
        var beside = Puppet.PixelOf(piece.Transform.Position);
        // The limit of 100 pixels turns a vessel that is never met into a failed assertion instead
        // of an endless loop.
        for (var pixels = 0; !Meets(beside, below) && pixels < 100; pixels++)
            beside += step;
        // Four more pixels clear the edge but stay well within the 24 at which a tap can still
        // count for the piece.
        beside += step * 4;
        Assert.True(Meets(beside, below));
        Cook.MovePointer(beside);
        Cook.Click();
        Cook.WaitForMoves();
    }

    private static bool Meets(Vector2 pixel, Clickable thing) =>
        KitchenInput.Me.Raycast(Player.Me.m_Camera.ScreenPointToRay(pixel)) == thing;
}
