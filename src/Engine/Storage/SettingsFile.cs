using System.Text.Json;

namespace Brindlemoor.Engine.Storage;

/// <summary>
/// The optional "settings.json" in the data folder, which names outside services. The game only ever reads it; without
/// it, or when it is malformed, every setting is absent.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>A text as it stands, and any other value as its JSON.</summary>
    public static string? Get(string key) => Find(key) is { } value ? Text(value) : null;

    /// <summary>The members of an object, each as <see cref="Get"/> gives it.</summary>
    public static IReadOnlyDictionary<string, string> Section(string name)
    {
        Dictionary<string, string> members = [];
        if (Find(name) is { ValueKind: JsonValueKind.Object } section)
        {
            foreach (var member in section.EnumerateObject())
                members[member.Name] = Text(member.Value);
        }
        return members;
    }

    private static JsonElement? Find(string key) =>
        World.Current.Get<State>().Root is { ValueKind: JsonValueKind.Object } root
        && root.TryGetProperty(key, out var value)
        && value.ValueKind != JsonValueKind.Null
            ? value
            : null;

    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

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
                return File.Exists(path) ? JsonElement.Parse(File.ReadAllText(path), lenient) : default;
            }
            catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
            {
                Log.Warning($"{FileName} is ignored: {exception.Message}");
                return default;
            }
        }
    }
}
