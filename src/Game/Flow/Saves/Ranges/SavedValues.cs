using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// Holds the records of one save to what the game can reach, as declared beside their fields: numbers in their
/// <see cref="InRangeAttribute"/>, positions in the room, texts and lists no longer than the game makes them,
/// dictionaries with every key, ids unique and no more records than the game holds. What is mended is logged in one
/// line for each record, what is refused in one line for each kind of record and reason.
/// </summary>
public sealed class SavedValues(Bounds walls)
{
    /// <summary>Characters of a text that declares no length of its own: every key, name and id that a save holds is shorter.</summary>
    public const int LongestText = 256;

    /// <summary>Characters of the scoring's notes for the developers' windows, which grow with every portion of a dish.</summary>
    public const int LongestLog = 65_536;

    /// <summary>Nested objects deeper than the reader allows are not reached.</summary>
    private const int DeepestObject = 32;

    private const int MostFaultsShown = 8;

    /// <summary>Metres from the walls, floor and ceiling to where something found outside is put back.</summary>
    private const float Inset = 0.25f;

    /// <summary>How nearly a rotation must match its heading to count as upright: within about half a degree.</summary>
    private const float UprightDot = 0.99999f;

    private static readonly Dictionary<JsonProperty, Rules> rulesByMember = [];
    private static readonly Dictionary<Type, (Type Kind, int Count)?> limitsByType = [];

    private readonly Dictionary<Type, int> admitted = [];
    private readonly HashSet<(Type? Owner, string? Member, object Id)> ids = [];
    private readonly Dictionary<(string Kind, string Reason), (int Count, string First)> refused = [];
    private readonly List<string> faults = [];

    /// <summary>Where things lie when there is no kitchen to know its walls: as far as anything can reach.</summary>
    public static readonly Bounds Anywhere = new(Vector3.Zero, new(2 * SavedNumbers.Reach));

    private readonly Bounds inner = walls.Expanded(-Inset);

    /// <summary>How many loose things have been put back so far, each at a place of its own.</summary>
    private int putBack;

    /// <summary>Metres between the places where loose things put back start to fall.</summary>
    private const float FallingSpacing = 0.3f;

    private const int FallingRow = 5;

    /// <summary>
    /// Under the ceiling over the middle of the room, in rows of <see cref="FallingRow"/>, so that no two things put back
    /// start inside each other and none starts near a wall.
    /// </summary>
    private Vector3 FallingPlace(int index)
    {
        int row = index / FallingRow % FallingRow;
        int column = index % FallingRow;
        var centre = inner.Center;
        float middle = (FallingRow - 1) / 2f;
        return new(
            centre.X + (column - middle) * FallingSpacing,
            inner.Max.Y - index / (FallingRow * FallingRow) % 3 * FallingSpacing,
            centre.Z + (row - middle) * FallingSpacing
        );
    }

    /// <summary>The value that made the last record refused, for the log.</summary>
    private string refusedValue = "";

    private static IContractResolver Resolver => SaveArchive.Settings.ContractResolver!;

    /// <summary>True when the record may be applied; its values are then within their ranges.</summary>
    public bool Admit(ISaveable record)
    {
        var type = record.GetType();
        if (LimitOf(type) is var (kind, most) && admitted.GetValueOrDefault(kind) >= most)
            return Refuse(type, $"more than {most} of them");

        faults.Clear();
        string? reason = null;
        refusedValue = "";
        if (!Holds(record, 0, ref reason) || !IsUnique(record, ref reason))
            return Refuse(type, reason ?? "");
        if (faults.Count > 0)
            Log.Warning($"LOAD: {type.Name}: {string.Join("; ", faults.Take(MostFaultsShown))}{More()}.");
        if (LimitOf(type) is var (counted, _))
            admitted[counted] = admitted.GetValueOrDefault(counted) + 1;
        return true;
    }

    /// <summary>Logs what <see cref="Admit"/> refused, once for each kind of record and reason.</summary>
    public void Report()
    {
        foreach (var ((kind, reason), (count, first)) in refused)
            Log.Warning($"LOAD: {count} {kind} record(s) refused, {reason}{first}.");
        refused.Clear();
    }

