/*
 * Sweeps a capsule along each damage carrier's step once a frame, and lets the result decide
 * whether the carrier moves on or is removed. Update hands what was met to SpendHitFrame, which
 * picks the zombies, and Hurt changes their health or armour and starts the effects. The hit count
 * and the last zombie hurt stay on the carrier between frames, so piercing and falling damage
 * depend on them. Removal is deferred, because the query is still being walked.
 */
namespace Varkhollow.Game;

/// <summary>Moves every damage carrier, tests it against walls and zombies, and applies its hits.</summary>
public sealed class BulletSystem : IEntitySystem
{
    const float HalfWidth = 0.25f, ShortestTestedStep = 0.01f, KnockBackTime = 0.2f;
    const int ArmorDivisor = 4;

    static readonly CollisionLayers Targets =
        LayerMaskHelper.GetLayerMaskFromTowLayers(CollisionLayers.Wall, CollisionLayers.Enemy);

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;

        foreach (var row in world.Query<BulletComponents, Pose>())
        {
            ref BulletComponents carrier = ref row.First;
            ref Pose pose = ref row.Second;
            Vector3 step = pose.Rotation.Forward() * (carrier.Speed * deltaTime);
            // A moving carrier with a step of 0.01 or less skips the test but still moves, while
            // one with no speed is tested although its step is zero.
            ReadOnlySpan<Hit> hits = step.Length() > ShortestTestedStep || carrier.Speed == 0
                ? Physics.Cast(new CapsuleCast(pose.Position, pose.Rotation.Right() * HalfWidth, carrier.size / 2, step), Targets)
                : [];

            if (!hits.IsEmpty && SpendHitFrame(world, ref carrier, pose.Position, hits)) world.Deferred.Destroy(row.Entity);
            else pose.Position += step;
        }
    }

    /// <summary>
    /// Hurts what was hit, and says whether that used the carrier up. Damage is full twice, then a half, a third and so on.
    /// </summary>
    static bool SpendHitFrame(World world, ref BulletComponents carrier, Vector3 position, ReadOnlySpan<Hit> hits)
    {
        // A shot is still passing through the zombie that it has just hurt, which spends none of its piercing.
        if (carrier.Speed > 0 && IsOnly(carrier.lastAIHit, hits)) return false;

        // The power loses its fraction first and the division is whole, so 100 gives 100, 100, 50,
        // 33. Frames are counted, so zombies met in the same frame take equal damage.
        int damage = (int)carrier.power / Math.Max(1, carrier.currentHit);
        foreach ((Entity zombie, _) in hits)
        {
            // The last zombie changes inside the loop, so a blast over A and B hurts both again
            // next frame if it meets them in the same order, while a zombie alone is hurt once.
            if (zombie == carrier.lastAIHit || !world.Has<AIComponent>(zombie) ||
                world.Get<AIComponent>(zombie).State == AiState.Die)
                continue;
            Hurt(world, zombie, damage, carrier, position);
            carrier.lastAIHit = zombie;
        }
        // A frame that met nothing but a wall counts too, so a wall costs the carrier as much as a
        // zombie does.
        return ++carrier.currentHit >= carrier.destoryByCollide;
    }

    static bool IsOnly(Entity zombie, ReadOnlySpan<Hit> hits)
    {
        foreach (Hit hit in hits)
            if (hit.Entity != zombie) return false;
        return true;
    }

    static void Hurt(World world, Entity zombie, int damage, in BulletComponents carrier, Vector3 position)
    {
        VFXManager effects = VFXManager.Instance;
        ref HealthComponent health = ref world.Get<HealthComponent>(zombie);
        // Armour loses a quarter in whole numbers, so 30 damage removes 7, and health is untouched
        // by that hit even if the armour runs out.
        if (health.Armor > 0) effects.armorItem.BaseArmor.SetDamageToArmor(zombie.Index, health.Armor -= damage / ArmorDivisor);
        else health.Health -= damage / health.Resistance;

        effects.damageText.Play((int)(damage / health.Resistance), position.AtHeight(1.5f));
        if (carrier.gunType == GunType.Chainsaw)
            AudioManager.Instance.PlayChainsawHitBody(position, 1, loop: false, randomSpeed: true, priority: 128);
        else AudioManager.Instance.PlayHitBody(position, 1, loop: true, priority: 128);

        // Health is read after the damage, so a zombie that this hit killed is not frozen.
        bool canFreeze = health.Health > 0 && !world.Get<AISpecialParametersComponent>(zombie).IsBurning;
        ref AIComponent ai = ref world.Get<AIComponent>(zombie);
        (ai.HitBulletDelayTime, ai.FreezTime) = (KnockBackTime, canFreeze ? carrier.freezForTime : 0);
        if (ai.FreezTime > 0) effects.playElectronicParticle(position, Quaternion.Identity, null, poolin: true);

        MarkHit(world, zombie);
        effects.playBloodSplashParticle(position.AtHeight(1), Quaternion.Identity, null);
    }

    static void MarkHit(World world, Entity zombie)
    {
        if (!world.Has<RefrenceMeshComponnet>(zombie)) return;

        Entity mesh = world.Get<RefrenceMeshComponnet>(zombie).meshEntity;
        if (world.Has<FreezMaterialComponnet>(mesh)) world.Get<FreezMaterialComponnet>(mesh).TargetValue = 1;
        if (world.Has<CrowdFigure>(mesh)) world.Get<CrowdFigure>(mesh).Flash = 1;
    }
}
