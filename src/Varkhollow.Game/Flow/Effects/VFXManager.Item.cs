namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The pool of one effect. It reuses what has finished; at its cap it restarts its oldest.</summary>
    public sealed class Item
    {
        public Template<ParticleEffect>? prefab;

        /// <summary>0 or less is no cap.</summary>
        public int maxParticle;

        readonly List<ParticleEffect> particles = [];
        readonly Queue<ParticleEffect> PlayList = [];

        public IReadOnlyList<ParticleEffect> Members => particles;

        /// <summary>A pool without a cap has no bound, and <see cref="int.MaxValue"/> says so.</summary>
        public PoolFill FillOf(string name) => PoolFill.Of(name, particles, IsCapped ? maxParticle : int.MaxValue);

        bool IsCapped => maxParticle >= 1;
        bool IsFull => IsCapped && particles.Count >= maxParticle;

        public void Play(Vector3 position, Quaternion rotation, SceneObject? parent, bool poolin = true)
        {
            if (prefab is null || IsCulled(position)) return;
            if (IsCapped && particles.Exists(effect => !effect.Exists())) Empty();

            ParticleEffect effect = IsFull ? Oldest() : (poolin ? Finished() : null) ?? Grow(prefab);
            SceneObject holder = parent ?? Instance.Owner;
            if (effect.Owner.Parent != holder) effect.Owner.SetParent(holder);
            (effect.Owner.LocalPosition, effect.Owner.LocalRotation) =
                parent is null ? (position, rotation) : (Vector3.Zero, Quaternion.Identity);
            effect.Restart();
        }

        /// <summary>A member dies with the weapon that it rode on, and the queue cannot do with a gap.</summary>
        void Empty()
        {
            foreach (ParticleEffect effect in particles) effect.Owner.Destroy();
            particles.Clear();
            PlayList.Clear();
        }

        ParticleEffect Oldest()
        {
            ParticleEffect oldest = PlayList.Dequeue();
            PlayList.Enqueue(oldest);
            return oldest;
        }

        ParticleEffect? Finished()
        {
            int index = particles.FindIndex(effect => !effect.Exists() || !effect.IsAlive);
            if (index < 0) return null;
            if (particles[index].Exists()) return particles[index];

            particles.RemoveAt(index);
            return null;
        }

        ParticleEffect Grow(Template<ParticleEffect> template)
        {
            ParticleEffect effect = template.Create(Instance.Owner);
            particles.Add(effect);
            if (IsCapped) PlayList.Enqueue(effect);
            return effect;
        }
    }
}
