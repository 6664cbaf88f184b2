/*
 * Measures how human the automatic cook's input is: how long it takes to react, how far it misses
 * and whether a seed repeats its choices. One test draws many samples straight from a puppet,
 * while the others aim on each device and compare where the pointer lands with the spot that was
 * meant. Each Start gives a new cook, so samples from different seeds stay apart.
 */
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Play;

/// <summary>The automatic cook's puppets play within a person's limits, the same way for the same seed.</summary>
public sealed class PuppetLimitTests : KitchenTest
{
    [Fact]
    public void Reactions_and_aim_errors_stay_within_a_persons_bounds_and_follow_the_seed()
    {
        // Both series are drawn in the same order for each puppet, so runs with equal seeds can be
        // compared value by value.
        static (float[] Reactions, Vector2[] Errors) Draw(Puppet puppet) =>
            (
                [.. Enumerable.Range(0, 200).Select(_ => puppet.ReactionTime())],
                [.. Enumerable.Range(0, 200).Select(_ => puppet.Scatter(10))]
            );

        var first = Draw(Start(DeviceKind.Touch, seed: 3).Cook);
        var again = Draw(Start(DeviceKind.Touch, seed: 3).Cook);
        var other = Draw(Start(DeviceKind.Touch, seed: 4).Cook);

        Assert.Equal(first.Errors, again.Errors);
        Assert.NotEqual(first.Errors, other.Errors);
        Assert.All(
            first.Reactions,
            seconds => Assert.InRange(seconds, Puppet.QuickestReaction, Puppet.SlowestReaction)
        );
        Assert.InRange(first.Reactions.Average(), Puppet.Reaction - 0.02f, Puppet.Reaction + 0.02f);
        // The scatter is bounded by 10; the extra 0.001 absorbs rounding in the vector's length.
        Assert.All(first.Errors, error => Assert.InRange(error.Length(), 0, 10.001f));
        // Mostly off the spot, but mostly well within the bound.
        Assert.InRange(first.Errors.Count(error => error.Length() < 0.25f), 0, 20);
        // The mean miss has to lie between 2 and 6 of the allowed 10, which rules out errors that
        // crowd at the centre or at the rim.
        Assert.InRange(first.Errors.Average(error => error.Length()), 2, 6);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void Each_aim_waits_to_see_where_it_went_and_lands_near_the_spot_not_on_it(DeviceKind device)
    {
        var cook = Start(device).Cook;
        if (device == DeviceKind.Gamepad)
            FreePadPointer();
        // A stick brings the pointer only about where the eye says it should go.
        var slack = device == DeviceKind.Gamepad ? 6 : 0.5f;
        var spot = Screen.Size / 2 + new Vector2(60, -40);
        var misses = new List<float>();
        for (var aim = 0; aim < 8; aim++)
        {
            var before = Game.Seconds;
            cook.Aim(spot);
            Assert.True(Game.Seconds - before >= Puppet.QuickestReaction);
            misses.Add(Vector2.Distance(Landed(cook), spot));
        }
        Assert.All(misses, miss => Assert.InRange(miss, 0, cook.PointError + slack));
        // One clear miss in eight aims is enough; a puppet that hit the exact spot each time would
        // fail here.
        Assert.Contains(misses, miss => miss > 0.5f);
    }

    [Fact]
    public void A_finger_is_between_forty_and_sixty_pixels_across_and_lands_within_half_of_it()
    {
        foreach (var seed in Enumerable.Range(1, 4))
        {
            var finger = Assert.IsType<FingerPuppet>(Start(DeviceKind.Touch, seed).Cook);
            Assert.InRange(finger.Fingertip, FingerPuppet.NarrowestFingertip, FingerPuppet.WidestFingertip);
            // The allowed error is the fingertip's radius: 50 pixels across gives 25.
            Assert.Equal(finger.Fingertip / 2, finger.PointError);
        }
    }

    /// <summary>
    /// Presses Back for one frame to release the pad's pointer, which has to be free before a stick
    /// can aim it.
    /// </summary>
    private void FreePadPointer()
    {
        Inject.PadButton(PadButton.Back, true);
        Game.Step();
        Inject.PadButton(PadButton.Back, false);
        Game.Step();
        Assert.True(Pointer.IsFree);
    }

    /// <summary>Where the pointer is after the aim: for a finger, where it touches down.</summary>
    private Vector2 Landed(Puppet cook)
    {
        if (cook is not FingerPuppet)
            return Pointer.Position;
        // A finger has no position to read until it touches, so it goes down for one frame and is
        // lifted again before the next aim.
        cook.SetPointer(true);
        Game.Step();
        var landed = Pointer.Position;
        cook.SetPointer(false);
        Game.Step();
        return landed;
    }
}
