namespace Vroomery.Game;

// Log messages of the chosen kinds become the event "Exception".
public sealed partial class VelmoAnalytics
{
    public bool exceptions = true;
    public bool asserts;
    public bool errors;
    public bool warnings;
    public bool logs;

    int _unreportedDepth;
    Thread? _mainThread;

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        var (isChosen, kindName) = type switch
        {
            LogKind.Exception => (exceptions, "Exception"),
            LogKind.Assertion => (asserts, "Assert"),
            LogKind.Error => (errors, "Error"),
            LogKind.Warning => (warnings, "Warning"),
            _ => (logs, "Log"),
        };
        if (!isChosen || _unreportedDepth > 0)
            return;

        Unreported(() => SetEvent(ConstantsCars.exception, new()
        {
            ["timestamp"] = UnixTimeNow(),
            ["platform"] = platform,
            ["version"] = Profile.lastAppVersion,
            ["type"] = kindName,
            [EventRecordLimit.Trace] = stackTrace,
            ["Message"] = logString,
            ["Device_Model"] = Device.Current.Model,
        }));
    }

    /// <summary>The log speaks on whichever thread wrote to it, but only the main loop may touch the queue and the profile.</summary>
    void HearLog(LogEntry entry)
    {
        if (Thread.CurrentThread == _mainThread)
            HandleLog(entry.Message, entry.StackTrace, entry.Kind);
    }

    /// <summary>Keeps what the work logs out of the queue. Reporting a failed save would save, fail and report again without end.</summary>
    void Unreported(Action work)
    {
        _unreportedDepth++;
        try
        {
            work();
        }
        finally
        {
            _unreportedDepth--;
        }
    }
}
