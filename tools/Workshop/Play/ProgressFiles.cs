using Brindlemoor.Game.Flow;

namespace Brindlemoor.Workshop.Play;

/// <summary>The files of the player's progress save as they are on disk, to tell whether anything wrote over them.</summary>
public static class ProgressFiles
{
    public static Dictionary<string, byte[]> Read()
    {
        var folder = Path.Combine(Folders.Data, "Saves");
        return Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, $"{SaveNames.Progress}*")
                .ToDictionary(path => Path.GetFileName(path), path => File.ReadAllBytes(path))
            : [];
    }

    public static bool Same(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after) =>
        before.Count > 0
        && before.Count == after.Count
        && before.All(file => after.TryGetValue(file.Key, out var now) && now.AsSpan().SequenceEqual(file.Value));
}
