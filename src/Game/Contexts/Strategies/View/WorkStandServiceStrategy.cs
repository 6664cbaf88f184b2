/*
 * Collects the switches beneath the target once, at the start, and then turns button presses into
 * left clicks on those with a matching id. Each frame three buttons are checked independently, so
 * several switches can be clicked in one frame.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Works up to three of the target's switches, chosen by id, from buttons.</summary>
public sealed class WorkStandServiceStrategy : BaseContextStrategy
{
    private List<Switch> switches = [];

    public float Context_Id_1 => Setting();

    public float Context_Id_2 => Setting();

    public float Context_Id_3 => Setting();

    protected override void Begin()
    {
        switches = DestData.GetAllInChildren<Switch>();
        Initialize(false);
    }

    protected override void OnUpdate()
    {
        if (!CanExecuteContext())
            return;
        ClickIf(JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.BOTH), Context_Id_1);
        ClickIf(Pressed(onPad: JoyfulInput.ScrollDown, onKeys: JoyfulInput.Taste), Context_Id_2);
        ClickIf(Pressed(onPad: JoyfulInput.ScrollUp, onKeys: JoyfulInput.Sort), Context_Id_3);
    }

    private static bool Pressed(InputAction onPad, InputAction onKeys) =>
        JoyfulInput.GetButtonDown(onPad, InputLibraryType.JOYSTICK)
        || JoyfulInput.GetButtonDown(onKeys, InputLibraryType.KEYBOARD);

    private void ClickIf(bool pressed, float id)
    {
        // Each switch with the id is clicked, not just the first. The setting is a float, so it is
        // rounded: 2.9 selects id 3. A destroyed switch is passed over.
        foreach (var each in switches)
        {
            if (pressed && each.id == Calc.RoundToInt(id))
                each.IfExists()?.OnLeftClick();
        }
    }
}
