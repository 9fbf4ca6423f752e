namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The markers under the zombies that the player is aiming at.</summary>
    public sealed class SlectedItem
    {
        /// <summary>A weapon marks its main target, and a pair of guns the second one too.</summary>
        public const int MostTargets = 2;

        static readonly Vector3 Parked = new(0, -100, 0);

        public Template? prefab;

        readonly List<SceneObject> items = [];

        public IReadOnlyList<SceneObject> Members => items;

        public PoolFill Fill => PoolFill.Of("markers", items, MostTargets);

        /// <summary>While there are too few markers, a call only adds one.</summary>
        public void Show(ReadOnlySpan<Vector3> positions)
        {
            if (items.Count >= positions.Length)
                for (int i = 0; i < items.Count; i++) items[i].Position = i < positions.Length ? positions[i] : Parked;
            else if (prefab is not null && items.Count < MostTargets) items.Add(prefab.CreateAt(Parked, Quaternion.Identity));
        }
    }
}
