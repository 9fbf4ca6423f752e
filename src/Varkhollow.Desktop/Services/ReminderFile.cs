/*
 * Writes the channels and scheduled reminders kept by the base class to a JSON file. OnChanged
 * rewrites the whole file, so it shows the present state and not a history.
 */
using System.Text.Json.Nodes;

namespace Varkhollow.Desktop;

/// <summary>A desktop shows nothing for a game that is not running, so the reminders are only written down.</summary>
public sealed class ReminderFile(string path) : MemoryReminders
{
    protected override void OnChanged()
    {
        var all = new JsonObject
        {
            ["channels"] = new JsonArray([.. Channels.Values.Select(Describe)]),
            ["reminders"] = new JsonArray([.. Scheduled.Select(Describe)]),
        };
        // A disk fault is passed over, and the next change writes everything again, so nothing has
        // to be caught up on.
        Files.Try(() => File.WriteAllText(path, all.ToJsonString(SaveFormat.Readable)));
    }

    static JsonObject Describe(ReminderChannel channel) => new()
    {
        ["id"] = channel.Id,
        ["name"] = channel.Name,
        ["importance"] = channel.Importance,
        ["description"] = channel.Description,
    };

    static JsonObject Describe(ScheduledReminder scheduled) => new()
    {
        ["channel"] = scheduled.ChannelId,
        ["title"] = scheduled.Reminder.Title,
        ["text"] = scheduled.Reminder.Text,
        ["fireTime"] = scheduled.Reminder.FireTime,
    };
}
