using System.Collections;
using System.Runtime.CompilerServices;

namespace Vroomery.Game;

/// <summary>
/// Keeps the queue of events from growing without end while no server takes them. Its whole file is rewritten at every event, so the
/// queue's length is the cost of each one. The oldest records make way for the newest.
/// </summary>
public static class EventQueueLimit
{
    /// <summary>About a hundred minutes of play, and a file of some 220 KB.</summary>
    public const int MaxRecords = 2000;

    /// <summary>
    /// Half a store's limit, so that the queue is never set aside at the next start. Each record counts as if it were alone in a file,
    /// which is more than its share of the queue's file, where the texts that records have in common are written once. A full queue of
    /// the records of play stays well under it; only one of long messages and traces from the log, each cut to its bound, reaches it.
    /// </summary>
    public const int MaxBytes = Prefs.MaxFileBytes / 2;

    /// <summary>A full queue sheds a tenth at once, so that it is sorted, and says so in the log, once in a few hundred events.</summary>
    const int KeptAfterShedding = MaxRecords - MaxRecords / 10, BytesKeptAfterShedding = MaxBytes - MaxBytes / 10;

    /// <summary>A queued record never changes: the upload puts its wire form in its place as a new table.</summary>
    static readonly ConditionalWeakTable<object, StrongBox<int>> Sizes = [];

    public static void Apply(Prefs.Data queue)
    {
        var records = queue.GetData();
        var bytes = records.Values.Cast<object?>().Sum(SizeOf);
        if (records.Count <= MaxRecords && bytes <= MaxBytes)
            return;

        var byAge = records.Cast<DictionaryEntry>().OrderBy(entry => Age(entry.Value)).ToList();
        var dropped = 0;
        for (; dropped < byAge.Count - 1 && (records.Count - dropped > KeptAfterShedding || bytes > BytesKeptAfterShedding); dropped++)
            bytes -= SizeOf(byAge[dropped].Value);
        byAge.Take(dropped).ToList().ForEach(entry => records.Remove(entry.Key));
        queue.dirty = true;

        // The console shows a repeated warning only once, so each names the oldest record that is left.
        var since = DateTimeOffset.FromUnixTimeSeconds(Age(byAge[dropped].Value).Timestamp);
        Log.Warning($"The event queue is full: its oldest {dropped} records are dropped, and {records.Count} are kept, from {since:u} on.");
    }

    static long SizeOf(object? record) => record is null ? 0 : Sizes.GetValue(record, static one => new(BinMsg.Encode(one).Length)).Value;

    /// <summary>
    /// When it was queued. The clock comes first, as a damaged profile counts its sessions from one again; the run's own count parts
    /// the records of one second. An entry that is no record, which only a damaged file holds, goes first.
    /// </summary>
    static (int Timestamp, int Session, int Index) Age(object? entry) => entry is Hashtable record
        ? (Number(record["timestamp"]), Number(record["session"]), Number(record["index"] ?? (record["params"] as Hashtable)?["index"]))
        : (int.MinValue, int.MinValue, int.MinValue);

    static int Number(object? value) => value as int? ?? int.MinValue;
}
