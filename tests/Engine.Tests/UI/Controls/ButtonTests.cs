/*
 * Checks which presses reach a button, from the mouse and from a finger. Each test builds an
 * EventSystem with an InputModule, places a button and what lies around it, and counts Clicked.
 * Input is injected between frames, with press and release in separate ones, so that the module
 * sees both.
 */
using Brindlemoor.Engine.Input;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI.Controls;

public sealed class ButtonTests : CanvasTest
{
    /// <summary>
    /// The centre of the 1280 by 720 canvas, and of the button in the first test, which spans 540
    /// to 740 and 310 to 410.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 1)]
    public void A_button_that_has_just_come_up_under_the_pointer_lets_a_press_go_by(float shownFor, int clicks)
    {
        var events = new SceneObject().Add<EventSystem>();
        events.SceneObject.Add<InputModule>();
        var button = Put(new Button(), place: new(540, 310, 200, 100));
        button.SceneObject.Add(new Image { RaycastTarget = true });
        // Hidden while the pointer moves there and rests for a second, so that the button later
        // appears under a pointer that is already in place.
        button.SceneObject.SetActive(false);
        int clicked = 0;
        button.Clicked.Bind(() => clicked++);
        Inject.MouseMove(Middle);
        Host.Run(1);

        button.SceneObject.SetActive(true);
        // A press 0.1 s after appearing is ignored and one after 0.5 s counts, so the limit lies
        // between the two.
        Host.Run(shownFor);
        Inject.MouseButton(MouseButton.Left, down: true);
        Host.Step();
        Inject.MouseButton(MouseButton.Left, down: false);
        Host.Step();

        Assert.Equal(clicks, clicked);
    }

    /// <summary>A finger hides what it touches: one that lands on a window just off a button presses the button.</summary>
    [Theory]
    [InlineData(true, 15, 1)]
    [InlineData(true, 60, 0)]
    [InlineData(false, 15, 0)]
    public void A_tap_on_a_window_beside_a_button_presses_it_but_one_on_open_ground_or_far_off_does_not(
        bool onWindow,
        float belowEdge,
        int clicks
    )
    {
        var events = new SceneObject().Add<EventSystem>();
        events.SceneObject.Add<InputModule>();
        if (onWindow)
            Put(new Image { RaycastTarget = true }, place: new(0, 0, 1280, 720));
        // Added after the window and so drawn over it. The two are siblings: the window can only
        // help the button by lying under the finger, not by being its parent.
        var button = Put(new Button(), place: new(540, 340, 200, 40));
        button.SceneObject.Add(new Image { RaycastTarget = true });
        int clicked = 0;
        button.Clicked.Bind(() => clicked++);
        // Time enough for the button to stop ignoring presses, as it does when it has just
        // appeared.
        Host.Run(1);

        // The button's lower edge is at 340, so the finger lands at 325 or at 280, both outside
        // it.
        var landing = new Vector2(640, 340 - belowEdge);
        Inject.FingerDown(1, landing);
        Host.Step();
        Inject.FingerUp(1);
        Host.Step(2);

        Assert.Equal(clicks, clicked);
    }

    /// <summary>
    /// A list whose content is all in view has nothing to drag, so a finger on it just off a button presses the button;
    /// one with more to show keeps the finger for a drag.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(1500, 0)]
    public void A_tap_on_a_list_beside_a_button_presses_it_only_while_the_list_has_nothing_to_scroll(
        float contentHeight,
        int clicks
    )
    {
        var events = new SceneObject().Add<EventSystem>();
        events.SceneObject.Add<InputModule>();
        var list = Put(new Image { RaycastTarget = true }, place: new(0, 0, 1280, 720));
        // The list is 720 high: content of 300 fits, while content of 1500 leaves 780 to scroll.
        var content = Put(new Image(), parent: list.SceneObject, place: new(0, 0, 1280, contentHeight));
        list.SceneObject.Add(new ScrollView { Content = (RectTransform)content.Transform });
        var button = Put(new Button(), parent: content.SceneObject, place: new(540, 340, 200, 40));
        button.SceneObject.Add(new Image { RaycastTarget = true });
        int clicked = 0;
        button.Clicked.Bind(() => clicked++);
        Host.Run(1);

        // 15 below the button's edge, a distance at which a tap on a plain window presses it. Only
        // the list can make the difference here.
        Inject.FingerDown(1, new Vector2(640, 325));
        Host.Step();
        Inject.FingerUp(1);
        Host.Step(2);

        Assert.Equal(clicks, clicked);
    }
}
