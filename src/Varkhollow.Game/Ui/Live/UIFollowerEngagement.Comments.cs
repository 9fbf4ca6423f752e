/*
 * Keeps the chat's rows in two lists: one of all rows created, the other of those now showing. A
 * new comment takes a row that is not showing, or creates one if there is none. Fading a full chat
 * brings the oldest row's alpha to zero, at which the row calls back and leaves the showing list,
 * free for reuse.
 */
namespace Varkhollow.Game;

public sealed partial class UIFollowerEngagement
{
    /// <summary>The chat. When it is full, the older a row the fainter, and the oldest makes room.</summary>
    public sealed class Comments
    {
        const int MaxComment = 5;

        public required Template<UiItemComment> ItemCommentPrefab;
        public required SceneObject commentRoot;

        readonly List<UiItemComment> listActiveCommetnItem = [], listCommetnItem = [];
        Action<UiItemComment>? retire;

        public void ShowNewComment(CommentType commentType)
        {
            if (listActiveCommetnItem.Count >= MaxComment || GameManager.Instance.gameState != GameState.InGame) return;

            UiItemComment? row = FadedOutRow();
            if (row is null) listCommetnItem.Add(row = ItemCommentPrefab.Create(commentRoot));
            row.Owner.SetParent(commentRoot);
            row.Init(commentType, retire ??= faded => listActiveCommetnItem.Remove(faded));
            listActiveCommetnItem.Add(row);
        }

        public void Fade()
        {
            // With five rows, indexes 4 to 1 get 0.8 down to 0.2 and index 0 gets 0, which retires
            // it.
            if (listActiveCommetnItem.Count < MaxComment) return;

            // The oldest goes last, because it leaves the list as it fades.
            for (int i = MaxComment - 1; i >= 0; i--) listActiveCommetnItem[i].AlphaValue = (float)i / MaxComment;
        }

        public void Clear()
        {
            // Both lists are emptied too, or a cleared row could be picked for reuse.
            new Clear().ClearChilds(commentRoot);
            listActiveCommetnItem.Clear();
            listCommetnItem.Clear();
        }

        UiItemComment? FadedOutRow()
        {
            foreach (UiItemComment row in listCommetnItem)
                if (!listActiveCommetnItem.Contains(row)) return row;
            return null;
        }
    }
}
