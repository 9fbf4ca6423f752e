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

        public string GetUsername { get; private set; } = "";
        public Sprite? GetProfileImage { get; private set; }
        public int GetFollowers { get; private set; }
        public int GetNotif => 0;
        public int GetSeen => 0;
        public string followersKey { get; private set; } = followersBaseKey;

        public void SetUserName(string value) => (GetUsername, followersKey) = (value, value + followersBaseKey);
        public void SetProfileImage(Sprite? sprite) => GetProfileImage = sprite;

        public void Load()
        {
            GetFollowers = Preferences.GetInt(followersKey, StartFollowers, min: 0);
            DatabaseManager.Instance.UpdateShowCurrency();
        }

        public void Save()
        {
            Preferences.SetInt(followersKey, GetFollowers);
            DatabaseManager.Instance.UpdateShowCurrency();
        }

        public void AddFollowers(int newFollowers) => SetFollowers(int.CreateSaturating((long)GetFollowers + newFollowers));
        public void DecreaseFollowers(int value) => SetFollowers(Math.Max(StartFollowers, GetFollowers - value));

        /// <param name="percent">The share of the followers that is kept.</param>
        public void UnactiveUnfollowPnalty(float percent) =>
            SetFollowers(Math.Max(StartFollowers, (int)(GetFollowers * percent)));

        void SetFollowers(int followers)
        {
            GetFollowers = followers;
            Save();
        }
    }
}
