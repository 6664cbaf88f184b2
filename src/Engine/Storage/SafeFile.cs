using System.Runtime.InteropServices;
using System.Text;

namespace Brindlemoor.Engine.Storage;

public enum WriteStep
{
    Create,
    Fill,
    Flush,
    Rename,
    FlushFolder,
}

/// <summary>The one file writer: afterwards a file is whole, either the old one or the new one.</summary>
public static partial class SafeFile
{
    /// <summary>The flag with which a folder is opened to be flushed.</summary>
    private const int ReadOnly = 0;

    /// <summary>Told of each step before it is taken; what it throws is that step's failure, as on a full disk.</summary>
    public static Action<string, WriteStep>? BeforeStep
    {
        get => World.CurrentOrNull?.Get<State>().BeforeStep;
        set => World.Current.Get<State>().BeforeStep = value;
    }

    /// <summary>
    /// Removes the temporary siblings that killed processes left behind in a folder and the folders within it: those
    /// of a process that no longer runs at once, and any other an hour old. Recent ones may still be in use.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles("*.tmp", SearchOption.AllDirectories))
            {
                if (file.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1) || WriterHasEnded(file.Name))
                    file.Delete();
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // No folder yet, or one that cannot be tidied: leftovers are never read.
        }
    }

    /// <summary>Whether the name is that of a sibling that <see cref="Write"/> made in a process that has ended.</summary>
    private static bool WriterHasEnded(string name)
    {
        var parts = name.Split('.');
        if (parts.Length < 3 || parts[^2].Split('-') is not [var process, _] || !int.TryParse(process, out int id))
            return false;
        if (id == Environment.ProcessId)
            return false;
        try
        {
            using var writer = System.Diagnostics.Process.GetProcessById(id);
            return writer.HasExited;
        }
        catch (ArgumentException)
        {
            return true;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    /// <summary>Fills a temporary sibling, flushes it and renames it over the file. Throws when any step fails.</summary>
    /// <param name="flushFolder">False for one of several files that a caller flushes together afterwards.</param>
    public static void Write(string path, Action<Stream> fill, bool flushFolder = true)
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
            Move(sibling, path, flushFolder);
        }
        finally
        {
            if (File.Exists(sibling))
                File.Delete(sibling);
        }
    }

    /// <summary>Renames a finished file over another, then flushes their folder so that the rename outlives a power cut.</summary>
    public static void Move(string from, string to, bool flushFolder = true)
    {
        BeforeStep?.Invoke(to, WriteStep.Rename);
        File.Move(from, to, overwrite: true);
        if (flushFolder)
            FlushFolder(to);
    }

    public static void WriteText(string path, string text) =>
        Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it, and gives its new path.</summary>
    /// <param name="why">A word for the new name that says why the file is kept.</param>
    public static string SetAside(string path, string why = "damaged")
    {
        var aside = $"{path}.{why}";
        for (var count = 2; PlainFile.Occupied(aside); count++)
            aside = $"{path}.{why}{count}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        FlushFolder(aside);
        return aside;
    }

    /// <summary>Whether this is the file system's way of saying no.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Makes the renames in the folder of the file last. Where the system can open a folder: Windows cannot, and its
    /// file system journals renames itself.
    /// </summary>
    public static void FlushFolder(string path)
    {
        BeforeStep?.Invoke(path, WriteStep.FlushFolder);
        if (OperatingSystem.IsWindows())
            return;
        int folder = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (folder < 0)
            return;
        _ = Fsync(folder);
        _ = Close(folder);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    private sealed class State : WorldSystem
    {
        public Action<string, WriteStep>? BeforeStep { get; set; }
    }
}
