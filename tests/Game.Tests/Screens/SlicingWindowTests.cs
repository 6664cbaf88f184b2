/*
 * Checks the window where the player picks slices, strips or cubes and then asks for the cut. One
 * test calls ChooseButton directly to pin down its fallback; the others work by mouse and keys and
 * read goSemaphore, which is 2 after a requested cut and 0 after leaving without one.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class SlicingWindowTests : WindowTest
{
    /// <summary>
    /// Inactive objects are included because the window is looked up while it is still closed, and
    /// again after it has closed.
    /// </summary>
    private GUISlicingWindow Window =>
        Hub.GetInChildren<GUISlicingWindow>(includeInactive: true)
        ?? Scene.Find<GUISlicingWindow>(includeInactive: true)!;

    /// <summary>Which of slices, strips and cubes can be chosen, the cut asked for, and the one chosen.</summary>
    [Theory]
    [InlineData("yyy", 1, 1)]
    [InlineData("nny", 1, 2)]
    [InlineData("ynn", 1, 0)]
    [InlineData("nyn", 2, 1)]
    [InlineData("nnn", 0, GUISlicingWindow.NoCut)]
    [InlineData("yyy", 3, GUISlicingWindow.NoCut)]
    [InlineData("yyy", -1, GUISlicingWindow.NoCut)]
    public void A_cut_that_cannot_be_had_gives_way_to_the_next_that_can(string usable, int asked, int chosen)
    {
        Window.OpenWindow();
        Game.Step(2);
        for (int i = 0; i < usable.Length; i++)
            Window.buttons[i].Interactable = usable[i] == 'y';
        // Taken before the call, because a refused number must leave the marks exactly as they
        // were.
        string[] before = [.. Window.choiceButtonsAnimators.Select(animator => animator.Current)];

        Assert.Equal(chosen, Window.ChooseButton(asked, select: true));
        Game.Run(0.3f);

        string[] marks = [.. Window.choiceButtonsAnimators.Select(animator => animator.Current)];
        // When the number is valid the marks are rewritten, so the chosen button carries Chosen
        // and the others Unchosen.
        if (asked is < 0 or > 2)
            Assert.Equal(before, marks);
        else
            Assert.Equal(
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i => i == chosen ? GUISlicingWindow.Chosen : GUISlicingWindow.Unchosen),
                ],
                marks
            );
    }

    [Fact]
    public void The_player_chooses_strips_by_mouse_and_the_cut_closes_the_window_with_its_request()
    {
        Window.OpenWindow();
        Click("slicing_stripe");
        var ring = Window.buttons[1].Transform.Find("Ring")!;
        Assert.Equal(Vector3.One, ring.LocalScale);
        Assert.Equal(Vector3.Zero, Window.buttons[0].Transform.Find("Ring")!.LocalScale);
        Assert.Same(Window.buttons[1].SceneObject, Hub.eventSystem.Selected);
        // Choosing a cut must not close the window; that is left to the Go button.
        Assert.True(Window.IsActive);

        Click("Go");
        Assert.Equal((false, 2), (Window.IsActive, Window.goSemaphore));
    }

    [Fact]
    public void The_switch_key_asks_for_the_cut_and_a_right_click_leaves_without_one()
    {
        Window.OpenWindow();
        Game.Step(2);
        Cook.Press(JoyfulInput.AltClick);
        Assert.Equal((false, 2), (Window.IsActive, Window.goSemaphore));

        Window.OpenWindow();
        Game.Step(2);
        // Reopening has to clear the request left by the previous cut, otherwise the right click
        // below would seem to ask for one.
        Assert.Equal(0, Window.goSemaphore);
        Cook.MovePointer(new Vector2(0.5f, 0.98f) * Screen.Size);
        Cook.Press(JoyfulInput.RightClick);
        Assert.Equal((false, 0), (Window.IsActive, Window.goSemaphore));
    }
}
