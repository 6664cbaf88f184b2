using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Brindlemoor.Game.Foundation;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>The save file: a zip archive of one JSON text and a numbered entry for each record with bulk data.</summary>
public static class SaveArchive
{
    private const string TextEntry = "JSON";
    private const int MaxEntries = 20_000;

    /// <summary>Bytes. The limit on a file and on all it unpacks to; a crowded kitchen needs a few megabytes.</summary>
    public const int MaxSize = 128 * 1024 * 1024;

    /// <summary>Bytes of the records' text: a crowded kitchen writes a few megabytes, and the reader needs many times as much.</summary>
    public const int MaxTextSize = 32 * 1024 * 1024;

    public static JsonSerializerSettings Settings { get; } =
        new()
        {
            Formatting = Formatting.Indented,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new SaveTypeBinder(),
            ContractResolver = new SaveContractResolver(),
            Converters = [new VectorConverter(), new FiniteFloatConverter()],
            NullValueHandling = NullValueHandling.Ignore,
            ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            Culture = CultureInfo.InvariantCulture,
            MaxDepth = 32,
        };

    /// <summary>Writes the records as they are; the caller has already run their <c>BeforeSave</c>.</summary>
    public static byte[] Write(CookingSave save, byte[] key)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, TextEntry, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(SignedText(save, key))]);
            var keys = new HashSet<int>();
            foreach (var record in save.toSave)
            {
                if (!record.BinaryData(out int id, out byte[]? data))
                    continue;
                if (!keys.Add(id))
                    throw new InvalidOperationException($"Two records have the binary key {id}.");
                Add(archive, id.ToString(CultureInfo.InvariantCulture), data);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>Reads a save that must be whole.</summary>
    /// <exception cref="UnreadableSaveException">Anything at all is wrong with the bytes.</exception>
    public static CookingSave Read(Stream stream) => Read(stream, salvage: false);

    /// <summary>
    /// Reads what can be read of a damaged save: a record of a class that saves never hold, or that fails otherwise,
    /// is left out, a member that does not convert keeps its default, and a repeated record counts once. What was
    /// lost is listed in <see cref="CookingSave.Lost"/>.
    /// </summary>
    /// <exception cref="UnreadableSaveException">The archive or the text itself is broken, so nothing can be trusted.</exception>
    public static CookingSave Salvage(Stream stream) => Read(stream, salvage: true);

    private static CookingSave Read(Stream stream, bool salvage)
    {
        try
        {
            return ReadArchive(stream, salvage);
        }
        catch (Exception exception) when (exception is not UnreadableSaveException)
        {
            // The zip, JSON and binary readers each have many ways to fail on hostile input.
            throw new UnreadableSaveException(exception.Message, exception);
        }
    }

    private static string SignedText(CookingSave save, byte[] key)
    {
        save.md5 = null;
        string text = JsonConvert.SerializeObject(save, Settings);
        save.md5 = HMACMD5.HashData(key, Encoding.ASCII.GetBytes(text));

        // The digest is the root's last member, so it can be spliced in instead of writing everything twice.
        string newLine = Environment.NewLine;
        var open = text.AsSpan(0, text.Length - 1).TrimEnd();
        return $"{open},{newLine}  \"md5\": \"{Convert.ToBase64String(save.md5)}\"{newLine}}}";
    }

    private static void Add(ZipArchive archive, string name, ReadOnlySpan<byte> data)
    {
        using var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
        entry.Write(data);
    }

    private static CookingSave ReadArchive(Stream stream, bool salvage)
    {
        if (stream.Length > MaxSize)
            throw new UnreadableSaveException("The file is too large.");
        using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
        if (archive.Entries.Count > MaxEntries || archive.Entries.Sum(entry => entry.Length) > MaxSize)
            throw new UnreadableSaveException("The archive unpacks to too much.");

        var text = archive.GetEntry(TextEntry) ?? throw new UnreadableSaveException("The archive has no records.");
        if (text.Length > MaxTextSize)
            throw new UnreadableSaveException("The records' text is too long.");
        var save = new SaveReader(salvage).Parse(Extract(text));

        Dictionary<int, ZipArchiveEntry> binaries = [];
        foreach (var entry in archive.Entries.Where(entry => entry != text))
        {
            if (int.TryParse(entry.FullName, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id))
                binaries.TryAdd(id, entry);
            else if (!salvage)
                throw new UnreadableSaveException(
                    $"The archive holds an entry '{entry.FullName}' that no save writes."
                );
            else
                save.Lost.Add(new(null, $"the entry '{entry.FullName}' left out"));
        }
        ReadBinaries(save, binaries, salvage);
        return save;
    }

    /// <summary>
    /// Offers each record the bulk data that it names, each entry unpacked once and to one record only: two records
    /// that name one entry were never written so.
    /// </summary>
    private static void ReadBinaries(CookingSave save, Dictionary<int, ZipArchiveEntry> entries, bool salvage)
    {
        var claimed = new HashSet<int>();
        save.toSave.RemoveAll(record =>
        {
            int key = record.BinaryKey;
            if (key == ISaveable.NoId || !entries.TryGetValue(key, out var entry))
                return false;
            if (!claimed.Add(key))
            {
                if (!salvage)
                    throw new UnreadableSaveException($"Two records name the bulk data {key}.");
                save.Lost.Add(new(record, $"a second record of the bulk data {key}"));
                return true;
            }
            try
            {
                record.DeserializeBinary(new() { [key] = Extract(entry) });
                return false;
            }
            catch (Exception exception) when (salvage)
            {
                save.Lost.Add(new(record, exception.Message));
                return true;
            }
        });
    }

    private static byte[] Extract(ZipArchiveEntry entry)
    {
        var data = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(data);
        if (Utils.GetCRC(data, data.Length) != entry.Crc32)
            throw new UnreadableSaveException($"The entry '{entry.FullName}' fails its checksum.");
        return data;
    }
}
