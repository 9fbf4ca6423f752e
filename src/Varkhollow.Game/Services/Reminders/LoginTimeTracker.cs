namespace Varkhollow.Game;

/// <summary>The time since the player last left, as whole days and the hours and minutes left over.</summary>
public sealed class LoginTimeTracker
{
    public const string LastLoginKey = "LastLoginTime";

    readonly SavedTime lastLogin = new(LastLoginKey);
    TimeSpan away;

    public int LastSeenDays => away.Days;
    public int LastSeenHours => away.Hours;
    public int LastSeenMinutes => away.Minutes;

    public void CheckOfflineDuration() => away = Device.Now - lastLogin.Value ?? away;

    public void SaveCurrentLoginTime() => lastLogin.Save(Device.Now);
}
