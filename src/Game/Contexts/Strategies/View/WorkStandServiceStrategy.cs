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
        ClickIf(JoyfulInput.GetButtonDown("LeftClick", InputLibraryType.BOTH), Context_Id_1);
        ClickIf(Pressed(onPad: "ScrollDown", onKeys: "Taste"), Context_Id_2);
        ClickIf(Pressed(onPad: "ScrollUp", onKeys: "Sort"), Context_Id_3);
    }

    private static bool Pressed(string onPad, string onKeys) =>
        JoyfulInput.GetButtonDown(onPad, InputLibraryType.JOYSTICK)
        || JoyfulInput.GetButtonDown(onKeys, InputLibraryType.KEYBOARD);

    private void ClickIf(bool pressed, float id)
    {
        foreach (var each in switches)
        {
            if (pressed && each.id == Calc.RoundToInt(id))
                each.IfExists()?.OnLeftClick();
        }
    }
}
