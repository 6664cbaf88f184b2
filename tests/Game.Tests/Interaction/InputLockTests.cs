/*
 * Checks that an input lock is held by name and opens only when its last holder has gone, first on
 * a bare InputLock and then on the locks inside KitchenInput. Take hands out a hold that is given
 * back by disposing it, while Keep and Release work by name alone.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class InputLockTests
{
    [Fact]
    public void A_lock_stays_taken_until_every_holder_has_let_go()
    {
        var clicks = new InputLock("clicks");
        var pouring = clicks.Take("pouring");
        clicks.Keep("a context");
        // Keeping twice under one name counts once, so the single release further down is enough.
        clicks.Keep("a context");
        // Two holds now share the name, which is listed once. The end of the using block gives
        // back just the inner one.
        using (clicks.Take("pouring"))
            Assert.Equal(["pouring", "a context"], clicks.Holders);

        pouring.Dispose();
        Assert.Equal("clicks locked by a context", $"{clicks}");
        // Disposing the same hold again must change nothing; the context still keeps the lock.
        pouring.Dispose();
        Assert.True(clicks.IsTaken);
        clicks.Release("a context");
        Assert.Equal((false, "clicks free"), (clicks.IsTaken, $"{clicks}"));
    }

    [Fact]
    public void A_hold_given_back_by_a_release_does_not_give_back_a_later_one()
    {
        var walking = new InputLock("walking");
        var early = walking.Take("a note in the hand");
        walking.Release("a note in the hand");
        walking.Keep("a note in the hand");

        // The release already ended this hold, so disposing it must not touch the later Keep of
        // the same name.
        early.Dispose();
        Assert.Equal(["a note in the hand"], walking.Holders);
        walking.ReleaseAll();
        Assert.False(walking.IsTaken);
    }
}

public sealed class KitchenInputLockTests : KitchenTest
{
    public KitchenInputLockTests() => Start();

    [Fact]
    public void A_pick_holds_the_clicks_by_name_until_its_move_has_ended()
    {
        var input = KitchenInput.Me;
        input.DisableClick("a test");
        ActionsManager.Me.Pick(Things.Block());
        Game.Step(2);
        Assert.Equal("clicks locked by a test and a move of the hand", $"{input.Clicks}");

        Game.Run(2);
        Assert.Equal("clicks locked by a test", $"{input.Clicks}");
        input.EnableClick("a test");
        Things.AssertInputIsFree();
    }

    [Fact]
    public void Switching_walking_on_brings_it_back_whoever_stopped_it()
    {
        var input = KitchenInput.Me;
        input.Walking.Keep("a test");
        input.PlayerMovementEnabled = false;
        Assert.Equal("walking locked by a test and a switch", $"{input.Walking}");

        // Switching on clears the other holders as well, here "a test", not just the switch's own.
        input.PlayerMovementEnabled = true;
        Assert.True(input.PlayerMovementEnabled);
    }
}
