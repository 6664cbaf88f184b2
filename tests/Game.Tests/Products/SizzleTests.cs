/*
 * Measures how loud one steak in a pan is on low heat, on high heat, with oil added and with the
 * heat off. The readings build on one another, so their order matters, and the later ones are
 * judged by their difference in decibels from an earlier one.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public sealed class SizzleTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    [Fact]
    public void A_piece_in_a_hot_pan_sizzles_louder_on_more_heat_and_in_fat_and_falls_silent_off_the_heat()
    {
        Start();
        // Background sound would otherwise be part of the measured loudness.
        Sound.Bus(SoundBus.Ambient).Muted = true;
        var pan = Props.Place(Cookware.FryingPan, Spot);
        var steak = pan.Put(Meats.Steak);
        var burner = Props.Burner(Spot, heat: 0.5f);
        Game.Run(2);
        float low = Game.Loudness(1);

        burner.constHeat = 2;
        Game.Run(1);
        float high = Game.Loudness(1);

        pan.Fill(Liquids.SunflowerOil, 15);
        Game.Run(1);
        float inFat = Game.Loudness(1);

        burner.constHeat = 0;
        Game.Run(1);
        float off = Game.Loudness(0.5f);

        Assert.InRange(low, -55, -35);
        Assert.InRange(high - low, 6, 14);
        Assert.InRange(inFat - high, 2, 6);
        // With low at -45 dB, for example, the pan must drop below -85 dB.
        Assert.True(off < low - 40, $"{off:0} dB off the heat");
        Assert.False(steak.SoundIsPlaying);
    }
}
