namespace Brindlemoor.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// One line of the log; the source is the path of the object that it concerns, and the exception is the one whose
/// report the text is, if any.
/// </summary>
public sealed record LogEntry(LogLevel Level, string Text, string? Source, Exception? Exception = null)
{
    public override string ToString() => Source is null ? $"{Level}: {Text}" : $"{Level}: [{Source}] {Text}";
}
