using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brindlemoor.Game.Foundation;

/// <summary>Small helpers on collections, numbers and texts.</summary>
public static partial class Extensions
{
    /// <summary>A random cyclic permutation: no element stays where it was.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int k = list.Count - 1; k > 0; k--)
        {
            int j = Rng.Range(0, k);
            (list[k], list[j]) = (list[j], list[k]);
        }
    }

    public static T? RandomElement<T>(this IEnumerable<T> sequence)
    {
        var items = sequence as IReadOnlyList<T> ?? [.. sequence];
        return items.Count == 0 ? default : items[Rng.Range(0, items.Count)];
    }

    /// <summary>0 when the weights add up to nothing.</summary>
    public static double WeightedAverage<T>(
        this IEnumerable<T> records,
        Func<T, double> value,
        Func<T, double> weight
    ) => records.Sum(weight) is not 0 and var total ? records.Sum(record => value(record) * weight(record)) / total : 0;

    public static bool IndexWithinRange<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Moves the first occurrence to the end; an item that is not in the list is not added.</summary>
    public static void MoveToBottom<T>(this IList<T> list, T item)
    {
        if (list.Remove(item))
            list.Add(item);
    }

    public static void MoveToBottom<T>(this IList<T> list, IEnumerable<T> items)
    {
        foreach (var item in items.ToArray())
            list.MoveToBottom(item);
    }

    /// <summary>Both ends count as between.</summary>
    public static bool IsBetween<T>(this T item, T start, T end)
        where T : IComparable<T> => item.CompareTo(start) >= 0 && item.CompareTo(end) <= 0;

    /// <summary>A list of each item's own copy.</summary>
    public static List<T> Clone<T>(this IList<T> list)
        where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    /// <summary>A deep copy of plain data. Assets and scene objects that it refers to are shared.</summary>
    public static T CopyObject<T>(this T obj) => (T)new DeepCopier().Copy(obj)!;

    public static bool IsNot<T>(this object? obj) => obj is not T;

    /// <summary>True for null and for anything destroyed.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? obj) => !obj.Exists();

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    [Reserved]
    public static float RemapValue(this float value, float low1, float high1, float low2, float high2) =>
        (value - low1) * (high2 - low2) / (high1 - low1) + low2;

    public static Vector3 With(this Vector3 value, float? x = null, float? y = null, float? z = null) =>
        new(x ?? value.X, y ?? value.Y, z ?? value.Z);

    public static Vector2 With(this Vector2 value, float? x = null, float? y = null) => new(x ?? value.X, y ?? value.Y);

    public static Color With(this Color value, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? value.R, g ?? value.G, b ?? value.B, a ?? value.A);

    /// <summary>The nearest point of a grid of that spacing, counted in cells.</summary>
    public static Vector3 RoundToInt(this Vector3 vector, float dividedBy) => Vector3.Round(vector / dividedBy);

    /// <summary>Scales each edge and cuts it to a whole number.</summary>
    public static Insets Multiply(this Insets edges, float f) =>
        new((int)(edges.Left * f), (int)(edges.Top * f), (int)(edges.Right * f), (int)(edges.Bottom * f));

    public static string Truncate(this string source, int length) => source.Length > length ? source[..length] : source;

    public static string ToTitleCase(this string value) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(value.ToLowerInvariant());

    [Reserved]
    public static string FormatUnderline(this string text) => $"<u>{text}</u>";

    public static string FormatColor(this string text, Color c) => text.FormatColor(c.ToHex());

    public static string FormatColor(this string text, string hexRGBA) => $"<color=#{hexRGBA}>{text}</color>";

    /// <summary>Leaves the text as it is when its placeholders do not fit the arguments.</summary>
    [Reserved]
    public static bool TryFormat(this string s, out string formatted, params string[] arr)
    {
        try
        {
            formatted = string.Format(s, arr);
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentNullException)
        {
            formatted = s;
            return false;
        }
    }
}
