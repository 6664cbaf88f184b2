namespace Brindlemoor.Game.Services.Trello;

/// <summary>A report as the relay gets it: the card's fields, then each attached file in turn.</summary>
public sealed class TrelloCard
{
    public string name = "";
    public string desc = "";
    public string due = "null";
    public string idList = "";
    public string urlSource = "null";

    /// <summary>File name to bytes, in the order attached.</summary>
    public List<KeyValuePair<string, byte[]>> Files { get; } = [];

    public static string MimeTypeOf(string fileName) =>
        fileName.Contains(".txt") ? "text/plain"
        : fileName.Contains(".jpg") ? "image/jpeg"
        : "application/octet-stream";
}