    /// <summary>The faults that loading would mend or refuse in an object, or none; for whoever checks a live game.</summary>
    public static List<string> FaultsOf(object value, Bounds walls)
    {
        var values = new SavedValues(walls);
        string? reason = null;
        if (!values.Holds(value, 0, ref reason))
            values.faults.Add(reason ?? "refused");
        return values.faults;
    }

    private string More() => faults.Count > MostFaultsShown ? $"; and {faults.Count - MostFaultsShown} more" : "";

    private bool Refuse(Type type, string reason)
    {
        var key = (type.Name, reason);
        refused[key] = refused.TryGetValue(key, out var seen) ? (seen.Count + 1, seen.First) : (1, refusedValue);
        return false;
    }

    private static (Type Kind, int Count)? LimitOf(Type type)
    {
        if (limitsByType.TryGetValue(type, out var limit))
            return limit;
        var declaring = type;
        while (declaring.BaseType is { } parent && parent.IsDefined(typeof(MostInSaveAttribute), inherit: true))
            declaring = parent;
        return limitsByType[type] = type.GetCustomAttributes(typeof(MostInSaveAttribute), inherit: true)
            is [MostInSaveAttribute most, ..]
            ? (declaring, most.Count)
            : null;
    }

    private bool IsUnique(object record, ref string? reason)
    {
        if (Resolver.ResolveContract(record.GetType()) is not JsonObjectContract contract)
            return true;
        List<(Type?, string?, object)> keys = [];
        foreach (var member in contract.Properties)
        {
            if (!RulesOf(member).Unique || member.ValueProvider?.GetValue(record) is not { } id)
                continue;
            var key = (member.DeclaringType, member.UnderlyingName, id);
            if (ids.Contains(key))
            {
                reason = $"their {member.PropertyName} repeats another's";
                refusedValue = $", the first {id}";
                return false;
            }
            keys.Add(key);
        }
        ids.UnionWith(keys);
        return true;
    }

    /// <summary>False when a value that no clamp can mend makes the object worthless.</summary>
    private bool Holds(object value, int depth, ref string? reason)
    {
        if (depth > DeepestObject || Resolver.ResolveContract(value.GetType()) is not JsonObjectContract contract)
            return true;
        foreach (var member in contract.Properties)
        {
            if (member.Ignored || !member.Readable || member.ValueProvider is not { } access)
                continue;
            var rules = RulesOf(member);
            object? before = access.GetValue(value);
            object? after = Checked(before, rules, member.PropertyName!, depth, ref reason);
            if (reason is not null)
                return false;
            if (member.Writable && !ReferenceEquals(before, after) && !Equals(before, after))
                access.SetValue(value, after);
        }
        return true;
    }

    private object? Checked(object? value, Rules rules, string name, int depth, ref string? reason)
    {
        switch (value)
        {
            case null:
                return null;
            case string text:
                int longest = rules.MaxLength ?? LongestText;
                if (text.Length <= longest)
                    return text;
                faults.Add($"{name} of {text.Length} characters cut to {longest}");
                return text[..longest];
            case Vector3 vector:
                var box =
                    rules.Room is { } margin ? walls.Expanded(margin)
                    : rules.Range is { } axes ? Box(axes)
                    : (Bounds?)null;
                if (box is not { } bounds || bounds.Contains(vector))
                    return vector;
                if (rules.Refuse)
                    return Refused(
                        ref reason,
                        $"{name} lies outside {bounds.Min}..{bounds.Max}",
                        $", the first at {vector}"
                    );
                if (rules.Falls)
                {
                    var above = FallingPlace(putBack++);
                    faults.Add($"{name} {vector} put back at {above}");
                    return above;
                }
                var inside = rules.Room is null ? bounds : inner;
                faults.Add($"{name} {vector} moved into {inside.Min}..{inside.Max}");
                return inside.ClosestPoint(vector);
            case Quaternion turn when rules.Upright:
                var upright = Heading(turn);
                if (Quaternion.Dot(upright, turn.OrIdentity()) is > UprightDot or < -UprightDot)
                    return turn;
                faults.Add($"{name} {turn} stood upright");
                return upright;
            case Vector2 flat when rules.Range is { } range:
                var clamped = Vector2.Clamp(flat, new((float)range.Min), new((float)range.Max));
                if (clamped != flat)
                    faults.Add($"{name} {flat} clamped to {clamped}");
                return clamped;
            case Enum choice:
                if (IsKnown(choice))
                    return choice;
                var known = Enum.GetValuesAsUnderlyingType(choice.GetType()).GetValue(0)!;
                faults.Add($"{name} {choice} replaced by {Enum.ToObject(choice.GetType(), known)}");
                return Enum.ToObject(choice.GetType(), known);
            case IConvertible number when IsNumber(number):
                return Number(number, rules, name, ref reason);
            case Array array:
                return CheckedArray(array, rules, name, depth, ref reason);
            case IDictionary dictionary:
                CheckDictionary(dictionary, rules, name, depth, ref reason);
                return dictionary;
            case IList list:
                CheckList(list, rules, name, depth, ref reason);
                return list;
            default:
                return value.GetType().IsValueType || Holds(value, depth + 1, ref reason) ? value : null;
        }
    }

