using System.Collections;

namespace Vroomery.Game;

/// <summary>
/// Keeps the queue of events from growing without end while no server takes them. Its whole file is rewritten at every event, so the
/// queue's length is the cost of each one. The oldest records make way for the newest.
/// </summary>
public static class EventQueueLimit
{
    /// <summary>About a hundred minutes of play, and a file of some 220 KB.</summary>
    public const int MaxRecords = 2000;

    /// <summary>A full queue sheds a tenth at once, so that it is sorted, and says so in the log, once in a few hundred events.</summary>
    const int KeptAfterShedding = MaxRecords - MaxRecords / 10;

    public static void Apply(Prefs.Data queue)
    {
        var records = queue.GetData();
        if (records.Count <= MaxRecords)
            return;

        var byAge = records.Cast<DictionaryEntry>().OrderBy(entry => Age(entry.Value)).ToList();
        var dropped = byAge.Count - KeptAfterShedding;
        byAge.Take(dropped).ToList().ForEach(entry => records.Remove(entry.Key));
        queue.dirty = true;

        // The console shows a repeated warning only once, so each names the oldest record that is left.
        var since = DateTimeOffset.FromUnixTimeSeconds(Age(byAge[dropped].Value).Timestamp);
        Log.Warning($"The event queue is full: its oldest {dropped} records are dropped, and {records.Count} are kept, from {since:u} on.");
    }

    /// <summary>
    /// When it was queued. The clock comes first, as a damaged profile counts its sessions from one again; the run's own count parts
    /// the records of one second. An entry that is no record, which only a damaged file holds, goes first.
    /// </summary>
    static (int Timestamp, int Session, int Index) Age(object? entry) => entry is Hashtable record
        ? (Number(record["timestamp"]), Number(record["session"]), Number(record["index"] ?? (record["params"] as Hashtable)?["index"]))
        : (int.MinValue, int.MinValue, int.MinValue);

    static int Number(object? value) => value as int? ?? int.MinValue;
}
