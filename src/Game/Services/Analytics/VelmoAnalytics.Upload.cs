using System.Collections;

namespace Vroomery.Game;

// A record leaves the queue only when the server has confirmed it, so it is never lost. One send is open at a time: a server that is slow
// to answer would otherwise get the same records from every cycle while it thinks, and so a record arrives twice only after a send failed.
public sealed partial class VelmoAnalytics
{
    public const int BatchSize = 101;

    const string BatchId = "user-prefs-tmp";
    const float CycleSeconds = 10, OfflineStartSeconds = 5;

    Prefs.Data? _tmpPrefs;
    Routine? _upload, _send;

    public static string Url => ServerCall.Url;

    /// <summary>The latest cycle's batch. It is never saved.</summary>
    public Prefs.Data tmpPrefs => _tmpPrefs ??= Prefs.Load(BatchId, temporary: true);

    public IEnumerable<Wait> SyncEvents()
    {
        // A cycle reads the profile, which may wake later in this very tick.
        yield return Misc.InternetAvailable() ? Wait.Frame : Wait.Seconds(OfflineStartSeconds);
        while (true)
        {
            if (ServerCall.MaySend && _send is not { IsRunning: true } && GetSyncEvents() is { Count: > 0 } batch)
                StartSend(batch);
            yield return Wait.Seconds(CycleSeconds);
        }
    }

    public Hashtable GetSyncEvents()
    {
        PrepareToSync();
        return tmpPrefs.GetData();
    }

    public void PrepareToSync()
    {
        tmpPrefs.DeleteAll();
        foreach (var (key, entry) in prefsToSync.Take(BatchSize).ToList())
        {
            if (key is string id && entry is Hashtable)
                tmpPrefs.Set(id, entry);
            else
                Discard(key);
        }
        Save();
    }

    public IEnumerable<Wait> SendDataRequest(Hashtable param, Action<string>? onComplete, Action<string>? onError) =>
        ServerCall.Send("events", new(param) { ["groups"] = Profile.UsedAbTestsForProps }, onComplete, onError, logged: true);

    public void RemoveSyncedEvents(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            prefsToSync.DeleteKey(key);
        Save();
    }

    /// <summary>Moves the event's values to the top of the record, each under its column's name. Safe to repeat.</summary>
    Hashtable ToWireForm(string key)
    {
        // Other threads may be writing or sending the old record, so a new one takes its place in the queue.
        var record = new Hashtable(tmpPrefs.Get<Hashtable>(key)!);
        foreach (DictionaryEntry value in record["params"] as Hashtable ?? [])
        {
            if (ConstantsCars.GetColumnsNameFromEventParams($"{record["event"]}", $"{value.Key}") is not "" and var column)
                record[column] = value.Value;
            else if (!record.ContainsKey(value.Key))
                record[value.Key] = value.Value;
        }
        record.Remove("params");
        prefsToSync.GetData()[key] = record;
        return record;
    }

    /// <summary>Only a damaged file holds an entry that is no record.</summary>
    void Discard(object key)
    {
        prefsToSync.GetData().Remove(key);
        prefsToSync.dirty = true;
    }

    void StartSend(Hashtable batch)
    {
        string[] keys = [.. batch.Keys.Cast<string>()];
        var param = new Hashtable
        {
            ["timestamp"] = UnixTimeNow(),
            ["platform"] = platform,
            ["deviceid"] = GetDeviceID(),
            ["session"] = Profile.SessionWithIncrement,
            ["application"] = Device.Current.AppId,
            ["version"] = Profile.lastAppVersion,
            ["events"] = keys.Where(key => ((Hashtable)batch[key]!).ContainsKey("event")).Select(ToWireForm).ToArray(),
        };
        _send = Run(SendDataRequest(param, onComplete: _ => RemoveSyncedEvents(keys), onError: null));
    }
}
