/*
 * Builds a hidden card of developer controls at the lower left and the component that holds it.
 * The two test objects are created first, so that the buttons can call their methods and the
 * labels can be written into their fields.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Services;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>
/// The developer's test panels of the services, above the dish tester: the look speed, the premium balance, and the
/// cloud sign-in, which is tried again when they show.
/// </summary>
internal static class ServiceTestLayout
{
    public static SceneNode Panels()
    {
        var look = new TestInputMultiplier();
        var coins = new TestPremiumCoins();
        // All four testers are attached to the card itself, so they are hidden and shown together
        // with it. The last two have no widgets here.
        var card = DarkCard(
                Caption("service_tests"),
                Row(
                        IconButton(Icons.Minus, look.Button_Minus, size: 36).Named("LookSlower"),
                        Strong().Width(56).Aligned(Align.Center).Into(out look.TextMultiplier),
                        IconButton(Icons.Plus, look.Button_Plus, size: 36).Named("LookFaster"),
                        Caption("service_tests_look")
                    )
                    .Gap(8)
                    .Centered(),
                Row(
                        Strong().Width(156).Into(out coins.TextMultiplier),
                        IconButton(Icons.Plus, coins.Button_Plus, size: 36).Named("AddPremiumCoins")
                    )
                    .Gap(8)
                    .Centered()
            )
            .Gap(6)
            .Having(look)
            .Having(coins)
            .Having(new MediationTesting())
            .Having(new CloudLoginTester())
            .Named("ServiceTests")
            .Hidden();
        // This component goes on the outer column, not on the card: the card starts hidden, and
        // what is to show it must sit on an object that is not.
        var tests = new ServiceTestPanels { Panels = card.SceneObject };
        return Column(card).At(Anchor.BottomLeft, Metrics.ScreenMargin, 250).Having(tests);
    }
}
