namespace Brindlemoor.Game.Flow;

/// <summary>The names of the saves that the game itself reads and writes.</summary>
public static class SaveNames
{
    public const string Progress = "mobileProgressSave";
    public const string Sandbox = "mobileSandboxSave";
    public const string Quick = "quicksave";

    public const string DataSuffix = "_Data";
    public const string KitchenSuffix = "_Kitchen";
    public const string ProgressData = Progress + DataSuffix;
    public const string ProgressKitchen = Progress + KitchenSuffix;

    // The starting saves are resources, not files.
    public const string Default = "defaultSave";
    public const string DefaultMobile = "defaultSaveMobile";
    public const string DefaultSandbox = "defaultSaveMobileSandbox";

    private const int MaxLength = 200;
    private const string Forbidden = "/\\:*?\"<>|";

    /// <summary>Whether a name stays inside the save folder on every system that saves may travel to.</summary>
    public static bool IsValid(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= MaxLength
        && !name.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter));

    /// <summary>Whether the file holds the player's running game rather than a slot the player named.</summary>
    public static bool IsAutomatic(string name) =>
        name is Progress or ProgressData or ProgressKitchen or Sandbox + KitchenSuffix;
}
