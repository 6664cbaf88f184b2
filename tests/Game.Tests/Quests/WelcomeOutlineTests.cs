/*
 * Plays the opening tutorial in a real GameSession and checks how its welcome message and the
 * intercom's confirmation button depend on each other. xUnit makes a new instance of the class for
 * each test and disposes it afterwards, so no tutorial state passes from one test to the next. The
 * tests start by waiting until the button is interactable, then part ways: one skips the tutorial,
 * one covers the button with the settings window, and one clicks it to end the step.
 */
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
        var button = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(() => button.Interactable, "the welcome to wait for its button");
        Assert.Contains(
            button.SceneObject.GetAllInChildren<Image>(),
            image => image.Name.StartsWith("TutorialOutline")
        );
        Assert.True(Hands.CanReach(button));

        FirstPlayTutorial.Me.SkipTutorial();
        game.Run(1);

        // Inactive children are searched here too, so an outline that was only hidden would still
        // fail the test.
        Assert.DoesNotContain(
            button.SceneObject.GetAllInChildren<Image>(includeInactive: true),
            image => image.Name.StartsWith("TutorialOutline")
        );
        Assert.Null(button.Get<Canvas>());
    }

    [Fact]
    public void AWindowOpenedOverTheWelcomeCoversItsButtonUntilItCloses()
    {
        var button = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(() => button.Interactable, "the welcome to wait for its button");
        Assert.True(Hands.CanReach(button));

        var settings = GUIKitchen.Me.Windows.Registered.Single(window => window.Name == "settings");
        settings.Open!();
        game.Run(0.7f);
        Assert.True(GUIKitchen.Me.Windows.AnyOpen);
        Assert.False(Hands.CanReach(button));
        // Drawing order is checked apart from reach: every canvas under the button must sort
        // strictly below the root canvas of the topmost window.
        Assert.All(
            button.SceneObject.GetAllInChildren<Canvas>(),
            layer =>
                Assert.True(layer.SortOrder < GUIKitchen.Me.Windows.Top!.Screen.GetInParent<Canvas>()!.Root.SortOrder)
        );

        settings.Close();
        game.Run(0.7f);
        Assert.False(settings.IsOpen);
        Assert.True(Hands.CanReach(button));
    }

    [Fact]
    public void TheWelcomeStepHoldsTheButtonUntilItsPhaseEndsIt()
    {
        var intercom = GUIKitchen.Me.intercom!;
        var button = intercom.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(() => button.Interactable, "the welcome to wait for its button");
        var phase = FirstPlayTutorial.Me.RunningPhases.Single();
        var welcome = phase.CurrentSteps!.Single();
        Assert.Equal([welcome], intercom.TargetSteps);
        // Only a step of a running phase can be listened to.
        Assert.Null(FirstPlayTutorial.Me.ListenToStepEnds(new SceneObject("Stray").Add<QuestStep>(), _ => { }));
        // The listener appends each ended step, so comparing the list with one element later
        // proves that the end was reported, and only once.
        var ended = new List<Behaviour>();
        var stopListening = FirstPlayTutorial.Me.ListenToStepEnds(welcome, ended.Add)!;

        game.Hands.Click(button);
        game.WaitUntil(() => !phase.CurrentSteps!.Contains(welcome), "the welcome to end");

        Assert.Equal([welcome], ended);
        stopListening();
        // The step after it says the next message and takes the button in its turn.
        Assert.Equal(phase.CurrentSteps, intercom.TargetSteps);
    }
}
