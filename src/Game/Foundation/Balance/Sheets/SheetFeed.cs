using System.Text.Json;

namespace Brindlemoor.Game.Foundation;

/// <summary>A sheet as a published spreadsheet's feed: a flat list of cells, each under a name such as "B3".</summary>
internal static class SheetFeed
{
    /// <summary>A row or a column whose first cell begins like this is the author's own.</summary>
    private const string CommentMark = "//";

    private static readonly string[] columnNames =
    [
        .. from prefix in (string[])["", "A", "B", "C"]
        from letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
        select prefix + letter,
    ];

    /// <summary>The rows below the header, each filled up with empty cells to the greatest width.</summary>
    public static SheetCell[][] Read(string feed)
    {
        var rows = ReadGrid(feed).Where(row => Counts(row[0])).ToList();
        if (rows.Count == 0)
            throw new FormatException("The feed has no header row.");

        int[] columns = [.. Enumerable.Range(0, columnNames.Length).Where(column => Counts(rows[0][column]))];
        return [.. rows.Skip(1).Select(row => Pick(row, columns))];
    }

    private static bool Counts(string? firstCell) => firstCell?.StartsWith(CommentMark) == false;

    private static SheetCell[] Pick(string?[] row, int[] columns) =>
        [.. row.Select((_, i) => new SheetCell(i < columns.Length ? Unescape(row[columns[i]] ?? "") : ""))];

    private static IEnumerable<string?[]> ReadGrid(string feed)
    {
        using var document = JsonDocument.Parse(GetJson(feed));
        var grid = new SortedDictionary<int, string?[]>();
        foreach (var entry in document.RootElement.GetProperty("feed").GetProperty("entry").EnumerateArray())
        {
            var (column, row) = GetColumnRow(TextOf(entry, "title"));
            if (!grid.TryGetValue(row, out var cells))
                grid[row] = cells = new string?[columnNames.Length];
            cells[column] = TextOf(entry, "content");
        }
        return grid.Values;
    }

    private static string TextOf(JsonElement entry, string member) =>
        entry.GetProperty(member).GetProperty("$t").ToString();

    /// <summary>The feed may come wrapped in a script call.</summary>
    private static string GetJson(string text) =>
        text.IndexOf('{') is >= 0 and var start && text.LastIndexOf('}') is var end && end > start
            ? text[start..(end + 1)]
            : text;

    private static (int Column, int Row) GetColumnRow(string cellName)
    {
        string letters = string.Concat(cellName.TakeWhile(char.IsAsciiLetter));
        int column = Array.IndexOf(columnNames, letters);
        return column >= 0 && int.TryParse(cellName[letters.Length..], out int row)
            ? (column, row - 1)
            : throw new FormatException($"\"{cellName}\" names no cell.");
    }

    private static string Unescape(string text) =>
        text.Replace("\\\"", "\"").Replace(@"\n", "\n").Replace(@"\r", "\n").Replace('\r', '\n');
}
