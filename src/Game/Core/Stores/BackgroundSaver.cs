using System.Collections;

namespace Vroomery.Game;

/// <summary>
/// Saves a store on another thread, for one that changes in the middle of play. The write begins at once, or as the one before it ends.
/// That thread reads the store's values, so they may be replaced but not changed.
/// </summary>
public sealed class BackgroundSaver(Prefs.Data store, string id)
{
    Task _writing = Task.CompletedTask;
    Hashtable? _waiting;
    string? _failure;

    /// <summary>Returns at once. An earlier write that the disk refused is logged here, and tried again.</summary>
    public void Save()
    {
        ReportFailure();
        if (!store.dirty || store.LeavesFileAlone)
            return;

        store.dirty = false;
        if (Interlocked.Exchange(ref _waiting, (Hashtable)store.GetData().Clone()) is null)
            _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Waits until all that was saved has reached the disk, or has been refused.</summary>
    public void Finish()
    {
        _writing.Wait();
        ReportFailure();
    }

    void WriteNewest()
    {
        try
        {
            Prefs.Save(id, Interlocked.Exchange(ref _waiting, null));
        }
        catch (Exception error) when (WholeFile.IsDiskFailure(error))
        {
            Volatile.Write(ref _failure, error.Message);
        }
    }

    void ReportFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is not { } failure)
            return;

        store.dirty = true;
        Log.Error($"The store \"{id}\" cannot be saved. {failure}");
    }
}
