namespace Brindlemoor.Game.Equipment;

/// <summary>How a switch is worked, which chooses the cursor over it.</summary>
public enum SwitchUsage
{
    Twist = 0,
    Press = 1,
    Switch = 2,
}
