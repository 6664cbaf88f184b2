namespace Brindlemoor.Game.Flow;

/// <summary>The names of the saves that the game itself reads and writes.</summary>
public static class SaveNames
{
    /// <summary>
    /// The player's progress, as its callers ask for it: each edition keeps it under a name of its own, which
    /// <see cref="ProgressOf"/> gives and the save manager writes.
    /// </summary>
    public const string Progress = "mobileProgressSave";

    /// <summary>The restaurant's progress, which the phone edition's never overwrites, nor it the phone's.</summary>
    public const string RestaurantProgress = "restaurantProgressSave";
    public const string Sandbox = "mobileSandboxSave";
    public const string Quick = "quicksave";

    public const string DataSuffix = "_Data";
    public const string KitchenSuffix = "_Kitchen";
    public const string ProgressData = Progress + DataSuffix;
    public const string ProgressKitchen = Progress + KitchenSuffix;
    public const string RestaurantProgressData = RestaurantProgress + DataSuffix;
    public const string RestaurantProgressKitchen = RestaurantProgress + KitchenSuffix;

    // The starting saves are resources, not files.
    public const string Default = "defaultSave";
    public const string DefaultMobile = "defaultSaveMobile";
    public const string DefaultSandbox = "defaultSaveMobileSandbox";

    /// <summary>The prefix that the restaurant's free kitchen gives its saves.</summary>
    public const string SandboxPrefix = "[Sandbox] ";

    private const int MaxLength = 200;
    private const string Forbidden = "/\\:*?\"<>|";

    /// <summary>The longest name that a player may give a save.</summary>
    public const int LongestChosen = 64;

    /// <summary>Names that Windows keeps for its devices, whatever follows them after a dot.</summary>
    private static readonly HashSet<string> DeviceNames = new(
        [
            "CON",
            "PRN",
            "AUX",
            "NUL",
            "CONIN$",
            "CONOUT$",
            .. Enumerable.Range(0, 10).SelectMany(digit => new[] { $"COM{digit}", $"LPT{digit}" }),
            "COM¹",
            "COM²",
            "COM³",
            "LPT¹",
            "LPT²",
            "LPT³",
        ],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>Whether a name stays inside the save folder on every system that saves may travel to.</summary>
    public static bool IsValid(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= MaxLength
        && !name.Any(letter => char.IsControl(letter) || Forbidden.Contains(letter));

    /// <summary>
    /// Why a name that the player typed, pasted or entered by pad cannot be a save's: the text key of the reason, or
    /// null when it can. A name must stay one file inside the save folder on every system, and leave the game's own
    /// saves alone.
    /// </summary>
    public static string? Refusal(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return "save_name_empty";
        if (name.Length > LongestChosen)
            return "save_name_too_long";
        if (name.Any(char.IsControl))
            return "save_name_control";
        if (name.Any(Forbidden.Contains))
            return "save_name_separator";
        if (name.Contains(".."))
            return "save_name_dots";
        if (name.StartsWith('.'))
            return "save_name_leading_dot";
        if (DeviceNames.Contains(name.Split('.')[0].TrimEnd()) || IsAutomatic(name) || IsAutomatic(Bare(name)))
            return "save_name_reserved";
        return null;

        static string Bare(string name) =>
            name.EndsWith(DataSuffix) ? name[..^DataSuffix.Length]
            : name.EndsWith(KitchenSuffix) ? name[..^KitchenSuffix.Length]
            : name;
    }

    /// <summary>The name under which that edition keeps the player's progress.</summary>
    public static string ProgressOf(GameEdition edition) =>
        edition == GameEdition.Restaurant ? RestaurantProgress : Progress;

    /// <summary>Whether the file holds the player's running game rather than a slot the player named.</summary>
    public static bool IsAutomatic(string name) =>
        (name.StartsWith(SandboxPrefix, StringComparison.Ordinal) ? name[SandboxPrefix.Length..] : name)
            is Progress
                or ProgressData
                or ProgressKitchen
                or Sandbox + KitchenSuffix
                or RestaurantProgress
                or RestaurantProgressData
                or RestaurantProgressKitchen;
}
