using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// Reads the records' text one record at a time, so that a file can never hold more of them than the game writes,
/// and a kind that may appear once is known twice before the bulk data of either is unpacked. A whole save must read
/// without a fault. A salvage keeps every record that reads, gives a member that does not convert its default, and
/// lists what it left out.
/// </summary>
internal sealed class SaveReader(bool salvage)
{
    /// <summary>Members of one record that a salvage mends; a record with more is left out.</summary>
    private const int MostMendedMembers = 64;

    /// <summary>Nesting that a salvage follows: twice what the game writes, and few enough to cost little.</summary>
    private const int DeepestSalvaged = 64;

    private readonly JsonSerializer serializer = JsonSerializer.Create(SaveArchive.Settings);

    public CookingSave Parse(byte[] text)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(text), Encoding.UTF8))
        {
            MaxDepth = salvage ? DeepestSalvaged : SaveArchive.Settings.MaxDepth,
            DateParseHandling = DateParseHandling.None,
        };
        var save = new CookingSave();
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new UnreadableSaveException("The text holds no save.");
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            string name = (string)reader.Value!;
            if (!reader.Read())
                break;
            switch (name)
            {
                case nameof(CookingSave.toSave):
                    ReadRecords(reader, save);
                    break;
                case nameof(CookingSave.pairMark):
                    save.pairMark = Member<long>(reader, save, name);
                    break;
                case nameof(CookingSave.edition):
                    save.edition = Member<GameEdition>(reader, save, name);
                    break;
                case nameof(CookingSave.md5):
                    save.md5 = Member<byte[]?>(reader, save, name);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        if (reader.TokenType != JsonToken.EndObject)
            throw new UnreadableSaveException("The text ends before the save does.");
        return save;
    }

    private T? Member<T>(JsonReader reader, CookingSave save, string name)
    {
        if (!salvage)
            return serializer.Deserialize<T>(reader);
        var token = JToken.ReadFrom(reader);
        try
        {
            return token.ToObject<T>(serializer);
        }
        catch (JsonException)
        {
            save.Lost.Add(new(null, $"{name} read as the default"));
            return default;
        }
    }

    private void ReadRecords(JsonReader reader, CookingSave save)
    {
        if (reader.TokenType != JsonToken.StartArray)
            throw new UnreadableSaveException("The save holds no list of records.");
        // Of a kind that may appear once, where it is and how well its members fit it.
        var once = new Dictionary<Type, (int Index, int Fit)>();
        int count = 0;
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
        {
            if (++count > SavedLimits.MostRecords)
                throw new UnreadableSaveException(
                    $"It holds more than the {SavedLimits.MostRecords} records that a save can."
                );
            int fit = 0;
            var record = salvage ? Salvaged(reader, save, out fit) : serializer.Deserialize<ISaveable>(reader);
            if (record is null)
            {
                if (!salvage)
                    throw new UnreadableSaveException("The list of records is damaged.");
                continue;
            }
            var type = record.GetType();
            if (!SaveHalves.IsSingle(type))
                save.toSave.Add(record);
            else if (!once.TryGetValue(type, out var first))
            {
                once[type] = (save.toSave.Count, fit);
                save.toSave.Add(record);
            }
            else if (!salvage)
                throw new UnreadableSaveException($"It holds a second {type.Name}, of which the game writes one.");
            else
            {
                // A record of another kind retagged as this one fits it worse than the record that the game wrote.
                save.Lost.Add(new(record, "a second copy left out"));
                if (fit > first.Fit)
                {
                    save.toSave[first.Index] = record;
                    once[type] = (first.Index, fit);
                }
            }
        }
        if (reader.TokenType != JsonToken.EndArray)
            throw new UnreadableSaveException("The list of records ends too early.");
    }

    /// <summary>The record as it stands, else with each member that does not convert left at its default, else none.</summary>
    /// <param name="fit">How many of the record's members its class knows, less those that it does not.</param>
    private ISaveable? Salvaged(JsonReader reader, CookingSave save, out int fit)
    {
        // Read again from its own text, so that each value converts exactly as it does in a whole file.
        var token = JToken.ReadFrom(reader);
        string text = token.ToString(Formatting.None);
        fit = 0;
        try
        {
            if (Read(text, serializer) is { } whole)
            {
                fit = Fit(token, whole.GetType());
                return whole;
            }
        }
        catch (JsonException) { }

        List<string> mended = [];
        var lenient = JsonSerializer.Create(SaveArchive.Settings);
        lenient.Error += (_, error) =>
        {
            if (error.CurrentObject is null || mended.Count >= MostMendedMembers || error.ErrorContext.Handled)
                return;
            mended.Add(error.ErrorContext.Path ?? "?");
            error.ErrorContext.Handled = true;
        };
        string kind = (token as JObject)?["$type"] is JValue { Value: string tag } ? tag : "a record";
        try
        {
            if (Read(text, lenient) is { } record)
            {
                fit = Fit(token, record.GetType()) - mended.Count;
                save.Lost.Add(new(record, $"{string.Join(", ", mended)} read as the default"));
                return record;
            }
        }
        catch (JsonException exception)
        {
            save.Lost.Add(new(null, $"{kind} left out: {exception.Message}"));
            return null;
        }
        save.Lost.Add(new(null, $"{kind} left out"));
        return null;
    }

    private static ISaveable? Read(string text, JsonSerializer with)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            MaxDepth = SaveArchive.Settings.MaxDepth,
            DateParseHandling = DateParseHandling.None,
        };
        return with.Deserialize<ISaveable>(reader);
    }

    private static int Fit(JToken token, Type type)
    {
        if (
            token is not JObject members
            || SaveArchive.Settings.ContractResolver!.ResolveContract(type) is not JsonObjectContract contract
        )
            return 0;
        return members
            .Properties()
            .Sum(member =>
                member.Name == "$type" ? 0
                : contract.Properties.GetClosestMatchProperty(member.Name) is null ? -1
                : 1
            );
    }
}
