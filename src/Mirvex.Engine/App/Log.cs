namespace Mirvex.Engine;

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

    public static void Info(string text) => Message?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Message?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Message?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception error, object? source = null)
    {
        var text = $"{error.GetType().Name}: {error.Message}";
        Message?.Invoke(new(LogLevel.Exception, source == null ? text : $"{text} ({source})", error.ToString()));
    }

    /// <summary>Runs a callback whose failure must not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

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
