namespace Brindlemoor.Game.Equipment;

/// <summary>Whether a switch announces its value or its mode.</summary>
public enum SwitchType
{
    VALUE = 0,
    MODE = 1,
}
