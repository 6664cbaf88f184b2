/*
 * Presses the same keypad keys with and without the developer setting and compares the lights and
 * look sensitivity with their earlier values, so that both must change or neither.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class KeypadShortcutTests : KitchenTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"developer": true}""", true)]
    public void The_keypad_switches_the_lights_and_steps_the_look_sensitivity_only_for_a_developer(
        string? settings,
        bool works
    )
    {
        Start(prepare: settings is null ? null : () => TestSettings.Write(settings));
        Game.Step();
        var lights = Scene.Find<LightSwitch>()!;
        var look = Player.Me.m_MouseLook;
        var (on, sensitivity) = (lights.TurnedOn, look.XSensitivity);

        Game.Hands.Press(Key.Keypad6);
        Game.Run(1);
        Game.Hands.Press(Key.KeypadMinus);
        Game.Hands.Press(Key.KeypadMinus);
        Game.Step(2);

        Assert.Equal(works ? !on : on, lights.TurnedOn);
        // Two presses of minus take off 0.1 each, and the vertical sensitivity must stay equal to
        // the horizontal one.
        Assert.Equal(works ? sensitivity - 0.2f : sensitivity, look.XSensitivity, 0.001f);
        Assert.Equal(look.XSensitivity, look.YSensitivity, 0.001f);
    }
}
