using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The radio, as the HUD's hints and its volume slider ask it.</summary>
public interface IRadioControls
{
    bool TurnedOn { get; }

    /// <summary>It plays the player's own songs, which its buttons step through, rather than stations.</summary>
    bool PlaysOwnMusic { get; }

    void UpdateVolume(bool readPrefs);
}

/// <summary>The phone's cradle, as the HUD's hints and cursor ask it.</summary>
public interface IPhoneDock
{
    /// <summary>What the hand holds is the phone that belongs on it.</summary>
    bool Takes(IMovable? held);
}

/// <summary>A fixture that a click works like a switch, over which the cursor shows one.</summary>
public interface ISwitchLike;

/// <summary>A fixture that names its own hint while the player points at it, or none.</summary>
public interface IOwnHint
{
    string? Hint { get; }
}

/// <summary>The photo mode's window, as the HUD shows and hides it.</summary>
public interface IPhotoModeWindow
{
    bool Active { get; }

    void Hide();

    void ResetPhotoSettings();
}

/// <summary>Whether gravity is switched off in the kitchen, which the HUD's hints tell.</summary>
public interface IGravitySwitch
{
    bool GravityOff { get; }
}

/// <summary>Where the kitchen's extras register what the HUD asks of them when they are made.</summary>
public static class KitchenExtras
{
    public static IGravitySwitch? Gravity { get; set; }
}
