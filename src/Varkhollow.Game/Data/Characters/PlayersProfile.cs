/*
 * Holds a character's social profile and keeps its follower count in step with the preferences,
 * under a key made from the username. Gains, losses and the unfollow penalty each work out a new
 * count and hand it to SetFollowers, which stores and saves it at once. Load and Save both refresh
 * the menu's header. SetUserName has to come before Load, or the count is read under the bare base
 * key.
 */
namespace Varkhollow.Game;

/// <summary>The characters' standing as streamers.</summary>
public static class PlayersProfile
{
    /// <summary>One character's social profile. Its followers are saved at every change.</summary>
    public sealed class Item : I_DBM
    {
        public const string followersBaseKey = "_Followers";

        /// <summary>The followers of a new profile, below which no loss can take it.</summary>
        public int StartFollowers;

        public string username { get; private set; } = "";
        public Sprite? profileImage { get; private set; }
        public int followers { get; private set; }
        public int notifs { get; }
        public int seen { get; }
        public string followersKey { get; private set; } = followersBaseKey;

        public string GetUsername => username;
        public Sprite? GetProfileImage => profileImage;
        public int GetFollowers => followers;
        public int GetNotif => notifs;
        public int GetSeen => seen;

        /// <summary>
        /// The key follows the name, but the count in memory stays as it was until Load reads the
        /// new key.
        /// </summary>
        public void SetUserName(string value) => (username, followersKey) = (value, value + followersBaseKey);
        public void SetProfileImage(Sprite? sprite) => profileImage = sprite;

        public void Load()
        {
            followers = Preferences.GetInt(followersKey, StartFollowers, min: 0);
            DatabaseManager.Instance.UpdateShowCurrency();
        }

        public void Save()
        {
            Preferences.SetInt(followersKey, followers);
            DatabaseManager.Instance.UpdateShowCurrency();
        }

        /// <summary>
        /// The sum is made as a long and clamped, so a gain near int.MaxValue stops there instead
        /// of wrapping round to a negative count.
        /// </summary>
        public void AddFollowers(int newFollowers) => SetFollowers(int.CreateSaturating((long)followers + newFollowers));
        public void DecreaseFollowers(int value) => SetFollowers(Math.Max(StartFollowers, followers - value));

        /// <param name="percent">The share of the followers that is kept.</param>
        public void UnactiveUnfollowPnalty(float percent) =>
            SetFollowers(Math.Max(StartFollowers, (int)(followers * percent)));

        void SetFollowers(int count)
        {
            followers = count;
            Save();
        }
    }
}
