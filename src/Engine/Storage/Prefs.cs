/*
 * Gives typed access to the current world's PrefsFile, which holds every value as text. Numbers
 * are formatted and parsed in the invariant culture, so the file reads the same under any system
 * language. Setters change only memory until the file is flushed.
 */
using System.Globalization;

namespace Brindlemoor.Engine.Storage;

/// <summary>Small values that outlive a run. Changes reach the disk at the end of their frame.</summary>
public static class Prefs
{
    private static PrefsFile File => World.Current.Get<PrefsFile>();

    public static bool Has(string key) => File.Read(key) is not null;

    /// <summary>
    /// A stored empty text is returned as it is; only a missing key gives the fallback.
    /// </summary>
    public static string GetString(string key, string fallback = "") => File.Read(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static double GetDouble(string key, double fallback = 0) => Get(key, fallback);

    /// <summary>
    /// Stored as 1 or 0. Another whole number reads as true, while a text such as "true" is no
    /// integer and gives the fallback.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static DateTime GetDate(string key, DateTime fallback = default) =>
        DateTime.TryParse(File.Read(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : fallback;

    public static void SetString(string key, string value) => File.Write(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetDouble(string key, double value) => Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The round-trip format keeps the full precision and the kind, which GetDate restores.
    /// </summary>
    public static void SetDate(string key, DateTime value) => File.Write(key, value.ToString("O"));

    public static void Delete(string key) => File.Write(key, null);

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes the changes now.</summary>
    public static void Flush() => File.Flush();

    /// <summary>
    /// A missing key arrives as null, which fails to parse like any malformed text and gives the
    /// fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(File.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// The number 0.5 is stored as "0.5" even where the system writes a decimal comma.
    /// </summary>
    private static void Set(string key, IFormattable value) =>
        File.Write(key, value.ToString(null, CultureInfo.InvariantCulture));
}
