namespace Varkhollow.Platform;

/// <summary>Notices for the device to show later, when the game is not running.</summary>
public interface IReminders
{
    void CancelAll();
    void Register(ReminderChannel channel);
    void Send(Reminder reminder, string channelId);
}

public sealed record ReminderChannel(string Id, string Name, int Importance, string Description);

public sealed record Reminder(string Title, string Text, DateTime FireTime);

public sealed record ScheduledReminder(string ChannelId, Reminder Reminder);

/// <summary>Keeps the channels and the reminders, and shows none.</summary>
public class MemoryReminders : IReminders
{
    public OrderedDictionary<string, ReminderChannel> Channels { get; } = [];
    public List<ScheduledReminder> Scheduled { get; } = [];

    public void CancelAll()
    {
        Scheduled.Clear();
        OnChanged();
    }

    public void Register(ReminderChannel channel)
    {
        Channels[channel.Id] = channel;
        OnChanged();
    }

    public void Send(Reminder reminder, string channelId)
    {
        Scheduled.Add(new ScheduledReminder(channelId, reminder));
        OnChanged();
    }

    protected virtual void OnChanged() { }
}
