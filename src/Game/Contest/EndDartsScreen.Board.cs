namespace Brindlemoor.Game.Contest;

// The board's order and the lines it shows.
public sealed partial class EndDartsScreen
{
    /// <summary>Rows on either side of a player far down the board.</summary>
    private const int RowsAround = 2;
    private const int TopRows = 10;

    /// <summary>
    /// Enters a score for a nick: a nick's entry keeps its best score, a new nick gets an entry of its own. The board
    /// is sorted after.
    /// </summary>
    public static Person Enter(DartsScoreSave board, string nick, int score)
    {
        var person = board.list.Find(entry => entry.nick == nick);
        if (person is null)
            board.list.Add(person = new Person { nick = nick, score = score });
        else
            person.score = Math.Max(person.score, score);
        Sort(board);
        return person;
    }

    /// <summary>Best first; equal scores keep their order, so an older entry stays ahead.</summary>
    public static void Sort(DartsScoreSave board) =>
        board.list = [.. board.list.OrderByDescending(person => person.score)];

    /// <summary>The top ten, or for a player from the eleventh place down the leader and the rows round the player.</summary>
    public static List<BoardLine> Lines(DartsScoreSave board, string nick)
    {
        var list = board.list;
        int own = list.FindIndex(person => person.nick == nick);
        if (list.Count <= 9 || own < TopRows)
            return [.. list.Take(TopRows).Select((person, index) => Line(person, index, own))];

        List<BoardLine> lines = [new($"1. {list[0].nick}", $"{list[0].score}"), new("1---", "")];
        for (int index = own - RowsAround; index <= Math.Min(own + RowsAround, list.Count - 1); index++)
            lines.Add(Line(list[index], index, own));
        return lines;
    }

    private static BoardLine Line(Person person, int index, int own) =>
        index == own
            ? new BoardLine($"Ty: {person.nick}", $"{person.score}", Own: true)
            : new BoardLine($"{index + 1}. {person.nick}<", $"{person.score}");
}
