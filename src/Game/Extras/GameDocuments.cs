namespace Brindlemoor.Game.Extras;

/// <summary>The game's folder in the player's documents, where the radio's lists and music and the photos live.</summary>
public static class GameDocuments
{
    public static string Folder => Path.Combine(Folders.Documents, "Ferrowyn", "Brindlemoor");
}
