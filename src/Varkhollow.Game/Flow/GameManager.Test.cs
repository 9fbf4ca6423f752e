/*
 * Turns the developer switches into answers for the rest of the game, by joining a switch in Item
 * with ActiveTest. GameManager takes its instance from the build settings, and its Init asks
 * CanShowCutScene before playing the start video.
 */
namespace Varkhollow.Game;

public sealed partial class GameManager
{
    /// <summary>Developer switches. None has any effect unless <see cref="ActiveTest"/> is on.</summary>
    public sealed class Test
    {
        public bool ActiveTest;
        public Item item = new();

        public bool GetActiveTest => ActiveTest;
        public bool CanShowCutScene => !(ActiveTest && item.DontShowCutScene);
        public bool CanShowPowerUp => !(ActiveTest && item.DontShowPowerUp);
        public bool CanShowStory => !(ActiveTest && item.DontShowStory);
        public bool CanShowTutorial => !(ActiveTest && item.DontShowTutorial);
        /// <summary>
        /// This one grants instead of forbidding, so it is false while ActiveTest is off, when the
        /// Can answers are all true.
        /// </summary>
        public bool AllItemsIsFree => ActiveTest && item.AllItemsIsFree;
        public bool CanLockLevel => !(ActiveTest && item.AllLevelIsOpen);

        public sealed class Item
        {
            public bool DontShowPowerUp, DontShowCutScene, DontShowStory, DontShowTutorial, AllItemsIsFree, AllLevelIsOpen;
        }
    }
}
