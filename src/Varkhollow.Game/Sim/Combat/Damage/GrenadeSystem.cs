/*
 * Moves each grenade under gravity until its fuse ends, then turns that same entity into a blast
 * that stands still. The blast is a BulletComponents with no speed, so BulletSystem deals its
 * damage and DestroySystem removes it when its short life is over.
 */
namespace Varkhollow.Game;

/// <summary>A grenade in flight, with the seconds left on its fuse.</summary>
public record struct GrenadeComponent(Vector3 Velocity, float ExplosionTime, float ExplosionRadius, float Damage);

/// <summary>Flies thrown grenades and turns each into a blast when its fuse ends.</summary>
public sealed class GrenadeSystem : IEntitySystem
{
    const float Gravity = 9.81f;

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;

        using CommandBuffer commands = world.LocalCommands();
        // An exploded grenade has a DestroyComponent, so it neither falls nor explodes again while
        // its blast lasts.
        foreach (var row in world.Query<GrenadeComponent, Pose>().Without<DestroyComponent>())
        {
            Fly(ref row.First, ref row.Second, deltaTime);
            if (row.First.ExplosionTime <= 0) Explode(row.Entity, row.First, row.Second.Position, commands);
        }
    }

    static void Fly(ref GrenadeComponent grenade, ref Pose pose, float deltaTime)
    {
        grenade.ExplosionTime -= deltaTime;
        // Velocity changes before position, so a grenade at rest falls 0.0981 in a first frame of
        // 0.1 seconds.
        grenade.Velocity -= Vector3.UnitY * (Gravity * deltaTime);
        pose.Position += grenade.Velocity * deltaTime;
    }

    static void Explode(Entity entity, in GrenadeComponent grenade, Vector3 position, CommandBuffer commands)
    {
        VFXManager.Instance.playGrenadeExplosionParticle(position.AtHeight(0.1f), Quaternion.Identity, null);
        AudioManager.Instance.PlayGrenadeExplosion(position.AtHeight(0.1f), 1, loop: false, priority: 128);
        BulletComponents.Blast(grenade.Damage, grenade.ExplosionRadius).Arm(commands, entity, BulletComponents.BlastLifeTime);
    }
}
