namespace Brindlemoor.Game.Interaction;

/// <summary>Which devices may answer a query.</summary>
public enum InputLibraryType
{
    KEYBOARD,
    JOYSTICK,
    BOTH,
}
