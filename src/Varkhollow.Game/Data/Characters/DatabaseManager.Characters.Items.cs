/*
 * Describes one playable character: its price, where it is offered, its assets and its follower
 * profile. Characters calls Init on each one to fetch the pictures and hand name and picture to
 * the profile. Follower figures are passed straight through to that profile, while prefabs are
 * looked up at each request.
 */
namespace Varkhollow.Game;

/// <summary>Where the player is, as far as the catalogue cares.</summary>
public enum Country { iran, germany, other }

public sealed partial class DatabaseManager
{
    public sealed partial class Characters
    {
        /// <summary>One playable character.</summary>
        public sealed class Items
        {
            /// <summary>
            /// Positions in the character's sprite sheet, counted from 0. A sheet too short for one
            /// gives null instead of throwing.
            /// </summary>
            const int MenuPicture = 1, ProfilePicture = 2;

            /// <summary>Also the profile's username, and so part of the key of its followers.</summary>
            public required string name;

            public required string ResourcesName, ResourcesNameForGamePlay, ResourcesNameSprite;

            /// <summary>0 means owned from the start.</summary>
            [Within(0)] public int CoinPrice;

            public List<Country> dontShowInCountry = [], OnlyShowInCountry = [];
            public PlayersProfile.Item profile = new();

            /// <summary>
            /// Empty until Init has run, and after it if the sheet is not found, so both pictures
            /// taken from it are then null.
            /// </summary>
            public IReadOnlyList<Sprite> sprites { get; private set; } = [];

            public string getName => name;
            public int GetCoinPrice => CoinPrice;
            public string GetUsername => profile.GetUsername;
            public int GetFollowers => profile.GetFollowers;
            public int GetNotif => profile.GetNotif;
            public int GetSeen => profile.GetSeen;

            public string PrefabAddress => FolderAddress + ResourcesName;
            public string PrefabAddressForGame => FolderAddress + ResourcesNameForGamePlay;
            public string SpriteAddress => ImageFolderAddress + ResourcesNameSprite;

            public Template<PlayerController> GetPrefabForMenu => Assets.Load<Template<PlayerController>>(PrefabAddress);
            public Template<PlayerController> GetPrefabForGame => Assets.Load<Template<PlayerController>>(PrefabAddressForGame);
            public Sprite? GetSpriteForMenu => sprites.ElementAtOrDefault(MenuPicture);
            public Sprite? GetProfileSprite => sprites.ElementAtOrDefault(ProfilePicture);

            /// <summary>
            /// Looks up a single sprite by address, falling back to the shared default picture.
            /// Unlike the two above, it does not depend on Init.
            /// </summary>
            public Sprite? GetSprite =>
                Assets.Find<Sprite>(SpriteAddress) ?? Assets.Find<Sprite>(ImageFolderAddress + DefultCharacterImageIcon);

            /// <summary>
            /// The exclusion list wins over the other, and an empty OnlyShowInCountry means no
            /// restriction. With iran excluded and nothing else set, germany and other pass; with
            /// only germany listed, other fails.
            /// </summary>
            public bool Available()
            {
                Country country = Instance.setting.country();
                return !dontShowInCountry.Contains(country)
                    && (OnlyShowInCountry.Count == 0 || OnlyShowInCountry.Contains(country));
            }

            /// <summary>
            /// Has to come before Load, because the name set here is part of the key under which
            /// followers are stored.
            /// </summary>
            public void Init()
            {
                sprites = Assets.Find<SpriteSheet>(SpriteAddress)?.Sprites ?? [];
                profile.SetProfileImage(GetProfileSprite);
                profile.SetUserName(name);
            }

            public void Load() => profile.Load();

            /// <summary>Has nothing to write: the profile saves itself at every change.</summary>
            public void Save() { }

            public void AddFollowers(int value) => profile.AddFollowers(value);
            public void DecreaseFollowers(int value) => profile.DecreaseFollowers(value);
            public void UnactiveUnfollowPnalty(float value) => profile.UnactiveUnfollowPnalty(value);
        }
    }
}
