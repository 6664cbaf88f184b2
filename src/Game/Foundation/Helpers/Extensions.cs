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

    /// <summary>A list of each item's own copy.</summary>
    public static List<T> Clone<T>(this IList<T> list)
        where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    /// <summary>A deep copy of plain data. Assets and scene objects that it refers to are shared.</summary>
    public static T CopyObject<T>(this T obj) => (T)new DeepCopier().Copy(obj)!;

    public static bool IsNot<T>(this object? obj) => obj is not T;

    /// <summary>True for null and for anything destroyed.</summary>
    public static bool IsNull([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] this object? obj) => !obj.Exists();

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float RemapValue(this float value, float low1, float high1, float low2, float high2) =>
        (value - low1) * (high2 - low2) / (high1 - low1) + low2;

    public static Vector3 With(this Vector3 value, float? x = null, float? y = null, float? z = null) =>
        new(x ?? value.X, y ?? value.Y, z ?? value.Z);

    public static string FormatColor(this string text, Color c) =>
        text.FormatColor($"{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}{ToByte(c.A):X2}");

    public static string FormatColor(this string text, string hexRGBA) => $"<color=#{hexRGBA}>{text}</color>";

    /// <summary>Leaves the text as it is when its placeholders do not fit the arguments.</summary>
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

    private static int ToByte(float channel) => Calc.RoundToInt(Calc.Clamp01(channel) * byte.MaxValue);
}
