/*
 * Lists the follower comments of one story and shows a running count on a badge. Init must come
 * first: it stores the story that Show(true) reads, and hides both badge and list. Show empties
 * the list before it may build it again, so rows never pile up. The menu then scrolls the
 * container and asks for a row's button by its index.
 */
namespace Varkhollow.Game;

public sealed partial class UISocialStoryMenu
{
    /// <summary>The list of what followers wrote under the player's post, and the badge that counts them.</summary>
    public sealed class NotificationPanel
    {
        const float ScrollSpeed = 100;

        public required SceneObject root, ContentsRoot, RootNotifPopUp;
        public required Template<UINotifiElement> elementPrefab;
        public required Label txtNotificationCounter;

        readonly List<UINotifiElement> notifiElements = [];
        readonly valueFormat ValueFormat = new();
        Story story = new();

        public void Init(Story story)
        {
            this.story = story;
            RootNotifPopUp.Active = false;
            Show(false);
        }

        public void Show(bool value)
        {
            Clear();
            root.Active = value;
            if (value) GenerateComments();
        }

        public void Clear()
        {
            new Clear().ClearChilds(ContentsRoot);
            // Undoes earlier scrolling, so that a rebuilt list starts from its first position.
            ContentsRoot.LocalPosition = Vector3.Zero;
            notifiElements.Clear();
        }

        public void UpdateTxtNotificationCounter(int count) =>
            (RootNotifPopUp.Active, txtNotificationCounter.Text) = (true, ValueFormat.StringFormatNumber(count));

        /// <summary>
        /// Moves 100 units a second at any frame rate, provided it is called once a frame.
        /// </summary>
        public void ScrollCommets() => ContentsRoot.LocalPosition += Vector3.UnitY * (ScrollSpeed * Clock.Delta);

        /// <summary>
        /// Null when the list is empty or shorter than the index asks for, so callers must allow
        /// for it.
        /// </summary>
        public Button? SelectCommentButton(int index) => notifiElements.ElementAtOrDefault(index)?.Owner.Get<Button>();

        void GenerateComments()
        {
            foreach (string comment in story.followersComment)
            {
                DatabaseManager.Instance.allProfiles.userNames.GetRndUserName(out string username, out _, out Sprite? picture);
                UINotifiElement row = elementPrefab.Create(ContentsRoot);
                row.Init(picture, username, comment);
                notifiElements.Add(row);
            }
        }
    }
}
