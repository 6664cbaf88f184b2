/*
 * Checks how TouchRig turns mouse, finger, key and pad input into named actions and axes, and
 * which device Pointer takes to be in use. Events are queued with Inject and take effect when the
 * host steps. Stroke sends a whole press, and Watch then steps twenty frames and returns the
 * clicks and the look movement as one pair to compare.
 */
using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.Tests.Input;

public sealed class TouchRigTests : IDisposable
{
    private static readonly Vector2 Kitchen = new(600, 300);
    private static readonly Vector2 OnInterface = new(50, 300);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Whatever lies left of x = 100 is interface, so OnInterface at 50 is on it and Kitchen at 600
    /// is not.
    /// </summary>
    private readonly TouchRig rig = new SceneObject().Add(new TouchRig { IsOverInterface = point => point.X < 100 });

    /// <summary>
    /// Bindings with the same name feed one action, so a click, a pad's button and a tap all count
    /// as "Use".
    /// </summary>
    public TouchRigTests() =>
        rig.Bindings.AddRange([
            new("Use", Gesture.LeftClick),
            new("Use", Gesture.PadClick),
            new("Use", Gesture.Tap),
            new("Inspect", Gesture.Hold),
            new("Look", Gesture.DragX),
            new("Look", Gesture.SwipeX, 720),
            new("Walk", Key.W),
            new("Walk", Key.S, -1),
            new("Walk", PadAxis.LeftY),
        ]);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Touch)]
    public void A_press_is_a_click_or_a_drag_and_on_the_interface_neither(DeviceKind device)
    {
        // Moving 2 still counts as a click and does not look; moving 80 looks by 80 and does not
        // click.
        Assert.Equal((1, 0), Stroke(device, Kitchen, by: 2));
        Assert.Equal((0, 80), Stroke(device, Kitchen, by: 80));
        Assert.Equal((0, 0), Stroke(device, OnInterface, by: 0));
        // The stroke ends at x = 350, off the interface, and still does nothing: the place where
        // it began decides.
        Assert.Equal((0, 0), Stroke(device, OnInterface, by: 300));
    }

    [Fact]
    public void In_a_gesture_the_button_is_a_touch_and_its_release_is_no_click_even_afterwards()
    {
        rig.GestureZone = new SceneObject();
        Inject.MouseMove(Kitchen);
        Inject.MouseButton(MouseButton.Left, true);
        Inject.MouseMove(Kitchen + new Vector2(3, 0));
        host.Step(2);
        Assert.Equal((1, new Vector2(3, 0), 0), (rig.TouchCount, rig.TouchDelta(0), rig.Axis("Look")));

        // The zone is gone before the button comes up, yet the press began inside it and must not
        // turn into a click.
        rig.GestureZone.SetActive(false);
        Inject.MouseButton(MouseButton.Left, false);
        Assert.Equal((0, 0), Watch());
    }

    [Fact]
    public void A_finger_that_stays_is_a_hold_and_then_no_tap()
    {
        Inject.FingerDown(1, Kitchen);
        Assert.True(host.RunUntil(() => rig.Down("Inspect"), 1));
        Inject.FingerUp(1);
        Assert.Equal((0, 0), Watch());
    }

    [Fact]
    public void Keys_and_a_pad_plugged_in_later_share_an_axis_and_an_unplugged_pad_lets_go()
    {
        Inject.Key(Key.S, true);
        host.Step();
        // The raw axis jumps to the binding's -1 at once, while the smoothed one has only begun to
        // move after a frame. A name without bindings gives 0.
        Assert.Equal((-1, 0), (rig.RawAxis("Walk"), rig.Axis("Unknown")));
        Assert.InRange(rig.Axis("Walk"), -0.5f, -0.01f);

        Inject.Key(Key.S, false);
        Inject.PadConnected(3, "Some pad");
        Inject.PadAxis(PadAxis.LeftY, 1);
        Inject.PadButton(PadButton.A, true);
        // A stays down throughout, but counts as one click; the twenty frames also give the
        // smoothed axis time to reach 1.
        Assert.Equal((1, 0), Watch());
        Assert.Equal((1, DeviceKind.Gamepad, Screen.Size / 2), (rig.Axis("Walk"), Pointer.Device, Pointer.Position));

        // No event brings the stick back to rest first, so the axis must drop to 0 because the pad
        // has gone.
        Inject.PadDisconnected(3);
        host.Step();
        Assert.Equal((0, DeviceKind.MouseAndKeyboard), (rig.RawAxis("Walk"), Pointer.Device));
    }

    [Fact]
    public void A_finger_stays_the_device_in_use_while_the_mouse_reports_the_place_it_already_had()
    {
        Inject.MouseMove(Kitchen);
        host.Step();
        Inject.FingerDown(1, Kitchen + new Vector2(200, 0));
        host.Step();
        Inject.FingerUp(1);
        // The same position as before is no movement, so the finger stays in use; one unit
        // further, below, is enough to change device.
        Inject.MouseMove(Kitchen);
        host.Step(2);
        Assert.Equal(DeviceKind.Touch, Pointer.Device);

        Inject.MouseMove(Kitchen + new Vector2(1, 0));
        host.Step();
        Assert.Equal(DeviceKind.MouseAndKeyboard, Pointer.Device);
    }

    // All events are sent before one frame, as they arrive when the game runs slowly.
    private (int Clicks, int Looked) Stroke(DeviceKind device, Vector2 from, float by)
    {
        var to = from + new Vector2(by, 0);
        if (device == DeviceKind.Touch)
        {
            Inject.FingerDown(1, from);
            Inject.FingerMove(1, to);
            // The finger's press and move get a frame before its release, while the mouse's four
            // events all wait for Watch's first step.
            host.Step();
            Inject.FingerUp(1);
        }
        else
        {
            Inject.MouseMove(from);
            Inject.MouseButton(MouseButton.Left, true);
            Inject.MouseMove(to);
            Inject.MouseButton(MouseButton.Left, false);
        }
        return Watch();
    }

    /// <summary>
    /// Counts the frames in which "Use" is held, so a click lasting longer than one frame would
    /// show as more than 1. The look axis is summed and rounded, so a drag of 80 compares as a
    /// whole number.
    /// </summary>
    private (int Clicks, int Looked) Watch()
    {
        var (clicks, looked) = (0, 0f);
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            clicks += rig.Held("Use") ? 1 : 0;
            looked += rig.Axis("Look");
        }
        return (clicks, Calc.RoundToInt(looked));
    }
}
