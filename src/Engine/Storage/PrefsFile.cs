/*
 * Keeps the preferences in memory and mirrors them to a JSON file. The constructor loads the file;
 * Read and Write then touch only memory, and Flush writes the whole set if something changed, at
 * the end of a frame, on disposal or on request. A file that cannot be read is moved aside and the
 * values start empty.
 */
using System.Text.Json;

namespace Brindlemoor.Engine.Storage;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object of texts. A damaged one is set aside.</summary>
internal sealed class PrefsFile : WorldSystem
{
    /// <summary>Bytes: every setting that the game keeps fits in a few kilobytes.</summary>
    public const int MaxSize = 1024 * 1024;

    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    public const string FileName = "preferences.json";

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, because Load needs it there.
    /// </summary>
    private readonly string path = Path.Combine(Folders.Data, FileName);
    private readonly SortedDictionary<string, string?> values;
    private bool isChanged;
    /// <summary>
    /// Turned off when an unreadable file could not be moved, so that Flush does not overwrite it.
    /// </summary>
    private bool mayWrite = true;

    public PrefsFile() => values = new(Load() ?? [], StringComparer.Ordinal);

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string? value)
    {
        // Compared before the value is stored. Earlier changes stay noted, so setting a value and
        // setting it back within a frame still causes a write.
        isChanged |= Read(key) != value;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Clear()
    {
        values.Clear();
        isChanged = true;
    }

    public void Flush()
    {
        if (!isChanged || !mayWrite)
            return;
        // Cleared before the attempt, so a failing disk is not tried again every frame; the values
        // stay in memory and go out with the next change.
        isChanged = false;
        try
        {
            SafeFile.WriteText(path, JsonSerializer.Serialize(values, Layout));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    protected internal override void EndFrame() => Flush();

    protected internal override void Dispose() => Flush();

    private Dictionary<string, string?>? Load()
    {
        // The preferences are read at every start, so they tidy the whole data folder: saves and lists are in it too.
        SafeFile.RemoveLeftovers(Folders.Data);
        try
        {
            // Nothing at the path is an ordinary first start and gives null without a warning.
            return PlainFile.Occupied(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(PlainFile.Read(path, MaxSize))
                : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            SetAside();
            return null;
        }
    }

    private void SetAside()
    {
        try
        {
            Log.Warning($"The preferences could not be read, and are now {SafeFile.SetAside(path)}.");
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            mayWrite = false;
            Log.Error(
                $"The preferences can be neither read nor moved, so changes will not be kept: {exception.Message}"
            );
        }
    }
}
