namespace Brindlemoor.Game.Interaction;

/// <summary>The touch screens' panel of places that the player can jump to.</summary>
public interface ITeleportPanel
{
    /// <summary>Shows the panel where jumping is on and the game runs.</summary>
    void Show();

    void Hide();
}

/// <summary>What moves the player straight to a workplace, as far as the menus show or hide its panel.</summary>
public interface ITeleportSystem
{
    /// <summary>Null while the kitchen has none.</summary>
    ITeleportPanel? Panel { get; }

    /// <summary>The player is being moved, and what is held must not be pulled back to the hand meanwhile.</summary>
    bool TeleportingInProgress { get; }

    /// <summary>Jumping is switched on in the settings.</summary>
    bool TeleportSystemActive { get; }

    void ShowOrHideTeleportSystemControls(bool show);

    /// <summary>Switches jumping on or off, as a new game starts with it on.</summary>
    void SetTeleportSystem(bool state);
}

/// <summary>Where the teleport system registers itself when it starts.</summary>
public static class TeleportPanels
{
    public static ITeleportSystem? System { get; set; }

    /// <summary>The panel of the kitchen in force, or null.</summary>
    public static ITeleportPanel? Current => System.IfExists()?.Panel.IfExists();
}
