namespace Vroomery.Engine;

public enum LogKind { Info, Warning, Error, Assertion, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The engine's log. It writes nowhere by itself: hosts, tests and the game listen.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback of the game. If it throws, that is logged and the tick goes on.</summary>
    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);
}
