using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Workshop.Saves;

/// <summary>Which half of a save a mutation changed; a record copied across leaves its own half intact.</summary>
public enum Half
{
    Data,
    Kitchen,
}

/// <summary>What stands where the damaged half's file belongs: the file, or something that only looks like one.</summary>
public enum Stand
{
    File,
    Pipe,
    LinkToEndlessZeros,
    Folder,
    Oversized,
}

/// <summary>
/// One damaged pair: what was done, and to which half. The other half is as it was saved. What is no plain file
/// stands in place of the damaged half's file, or of its previous copy when <see cref="OnPrevious"/>.
/// </summary>
public sealed record Mutant(
    string Kind,
    Half Damaged,
    byte[] Data,
    byte[] Kitchen,
    Stand Stand = Stand.File,
    bool OnPrevious = false
);

/// <summary>
/// Damage of every kind that a disk, a kill or a hostile hand does to a save: to the file, to the zip's entries, and
/// to the records' text.
/// </summary>
public static class Mutator
{
    private const string TextEntry = "JSON";

    /// <summary>Characters of records' text that a repetition makes at most: past the reader's limit, and still quick to make.</summary>
    private const int LongestText = 40_000_000;

    private static readonly string[] ForeignTypes =
    [
        "System.IO.FileInfo, System.IO.FileSystem",
        "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.Windows.Data.ObjectDataProvider, PresentationFramework",
        "GameManager, Brindlemoor.Game",
        "SaveLoadManager, Brindlemoor.Game",
        "PlayerStats, Brindlemoor.Game",
        "Recipe+RecipeSave, Brindlemoor.Game",
        "ProductPartSave, Brindlemoor.Game",
        "",
    ];

    private static readonly string[] HostileNumbers =
    [
        "-1",
        "0",
        "-1e30",
        "1e30",
        "1e999",
        "-1e999",
        "NaN",
        "Infinity",
        "-Infinity",
        "2147483647",
        "-2147483648",
        "9223372036854775808",
        "1e-45",
        "0.5",
        "100",
        "\"12\"",
        "null",
        "true",
        "[]",
        "{}",
    ];

    private static readonly (string Name, Func<Random, Mutant, Mutant> Damage)[] Kinds =
    [
        ("bit flips", (random, pair) => OnBytes(pair, random, bytes => FlipBits(bytes, random))),
        ("truncation", (random, pair) => OnBytes(pair, random, bytes => bytes[..random.Next(bytes.Length)])),
        ("zero length", (random, pair) => OnBytes(pair, random, _ => [])),
        ("random bytes", (random, pair) => OnBytes(pair, random, bytes => RandomBytes(bytes, random))),
        ("damage inside an entry", (random, pair) => OnBytes(pair, random, bytes => InsideAnEntry(bytes, random))),
        ("entries renamed or doubled", (random, pair) => OnBytes(pair, random, bytes => Entries(bytes, random))),
        ("type", (random, pair) => OnRecords(pair, random, records => ChangeAType(records, random))),
        ("number", (random, pair) => OnText(pair, random, text => ChangeANumber(text, random))),
        ("NaN", (random, pair) => OnText(pair, random, text => ChangeANumber(text, random, "NaN"))),
        ("nesting", (random, pair) => OnText(pair, random, text => Nest(text, random))),
        ("long string", (random, pair) => OnRecords(pair, random, records => Lengthen(records, random))),
        ("unknown id", (random, pair) => OnRecords(pair, random, records => ChangeAnId(records, random))),
        ("repeated records", Repeat),
        ("missing field", (random, pair) => OnRecords(pair, random, records => RemoveAField(records, random))),
        ("value of another kind", (random, pair) => OnRecords(pair, random, records => Retype(records, random))),
        ("record moved to the other half", MoveAcross),
        ("record retagged", (random, pair) => OnRecords(pair, random, records => Retag(records, random))),
        ("pair mark", (random, pair) => OnText(pair, random, text => ChangeTheMark(text, random))),
        ("no plain file", NoPlainFile),
    ];

    /// <summary>
    /// A pipe, a device, a folder or a giant where a half belongs, or where its previous copy does: then the current
    /// half is whole, or cut short so that the copy is what a start would turn to.
    /// </summary>
    private static Mutant NoPlainFile(Random random, Mutant pair)
    {
        var stand = (Stand)random.Next(1, 5);
        if (random.Next(3) != 0)
            return pair with { Stand = stand };
        var previous = pair with { Kind = "no plain previous copy", Stand = stand, OnPrevious = true };
        return random.Next(2) == 0 ? previous : OnBytes(previous, random, bytes => bytes[..random.Next(bytes.Length)]);
    }