    private static bool IsKnown(Enum choice) =>
        Enum.IsDefined(choice.GetType(), choice) || choice.GetType().IsDefined(typeof(FlagsAttribute), inherit: false);

    private object? Number(IConvertible number, Rules rules, string name, ref string? reason)
    {
        if (rules.Range is not { } range)
            return number;
        double value = number.ToDouble(CultureInfo.InvariantCulture);

        // A single-precision field holds its limits only as nearly as it can.
        if (
            number is float
                ? value >= (float)range.Min && value <= (float)range.Max
                : value >= range.Min && value <= range.Max
        )
            return number;
        if (rules.Refuse)
            return Refused(
                ref reason,
                $"{name} lies outside {range.Min:G6}..{range.Max:G6}",
                $", the first at {value:G6}"
            );
        double nearest = Math.Clamp(value, range.Min, range.Max);
        faults.Add($"{name} {value:G6} clamped to {nearest:G6}");
        return Convert.ChangeType(nearest, number.GetType(), CultureInfo.InvariantCulture);
    }

    private Array CheckedArray(Array array, Rules rules, string name, int depth, ref string? reason)
    {
        if (rules.MaxCount is { } most && array.Length > most)
        {
            faults.Add($"{name} of {array.Length} entries cut to {most}");
            var shorter = Array.CreateInstance(array.GetType().GetElementType()!, most);
            Array.Copy(array, shorter, most);
            array = shorter;
        }
        for (int i = 0; i < array.Length && reason is null; i++)
            array.SetValue(Checked(array.GetValue(i), rules, name, depth + 1, ref reason), i);
        return array;
    }

