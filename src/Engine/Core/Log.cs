namespace Brindlemoor.Engine.Core;

/// <summary>The log. An error means a fault in the program or its data, and fails any test that does not expect it.</summary>
public static class Log
{
    public static void Info(string text, object? context = null) => Write(LogLevel.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, context);

    public static void Error(string text, object? context = null) => Write(LogLevel.Error, text, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context, exception);

    /// <summary>Runs a callback; what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    /// <inheritdoc cref="Guard(Action?, object?)"/>
    public static void Guard<T>(Action<T> callback, T target)
        where T : class
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception, target);
        }
    }

    private static void Write(LogLevel level, string text, object? context, Exception? exception = null)
    {
        var source = context switch
        {
            SceneObject sceneObject => sceneObject.Path,
            Component component => $"{component.SceneObject.Path} ({component.GetType().Name})",
            _ => context?.ToString(),
        };
        var entry = new LogEntry(level, text, source, exception);
        if (World.CurrentOrNull is { } world)
            world.Journal.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
