namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The other side of the stream: the viewers, what they say, and who posts in the stories.</summary>
    public sealed class AllProfiles : I_DBM
    {
        public StoryUser storyUser = new();
        public UserNames userNames = new();
        public Comments comments = new();

        public void Init()
        {
            userNames.Init();
            comments.Init();
        }

        /// <summary>A text file in the player's language. The Farsi twin of a file has <c>_fa</c> after its name.</summary>
        internal static string? FindText(string name) =>
            (Instance.setting.language.language == LanguageType.Farsi ? Assets.FindText(name + "_fa") : null)
            ?? Assets.FindText(name);
    }
}
