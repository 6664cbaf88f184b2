namespace Brindlemoor.Engine.Storage;

/// <summary>The places that the game writes to: its own two, and the user's documents for what the player keeps.</summary>
public static class Folders
{
    private const string Name = "Brindlemoor";

    /// <summary>Saves, preferences, settings and the log.</summary>
    public static string Data => World.Current.Options.DataFolder;

    /// <summary>What can be made again.</summary>
    public static string Cache => World.Current.Options.CacheFolder;

    /// <summary>The user's documents: pictures and lists that the player keeps and may change outside the game.</summary>
    public static string Documents =>
        World.Current.Options.DocumentsFolder ?? Path.Combine(World.Current.Options.DataFolder, "Documents");

    /// <summary>For hosts: the user's documents folder of this system.</summary>
    public static string UserDocuments =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? Special(Environment.SpecialFolder.MyDocuments)
        : Environment.GetEnvironmentVariable("XDG_DOCUMENTS_DIR") is ['/', ..] chosen ? chosen
        : Special(Environment.SpecialFolder.MyDocuments) is ['/', ..] listed && listed != Home ? listed
        : Path.Combine(Home, "Documents");

    /// <summary>For hosts: where this system keeps a user's data.</summary>
    public static string UserData => Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name);

    /// <summary>For hosts: where this system keeps a user's caches.</summary>
    public static string UserCache =>
        OperatingSystem.IsWindows() ? Path.Combine(UserData, "Cache")
        : OperatingSystem.IsMacOS() ? Path.Combine(Home, "Library", "Caches", Name)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen ? Path.Combine(chosen, Name)
        : Path.Combine(Home, ".cache", Name);

    private static string Home => Special(Environment.SpecialFolder.UserProfile);

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
