using Brindlemoor.Workshop.Monkeys;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_minutes_of_random_play_break_nothing(int seed) => Assert.Null(Monkey.Play(seed, minutes: 2, out _));
}
