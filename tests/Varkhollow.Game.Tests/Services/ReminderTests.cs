/*
 * Checks the reminders that are scheduled at each start and the followers a player loses by
 * staying away. The save slot, device and reminder store are fields handed to every game by Start,
 * so a second start sees what the first left behind. xUnit makes a new instance for each case, so
 * nothing passes between cases.
 */
namespace Varkhollow.Game.Tests;

public sealed class ReminderTests
{
    readonly MemorySlot saves = new();
    readonly PretendDevice device = new();
    readonly MemoryReminders reminders = new();

    // The player leaves by quitting, or by switching to another app.
    [Theory]
    [InlineData(7 * 24 + 23, 10, false)]
    [InlineData(8 * 24 + 1, 30, true)]
    public void Each_start_replaces_the_ten_reminders_and_a_long_absence_costs_more(int hoursAway, int lost, bool suspends)
    {
        saves.Values["Juno_Followers"] = new(1000);
        // The block disposes the first game before the clock moves. The absences are 7 days 23
        // hours and 8 days 1 hour, so the loss has to rise from 10 to 30 between them.
        using (HeadlessGame game = Start())
            if (suspends) game.Engine.Suspend(paused: true);
            else game.Engine.Quit();
        device.StartedAt = device.StartedAt.AddHours(hoursAway);

        using HeadlessGame later = Start();

        Assert.Equal(10, reminders.Channels.Count);
        var third = new ReminderChannel("channel_id3", "Default Channel 3", 3, "Generic notifications 3");
        Assert.Equal(third, reminders.Channels["channel_id3"]);
        // Days drops the part of a day, so the first reminder is one to two days ahead, the second
        // two to three, and so on to the tenth.
        Assert.Equal(Enumerable.Range(1, 10), reminders.Scheduled.Select(one => (one.Reminder.FireTime - device.Now).Days));
        Assert.Equal(
            ("channel_id3", "varkhollow Juno"), (reminders.Scheduled[2].ChannelId, reminders.Scheduled[2].Reminder.Title));
        Assert.All(reminders.Scheduled, one => Assert.Contains($"Juno lost {lost} followers", one.Reminder.Text));
    }

    [Theory]
    [InlineData("2026-02-26T09:00:00.0000000", 3)]
    [InlineData("02/20/2026 09:00:00", 9)]
    [InlineData("the day before yesterday", 0)]
    public void The_last_visit_is_read_in_either_form_or_counts_as_none(string saved, int days)
    {
        // The first two texts lie six days apart, hence 3 and 9. The second only reads with the
        // month first, since there is no month 20.
        saves.Values["LastLoginTime"] = new(Text: saved);

        using (Start()) Assert.Equal(days, saves.Values["_UnfollowPnaltyNotif"].Number);
    }

    HeadlessGame Start() =>
        HeadlessGame.InMenu(new() { Saves = saves, Device = device, Services = new() { Reminders = reminders } });
}
