/*
 * Starts the kitchen on a chosen device and measures or looks up the on-screen controls: the
 * stick, the buttons, the first hints and the radio's title. Sizes are compared in screen pixels,
 * with lengths given for a height of 720 scaled to the actual height. Controls that may be hidden
 * are looked up with includeInactive, so that their state can be checked instead of their not
 * being found.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>What a thumb works on the screen, at every window size.</summary>
public sealed class TouchLayoutTests : HudTest
{
    /// <summary>Pixels of a 1280 by 720 screen: the least height of a button, and of clear room round the stick.</summary>
    private const float ThumbHeight = 56;
    private const float StickClearance = 16;

    /// <summary>Pixels: a height laid out from the button's own is that height, give or take the float rounding.</summary>
    private const float Rounding = 0.01f;

    [Fact]
    public void The_stick_keeps_clear_of_the_first_hints_and_the_buttons_are_big_enough_for_a_thumb()
    {
        Start(DeviceKind.Touch);
        Cook.Pick(Set(Cookware.FryingPan));
        Game.Step(3);
        var chips = Scene.FindByName("FirstSteps")!.GetAllInChildren<HintUntilUsed>();
        // Assert.All passes on an empty list, so without this line the test could succeed with no
        // hints to measure.
        Assert.NotEmpty(chips);

        foreach (var (width, height) in ScreenSizes.All)
        {
            Screen.Report(width, height);
            Game.Step(3);
            // At a height of 1080 the scale is 1.5, so a button needs 84 pixels and the stick 24
            // pixels of room on each side.
            var scale = height / 720f;
            var stick = Scene.Find<RigStick>()!.RectTransform.PixelRect;
            var room = Rect.FromMinMax(
                stick.Min - new Vector2(StickClearance * scale),
                stick.Max + new Vector2(StickClearance * scale)
            );
            Assert.All(chips, chip => Assert.False(room.Overlaps(chip.RectTransform.PixelRect), $"{width}x{height}"));
            Assert.All(
                Scene.FindAll<RigButton>(),
                button =>
                    Assert.True(
                        button.RectTransform.PixelRect.Height >= ThumbHeight * scale - Rounding,
                        $"{width}x{height}"
                    )
            );
        }
    }

    /// <summary>The radio's title comes up in the bottom left corner, where a finger's walking stick stands.</summary>
    [Theory]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    public void The_radios_title_shows_clear_of_the_stick_and_in_its_corner_where_there_is_none(DeviceKind device)
    {
        Start(device);
        var sign = Hud.nowPlaying;
        Cook.Use(Scene.Find<Radio>()!);
        // The title fades in, so its box is measured only once it is as good as fully shown.
        Game.WaitUntil(() => sign.canvasGroup.Alpha > 0.99f, "the radio's title");

        var box = sign.SceneObject.RectTransform.PixelRect;
        // A box equals its overlap with the screen only if no part of it sticks out.
        Assert.Equal(box, box.Intersection(new Rect(Vector2.Zero, Screen.Size)));
        var stick = Scene.Find<RigStick>();
        if (device == DeviceKind.Touch)
            Assert.False(box.Overlaps(stick!.RectTransform.PixelRect), $"{box} over the stick");
        else
        {
            // The stick may be missing or merely inactive with a mouse; comparing with true
            // accepts both.
            Assert.False(stick?.SceneObject.ActiveInHierarchy == true);
            Assert.Equal(Metrics.ScreenMargin * Screen.Height / 720f, box.Min.X, 0.5f);
        }
    }

    [Fact]
    public void The_menu_button_and_the_stick_show_in_the_kitchen_but_not_on_the_main_menu_where_they_would_do_nothing()
    {
        Start(DeviceKind.Touch);
        Game.Run(0.5f);
        // The button and the stick are looked up once and kept, as the same two objects are
        // checked again while hidden and after the return. Single also fails if there is more than
        // one button for Cancel.
        var menu = Scene
            .FindAll<RigButton>(includeInactive: true)
            .Single(button => button.Action == JoyfulInput.Cancel);
        var stick = Scene.Find<RigStick>(includeInactive: true)!;
        bool Shown() => menu.SceneObject.ActiveInHierarchy && stick.SceneObject.ActiveInHierarchy;
        Assert.True(Shown());

        Cook.Back();
        Game.Run(0.5f);
        Assert.True(MainMenu.Me.IsMainActive());
        // Two separate checks, because a false Shown would be satisfied with just one of the two
        // hidden.
        Assert.False(menu.SceneObject.ActiveInHierarchy);
        Assert.False(stick.SceneObject.ActiveInHierarchy);

        Cook.Choose(MainMenu.Me.GetAllInChildren<Selectable>().Single(entry => entry.Name == "menu_play"));
        Game.Run(0.5f);
        Assert.False(MainMenu.Me.IsMainActive());
        Assert.True(Shown());
    }

    /// <summary>Each first step shows a finger how: a drag to look round, and the stick on the screen to walk.</summary>
    [Fact]
    public void By_finger_the_first_steps_each_show_the_control_that_does_them()
    {
        Start(DeviceKind.Touch);
        Game.Step(3);
        // Steps that aren't showing at the moment are included, so both are checked whichever is
        // up.
        var steps = Scene.FindByName("FirstSteps")!.GetAllInChildren<HintUntilUsed>(includeInactive: true);
        Assert.Equal(2, steps.Count);
        Assert.All(
            steps,
            step =>
            {
                var touch = step.Get<GUITutorialLabel>()!.touchImage!;
                Assert.True(touch.ActiveSelf, step.horizontalAxis.ToString());
                // An active but empty image would show the player nothing, so it must also have
                // something in it.
                Assert.NotEmpty(touch.Transform.Children);
            }
        );
    }
}
