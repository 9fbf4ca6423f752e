namespace Varkhollow.Game;

public sealed partial class UIFollowerEngagement
{
    /// <summary>The chat. When it is full, the older a row the fainter, and the oldest makes room.</summary>
    public sealed class Comments
    {
        const int MaxComment = 5;

        public required Template<UiItemComment> ItemCommentPrefab;
        public required SceneObject commentRoot;

        readonly List<UiItemComment> listActiveCommetnItem = [];

        // Rows leave one at a time, and only a full list sends one away.
        UiItemComment? fadedOut;

        public void ShowNewComment(CommentType commentType)
        {
            if (listActiveCommetnItem.Count >= MaxComment || GameManager.Instance.gameState != GameState.InGame) return;

            UiItemComment row = fadedOut ?? ItemCommentPrefab.Create(commentRoot);
            fadedOut = null;
            row.Owner.SetParent(commentRoot);
            row.Init(commentType);
            listActiveCommetnItem.Add(row);
        }

        public void Fade()
        {
            if (listActiveCommetnItem.Count < MaxComment) return;

            for (int i = 0; i < MaxComment; i++) listActiveCommetnItem[i].AlphaValue = (float)i / MaxComment;
            fadedOut = listActiveCommetnItem[0];
            listActiveCommetnItem.RemoveAt(0);
        }

        public void Clear()
        {
            new Clear().ClearChilds(commentRoot);
            listActiveCommetnItem.Clear();
            fadedOut = null;
        }
    }
}
