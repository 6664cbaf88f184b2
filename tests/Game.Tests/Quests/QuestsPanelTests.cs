/*
 * Exercises the on-screen list of what to do, from adding rows and lines to fading the whole card.
 * Tests start steps, which make rows, and report quests, which put lines under them; with no row
 * open, a line gets a temporary one. Lines appear over time and the panel animates, so most checks
 * come after the session has run for a while, and a check made without a run is about an immediate
 * effect. The last tests ask the event system whether the card or what lies under it receives the
 * pointer.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The list of what to do: rows, their lines coming into view one by one, collapsing, and the pad's toggle.</summary>
public sealed class QuestsPanelTests : IDisposable
{
    /// <summary>
    /// The gamepad is chosen so that the right shoulder button reaches the panel's toggle.
    /// </summary>
    private readonly GameSession game = new(device: DeviceKind.Gamepad);

    public void Dispose() => game.Dispose();

    private static QuestsPanel Panel => QuestsPanel.Me!;

    [Fact]
    public void ALineWithoutARowOpensATemporaryOneAndLinesComeIntoViewAThirdOfASecondApart()
    {
        Panel.Show();
        var lines = Enumerable
            .Range(0, 3)
            .Select(_ => Panel.ReportStandardQuest(null, ["tut_step_look"], []))
            .ToList<QuestItem>();
        Assert.Equal("temporary", Panel.CurrentQuestStep.DescriptionID);
        Assert.Equal(lines, Panel.CurrentQuestStep.QuestItems);

        List<float> shownAt = [];
        for (float t = 0; t < 1.2f; t += 0.05f)
        {
            game.Run(0.05f);
            // Lines already timed are skipped and the count stops at the first one still unseen,
            // so each is recorded once and in order. The time noted is that of the start of the
            // pass: a line appearing at 0.3 s may be noted as 0.25, which the tolerance of 0.1
            // allows for.
            shownAt.AddRange(lines.Skip(shownAt.Count).TakeWhile(line => line.Visible).Select(_ => t));
        }

        // Zip stops at the shorter list, so a missing line would go unnoticed without this count.
        Assert.Equal(3, shownAt.Count);
        Assert.All(
            shownAt.Zip([0.3f, 0.6f, 0.9f]),
            pair => Assert.InRange(pair.First, pair.Second - 0.1f, pair.Second + 0.1f)
        );
    }

    [Fact]
    public void ALineForAnEarlierStepIsListedThereWhileItSitsUnderTheNewestRow()
    {
        Panel.Show();
        var first = new SceneObject("First").Add<QuestStep>();
        var earlier = Panel.StartNewQuestStep("tut_step_look", first);
        var newest = Panel.StartNewQuestStep("tut_step_walk", null);

        // Ownership and place differ here: the line belongs to the first step's list, while its
        // object hangs under the newest row.
        var line = Panel.ReportStandardQuest(first, ["tut_step_look"], []);

        Assert.Contains(line, earlier.QuestItems);
        Assert.DoesNotContain(line, newest.QuestItems);
        Assert.Same(newest.QuestItemsParent.Transform, line.Transform.Parent);
    }

    /// <summary>
    /// The list grows after it has scrolled to its end: lines come into view one by one, the scroll bar that appears
    /// narrows the rows so that they wrap anew, and a line's text changes as its count goes on.
    /// </summary>
    [Fact]
    public void GrownLongTheListKeepsItsNewestLineWholeInViewUntilThePlayerScrollsBack()
    {
        Panel.Show();
        QuestItem newest = null!;
        for (int i = 0; i < 8; i++)
        {
            // Lines long enough to wrap, as a lesson's are.
            string step = i % 2 == 0 ? "tut_step_plate" : "tut_step_hand_in";
            Panel.StartNewQuestStep(step, null);
            newest = Panel.ReportStandardQuest(null, [step], []);
        }
        game.Run(2);
        var list = Panel.scrollRect!;
        // Without this the next check would prove nothing, since in a list too short to scroll any
        // line is in view.
        Assert.True(list.CanScroll);
        AssertWholeInView(newest);

        // Doubling the text makes the line taller after the list has already scrolled to its end,
        // so the list must follow the new height.
        newest.richDescription.Text += " " + newest.richDescription.Text;
        game.Run(1);
        AssertWholeInView(newest);

        // Moving the offset stands for the player scrolling back. It must hold for a second
        // without the list jumping to its newest line again.
        list.Offset = 0;
        game.Run(1);
        Assert.Equal(0, list.Offset);

        void AssertWholeInView(QuestItem line)
        {
            var view = ((RectTransform)list.Content.Parent!).PixelRect;
            var rect = line.SceneObject.RectTransform.PixelRect;
            // One pixel of slack at either edge keeps rounding from failing the check.
            Assert.True(
                rect.Min.Y >= view.Min.Y - 1 && rect.Max.Y <= view.Max.Y + 1,
                $"the newest line {rect} out of the list's view {view}"
            );
        }
    }

    [Fact]
    public void CollapsedThePanelShowsOnlyItsNewestRowAndTheTogglePressedDuringTheAnimationIsIgnored()
    {
        Panel.Show();
        var first = Panel.StartNewQuestStep("tut_step_look", null);
        game.Run(0.5f);
        Panel.Active = false;
        var second = Panel.StartNewQuestStep("tut_step_walk", null);
        // Checked before any time has run: a row started in a collapsed panel replaces the earlier
        // one at once, without waiting for an animation.
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.True(second.SceneObject.ActiveSelf);
        game.Run(0.5f);

        // The pad's right shoulder expands it; a second press while it moves does nothing.
        Inject.PadButton(PadButton.RightShoulder, true);
        game.Step();
        Inject.PadButton(PadButton.RightShoulder, false);
        game.Step();
        Assert.True(Panel.Active);
        Assert.True(Panel.IsAnimating);
        // This press falls within the expansion. If it were obeyed, the panel would collapse again
        // and Active would be false after the wait below.
        Inject.PadButton(PadButton.RightShoulder, true);
        game.Step();
        Inject.PadButton(PadButton.RightShoulder, false);
        game.Run(0.5f);

        Assert.True(Panel.Active);
        Assert.False(Panel.IsAnimating);
        Assert.True(first.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AHiddenPanelFadesOutAndGoesOffAndShowingItBringsItBack()
    {
        Panel.Show();
        Panel.StartNewQuestStep("tut_step_look", null);
        game.Run(1);
        Assert.Equal(1, Panel.panelFader.Alpha);

        Panel.Hide();
        game.Run(1);
        Assert.Equal(0, Panel.panelFader.Alpha);
        Assert.False(Panel.SceneObject.ActiveSelf);

        // The panel's object is switched off by now, so Show has to work on an inactive object.
        Panel.Show();
        game.Run(1);
        Assert.True(Panel.SceneObject.ActiveSelf);
        Assert.Equal(1, Panel.panelFader.Alpha);
    }

    [Fact]
    public void LinesNameTheirTargetsInOrangeAndCountInGrey()
    {
        Panel.Show();
        const string Steak = "<color=#DB8919FF>Steak</color>";
        // The two texts are run together with no separator, and the one name given fills the first
        // placeholder of both. Nothing is given for the second, so [B] stays visible.
        var joined = Panel.ReportStandardQuest(null, ["quest_put_into", "quest_pick_up"], ["product_17"]);
        // No name is found for this pile, so the line shows an error word in the name's place and
        // still counts from 0 to 1.
        var stack = Panel.ReportQuestPickItem(null, ObjectType.Stack, [200]);
        var season = Panel.ReportQuestSeasonWithSpices(null, "product_17", "product_201", 2);
        var standsAlready = Panel.ReportQuestBuyItems(
            null,
            QIBuyTarget.Container,
            [Scene.FindAll<Container>()[0].id],
            1
        );
        // The fourth comes into view after 1.2 s, and a done one fades in half the time.
        game.Run(2);

        Assert.Equal($"Put {Steak} into [B]Take {Steak}", joined.Text);
        Assert.Equal("Take <color=#DB8919FF>Error?</color><color=#BDBDBDFF> (0/1)</color>", stack.Text);
        Assert.Equal("Season with <color=#DB8919FF>Salt</color> (<color=#DB8919FF>2 g</color>)", season.Text);
        // The container asked for is already in the kitchen, so the line is done as soon as it is
        // reported and rests at half opacity.
        Assert.True(standsAlready.Done);
        Assert.Equal(0.5f, standsAlready.fader.Alpha, 0.01f);

        // Two reports of one gram add up to the two asked for.
        season.UpdateQuest(1);
        season.UpdateQuest(1);
        Assert.True(season.Done);
        Assert.EndsWith("<color=#BDBDBDFF> (done)</color>", season.Text);
    }

    [Fact]
    public void TheSlidingKindOfPanelMovesBetweenItsTwoPlacesAndLeavesItsRowsAlone()
    {
        Panel.Show();
        Panel.StartNewQuestStep("tut_step_look", null);
        var second = Panel.StartNewQuestStep("tut_step_walk", null);
        game.Run(0.5f);
        (Panel.animationType, Panel.visiblePosition, Panel.hiddenPosition) = (
            QuestsPanel.AnimationType.Move,
            new Vector2(20, -60),
            new Vector2(-400, -60)
        );

        Panel.Active = false;
        game.Run(0.5f);
        Assert.Equal(Panel.hiddenPosition, Panel.panel.AnchoredPosition);
        // Unlike the collapsing kind, the sliding kind hides the panel by moving it away, so the
        // older row stays switched on.
        Assert.True(Panel.Rows[0].SceneObject.ActiveSelf);

        Panel.Active = true;
        game.Run(0.5f);
        Assert.Equal(Panel.visiblePosition, Panel.panel.AnchoredPosition);
        Assert.True(second.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheShownPanelTakesThePointerFromTheOrderCardsUnderItAndTheFadedOneLetsItThrough()
    {
        var card = Panel.panelFader.SceneObject.RectTransform;
        // True when the topmost object at the card's centre is the card or lies inside it. With
        // nothing there, or no event system, the answer is false.
        bool PanelTakes() =>
            EventSystem.Current?.ObjectAt(card.PixelRect.Center)?.Transform.IsChildOf(card.Transform) == true;
        game.Run(0.5f);
        Assert.False(PanelTakes());

        Panel.Show();
        Panel.ReportStandardQuest(null, ["tut_step_look"], []);
        game.Run(1.5f);
        Assert.True(PanelTakes());

        Panel.Hide();
        game.Run(1.5f);
        Assert.False(PanelTakes());
    }

    [Fact]
    public void At_the_computer_the_card_fades_and_lets_the_screen_s_controls_take_the_pointer_until_the_player_gets_up()
    {
        var card = Panel.panelFader.SceneObject.RectTransform;
        bool PanelTakes() =>
            EventSystem.Current?.ObjectAt(card.PixelRect.Center)?.Transform.IsChildOf(card.Transform) == true;
        Panel.Show();
        Panel.ReportStandardQuest(null, ["tut_step_look"], []);
        game.Run(1.5f);
        Assert.True(PanelTakes());

        var computer = ScreenGUI.Me;
        game.Cook.Use(computer.starter);
        // Being active is not enough: the camera may still be moving to the screen, so the wait
        // also covers the end of the locking.
        game.WaitUntil(() => computer.IsActive && !Stand.LockedStand.locking, "the view on the screen", 3);
        game.Run(1.5f);
        // Nobody called Hide, so the fade comes from the computer being in use, and getting up
        // must bring the card back without a call to Show.
        Assert.Equal(0, Panel.panelFader.Alpha);
        Assert.False(PanelTakes());

        game.Cook.Press(JoyfulInput.RightClick);
        game.WaitUntil(() => !computer.IsActive && Stand.LockedStand == Player.Me, "the view back in the kitchen", 3);
        game.Run(1.5f);
        Assert.Equal(1, Panel.panelFader.Alpha);
        Assert.True(PanelTakes());
    }
}
