namespace Brindlemoor.Game.Extras;

/// <summary>Where the radio's files live in the player's documents.</summary>
public static class RadioFiles
{
    public static string Folder => GameDocuments.Folder;

    public static string StreamList => Path.Combine(Folder, "RadioStreamsPaths.txt");

    public static string DefaultMusic => Path.Combine(Folder, "Music");

    /// <summary>The name of a file at the end of a path, whichever separator the path was written with.</summary>
    public static string FileName(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
}
