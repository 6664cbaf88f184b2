/*
 * Converts between rows of cells and column-wise JSON for DocumentSheet, which reads in
 * ParseLoaded and writes in DefaultDocument. Columns are found by label, so their order in the
 * JSON is free, while cells are matched by position. Damaged JSON surfaces as a JsonException,
 * which ParseLoaded catches before it assigns any rows.
 */
using System.Text.Json;

namespace Brindlemoor.Game.Foundation;

/// <summary>A sheet as JSON: one member per column, each an array or an object of cells in row order.</summary>
internal static class SheetDocument
{
    public static SheetCell[][] Read(string[] labels, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A sheet must be a JSON object.");

        // The first column decides the row count: with three IDs and two costs, the third row gets
        // an empty cost, which reads as 0, and surplus cells in other columns are dropped.
        var columns = Array.ConvertAll(labels, label => ReadColumn(document.RootElement, label));
        return
        [
            .. columns[0]
                .Select(
                    (_, row) => Array.ConvertAll(columns, cells => new SheetCell(cells.ElementAtOrDefault(row) ?? ""))
                ),
        ];
    }

    public static string Write(string[] labels, IEnumerable<object[]> rows)
    {
        // Kept as a list because each column goes through the rows again; the row index becomes
        // the member name, as in {"Cost":{"0":5,"1":7}}.
        var table = rows.Index().ToList();
        return JsonSerializer.Serialize(
            labels
                .Index()
                .ToDictionary(
                    column => column.Item,
                    column => table.ToDictionary(row => row.Index, row => row.Item[column.Index])
                )
        );
    }

    private static string[] ReadColumn(JsonElement root, string label)
    {
        // A missing label leaves the element undefined, which gives an empty column instead of an
        // error.
        root.TryGetProperty(label, out var column);
        IEnumerable<JsonElement> cells = column.ValueKind switch
        {
            JsonValueKind.Array => column.EnumerateArray(),
            JsonValueKind.Object => column.EnumerateObject().Select(member => member.Value),
            _ => [],
        };
        // Copied into strings here, since the elements become unusable once Read disposes the
        // document.
        return [.. cells.Select(cell => cell.ValueKind == JsonValueKind.String ? Text(cell) : cell.GetRawText())];
    }

    private static string Text(JsonElement cell)
    {
        try
        {
            return cell.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a character pair: the document is as damaged as one that does not parse.
            throw new JsonException("A text cell is broken off inside a character.");
        }
    }
}