    public static IEnumerable<string> KindNames => Kinds.Select(kind => kind.Name);

    public static Mutant Mutate(Random random, byte[] data, byte[] kitchen)
    {
        var (name, damage) = Kinds[random.Next(Kinds.Length)];
        var damaged = random.Next(2) == 0 ? Half.Data : Half.Kitchen;
        return damage(random, new Mutant(name, damaged, data, kitchen));
    }

    private static Mutant OnBytes(Mutant pair, Random random, Func<byte[], byte[]> damage) =>
        pair.Damaged == Half.Data
            ? pair with
            {
                Data = damage(pair.Data),
            }
            : pair with
            {
                Kitchen = damage(pair.Kitchen),
            };

    private static Mutant OnText(Mutant pair, Random random, Func<string, string> edit) =>
        OnBytes(pair, random, archive => WithText(archive, edit));

    private static Mutant OnRecords(Mutant pair, Random random, Action<JArray> edit) =>
        OnText(
            pair,
            random,
            text =>
            {
                var root = JObject.Parse(text);
                edit((JArray)root["toSave"]!);
                return root.ToString(Formatting.Indented);
            }
        );

    /// <summary>A record of one half, put into the other as well; the half it came from stays as it was.</summary>
    private static Mutant MoveAcross(Random random, Mutant pair)
    {
        var from = Records(pair.Damaged == Half.Data ? pair.Kitchen : pair.Data);
        var record = from[random.Next(from.Count)].DeepClone();
        return OnRecords(pair, random, records => records.Insert(random.Next(records.Count + 1), record)) with
        {
            Kind = $"{pair.Kind}: {record["$type"]}",
        };
    }

    private static JArray Records(byte[] archive) =>
        (JArray)JObject.Parse(Text(ArchiveEntries.Unzip(archive)))["toSave"]!;

    private static byte[] FlipBits(byte[] bytes, Random random)
    {
        byte[] copy = [.. bytes];
        for (int flips = random.Next(1, 9); flips > 0 && copy.Length > 0; flips--)
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }

    private static byte[] RandomBytes(byte[] bytes, Random random)
    {
        if (random.Next(3) == 0)
            return [.. Enumerable.Range(0, random.Next(1, 4096)).Select(_ => (byte)random.Next(256))];
        byte[] copy = [.. bytes];
        int start = random.Next(copy.Length);
        random.NextBytes(copy.AsSpan(start, Math.Min(copy.Length - start, random.Next(1, 256))));
        return copy;
    }

    /// <summary>Damage that the zip's checksums do not see, because the entry is packed again after it.</summary>
    private static byte[] InsideAnEntry(byte[] archive, Random random)
    {
        var entries = ArchiveEntries.Unzip(archive);
        string name = entries.Keys.ElementAt(random.Next(entries.Count));
        var bytes = entries[name];
        entries[name] = random.Next(3) switch
        {
            0 => FlipBits(bytes, random),
            1 => bytes[..random.Next(bytes.Length + 1)],
            _ => RandomBytes(bytes, random),
        };
        return ArchiveEntries.Zip(entries);
    }

    private static byte[] Entries(byte[] archive, Random random)
    {
        var entries = ArchiveEntries.Unzip(archive);
        string name = entries.Keys.ElementAt(random.Next(entries.Count));
        string other = random.Next(4) switch
        {
            0 => "../" + name,
            1 => $"{random.Next()}",
            2 => "x" + name,
            _ => name.ToUpperInvariant() + " ",
        };
        if (random.Next(2) == 0)
            entries.Remove(name);
        entries[other] = entries.GetValueOrDefault(name) ?? [1, 2, 3];
        return ArchiveEntries.Zip(entries);
    }

    private static void ChangeAType(JArray records, Random random)
    {
        var tags = records.Descendants().OfType<JProperty>().Where(property => property.Name == "$type").ToList();
        if (tags.Count == 0)
            return;
        tags[random.Next(tags.Count)].Value = ForeignTypes[random.Next(ForeignTypes.Length)];
    }

    private static string ChangeANumber(string text, Random random, string? value = null)
    {
        var numbers = System.Text.RegularExpressions.Regex.Matches(text, @"(?<=: )-?\d[\d.eE+-]*");
        if (numbers.Count == 0)
            return text;
        var number = numbers[random.Next(numbers.Count)];
        return text.Remove(number.Index, number.Length)
            .Insert(number.Index, value ?? HostileNumbers[random.Next(HostileNumbers.Length)]);
    }

