namespace Brindlemoor.Engine.Core;

/// <summary>Hands a world's log entries to whoever listens, one at a time.</summary>
public sealed class Journal : WorldSystem
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    internal void Write(LogEntry entry)
    {
        lock (gate)
            Written?.Invoke(entry);
    }
}
