namespace Brindlemoor.Game.Interaction;

/// <summary>The family of controller that is in use. A touch screen counts as the keyboard.</summary>
public enum InputLibrary
{
    PS4 = 1,
    XONE = 2,
    X360 = 3,
    KEYBOARD = 4,
}
