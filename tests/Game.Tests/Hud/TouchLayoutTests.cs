using Brindlemoor.Content.Theme;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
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
        Assert.NotEmpty(chips);

        foreach (var (width, height) in ScreenSizes.All)
        {
            Screen.Report(width, height);
            Game.Step(3);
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

    /// <summary>
    /// From some workplaces a knob lies under the walking stick: a tap there turns the knob, and a press that stays or
    /// moves still walks without turning it.
    /// </summary>
    [Fact]
    public void By_finger_a_tap_on_the_stick_reaches_the_knob_under_it_and_a_held_press_still_walks()
    {
        const int Thumb = 4;
        Start(DeviceKind.Touch);
        Inject.FingerDown(Thumb, new Vector2(Screen.Width / 2, Screen.Height / 2));
        Game.Step(2);
        Inject.FingerUp(Thumb);
        Game.Run(0.5f);
        var stick = Scene.Find<RigStick>()!;

        // From the stove's place, the view turned so that the nearest knob lies under the stick, as it does in some views.
        var stove = HalvaneTeleportSystem.Me.TeleportButtons.First(marker => marker.PlaceName.Contains("Stove"));
        HalvaneTeleportSystem.Me.TeleportPlayer(stove);
        Game.Run(0.5f);
        var eye = Camera.Main!;
        var knob = Scene
            .FindAll<Switch>()
            .Where(each => each.IsActiveAndEnabled && eye.WorldToScreenPoint(each.Transform.Position).Z > 0)
            .MinBy(each => Vector3.Distance(each.Transform.Position, eye.Transform.Position))!;
        for (int turn = 0; turn < 4; turn++)
        {
            var toKnob = Vector3.Normalize(knob.Transform.Position - eye.Transform.Position);
            var throughStick = Vector3.Normalize(eye.ScreenPointToRay(Hands.PointOn(stick)).Direction);
            var axis = Vector3.Cross(throughStick, toKnob);
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(throughStick, toKnob), -1, 1));
            var forward =
                axis.Length() < 1e-5f
                    ? eye.Transform.Forward
                    : Vector3.Transform(
                        eye.Transform.Forward,
                        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)
                    );
            Cook.LookAt(eye.Transform.Position + forward * 2);
        }
        Game.Run(0.5f);
        var at = eye.WorldToScreenPoint(knob.Transform.Position).XY;
        Assert.True(Vector2.Distance(at, Hands.PointOn(stick)) < 0.95f * StickRadius(stick), $"{knob.Name} at {at}");
        Assert.True(EventSystem.Current!.ObjectAt(at)?.Transform.IsChildOf(stick.Transform) == true, $"{at}");
        Game.Shot("knob-under-the-stick");

        var place = Player.Me.Transform.Position;
        int mode = knob.mode;
        Inject.FingerDown(Thumb, at);
        Game.Run(0.1f);
        Inject.FingerUp(Thumb);
        Game.Run(0.5f);
        Assert.NotEqual(mode, knob.mode);
        Assert.True(Vector3.Distance(place, Player.Me.Transform.Position) < 0.05f, "a tap walked");

        // Held there, the press steers and leaves the knob alone; drawn back to the stick's rim, it walks.
        mode = knob.mode;
        Inject.FingerDown(Thumb, at);
        Game.Run(0.6f);
        Assert.Equal(mode, knob.mode);
        Inject.FingerMove(Thumb, Hands.PointOn(stick, 0.5f, 0.05f));
        Game.Run(0.8f);
        Inject.FingerUp(Thumb);
        Game.Run(0.3f);
        Assert.Equal(mode, knob.mode);
        Assert.True(Vector3.Distance(place, Player.Me.Transform.Position) > 0.3f, "a held press did not walk");
    }

    private static float StickRadius(RigStick stick) => stick.RectTransform.PixelRect.Size.X / 2;

    /// <summary>The radio's title comes up in the bottom left corner, where a finger's walking stick stands.</summary>
    [Theory]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    public void The_radios_title_shows_clear_of_the_stick_and_in_its_corner_where_there_is_none(DeviceKind device)
    {
        Start(device);
        var sign = Hud.nowPlaying;
        Cook.Use(Scene.Find<Radio>()!);
        Game.WaitUntil(() => sign.canvasGroup.Alpha > 0.99f, "the radio's title");

        var box = sign.SceneObject.RectTransform.PixelRect;
        Assert.Equal(box, box.Intersection(new Rect(Vector2.Zero, Screen.Size)));
        var stick = Scene.Find<RigStick>();
        if (device == DeviceKind.Touch)
            Assert.False(box.Overlaps(stick!.RectTransform.PixelRect), $"{box} over the stick");
        else
        {
            Assert.False(stick?.SceneObject.ActiveInHierarchy == true);
            Assert.Equal(Metrics.ScreenMargin * Screen.Height / 720f, box.Min.X, 0.5f);
        }
    }

    [Fact]
    public void The_menu_button_and_the_stick_show_in_the_kitchen_but_not_on_the_main_menu_where_they_would_do_nothing()
    {
        Start(DeviceKind.Touch);
        Game.Run(0.5f);
        var menu = Scene
            .FindAll<RigButton>(includeInactive: true)
            .Single(button => button.Action == JoyfulInput.Cancel);
        var stick = Scene.Find<RigStick>(includeInactive: true)!;
        bool Shown() => menu.SceneObject.ActiveInHierarchy && stick.SceneObject.ActiveInHierarchy;
        Assert.True(Shown());

        Cook.Back();
        Game.Run(0.5f);
        Assert.True(MainMenu.Me.IsMainActive());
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
        var steps = Scene.FindByName("FirstSteps")!.GetAllInChildren<HintUntilUsed>(includeInactive: true);
        Assert.Equal(2, steps.Count);
        Assert.All(
            steps,
            step =>
            {
                var touch = step.Get<GUITutorialLabel>()!.touchImage!;
                Assert.True(touch.ActiveSelf, step.horizontalAxis.ToString());
                Assert.NotEmpty(touch.Transform.Children);
            }
        );
    }
}
