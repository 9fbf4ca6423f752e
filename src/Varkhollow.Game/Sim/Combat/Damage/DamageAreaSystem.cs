/*
 * Runs the hazards on the ground while a level is in play: each grows, counts up to its next tick
 * and then, if the player is near enough, casts a capsule at its place. A target with health that
 * the capsule meets suffers unless it is cooling down, and fire turns zombies into a burning kind.
 * With the player out of reach nothing is cast, so zombies and the hostage are spared too.
 */
namespace Varkhollow.Game;

/// <summary>
/// The order must match HitType from fire on, because Hurt adds this value to HitType.fire: Acid is
/// 1, and 2 + 1 is HitType.Acid.
/// </summary>
public enum DamageAreaType { Fire, Acid, Scream }

/// <summary>A hazard on the ground. Its size is both how near the player must be for it to tick and its own diameter.</summary>
public struct DamageAreaComponent(DamageAreaType areaType, float damage, float size, float maxSize = 0)
{
    public DamageAreaType areaType = areaType;
    /// <summary>
    /// The wait starts half spent, so the first tick comes after 0.05 seconds and later ones 0.1
    /// apart, or once a frame if frames are longer.
    /// </summary>
    public float damage = damage, damageSpeed = 0.1f, waitForNextDamage = 0.05f, size = size, MaxSize = maxSize;

    /// <summary>Lays this hazard down from the next frame on.</summary>
    public readonly void Place(World world, Vector3 position, float lifeTime)
    {
        Entity area = world.Create();
        world.Deferred.Set(area, Pose.At(position));
        world.Deferred.Set(area, new DestroyComponent(lifeTime));
        world.Deferred.Set(area, this);
    }
}

/// <summary>Grows and ticks hazards. They hurt the player and the hostage, and fire sets zombies alight.</summary>
public sealed class DamageAreaSystem : IEntitySystem
{
    const float GrowthSpeed = 25, HalfWidth = 0.25f;

    static readonly CollisionLayers Targets =
        LayerMaskHelper.GetLayerMaskFromTowLayers(CollisionLayers.Wall, CollisionLayers.Enemy, CollisionLayers.Player);

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInLevel()) return;

        Vector3 player = world.PositionOf(world.Player);
        foreach (var row in world.Query<DamageAreaComponent, Pose>())
        {
            ref DamageAreaComponent area = ref row.First;
            float reach = area.size;
            // Growth ends at the first size not below the maximum, so it can pass it by part of a
            // step. The default maximum of 0 keeps the size fixed.
            if (area.size < area.MaxSize) area.size += GrowthSpeed * deltaTime;
            if ((area.waitForNextDamage += deltaTime) < area.damageSpeed) continue;

            area.waitForNextDamage = 0;
            if (Vector3.Distance(player, row.Second.Position) <= reach) CheckHitFire(world, area, row.Second);
        }
    }

    static void CheckHitFire(World world, in DamageAreaComponent area, in Pose pose)
    {
        var extent = new CapsuleCast(pose.Position, pose.Rotation.Right() * HalfWidth, area.size / 2);
        foreach ((Entity entity, _) in Physics.Cast(extent, Targets))
            if (world.Has<PlayerTargetHealthComponent>(entity)) Hurt(ref world.Get<PlayerTargetHealthComponent>(entity), area);
            else if (area.areaType == DamageAreaType.Fire && world.Has<AISpecialParametersComponent>(entity))
                SetAlight(ref world.Get<AISpecialParametersComponent>(entity));
    }

    static void Hurt(ref PlayerTargetHealthComponent target, in DamageAreaComponent area)
    {
        if (target.IsCoolingDown) return;

        // The player's damage is also reported to PlayerManager; Suffer below still has to run,
        // since it starts the cool-down.
        if (target.HealthTargetType == PlayerHealthTargetType.MainPlayer)
            PlayerManager.instance.GetHitByEntiy(HitType.fire + (int)area.areaType, Vector3.Zero, area.damage);
        target.Suffer(area.damage);
    }

    static void SetAlight(ref AISpecialParametersComponent zombie)
    {
        if (zombie.Archetype != AI_Archetype.Fire) zombie.Archetype = AI_Archetype.subFire;
    }
}
