/*
 * Keeps one effect from a pool on each entity that reports itself burning. Reports come in through
 * PlayFireBody, which finds the entity's effect or assigns one, starts or stops it, and moves it
 * to the reported place. The manager's OnUpdate calls Update, which begins the pool's frame.
 */
namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The effects that follow an entity about.</summary>
    public sealed class ParentedVFX
    {
        public Item FireBody = new();

        public void PlayFireBody(bool value, int EntityIndex, Vector3 position, Quaternion rotation) =>
            FireBody.UpdatePlay(value, EntityIndex, position, rotation);

        /// <summary>An effect goes on while its entity keeps reporting; after that it dies down where it stands.</summary>
        public sealed class Item
        {
            public Template<ParticleEffect>? prefab;

            /// <summary>
            /// An effect counts as free only when it is no longer alive, so a stopped one is not
            /// free while it dies down.
            /// </summary>
            readonly FollowerPool<ParticleEffect> listVFX = new(effect => !effect.IsAlive);

            public IReadOnlyList<ParticleEffect> Members => listVFX.Members;

            public PoolFill Fill => PoolFill.Of("burning bodies", Members, FollowerPool<ParticleEffect>.Most);

            public void UpdatePlay(bool value, int EntityIndex, Vector3 position, Quaternion rotation)
            {
                ParticleEffect? effect = listVFX.Find(EntityIndex);
                // Only a true report may claim an effect; a false one for an unknown entity ends
                // at the null check below.
                if (effect is null && value && prefab is not null) effect = listVFX.Assign(EntityIndex, prefab);
                if (effect is null) return;

                if (value) effect.Play();
                else effect.Stop();
                (effect.Owner.LocalPosition, effect.Owner.LocalRotation) = (position, rotation);
            }

            public void Update() => listVFX.BeginFrame();
        }
    }
}
