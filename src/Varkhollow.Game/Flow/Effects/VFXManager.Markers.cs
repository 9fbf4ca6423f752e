namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The markers under the zombies that the player is aiming at.</summary>
    public sealed class SlectedItem
    {
        static readonly Vector3 Parked = new(0, -100, 0);

        public Template? prefab;

        readonly List<SceneObject> items = [];

        public IReadOnlyList<SceneObject> Members => items;

        /// <summary>While there are too few markers, a call only adds one.</summary>
        public void Show(ReadOnlySpan<Vector3> positions)
        {
            if (items.Count >= positions.Length)
                for (int i = 0; i < items.Count; i++) items[i].Position = i < positions.Length ? positions[i] : Parked;
            else if (prefab is not null) items.Add(prefab.CreateAt(Parked, Quaternion.Identity));
        }
    }
}
