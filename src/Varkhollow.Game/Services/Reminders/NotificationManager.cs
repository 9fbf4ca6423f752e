/*
 * Schedules daily reminders ahead of time, with texts that InactivityPenalty supplies. OnStart
 * calls Init, which clears the old reminders and then registers a channel and sends a reminder for
 * each day.
 */
namespace Varkhollow.Game;

/// <summary>At every start, replaces the reminders with one for each of the next ten days.</summary>
public sealed class NotificationManager : Component
{
    const int Days = 10, HoursInADay = 24, DefaultImportance = 3;

    public static NotificationManager Instance => Singletons.Get<NotificationManager>();

    public void Init()
    {
        IReminders reminders = Services.Reminders;
        // Must come before the loop: it keeps reminders from earlier starts from piling up, and
        // after it the new ones would be lost too.
        reminders.CancelAll();
        for (int day = 1; day <= Days; day++)
        {
            var channel = new ReminderChannel(
                $"channel_id{day}", $"Default Channel {day}", DefaultImportance, $"Generic notifications {day}");
            reminders.Register(channel);
            reminders.Send(unfollowNotif(HoursInADay * day), channel.Id);
        }
    }

    /// <summary>
    /// The hours move only the delivery time, 72 for day 3. The text is made now, from the absence
    /// measured so far.
    /// </summary>
    public Reminder unfollowNotif(int addHours) => new(
        "varkhollow " + DatabaseManager.Instance.characters.GetSelectedCharacterUsername,
        ProgressionSystemManager.Instance.inactivityPenalty.UnfollowPnaltyNotif(),
        Device.Now.AddHours(addHours));

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart() => Init();
}
