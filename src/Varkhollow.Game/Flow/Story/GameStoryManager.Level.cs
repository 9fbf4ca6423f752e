namespace Varkhollow.Game;

public sealed partial class GameStoryManager
{
    /// <summary>All that is told around one level.</summary>
    public sealed class Level
    {
        /// <summary>A label for whoever edits the list.</summary>
        public string levelName = "";

        public Story StartStory = new(), EndStory = new();
        public PopUp popUp = new();
    }

    /// <summary>What a character says during a level. With no delay, nothing.</summary>
    public sealed class PopUp
    {
        public float startDelay;
        public Sprite? sprite;

        /// <summary>A note for whoever edits the list; the player reads <see cref="tittleAndDescription"/>.</summary>
        public string description = "";

        public TittleAndDescription tittleAndDescription = new();

        public Sprite? GetImage => sprite;
        public float StartDelay => startDelay;
        public string Description => tittleAndDescription.GetDescription();
    }
}
