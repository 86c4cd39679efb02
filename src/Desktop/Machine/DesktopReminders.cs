using System.Collections;

namespace Vroomery.Desktop;

/// <summary>
/// Keeps reminders in the data folder and shows those that fall due while the game runs. Nothing is left with the system's schedulers,
/// so one that falls due while the game is closed is never shown.
/// </summary>
public sealed class DesktopReminders(Action<Reminder> show) : IReminders
{
    const string StoreId = "reminders", Key = "pending";

    readonly Dictionary<string, ReminderChannel> _channels = [];
    bool _changed;

    public IReadOnlyList<Reminder> Pending => List;

    static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    Prefs.Data Store => field ??= Prefs.Load(StoreId);

    List<Reminder> List => field ??= [.. Store.Get<object[]>(Key, []).Select(Read).OfType<Reminder>().Where(one => one.Due > Now)];

    public void Register(ReminderChannel channel) => _channels[channel.Id] = channel;

    public ReminderChannel? ChannelOf(Reminder reminder) => _channels.GetValueOrDefault(reminder.Channel);

    public void Schedule(Reminder reminder)
    {
        List.Add(reminder);
        _changed = true;
    }

    public void CancelAll()
    {
        List.Clear();
        _changed = true;
    }

    /// <summary>For the host to call between ticks, also while the game is minimised.</summary>
    public void Attend()
    {
        var now = Now;
        for (var i = List.Count - 1; i >= 0; i--)
        {
            if (List[i].Due > now)
                continue;

            show(List[i]);
            List.RemoveAt(i);
            _changed = true;
        }

        if (_changed)
            Store.SetAndSave(Key, List.Select(Write).ToArray<object>());
        _changed = false;
    }

    static Hashtable Write(Reminder reminder) => new()
    {
        ["channel"] = reminder.Channel, ["due"] = reminder.Due, ["title"] = reminder.Title, ["text"] = reminder.Text,
        ["small"] = reminder.SmallIcon, ["large"] = reminder.LargeIcon,
    };

    static Reminder? Read(object entry) => entry is Hashtable table && table["due"] is DateTime due
        ? new(table.Get("channel", ""), due, table.Get("title", ""), table.Get("text", ""), table.Get("small", ""), table.Get("large", ""))
        : null;
}
