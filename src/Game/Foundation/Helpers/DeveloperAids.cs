namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Whether the aids meant for whoever works on the game are on, such as the key that repairs every stand. They are off
/// unless the settings file in the data folder holds <c>"developer": true</c>.
/// </summary>
public static class DeveloperAids
{
    public const string Setting = "developer";

    // Read when an aid's key is pressed, not every frame: the settings give their values as new text.
    public static bool On => SettingsFile.Get(Setting) == "true";
}
