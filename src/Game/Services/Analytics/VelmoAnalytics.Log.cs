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

    void HandleLog(LogEntry entry)
    {
        var (isChosen, type) = entry.Kind switch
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
            ["type"] = type,
            ["Stack"] = entry.StackTrace,
            ["Message"] = entry.Message,
            ["Device_Model"] = Device.Current.Model,
        }));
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
