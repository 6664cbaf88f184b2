/*
 * Checks how JoyfulInput turns injected pad, key and faked mouse input into axes, buttons and an
 * input family. The constructor adds the bindings once the headless host stands; a test then
 * injects a device's state and calls host.Step before it asks for the result. The faked click is
 * the exception and needs no step.
 */
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>The paths without a touch rig.</summary>
public sealed class LogicalInputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public LogicalInputTests() => InputMap.Bindings.AddRange(ControlBindings.ForInputMap());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Xbox One Controller", InputLibrary.XONE)]
    [InlineData("Mad Catz pad", InputLibrary.X360)]
    [InlineData("Wireless Controller", InputLibrary.PS4)]
    [InlineData("Nobody's pad", InputLibrary.X360)]
    public void Any_pad_answers_until_a_key_takes_over(string name, InputLibrary family)
    {
        Assert.False(JoyfulInput.IsJoystickControl);
        Inject.PadConnected(1, name);
        Inject.PadAxis(PadAxis.LeftX, 1);
        host.Step();
        Assert.Equal(0, JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal, InputLibraryType.KEYBOARD));
        Assert.Equal((1, family), (JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal), JoyfulInput.Library));

        // The stick is still held at 1, so -1 shows that the key displaces the pad; a sum of the
        // two would give 0.
        Inject.Key(Key.A, true);
        host.Step();
        Assert.Equal(
            (-1, InputLibrary.KEYBOARD),
            (JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal), JoyfulInput.Library)
        );
    }

    [Fact]
    public void A_family_fixed_in_the_settings_stays()
    {
        (JoyfulInput.DetectMode, JoyfulInput.Library) = (DetectInputLibrary.MANUAL, InputLibrary.PS4);
        // Under MANUAL the key still counts as Throw, but it does not switch the family to
        // KEYBOARD.
        Inject.Key(Key.F, true);
        host.Step();

        Assert.True(JoyfulInput.GetButtonDown(JoyfulInput.Throw));
        Assert.Equal(InputLibrary.PS4, JoyfulInput.Library);
    }

    [Fact]
    public void A_faked_click_is_seen_once()
    {
        JoyfulInput.FakeLeftClick = true;

        // Asking for the right button first shows that this does not use up the faked click; the
        // first question about the left one does.
        Assert.False(JoyfulInput.GetButtonDown(JoyfulInput.RightClick));
        Assert.True(JoyfulInput.GetButtonDown(JoyfulInput.LeftClick));
        Assert.False(JoyfulInput.GetButtonDown(JoyfulInput.LeftClick));
    }
}
