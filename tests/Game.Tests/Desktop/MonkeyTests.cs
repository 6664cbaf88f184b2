/*
 * Plays the game at random from fixed seeds, expecting no finding, and checks that the inspector
 * reports a walking lock that is never given back.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Monkeys;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Two_minutes_of_random_play_break_nothing(int seed, bool restaurant) =>
        Assert.Null(Monkey.Play(seed, minutes: 2, restaurant, out _));

    [Fact]
    public void A_lock_that_stays_taken_is_named_with_its_holder()
    {
        using var game = new GameSession();
        // Using declarations are disposed in reverse order, so this lock goes before the game
        // session it was taken in.
        using var stuck = KitchenInput.Me.Walking.Take("a forgotten holder");

        var finding = Assert.Throws<FindingException>(() => Inspector.RequireAWayBackToPlay(game));
        Assert.Equal("The game stays locked: walking locked by a forgotten holder.", finding.Message);
    }
}
