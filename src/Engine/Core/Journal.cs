namespace Brindlemoor.Engine.Core;

/// <summary>Hands a world's log entries to whoever listens, one at a time.</summary>
public sealed class Journal : WorldSystem
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    /// <summary>Drops every entry.</summary>
    public bool Muted { get; set; }

    internal void Write(LogEntry entry)
    {
        if (Muted)
            return;
        lock (gate)
            Written?.Invoke(entry);
    }
}