    private void CheckList(IList list, Rules rules, string name, int depth, ref string? reason)
    {
        if (rules.MaxCount is { } most && list.Count > most)
        {
            faults.Add($"{name} of {list.Count} entries cut to {most}");
            while (list.Count > most)
                list.RemoveAt(list.Count - 1);
        }

        // An entry that cannot be mended goes, and the list with the others stays. The game writes no empty entries.
        int dropped = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
            {
                list.RemoveAt(i);
                faults.Add($"{name}: an empty entry dropped");
                continue;
            }
            string? entryReason = null;
            object? entry = Checked(list[i], rules, name, depth + 1, ref entryReason);
            if (entryReason is null)
            {
                if (!ReferenceEquals(entry, list[i]))
                    list[i] = entry;
                continue;
            }
            list.RemoveAt(i);
            dropped++;
            if (dropped == 1)
                faults.Add($"{name}: an entry dropped, {entryReason}{refusedValue}");
        }
        if (dropped > 1)
            faults.Add($"{name}: {dropped} entries dropped in all");
    }

    private void CheckDictionary(IDictionary dictionary, Rules rules, string name, int depth, ref string? reason)
    {
        var keyType = dictionary.GetType().GetGenericArguments().ElementAtOrDefault(0);
        if (rules.EveryKey && keyType is { IsEnum: true })
            KeepEveryKey(dictionary, keyType, name);
        if (rules.MaxCount is { } most && dictionary.Count > most)
        {
            faults.Add($"{name} of {dictionary.Count} entries cut to {most}");
            foreach (object key in dictionary.Keys.Cast<object>().Skip(most).ToList())
                dictionary.Remove(key);
        }
        foreach (object key in dictionary.Keys.Cast<object>().ToList())
        {
            // A choice that the game does not know says nothing, and no stand-in for it may be granted.
            if (dictionary[key] is Enum choice && !IsKnown(choice))
            {
                dictionary.Remove(key);
                faults.Add($"{name}[{key}] {choice} dropped, no such choice");
                continue;
            }
            string? entryReason = null;
            object? entry = Checked(dictionary[key], rules, $"{name}[{key}]", depth + 1, ref entryReason);
            if (entryReason is not null)
            {
                dictionary.Remove(key);
                faults.Add($"{name}[{key}] dropped, {entryReason}{refusedValue}");
            }
            else if (!ReferenceEquals(entry, dictionary[key]) && !Equals(entry, dictionary[key]))
            {
                dictionary[key] = entry;
            }
        }
    }

    private void KeepEveryKey(IDictionary dictionary, Type keyType, string name)
    {
        var valueType = dictionary.GetType().GetGenericArguments()[1];
        foreach (object key in dictionary.Keys.Cast<object>().Where(key => !Enum.IsDefined(keyType, key)).ToList())
        {
            dictionary.Remove(key);
            faults.Add($"{name}[{key}] dropped, no such key");
        }
        foreach (object key in Enum.GetValues(keyType))
        {
            if (dictionary.Contains(key))
                continue;
            dictionary[key] = valueType.IsValueType ? Activator.CreateInstance(valueType) : null;
            faults.Add($"{name}[{key}] missing, set to the default");
        }
    }

    private object? Refused(ref string? reason, string why, string value)
    {
        (reason, refusedValue) = (why, value);
        return null;
    }

    /// <summary>The turn about the vertical that points the same way, or none where the rotation points straight up or down.</summary>
    private static Quaternion Heading(Quaternion turn)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, turn.OrIdentity());
        return forward.X * forward.X + forward.Z * forward.Z < 1e-6f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
    }

    private static Bounds Box((double Min, double Max) range) =>
        Bounds.FromMinMax(new((float)range.Min), new((float)range.Max));

    private static bool IsNumber(IConvertible value) =>
        value.GetTypeCode()
            is TypeCode.Byte
                or TypeCode.SByte
                or TypeCode.Int16
                or TypeCode.UInt16
                or TypeCode.Int32
                or TypeCode.UInt32
                or TypeCode.Int64
                or TypeCode.UInt64
                or TypeCode.Single
                or TypeCode.Double
                or TypeCode.Decimal;

    private static Rules RulesOf(JsonProperty member)
    {
        if (rulesByMember.TryGetValue(member, out var rules))
            return rules;
        var attributes = member.AttributeProvider?.GetAttributes(inherit: true) ?? [];
        var range = attributes.OfType<InRangeAttribute>().FirstOrDefault();
        return rulesByMember[member] = new Rules(
            range is null ? null : (range.Min, range.Max),
            range?.Refuse ?? false,
            attributes.OfType<MaxLengthAttribute>().FirstOrDefault()?.Length,
            attributes.OfType<MaxCountAttribute>().FirstOrDefault()?.Count,
            attributes.OfType<InRoomAttribute>().FirstOrDefault()?.Margin,
            attributes.OfType<InRoomAttribute>().FirstOrDefault()?.Falls ?? false,
            attributes.OfType<EveryKeyAttribute>().Any(),
            attributes.OfType<UprightAttribute>().Any(),
            attributes.OfType<UniqueInSaveAttribute>().Any()
        );
    }

    private sealed record Rules(
        (double Min, double Max)? Range,
        bool Refuse,
        int? MaxLength,
        int? MaxCount,
        float? Room,
        bool Falls,
        bool EveryKey,
        bool Upright,
        bool Unique
    );
}
