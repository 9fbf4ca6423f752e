/*
 * Finds the name and picture to show for a story's author. The player's come from the character
 * selected in DatabaseManager at the time of the call, the others' from the users list.
 */
namespace Varkhollow.Game;

public enum StoryUserType { player, singer }

/// <summary>The people who post in the stories.</summary>
public struct StoryUser()
{
    public List<Item> users = [];

    /// <summary>Who posts as a type of user, the player being the selected character.</summary>
    public readonly void GetProfileImage(StoryUserType userType, out Sprite? profileImage, out string username)
    {
        DatabaseManager.Characters heroes = DatabaseManager.Instance.characters;
        Item user = GetUser(userType);
        (profileImage, username) = userType == StoryUserType.player
            ? (heroes.GetSelectedProfileSptrite, heroes.GetSelectedCharacterUsername)
            : (user.PrfileImage, user.UserName);
    }

    /// <summary>
    /// Returns the first match. Without one, Find gives a default Item: its type reads as player,
    /// the enum's zero value, and its name and picture are null.
    /// </summary>
    public readonly Item GetUser(StoryUserType userType) => users.Find(user => user.storyUserType == userType);

    /// <summary>One account.</summary>
    public struct Item
    {
        public string? username, profileName;
        public StoryUserType storyUserType;
        public Sprite? profileImage;

        public readonly string UserName => username ?? "";
        public readonly string ProfileName => profileName ?? "";
        public readonly Sprite? PrfileImage => profileImage;
        public readonly StoryUserType GetStoryUserType => storyUserType;
    }
}
