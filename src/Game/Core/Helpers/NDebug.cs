using EngineLog = Vroomery.Engine.Log;

namespace Vroomery.Game;

/// <summary>A log that stays silent until a developer switches it on.</summary>
public static class NDebug
{
    public static bool debugMode;

    public static void Log(params object?[] param) => Write(EngineLog.Info, param);

    public static void LogWarning(params object?[] param) => Write(EngineLog.Warning, param);

    public static void LogError(params object?[] param) => Write(EngineLog.Error, param);

    public static void LogException(Exception exception)
    {
        if (debugMode)
            EngineLog.Exception(exception);
    }

    /// <summary>Assertions stay silent even in debug mode.</summary>
    public static void LogAssertion(params object?[] param) { }

    /// <inheritdoc cref="LogAssertion(object[])"/>
    public static void LogAssertion(string format, params object?[] param) { }

    /// <summary>One line for each value that is not null.</summary>
    public static string ConvertToString(params object?[] param) => string.Concat(param.OfType<object>().Select(value => $"{value}\n"));

    static void Write(Action<string> log, object?[] values)
    {
        if (debugMode)
            log(ConvertToString(values));
    }
}
