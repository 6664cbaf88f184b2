using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's shortcuts on the numeric keypad: plus and minus change the mouse-look sensitivity, and six keys click
/// six of the kitchen's switches. They work only with the developer aids on.
/// </summary>
public sealed class TrashSettings : Behaviour
{
    private const float SensitivityStep = 0.1f;

    public Switch? l0,
        l1,
        granary,
        l2,
        l3,
        lmain;

    protected override void OnUpdate()
    {
        if (!Keyboard.AnyDown || !DeveloperAids.On)
            return;
        if (Player.Me.IfExists()?.m_MouseLook is { } look)
        {
            if (Keyboard.Down(Key.KeypadMinus))
                (look.XSensitivity, look.YSensitivity) = (
                    look.XSensitivity - SensitivityStep,
                    look.YSensitivity - SensitivityStep
                );
            if (Keyboard.Down(Key.KeypadPlus))
                (look.XSensitivity, look.YSensitivity) = (
                    look.XSensitivity + SensitivityStep,
                    look.YSensitivity + SensitivityStep
                );
        }
        foreach (var (key, control) in Shortcuts())
        {
            if (Keyboard.Down(key))
                control.IfExists()?.OnLeftClick();
        }
    }

    private (Key Key, Switch? Control)[] Shortcuts() =>
        [
            (Key.Keypad7, l0),
            (Key.Keypad8, l1),
            (Key.Keypad9, granary),
            (Key.Keypad4, l2),
            (Key.Keypad5, l3),
            (Key.Keypad6, lmain),
        ];
}
