/*
 * Winds the kitchen timer with each device and follows it through counting, ringing, saving and
 * falling silent. BeginWinding starts the kitchen, picks the timer and holds AltClick down; only
 * then can WindTwoMinutes turn it. Time stands still until the test lets AltClick go, which ends
 * the winding and starts the count. Long waits use frames of 0.1 seconds, so their lengths can be
 * read off the step counts.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class KitchenTimerTests : KitchenTest
{
    private KitchenTimer timer = null!;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void It_is_wound_with_time_and_view_standing_still(DeviceKind device)
    {
        BeginWinding(device);
        var view = Player.Me.m_Camera.Transform.Rotation;

        WindTwoMinutes(device);
        Game.Shot($"timer-{device}");
        Assert.Equal(0, Time.Scale);
        Assert.Equal(view, Player.Me.m_Camera.Transform.Rotation);
        Cook.Set(JoyfulInput.AltClick, false);
        Game.Step(2);

        Assert.Equal((true, 120, 1), (timer.IsSet, timer.CountedTime, Time.Scale));
        Assert.True(KitchenInput.Me.PlayerMovementEnabled && KitchenInput.Me.PlayerLookAround);
    }

    [Fact]
    public void It_rings_when_its_time_is_up_and_a_saved_one_rings_again()
    {
        BeginWinding(DeviceKind.MouseAndKeyboard);
        WindTwoMinutes(DeviceKind.MouseAndKeyboard);
        Cook.Set(JoyfulInput.AltClick, false);

        // 1190 frames of 0.1 seconds are 119 seconds, one short of the 120 wound. The two seconds
        // after that carry it past the end.
        Game.Host.Step(1190, frameSeconds: 0.1f);
        Assert.False(timer.IsRaised);
        Game.Run(2);
        Assert.True(timer.IsRaised);

        // A ringing timer has to come back from its saved form still ringing.
        Assert.True(((KitchenTimer)timer.SaveYourself().AfterLoadMovable()!).IsRaised);
    }

    [Fact]
    public void A_ringing_timer_thrown_outside_falls_silent_later_but_a_timer_set_again_meanwhile_keeps_running()
    {
        var home = KitchenPlan.PlatingSpot.Position;
        BeginWinding(DeviceKind.MouseAndKeyboard);
        WindTwoMinutes(DeviceKind.MouseAndKeyboard);
        Cook.Set(JoyfulInput.AltClick, false);
        Game.Host.Step(1210, frameSeconds: 0.1f);
        Assert.True(timer.IsRaised);

        Cook.PutDown(home);
        // Two steps outside are enough to be noticed. The timer still rings once it is back, so
        // the silence comes with a delay and not at once.
        timer.Transform.Position = home with { Z = 6 };
        Game.Step(2);
        timer.Transform.Position = home;
        Game.Step(2);
        Assert.True(timer.IsRaised);

        Cook.Pick(timer);
        Cook.Set(JoyfulInput.AltClick, true);
        Game.Step(3);
        // Winding adds up within one hold of AltClick: twice 120 gives 240.
        WindTwoMinutes(DeviceKind.MouseAndKeyboard);
        WindTwoMinutes(DeviceKind.MouseAndKeyboard);
        Cook.Set(JoyfulInput.AltClick, false);
        Game.Step(2);
        Assert.Equal((true, false, 240), (timer.IsSet, timer.IsRaised, timer.CountedTime));

        // In these 125 seconds a silencing left over from the trip outside could still strike. The
        // timer must ignore it and go on, with about 115 of its 240 seconds left.
        Game.Host.Step(1250, frameSeconds: 0.1f);
        Assert.Equal((true, false), (timer.IsSet, timer.IsRaised));
    }

    [Fact]
    public void Letting_go_in_a_pause_ends_the_winding_but_not_the_pause()
    {
        BeginWinding(DeviceKind.MouseAndKeyboard);
        // The winding and the pause both hold time at zero. Letting go must hand the model back to
        // the timer, yet time may move only after UnpauseTime.
        GameManager.Me.PauseTime();

        Cook.Set(JoyfulInput.AltClick, false);
        Game.Step(2);

        Assert.Equal((false, timer.Transform, 0), (timer.IsBeingSet, timer.modelTransform.Parent, Time.Scale));
        GameManager.Me.UnpauseTime();
        Assert.Equal(1, Time.Scale);
    }

    private void BeginWinding(DeviceKind device)
    {
        Start(device);
        timer = Scene.Find<KitchenTimer>()!;
        Cook.Pick(timer);
        Cook.Set(JoyfulInput.AltClick, true);
        Game.Step(3);
    }

    private void WindTwoMinutes(DeviceKind device)
    {
        // Each device has its own way to the same 120 seconds: the stick is held in one direction,
        // the finger drags 125 pixels to the right, and the mouse makes 120 moves of one pixel,
        // each from where the last one ended.
        var middle = Screen.Size / 2;
        if (device == DeviceKind.Gamepad)
        {
            Inject.PadAxis(PadAxis.LeftX, 0.95f);
            Inject.PadAxis(PadAxis.LeftY, 0.43f);
        }
        else if (device == DeviceKind.Touch)
            Cook.Drag(middle, middle + new Vector2(125, 0));
        else
            for (var pixel = 0; pixel < 120; pixel++)
                Cook.MovePointer(Mouse.Position + Vector2.UnitX);
        Game.Run(0.3f);
    }
}
