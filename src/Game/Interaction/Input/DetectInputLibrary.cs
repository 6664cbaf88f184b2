namespace Brindlemoor.Game.Interaction;

/// <summary>Whether the controller family follows the input or is fixed in the settings.</summary>
public enum DetectInputLibrary
{
    AUTO,
    MANUAL,
}
