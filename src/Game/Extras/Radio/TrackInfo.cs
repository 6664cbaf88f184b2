/*
 * Splits the text once, on construction, and puts UNKNOWN for a part that is missing or blank.
 */
namespace Brindlemoor.Game.Extras;

/// <summary>A song's title and author, written as "title|author".</summary>
public sealed class TrackInfo
{
    public const string Unknown = "UNKNOWN";

    public TrackInfo(string s)
    {
        string[] pieces = (s ?? "").Split('|');
        Title = Piece(pieces, 0);
        Author = Piece(pieces, 1);
    }

    public string Title { get; }
    public string Author { get; }

    /// <summary>
    /// "Song| " gives the author UNKNOWN, and "A|B|C" ignores C.
    /// </summary>
    private static string Piece(string[] pieces, int index) =>
        index < pieces.Length && pieces[index].Trim() is [_, ..] piece ? piece : Unknown;
}