    /// <summary>A number in arrays and objects within each other, a little or far deeper than any reader goes.</summary>
    private static string Nest(string text, Random random)
    {
        int depth = random.Next(2) == 0 ? random.Next(2, 40) : random.Next(1_000, 50_000);
        bool objects = random.Next(2) == 0;
        string open = objects ? "{\"a\":" : "[";
        string close = objects ? "}" : "]";
        return ChangeANumber(
            text,
            random,
            $"{new StringBuilder().Insert(0, open, depth)}1{new string(close[0], depth)}"
        );
    }

    private static void Lengthen(JArray records, Random random)
    {
        var strings = records.Descendants().OfType<JValue>().Where(value => value.Type == JTokenType.String).ToList();
        var target = strings.Count > 0 ? strings[random.Next(strings.Count)] : AnyValue(records, random);
        int length = random.Next(3) switch
        {
            0 => random.Next(257, 5_000),
            1 => random.Next(100_000, 1_000_000),
            _ => random.Next(10_000_000, 40_000_000),
        };
        target?.Replace(new string((char)random.Next('a', 'z' + 1), length));
    }

    private static void ChangeAnId(JArray records, Random random)
    {
        var ids = records
            .Descendants()
            .OfType<JProperty>()
            .Where(property => property.Name.EndsWith("id", StringComparison.OrdinalIgnoreCase))
            .Where(property => property.Value.Type == JTokenType.Integer)
            .ToList();
        if (ids.Count == 0)
            return;
        var id = ids[random.Next(ids.Count)];
        id.Value = random.Next(4) switch
        {
            0 => random.Next(),
            1 => -random.Next(),
            2 => int.MinValue,
            _ => random.Next(-3, 3000),
        };
    }

    /// <summary>A record again, a few times or as many as a small file can hold.</summary>
    private static Mutant Repeat(Random random, Mutant pair)
    {
        string tag = "";
        var repeated = OnRecords(
            pair,
            random,
            records =>
            {
                var record = records[random.Next(records.Count)];
                tag = $"{record["$type"]}";
                int copies = random.Next(3) switch
                {
                    0 => random.Next(1, 4),
                    1 => random.Next(10, 1_000),
                    _ => random.Next(10_000, 100_000),
                };
                copies = Math.Min(copies, LongestText / record.ToString(Formatting.None).Length);
                for (int copy = 0; copy < copies; copy++)
                    records.Add(record.DeepClone());
                tag = $"{copies} x {tag}";
            }
        );
        return repeated with { Kind = $"{pair.Kind}: {tag}" };
    }

    /// <summary>A record given the tag of another kind in its half, most often one that the game writes once.</summary>
    private static void Retag(JArray records, Random random)
    {
        var tags = records.Select(record => $"{record["$type"]}").Distinct().ToList();
        if (tags.Count < 2)
            return;
        var record = records[random.Next(records.Count)];
        record["$type"] = tags.Where(tag => tag != $"{record["$type"]}").ElementAt(random.Next(tags.Count - 1));
    }

    /// <summary>The pair's mark, as an earlier or a later pair's, or none.</summary>
    private static string ChangeTheMark(string text, Random random) =>
        System.Text.RegularExpressions.Regex.Replace(
            text,
            @"(?<=""pairMark"": )\d+",
            found =>
            {
                long mark = long.Parse(found.Value, System.Globalization.CultureInfo.InvariantCulture);
                return $"{random.Next(3) switch { 0 => mark - 1, 1 => mark + 1, _ => 0 }}";
            },
            System.Text.RegularExpressions.RegexOptions.None
        );

    private static void RemoveAField(JArray records, Random random)
    {
        var fields = records.Descendants().OfType<JProperty>().ToList();
        if (fields.Count > 0)
            fields[random.Next(fields.Count)].Remove();
    }

    private static void Retype(JArray records, Random random)
    {
        JToken[] others =
        [
            new JArray(),
            new JObject(),
            "text",
            7,
            JValue.CreateNull(),
            true,
            new JArray(1, "2", JValue.CreateNull()),
        ];
        AnyValue(records, random)?.Replace(others[random.Next(others.Length)].DeepClone());
    }

    private static JToken? AnyValue(JArray records, Random random)
    {
        var values = records.Descendants().Where(token => token.Parent is JProperty or JArray).ToList();
        return values.Count == 0 ? null : values[random.Next(values.Count)];
    }

    private static byte[] WithText(byte[] archive, Func<string, string> edit)
    {
        var entries = ArchiveEntries.Unzip(archive);
        entries[TextEntry] = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(edit(Text(entries)))];
        return ArchiveEntries.Zip(entries);
    }

    /// <summary>The records' text, without the mark of its encoding that the game writes first.</summary>
    private static string Text(Dictionary<string, byte[]> entries) =>
        Encoding.UTF8.GetString(entries[TextEntry]).TrimStart('\uFEFF');
}
