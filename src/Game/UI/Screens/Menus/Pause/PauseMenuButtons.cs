namespace Brindlemoor.Game.UI.Screens;

/// <summary>One of the pause menu's buttons, and whether it is offered during a lesson.</summary>
public sealed class PauseMenuButtons
{
    public Button Button = null!;
    public bool IsActiveTutorial;
}
