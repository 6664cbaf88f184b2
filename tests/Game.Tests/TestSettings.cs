namespace Brindlemoor.Game.Tests;

/// <summary>The settings and preferences files in the data folder of the world being made.</summary>
internal static class TestSettings
{
    /// <summary>Must come before anything has read a setting.</summary>
    public static void Write(string json)
    {
        Directory.CreateDirectory(Folders.Data);
        File.WriteAllText(Path.Combine(Folders.Data, SettingsFile.FileName), json);
    }

    /// <summary>The player's stored preferences, as the game would find them on its first start.</summary>
    public static void WritePreferences(string json)
    {
        Directory.CreateDirectory(Folders.Data);
        File.WriteAllText(Path.Combine(Folders.Data, "preferences.json"), json);
    }
}
