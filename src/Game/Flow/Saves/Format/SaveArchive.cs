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

    /// <exception cref="UnreadableSaveException">Anything at all is wrong with the bytes.</exception>
    public static CookingSave Read(Stream stream)
    {
        try
        {
            return ReadArchive(stream);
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

    private static CookingSave ReadArchive(Stream stream)
    {
        if (stream.Length > MaxSize)
            throw new UnreadableSaveException("The file is too large.");
        using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
        if (archive.Entries.Count > MaxEntries || archive.Entries.Sum(entry => entry.Length) > MaxSize)
            throw new UnreadableSaveException("The archive unpacks to too much.");

        var text = archive.GetEntry(TextEntry) ?? throw new UnreadableSaveException("The archive has no records.");
        if (text.Length > MaxTextSize)
            throw new UnreadableSaveException("The records' text is too long.");
        var save = Parse(Extract(text));
        var binaries = archive
            .Entries.Where(entry => entry != text)
            .ToDictionary(entry => int.Parse(entry.FullName, CultureInfo.InvariantCulture), Extract);
        foreach (var record in save.toSave)
            record.DeserializeBinary(binaries);
        return save;
    }

    private static CookingSave Parse(byte[] text)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(text), Encoding.UTF8));
        var save = JsonSerializer.Create(Settings).Deserialize<CookingSave>(reader);
        if (save is null || save.toSave.Any(record => record is null))
            throw new UnreadableSaveException("The list of records is damaged.");
        return save;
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
