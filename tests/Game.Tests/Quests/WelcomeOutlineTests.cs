using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The first play's messages point at the intercom's button, and a skip leaves the button as it was.</summary>
public sealed class WelcomeOutlineTests : IDisposable
{
    private readonly GameSession game = new(firstPlay: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWelcomePointsAtTheIntercomsButtonAndSkippingTakesTheOutlineAway()
    {
        var button = GUIKitchen.Me.intercom!.ConfirmationButton;
        game.WaitUntil(() => button.Interactable, "the welcome to wait for its button");
        Assert.Contains(
            button.SceneObject.GetAllInChildren<Image>(),
            image => image.Name.StartsWith("TutorialOutline")
        );
        Assert.True(Hands.CanReach(button));

        FirstPlayTutorial.Me.SkipTutorial();
        game.Run(1);

        Assert.DoesNotContain(
            button.SceneObject.GetAllInChildren<Image>(includeInactive: true),
            image => image.Name.StartsWith("TutorialOutline")
        );
        Assert.Null(button.Get<Canvas>());
    }
}
