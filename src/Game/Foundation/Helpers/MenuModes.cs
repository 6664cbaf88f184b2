namespace Brindlemoor.Game.Foundation;

/// <summary>Free cooking without progression, as the sandbox's manager keeps it.</summary>
public interface ISandboxMode
{
    bool IsSandBox { get; }
}

/// <summary>The menu that is shown while no game runs.</summary>
public interface IMainMenu
{
    bool IsMainActive();
}

/// <summary>The menu that stops the game where it is. It knows in which games it is offered.</summary>
public interface IPauseMenu
{
    bool Offered { get; }

    void OpenWindow();
}

/// <summary>
/// What the menus tell the kitchen about themselves, so that the kitchen reads their state without knowing them:
/// the sandbox's manager and the main menu register themselves here.
/// </summary>
public static class MenuModes
{
    public static ISandboxMode? Sandbox { get; set; }

    public static IMainMenu? MainMenu { get; set; }

    public static IPauseMenu? Pause { get; set; }

    /// <summary>Off in a scene without the sandbox's manager.</summary>
    public static bool SandboxIsOn => Sandbox.Exists() && Sandbox.IsSandBox;

    public static bool MainMenuIsShown => MainMenu.Exists() && MainMenu.IsMainActive();
}
