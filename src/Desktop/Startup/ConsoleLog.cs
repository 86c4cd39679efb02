namespace Vroomery.Desktop;

/// <summary>Writes the log to the standard error stream.</summary>
public static class ConsoleLog
{
    const int Remembered = 256;

    static readonly HashSet<LogEntry> Faults = [];

    /// <summary>A fault is written once: one that comes in every tick would bury everything else.</summary>
    public static void Write(LogEntry entry)
    {
        lock (Faults)
        {
            if (Faults.Count >= Remembered)
                Faults.Clear();
            if (entry.Kind != LogKind.Info && !Faults.Add(entry))
                return;
        }

        var text = entry.StackTrace.Length > 0 ? entry.StackTrace : entry.Message;
        Console.Error.WriteLine($"{Clock.RealNow,7:0.00} {entry.Kind.ToString().ToLowerInvariant()}: {text}");
    }
}
