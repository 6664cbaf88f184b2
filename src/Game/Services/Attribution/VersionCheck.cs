namespace Brindlemoor.Game.Services;

/// <summary>The build's version, as its "version" resource gives it.</summary>
public static class VersionCheck
{
    public const string ResourcePath = "version";

    private static string version = "";

    public static string Version
    {
        get
        {
            if (version.Length == 0)
                version = Resources.Load<string>(ResourcePath) ?? "";
            return version;
        }
    }
}
