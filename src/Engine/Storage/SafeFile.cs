using System.Text;

namespace Brindlemoor.Engine.Storage;

public enum WriteStep
{
    Create,
    Fill,
    Flush,
    Rename,
}

/// <summary>The one file writer: afterwards a file is whole, either the old one or the new one.</summary>
public static class SafeFile
{
    /// <summary>Told of each step before it is taken; what it throws is that step's failure, as on a full disk.</summary>
    public static Action<string, WriteStep>? BeforeStep
    {
        get => World.CurrentOrNull?.Get<State>().BeforeStep;
        set => World.Current.Get<State>().BeforeStep = value;
    }

    /// <summary>
    /// Removes the temporary siblings that killed processes left behind in a folder and the folders within it. Recent
    /// ones may still be in use.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles("*.tmp", SearchOption.AllDirectories))
            {
                if (file.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1))
                    file.Delete();
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // No folder yet, or one that cannot be tidied: leftovers are never read.
        }
    }

    /// <summary>Fills a temporary sibling, flushes it and renames it over the file. Throws when any step fails.</summary>
    public static void Write(string path, Action<Stream> fill)
    {
        var sibling = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            BeforeStep?.Invoke(path, WriteStep.Create);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(sibling))
            {
                BeforeStep?.Invoke(path, WriteStep.Fill);
                fill(file);
            }

            // Opened anew, because a writer may have closed the stream that it was given.
            using (var file = File.Open(sibling, FileMode.Open, FileAccess.ReadWrite))
            {
                BeforeStep?.Invoke(path, WriteStep.Flush);
                file.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(path, WriteStep.Rename);
            File.Move(sibling, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(sibling))
                File.Delete(sibling);
        }
    }

    public static void WriteText(string path, string text) =>
        Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it, and gives its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var count = 2; File.Exists(aside); count++)
            aside = $"{path}.damaged{count}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether this is the file system's way of saying no.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private sealed class State : WorldSystem
    {
        public Action<string, WriteStep>? BeforeStep { get; set; }
    }
}
