/*
 * Checks the developer's panels for the look speed and the premium coins: shown only with the
 * developer setting, and changing the game's values when their buttons are clicked. The setting is
 * written in the prepare step, before the kitchen starts, and the clicks go through the game's own
 * hands.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Tests.Services;

public sealed class ServiceTestPanelsTests : KitchenTest
{
    private static SceneObject Panels => Scene.Find<ServiceTestPanels>()!.Panels!;

    [Fact]
    public void ThePanelsShowWithTheDeveloperSettingAndStepTheLookSpeedAndThePremiumCoins()
    {
        Start(prepare: () => TestSettings.Write($$"""{"{{DeveloperAids.Setting}}": true}"""));
        Game.Run(0.5f);
        Assert.True(Panels.ActiveInHierarchy);
        var look = Panels.Get<TestInputMultiplier>()!;
        var coins = Panels.Get<TestPremiumCoins>()!;
        int balance = PlayerStats.Me.PremiumCash;

        Game.Hands.Click(Find("LookFaster"));
        Game.Hands.Click(Find("LookFaster"));
        Game.Hands.Click(Find("LookSlower"));
        for (int press = 0; press < 3; press++)
            Game.Hands.Click(Find("AddPremiumCoins"));
        Game.Run(0.2f);

        // Two presses up and one down: the last step goes from 3 to 2.
        Assert.Equal(2, MouseLook.LookMultiplier);
        // Three presses at ten coins each, measured against the balance before them.
        Assert.Equal(balance + 30, PlayerStats.Me.PremiumCash);
        Assert.Equal(("2x", $"Premium Coins: {balance + 30}"), (look.TextMultiplier!.Text, coins.TextMultiplier!.Text));
    }

    /// <summary>
    /// The limit looks at the value before the step: 1.5 is above one, so it still drops by a whole
    /// step to 0.5, while 1 stays.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(1, 1)]
    public void TheLookSpeedNeverStepsDownFromOne(float before, float after)
    {
        MouseLook.LookMultiplier = before;
        new TestInputMultiplier().Button_Minus();
        Assert.Equal(after, MouseLook.LookMultiplier);
    }

    [Fact]
    public void WithoutTheDeveloperSettingThePanelsStayHidden()
    {
        Game.Run(0.5f);
        Assert.False(Panels.ActiveInHierarchy);
    }

    /// <summary>
    /// Searches hidden parts too, and throws if no part has the name.
    /// </summary>
    private static SceneObject Find(string name) =>
        Panels
            .GetAllInChildren<Transform>(includeInactive: true)
            .First(part => part.SceneObject.Name == name)
            .SceneObject;
}
