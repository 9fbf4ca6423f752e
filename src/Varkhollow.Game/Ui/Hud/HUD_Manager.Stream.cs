/*
 * Holds the HUD's stream dressing: the streamer's name and picture, the countdown before play and
 * the templates of the world signs. HUD_Manager.Init fills the header once and runs CountDown
 * ahead of its own fade-in. Signs are parented to WorldSignItems.root by ItemSignController.Init,
 * and HUD_Manager.Clear empties that root when a level is left.
 */
namespace Varkhollow.Game;

public sealed partial class HUD_Manager
{
    /// <summary>Whose stream this is.</summary>
    public sealed class Header
    {
        public required Label txtProfileName;
        public required Picture profileImage;

        /// <summary>
        /// Copies the selection as it is now; a later change of character shows only after another
        /// call.
        /// </summary>
        public void ShowSelectedCharacter()
        {
            DatabaseManager.Characters characters = DatabaseManager.Instance.characters;
            txtProfileName.Text = characters.GetSelectedCharacterUsername;
            profileImage.Sprite = characters.GetSelectedProfileSptrite;
        }
    }

    /// <summary>The three, two, one before the stream goes live.</summary>
    public sealed class StartLive
    {
        const int From = 3;
        const float interval = 1, BlinkPace = 4;

        public required SceneObject root;
        public required Shape fillImage;
        public required Label txtStartLive, txtNumbleTime;

        /// <summary>
        /// Being an iterator, it does nothing until a routine steps through it. If it is stopped
        /// midway the root stays active, and HUD_Manager.Clear is what hides it.
        /// </summary>
        public IEnumerable<Wait> CountDown()
        {
            root.Active = true;
            for (int count = From; count > 0; count--)
            {
                txtNumbleTime.Text = count.ToString();
                // The timer starts from 0 for each number and drops any overrun, so a number lasts
                // a second plus at most part of a frame. At 0.25 s the ring is a quarter full.
                for (float timer = 0; timer < interval; timer += Clock.Delta)
                {
                    fillImage.Fill = timer / interval;
                    // Follows the clock and not the timer, so the pulse runs on evenly when the
                    // number changes.
                    txtStartLive.Color = txtStartLive.Color with { A = Maths.Triangle(Clock.Now * BlinkPace) };
                    yield return Wait.NextFrame;
                }
            }
            root.Active = false;
        }
    }

    /// <summary>The signs that a level's objects put up over themselves.</summary>
    public sealed class WorldSignItems
    {
        /// <summary>Holds the signs that are up, so that they fade and go with the HUD.</summary>
        public required SceneObject root;

        /// <summary>
        /// These are only blueprints: the sign's own signType, not the template it came from,
        /// decides how it behaves.
        /// </summary>
        public required Template<ItemSignController> resueSignItem, pickupSignItem, bombSignItem;
        public required Template<ItemSignController> GatherSignItem, HuntSignItem, RemoteSignItem;

        public Template<ItemSignController> GetResueSignItem => resueSignItem;
        public Template<ItemSignController> GetpickupSignItem => pickupSignItem;
        public Template<ItemSignController> GetBombSignItem => bombSignItem;
        public Template<ItemSignController> GetGatherSignItem => GatherSignItem;
        public Template<ItemSignController> GetHuntSignItem => HuntSignItem;
        public Template<ItemSignController> GetRemoteSignItem => RemoteSignItem;
    }
}
