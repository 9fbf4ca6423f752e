/*
 * Words the reminder sent to an absent player, with a follower loss worked out from the days that
 * its LoginTimeTracker measured.
 */
namespace Varkhollow.Game;

/// <summary>The warning that an absent streamer is losing followers. It is only a warning: none are taken.</summary>
public sealed class InactivityPenalty
{
    public const string LostFollower =
        "Unfollow \n {0} lost {1} followers at last 24 hours , come back to the game to keep more followers.";

    public const string LastUnfollowPnaltyNotifKey = "_UnfollowPnaltyNotif";

    const int LongAbsenceDays = 8, PercentLost = 1, PercentLostInLongAbsence = 3;

    public LoginTimeTracker loginTimeTracker { get; } = new();

    public int InactiveDays => loginTimeTracker.LastSeenDays;
    public int InactiveHours => loginTimeTracker.LastSeenHours;

    public string UnfollowPnaltyNotif()
    {
        DatabaseManager.Characters heroes = DatabaseManager.Instance.characters;
        long percent = InactiveDays < LongAbsenceDays ? PercentLost : PercentLostInLongAbsence;
        // Whole-number division rounds down: 250 followers give 2 at 1 percent and, from the
        // eighth day away, 7 at 3 percent. Below 100 followers the 1 percent loss is 0.
        long lost = heroes.GetSelectedCharacterFollowers * percent / 100;

        // Stores the days away that this text was based on, again at each call.
        Preferences.SetInt(LastUnfollowPnaltyNotifKey, InactiveDays);
        return string.Format(Device.Culture, LostFollower, heroes.GetSelectedCharacterUsername, lost);
    }
}
