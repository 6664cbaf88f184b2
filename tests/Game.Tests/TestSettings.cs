namespace Brindlemoor.Game.Tests;

/// <summary>The settings file in the data folder of the world being made.</summary>
internal static class TestSettings
{
    /// <summary>Must come before anything has read a setting.</summary>
    public static void Write(string json)
    {
        Directory.CreateDirectory(Folders.Data);
        File.WriteAllText(Path.Combine(Folders.Data, SettingsFile.FileName), json);
    }
}
