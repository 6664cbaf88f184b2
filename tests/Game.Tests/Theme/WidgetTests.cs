/*
 * Drives the widgets on a headless host as a player would, with pointer, wheel, touch and keys,
 * and checks what they report. Each test builds its widgets, puts them on a screen canvas with
 * Show and then acts through hands, which steps the host as it goes. Buttons made by Counter share
 * one click count, so a test can also prove that a gesture clicked nothing.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Workshop.Interface;
using static Brindlemoor.Content.Theme.Widgets;
using static Brindlemoor.Workshop.Interface.Hands;

namespace Brindlemoor.Game.Tests.Theme;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Created by a field initialiser, so it exists before the constructor body reports the screen
    /// and adds scene objects.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Hands hands;
    private int clicks;

    public WidgetTests()
    {
        Screen.Report(1920, 1080);
        hands = new Hands(() => host.Step());
        // Pointer and key input reaches the widgets through these two components.
        new SceneObject().Add<EventSystem>().SceneObject.Add<InputModule>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItWhileUsable()
    {
        var button = Counter();
        Show(Column(button).Fading(out var group));

        hands.Click(button);
        Assert.Equal(1, clicks);

        // Pressing on the button and releasing in the screen's corner, or the other way round, is
        // no click; nor is a click while the button or its group is disabled. The count stays at 1
        // through all four.
        hands.Drag(PointOn(button), Vector2.Zero);
        hands.Drag(Vector2.Zero, PointOn(button));
        button.Interactable = false;
        hands.Click(button);
        (button.Interactable, group.Interactable) = (true, false);
        hands.Click(button);
        Assert.Equal(1, clicks);

        group.Interactable = true;
        // Injected touches do nothing until the host steps, unlike the calls on hands.
        Inject.FingerDown(3, PointOn(button));
        Inject.FingerUp(3);
        host.Step(2);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AnInvisibleVeilBlocksUnlessItLetsRaysThroughOrIsSortedBelow()
    {
        var button = Counter();
        Show(button);
        // The veil's canvas is sorted at 5, above the screen's 0, so it takes the pointer even at
        // alpha 0. Sorting the button at 6 lifts it above the veil again.
        ScreenCanvas("Veil", 5, Backdrop().Fading(out var veil, alpha: 0));
        Assert.False(CanReach(button));

        veil.BlocksRaycasts = false;
        Assert.True(CanReach(button));

        veil.BlocksRaycasts = true;
        button.SortedAt(6);
        Assert.True(CanReach(button));
    }

    [Fact]
    public void SwitchesAndSlidersReportChangesFromThePointerAndFromCode()
    {
        List<object> heard = [];
        var toggle = OnOff(on => heard.Add(on));
        var slider = SlideBar(value => heard.Add(value), min: 0, max: 10).With(each => each.WholeNumbers = true);
        Show(Column(toggle, slider));

        hands.Click(toggle);
        toggle.IsOn = false;
        hands.Drag(PointOn(slider), new Vector2(5000, 0));
        slider.Value = -3;

        // In order: the click, the switch set by code, the press at the slider's middle (5), the
        // drag far past its end (10) and -3 held to the minimum (0).
        Assert.Equal([true, false, 5f, 10f, 0f], heard);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndADragIsNoClick()
    {
        var buttons = Enumerable.Range(0, 10).Select(_ => Counter()).ToList();
        var list = Scroll(buttons).MaxHeight(200);
        Show(list);
        Assert.False(CanReach(buttons[^1]));

        // Far more than the list's length, so it stops at the bottom, where the scrollbar's value
        // is 0. An Offset of 0 is the top.
        hands.TurnWheel(list, -100);
        Assert.True(CanReach(buttons[^1]));
        Assert.Equal(0, list.VerticalScrollbar!.Value);

        hands.Drag(PointOn(list.VerticalScrollbar, y: 0.05f), PointOn(list.VerticalScrollbar, y: 2));
        Assert.Equal(0, list.Offset);

        // Starts on a button and pulls the content up by 90, so the list scrolls by about that
        // much and the button must not count a click.
        hands.Drag(PointOn(buttons[1]), PointOn(buttons[1]) + new Vector2(0, 90));
        Assert.InRange(list.Offset, 60, 120);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void PagesTurnByArrowWheelDragAndDotAndStopAtTheEnds()
    {
        Button[] pages = [Counter(), Counter(), Counter()];
        var view = Pages(pages).Size(500, 200);
        Show(view);
        // Lets the turning finish, then requires that exactly the given page can be reached by the
        // pointer.
        void AssertShows(int page)
        {
            host.Run(1);
            Assert.Equal([page], Enumerable.Range(0, 3).Where(index => CanReach(pages[index])));
        }

        Assert.False(view.PreviousButton!.Interactable);
        hands.Click(view.NextButton!);
        AssertShows(1);
        hands.TurnWheel(view, -1);
        AssertShows(2);
        // Already on the last page, so the wheel must leave it there.
        hands.TurnWheel(view, -1);
        AssertShows(2);
        // Pulling to the right brings back the page before, here from 2 to 1.
        hands.Drag(PointOn(view), PointOn(view, x: 0.7f));
        AssertShows(1);
        hands.Click(view.GetAllInChildren<Toggle>()[0]);
        AssertShows(0);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrAClickOutside()
    {
        var choice = Choice(["Low", "Medium", "High"]);
        Show(Column(choice, Counter(), Counter()).Clipped());

        // The open list lies over the counters below, so the final count of 0 shows that choosing
        // did not click through to them.
        hands.Click(choice);
        hands.Click(choice.GetAllInChildren<Toggle>()[1]);
        Assert.Equal(("Medium", false), (choice.Caption.Text, choice.IsOpen));

        hands.Click(choice);
        // A press in the empty corner closes the list and keeps the earlier choice, 1.
        hands.Drag(Vector2.Zero);
        Assert.Equal((1, false, 0), (choice.Value, choice.IsOpen, clicks));
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyWhileFocused()
    {
        var field = Entry().With(each => each.CharacterLimit = 8);
        string? ended = null;
        field.EditEnded.Add(text => ended = text);
        Show(field);

        hands.Click(field);
        Inject.Text("żurex");
        hands.Press(Key.Backspace);
        hands.Press(Key.Home);
        Inject.Text("<b> too long");
        hands.Press(Key.Enter);
        Inject.Text("late");
        hands.Press(Key.Delete);

        // Backspace leaves "żure", and after Home only four more characters fit within the limit
        // of 8, so "<b> " goes in front. Enter ends the editing, so "late" and Delete change
        // nothing.
        Assert.Equal("<b> żure", field.Text);
        Assert.Equal(field.Text, ended);
    }

    [Fact]
    public void TheFocusSkipsDisabledControlsAndFollowsExplicitLinks()
    {
        Button[] buttons = [Counter(), Counter().With(each => each.Interactable = false), Counter()];
        (buttons[2].Navigation, buttons[2].SelectOnDown) = (Navigation.Explicit, buttons[0]);
        Show(Column(buttons));

        buttons[0].Select();
        // Down from the first button passes over the disabled second one to the third, whose
        // explicit link then leads back to the first.
        buttons[0].OnMove(MoveDirection.Down);
        Assert.Equal([false, false, true], buttons.Select(button => button.FocusMark!.ActiveSelf));

        buttons[2].OnMove(MoveDirection.Down);
        Assert.True(buttons[0].HasFocus);
    }

    private Button Counter() => Button("", () => clicks++).MinWidth(120);

    /// <summary>
    /// Steps the host after adding the canvas, so that the widget is in place before a test aims at
    /// it.
    /// </summary>
    private void Show(SceneNode widget)
    {
        ScreenCanvas("Screen", 0, widget.At(Anchor.Center));
        host.Step(2);
    }
}
