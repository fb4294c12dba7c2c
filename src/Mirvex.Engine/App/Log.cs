/*
 * Passes log entries to whoever listens to Message. The helpers for each level build an entry and
 * hand it to Write, which drops it if it is below Threshold and otherwise calls the listeners on
 * the caller's thread. Guard turns a callback's exception into such an entry.
 */
namespace Mirvex.Engine;

/// <summary>
/// Write compares these by number, so they must stay in rising order of severity.
/// </summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "");

public static class Log
{
    public static event Action<LogEntry>? Message;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Write(LogEntry entry)
    {
        if (entry.Level >= Threshold)
            Message?.Invoke(entry);
    }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception error, object? source = null)
    {
        var text = $"{error.GetType().Name}: {error.Message}";
        Write(new(LogLevel.Exception, source == null ? text : $"{text} ({source})", error.ToString()));
    }

    /// <summary>Runs a callback whose failure must not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <summary>
    /// A null callback does nothing; an exception is logged and the caller carries on.
    /// </summary>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
