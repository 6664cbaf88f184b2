namespace Brindlemoor.Engine.Storage;

/// <summary>The places that the game writes to: its own two, and the player's documents.</summary>
public static class Folders
{
    private const string Name = "Brindlemoor";

    /// <summary>Saves, preferences, settings and the log.</summary>
    public static string Data => World.Current.Options.DataFolder;

    /// <summary>What can be made again.</summary>
    public static string Cache => World.Current.Options.CacheFolder;

    /// <summary>The player's documents: files that are theirs to see and change.</summary>
    public static string Documents => World.Current.Options.DocumentsFolder;

    /// <summary>For hosts: where this system keeps a user's documents.</summary>
    public static string UserDocuments =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? Special(Environment.SpecialFolder.MyDocuments)
            : XdgDocuments() ?? Path.Combine(Home, "Documents");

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

    /// <summary>The documents folder that the desktop names, from the environment or the user's folder list.</summary>
    private static string? XdgDocuments()
    {
        const string Key = "XDG_DOCUMENTS_DIR";
        if (Environment.GetEnvironmentVariable(Key) is ['/', ..] chosen)
            return chosen;
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is ['/', ..] home
            ? home
            : Path.Combine(Home, ".config");
        try
        {
            foreach (string line in File.ReadLines(Path.Combine(config, "user-dirs.dirs")))
            {
                if (!line.StartsWith(Key + "=", StringComparison.Ordinal))
                    continue;
                string value = line[(Key.Length + 1)..].Trim().Trim('"').Replace("$HOME", Home);
                // The list names the home folder itself where there is no documents folder.
                return value is ['/', ..] && value.TrimEnd('/') != Home.TrimEnd('/') ? value : null;
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException) { }
        return null;
    }
}
