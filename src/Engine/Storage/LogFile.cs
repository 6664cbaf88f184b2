/*
 * Appends the entries of the world's journal, with their time, to a file in the data folder. Begin
 * creates the file and then subscribes Append; Dispose unsubscribes before it closes the writer. A
 * file failure drops the writer in Attempt, so the copying stops and the game goes on.
 */
namespace Brindlemoor.Engine.Storage;

/// <summary>Copies a world's log to "output_log.txt" in the data folder, anew for each run.</summary>
public sealed class LogFile : WorldSystem
{
    public const string FileName = "output_log.txt";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long LargestBytes = 8 << 20;

    private StreamWriter? writer;
    private LogEntry? last;

    public static void Open() => World.Current.Get<LogFile>().Begin();

    protected internal override void Dispose()
    {
        World.Journal.Written -= Append;
        Attempt(() => writer?.Dispose());
    }

    private void Begin() =>
        Attempt(() =>
        {
            Directory.CreateDirectory(Folders.Data);
            var file = File.Open(
                Path.Combine(Folders.Data, FileName),
                FileMode.Create,
                FileAccess.Write,
                FileShare.ReadWrite
            );
            // Flushing each line also keeps the stream position, which Append checks against the
            // limit, up to date.
            writer = new StreamWriter(file) { AutoFlush = true };
            World.Journal.Written += Append;
        });

    private void Append(LogEntry entry)
    {
        // Skips an entry equal to the one just before it, and all entries while there is no
        // writer, since a null position compares as false. The size is checked before writing, so
        // the last line may pass the limit.
        if (entry != last && writer?.BaseStream.Position < LargestBytes)
            Attempt(() => writer.WriteLine($"{Time.UnscaledNow, 9:F2} {entry}"));
        last = entry;
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            writer = null;
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }
}
