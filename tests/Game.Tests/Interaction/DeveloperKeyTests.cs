using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class DeveloperKeyTests : KitchenTest
{
    [Theory]
    [InlineData(null, 1f)]
    [InlineData("""{"developer": false}""", 1f)]
    [InlineData("""{"developer": true}""", 10000f)]
    public void F4_repairs_every_stand_only_for_a_developer(string? settings, float hitPoints)
    {
        Start(prepare: settings is null ? null : () => TestSettings.Write(settings));
        Game.Step();
        // A stand with wear of its own, as the appliances have, would keep that one in place of the added one.
        var stand = StandsManager.Me.workStands.First(stand => stand.SceneObject.Get<DestructibleBase>() is null);
        var wear = stand.SceneObject.Add<DestructibleBase>();
        wear.CurrentHP = 1;

        Game.Hands.Press(Key.F4);
        Game.Step(2);

        Assert.Equal(hitPoints, wear.CurrentHP);
    }
}
