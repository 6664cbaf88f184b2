namespace Brindlemoor.Engine.Storage;

/// <summary>The only two places that the game writes to.</summary>
public static class Folders
{
    private const string Name = "Brindlemoor";

    /// <summary>Saves, preferences, settings and the log.</summary>
    public static string Data => World.Current.Options.DataFolder;

    /// <summary>What can be made again.</summary>
    public static string Cache => World.Current.Options.CacheFolder;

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
