using System.Text.Json;

namespace Brindlemoor.Engine.Storage;

/// <summary>
/// The optional "settings.json" in the data folder, which names outside services. The game only ever reads it; without
/// it, or when it is malformed, every setting is absent.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Bytes: a few hosts and keys.</summary>
    public const int MaxSize = 256 * 1024;

    /// <summary>Characters of one setting: longer than any host, key or file name needs.</summary>
    public const int LongestValue = 4096;

    /// <summary>What the game itself keeps in the data folder, which no setting may name: files, and folders of them.</summary>
    private static readonly string[] OwnFiles = [FileName, PrefsFile.FileName, LogFile.FileName, "Saves"];

    /// <summary>A text as it stands, and any other value as its JSON; none where it is longer than any setting needs.</summary>
    public static string? Get(string key) => Find(key) is { } value ? Limited(key, Text(key, value)) : null;

    /// <summary>
    /// The full path of a file that a setting names relative to the data folder; null when the setting is absent or
    /// empty. A value that is no text or leads out of the data folder is ignored with a warning: the settings must not
    /// make the game write anywhere else.
    /// </summary>
    public static string? PathOf(string key)
    {
        var value = Find(key);
        bool isText = value is { ValueKind: JsonValueKind.String };
        string? name = isText ? Text(key, value!.Value) : null;
        // A text that cannot be read has been told of already.
        if (value is null || name is "" || (isText && name is null))
            return null;
        if (name is not null && InsideData(name) is { } path)
            return path;
        Log.Warning(
            $"{FileName} names {value.Value.GetRawText()} as {key}, which is not a file in the data folder, so it is ignored."
        );
        return null;
    }

    /// <summary>The members of an object, each as <see cref="Get"/> gives it.</summary>
    public static IReadOnlyDictionary<string, string> Section(string name)
    {
        Dictionary<string, string> members = [];
        if (Find(name) is { ValueKind: JsonValueKind.Object } section)
        {
            foreach (var member in section.EnumerateObject())
            {
                if (Limited($"{name}.{member.Name}", Text($"{name}.{member.Name}", member.Value)) is { } text)
                    members[member.Name] = text;
            }
        }
        return members;
    }

    private static JsonElement? Find(string key) =>
        World.Current.Get<State>().Root is { ValueKind: JsonValueKind.Object } root
        && root.TryGetProperty(key, out var value)
        && value.ValueKind != JsonValueKind.Null
            ? value
            : null;

    private static string? Limited(string key, string? text)
    {
        if (text is null || text.Length <= LongestValue)
            return text;
        Log.Warning($"{FileName} gives {key} {text.Length} characters, more than any setting needs, so it is ignored.");
        return null;
    }

    /// <summary>
    /// The path, when it lies in the data folder, names none of the game's own files, and leads nowhere else through
    /// a link on the way.
    /// </summary>
    private static string? InsideData(string name)
    {
        if (
            name.Length > LongestValue
            || name.Contains('\0')
            || Path.IsPathRooted(name)
            || Path.EndsInDirectorySeparator(name)
        )
            return null;
        string data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folders.Data)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Combine(data, name));
        if (!path.StartsWith(data, StringComparison.Ordinal) || path.Length == data.Length)
            return null;
        string first = path[data.Length..].Split(Path.DirectorySeparatorChar)[0];
        if (OwnFiles.Contains(first, StringComparer.OrdinalIgnoreCase))
            return null;
        string real = Real(data);
        try
        {
            return Real(path).StartsWith(real, StringComparison.Ordinal) ? path : null;
        }
        catch (IOException)
        {
            // A loop of links.
            return null;
        }
    }

    /// <summary>The path with every link on the way followed, as far as the path exists.</summary>
    private static string Real(string path)
    {
        string root = Path.GetPathRoot(path)!;
        string current = root;
        foreach (
            string part in path[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            current = Path.Combine(current, part);
            FileSystemInfo step = Directory.Exists(current) ? new DirectoryInfo(current) : new FileInfo(current);
            if (step.LinkTarget is not null && step.ResolveLinkTarget(returnFinalTarget: true) is { } target)
                current = Path.GetFullPath(target.FullName);
        }
        return Path.EndsInDirectorySeparator(path) ? current + Path.DirectorySeparatorChar : current;
    }

    /// <summary>A text as it stands, any other value as its JSON; none, with a warning, for a text that is not whole.</summary>
    private static string? Text(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
            return value.GetRawText();
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a character pair, as a damaged or hand-edited file may hold.
            Log.Warning($"{FileName} gives {key} a text that is broken off inside a character, so it is ignored.");
            return null;
        }
    }

    private sealed class State : WorldSystem
    {
        public JsonElement Root { get; } = Read(Path.Combine(Folders.Data, FileName));

        private static JsonElement Read(string path)
        {
            try
            {
                var lenient = new JsonDocumentOptions
                {
                    AllowTrailingCommas = true,
                    CommentHandling = JsonCommentHandling.Skip,
                };
                if (!PlainFile.Occupied(path))
                    return default;
                var root = JsonElement.Parse(PlainFile.ReadText(path, MaxSize), lenient);
                if (root.ValueKind != JsonValueKind.Object)
                    Log.Warning($"{FileName} is ignored: it holds no object of settings.");
                return root;
            }
            catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
            {
                Log.Warning($"{FileName} is ignored: {exception.Message}");
                return default;
            }
        }
    }
}
