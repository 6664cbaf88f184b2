/*
 * Runs quest phases and the kitchen intercom against a live game session. The phase tests build a
 * small fork of steps whose finish conditions are flags, let game time pass so that the phase
 * polls them, and look at which steps are current. The intercom tests queue messages, wait for the
 * text or the button, and check the pause, the layout and who controls the button. Both depend on
 * running the session between a change and its check, because polling and animation happen over
 * time.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>Phases run their steps along the successor lists, and the intercom speaks, waits and lets the game go on.</summary>
public sealed class QuestEngineTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    private sealed class Flag : Behaviour, ICookSchoolTaskFinishCondition
    {
        public bool met;

        public bool Check() => met;
    }

    /// <summary>An entry step that opens two branches, each with a condition the test sets.</summary>
    private static (QuestPhase phase, Flag left, Flag right) Forked()
    {
        var holder = new SceneObject("Phase");
        // The holder stays off while the steps are added and linked, so the phase comes alive with
        // its whole tree in place.
        holder.SetActive(false);
        var phase = holder.Add<QuestPhase>();
        QuestStep StepWith(string name, out Flag flag)
        {
            var step = new SceneObject(name, holder).Add<QuestStep>();
            flag = step.SceneObject.Add<Flag>();
            return step;
        }
        var entry = StepWith("entry", out var open);
        // The entry step passes at its first poll, so both branches open without further help from
        // a test.
        open.met = true;
        var left = StepWith("left", out var leftFlag);
        var right = StepWith("right", out var rightFlag);
        entry.nextSteps.AddRange([left, right]);
        holder.SetActive(true);
        return (phase, leftFlag, rightFlag);
    }

    [Fact]
    public void TwoLastStepsEndingInOnePassEndThePhaseOnce()
    {
        var (phase, left, right) = Forked();
        int ends = 0;
        phase.OnPhaseEnd += _ => ends++;
        phase.Begin();
        game.Run(0.5f);
        Assert.Equal(2, phase.CurrentSteps!.Count);

        (left.met, right.met) = (true, true);
        // Both flags were set with no time run between them, so one polling pass finds both steps
        // finished. Each could take itself for the last one, which is how the phase might end
        // twice.
        game.Run(0.5f);

        Assert.True(phase.Finished);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AStepWaitsForItsConditionAndPollsGoOnWhileTheGameIsPaused()
    {
        var (phase, left, right) = Forked();
        phase.Begin();
        // Paused before any poll has run, so even the move from the entry step to its two branches
        // has to happen during the pause.
        GameManager.Me.PauseTime();
        game.Run(0.5f);
        Assert.Equal(["left", "right"], phase.CurrentSteps!.Select(step => step.Name));

        left.met = true;
        game.Run(0.5f);

        Assert.Equal(["right"], phase.CurrentSteps!.Select(step => step.Name));
        // Entry, left and right have all been started by now. That left has finished since does
        // not lower the number.
        Assert.Equal(2, phase.GetLastStartedStepNum());
        GameManager.Me.UnpauseTime();
    }

    private static IntercomCommunicate Confirmable(string text) =>
        new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, text, needConfirmation: true);

    [Fact]
    public void EachConfirmableMessageGetsAPressableButtonAndTheGameRunsAgainOnceAllAreConfirmed()
    {
        var intercom = GUIKitchen.Me.intercom!;
        intercom.ShowCommunicates([Confirmable("tut_say_welcome"), Confirmable("tut_say_panel")]);
        foreach (var _ in new[] { 1, 2 })
        {
            game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "a pressable button");
            Assert.True(GameManager.Paused);
            game.Hands.Click(intercom.ConfirmationButton.ConfirmationButton);
            // Gives the press time to take effect, so that the next pass waits for the second
            // message's button and does not find the first one still pressable.
            game.Run(0.5f);
        }

        game.WaitUntil(() => !intercom.ShowsAnythingOrHasSomethingToShow, "the intercom to fall quiet");
        game.Run(0.1f);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void QueuingWhileAMessageWaitsLeavesItConfirmable()
    {
        var intercom = GUIKitchen.Me.intercom!;
        intercom.ShowCommunicate(Confirmable("tut_say_welcome"));
        game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "a pressable button");

        intercom.ShowCommunicate(Confirmable("tut_say_panel"));

        // No time has run since the second message was queued, so this reads the immediate effect
        // of queuing on the button already shown.
        Assert.True(intercom.ConfirmationButton.ConfirmationButton.Interactable);
    }

    [Fact]
    public void APlainMessageLeavesTheGameRunningOnceItHasGone()
    {
        var intercom = GUIKitchen.Me.intercom!;
        intercom.ShowCommunicate(new(IntercomSpeaker.Waiter, IntercomAttitude.Neutral, "tut_say_done"));
        game.WaitUntil(() => intercom.ShowsAnything, "the message");
        Assert.True(GameManager.Paused);

        // Nobody presses anything here: the message must leave by itself, and do so while the game
        // is paused, so its timing cannot hang on the pause being lifted.
        game.WaitUntil(() => !intercom.ShowsAnything, "the message to go", seconds: 15);
        game.Run(0.1f);

        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void APlaceholderWithoutItsValueLeavesTheTextAsItIs()
    {
        const string Key = "popup_unlocked_new_dish";
        var text = Localization.Get(Key);

        // With no elements to fill it, the placeholder stays in the text as written and nothing is
        // thrown.
        Assert.Equal(text, new IntercomAdvancedString { textId = Key }.calculatedString);
        Assert.Contains("Steak", new IntercomAdvancedString { textId = Key, elements = ["Steak"] }.calculatedString);
    }

    /// <summary>Stands in for the tutorial: hands out the intercom's listener and says whether it was taken back.</summary>
    private sealed class StepEnds : ITutorialStepEnds
    {
        public Action<Behaviour>? onEnd;
        public bool stopped;

        public Action? ListenToStepEnds(Behaviour step, Action<Behaviour> onEnd)
        {
            this.onEnd = onEnd;
            return () => stopped = true;
        }
    }

    [Fact]
    public void AHeldButtonGoesWhenItsStepEndsButNotWhileItsMessageWaitsAndAMessageLeftWaitingGetsItBack()
    {
        var intercom = GUIKitchen.Me.intercom!;
        var button = intercom.ConfirmationButton.ConfirmationButton;
        var ends = new StepEnds();
        // Has to be in place before SetupDropVigneteAfterTaskEnd, which takes its listener from
        // here.
        Intercom.StepEnds = ends;
        var (step, other) = (new SceneObject("Step").Add<QuestStep>(), new SceneObject("Other").Add<QuestStep>());
        intercom.ShowCommunicate(Confirmable("tut_say_welcome"));
        intercom.SetupDropVigneteAfterTaskEnd(step);
        intercom.CanHideVigneteByClick = false;
        game.WaitUntil(() => intercom.WaitingForConfirmation, "the message");
        game.Run(1);
        // The message has been waiting for a second, yet its button cannot be pressed, because
        // CanHideVigneteByClick is off while the step holds it.
        Assert.False(button.Interactable);

        // Another step's end, or this one's while its message waits, changes nothing.
        ends.onEnd!(other);
        ends.onEnd(step);
        Assert.True(intercom.DropVigneteAfterTaskEnd);

        // Let go while the message still waits, as by a step taken away, the button becomes the player's again.
        intercom.ReleaseButtonAfterTask(step);
        Assert.True(ends.stopped);
        Assert.True(button.Interactable);
        game.Hands.Click(button);
        game.WaitUntil(() => !intercom.ShowsAnything, "the message to go");

        // The same listener object serves the second half, so its flag is cleared to show a fresh
        // release.
        ends.stopped = false;
        intercom.ShowCommunicate(Confirmable("tut_say_panel"));
        intercom.SetupDropVigneteAfterTaskEnd(step);
        game.WaitUntil(() => intercom.WaitingForConfirmation, "the second message");
        // Confirms the message without the button, which is still held. With no message waiting
        // any more, the end of the step now counts: the listener is dropped and the button goes.
        intercom.ForceConfirmation();
        ends.onEnd(step);
        Assert.True(ends.stopped);
        Assert.False(intercom.DropVigneteAfterTaskEnd);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, -30, 200, true)]
    [InlineData(false, false, -50, 300, false)]
    [InlineData(true, true, -50, 450, true)]
    public void EachMessageTakesTheLayoutOfItsKind(
        bool confirm,
        bool cookOnTop,
        float shown,
        float hidden,
        bool backdrop
    )
    {
        // The two pairs differ so that the result tells which was used. A confirmable message
        // takes -30 and 200, a plain one -50 and 300. With the cook on top it rests at -50 like a
        // plain one but hides at 450, a height neither pair holds, and keeps the backdrop of a
        // confirmable message.
        var intercom = GUIKitchen.Me.intercom!;
        (intercom.shownYClickable, intercom.hiddenYClickable) = (-30, 200);
        (intercom.shownYNonClickable, intercom.hiddenYNonClickable) = (-50, 300);
        intercom.ShowCommunicate(
            new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, "tut_say_welcome", 0, confirm)
            {
                shouldCookOnTop = cookOnTop,
            }
        );
        game.WaitUntil(() => intercom.ShownText.Length > 0, "the text");

        Assert.Equal((shown, hidden), (intercom.shownY, intercom.hiddenY));
        Assert.Equal(shown, intercom.strip.AnchoredPosition.Y);
        Assert.Equal(backdrop, intercom.portraitBackground.ActiveSelf);
        intercom.HideAndClearQueue();
    }
}
