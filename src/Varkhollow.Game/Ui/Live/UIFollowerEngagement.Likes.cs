/*
 * Launches hearts from a pool that grows up to its capacity. A heart counts as active from its
 * launch until its own update reports that it has landed.
 */
namespace Varkhollow.Game;

public sealed partial class UIFollowerEngagement
{
    /// <summary>The hearts that viewers send. One that has finished flies again before another is made.</summary>
    public sealed class Likes
    {
        public required Template<UILikeItem> likeItemPrefab;
        public required SceneObject SpawnPosition, likeRoot;
        public int MaxLikeCapacity = 50;

        readonly List<UILikeItem> items = [], ActiveItems = [];
        Action<UILikeItem>? land;

        public void PlayLike(int maxLike)
        {
            if (ActiveItems.Count >= maxLike) return;

            UILikeItem? heart = items.Find(item => item.EndWork);
            // With no finished heart and the pool full, the like is dropped.
            if (heart is null && items.Count >= MaxLikeCapacity) return;

            if (heart is null) items.Add(heart = likeItemPrefab.Create(likeRoot));
            heart.Owner.Position = SpawnPosition.Position;
            // Init restarts the timer, so the heart no longer counts as finished. A landed heart
            // calls back every frame, and repeated removals do nothing.
            heart.Init(land ??= finished => ActiveItems.Remove(finished));
            ActiveItems.Add(heart);
        }

        public void Clear()
        {
            foreach (UILikeItem item in items) item.Owner.Destroy();
            items.Clear();
            ActiveItems.Clear();
        }
    }
}
