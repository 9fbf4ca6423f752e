/*
 * Casts a capsule around each target that is not cooling down, lets the zombies it meets do
 * damage, then refreshes the rescue sign. Collision sends the player's damage to PlayerManager but
 * takes the others' from their own component, where Suffer can lose the level. TargetState walks
 * the targets again to find the hostage, so the sign is refreshed once for each target that got
 * past the cool-down.
 */
namespace Varkhollow.Game;

/// <summary>
/// Zombies hurt by touch. Tests the player and the mission's target against them, and keeps the rescue sign informed.
/// </summary>
public sealed class PlayerTargetHealthSystem : IEntitySystem
{
    const float HalfHeight = 1.5f, Bite = 20;
    const float GuardedWithin = 5, DangerWithin = 10, UponWithin = 2;

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInLevel()) return;

        foreach (var row in world.Query<PlayerTargetHealthComponent, Pose>())
        {
            ref PlayerTargetHealthComponent target = ref row.First;
            // The baker leaves Health at 0, so it must be filled before Collision, which treats a
            // target at 0 as already dead.
            if (!target.IsInit) (target.Health, target.IsInit) = (target.BaseHealth, true);
            if (target.IsCoolingDown) continue;

            Collision(world, ref target, row.Second);
            TargetState(world);
        }
    }

    static void Collision(World world, ref PlayerTargetHealthComponent target, in Pose pose)
    {
        var body = new CapsuleCast(pose.Position, pose.Rotation.Up() * HalfHeight, target.Scale);
        foreach (Hit hit in Physics.Cast(body, CollisionLayers.Enemy))
        {
            if (!world.Has<AISpecialParametersComponent>(hit.Entity)) continue;

            // The player's hit points are the scene's, so what hazards have left of this health does not matter.
            if (target.HealthTargetType == PlayerHealthTargetType.MainPlayer)
            {
                // Suffer is not called for the player, so the cool-down is started by hand, and
                // the return lets just one zombie hit before it ends.
                target.LastTimeHit = Clock.Now;
                AI_Archetype attacker = world.Get<AISpecialParametersComponent>(hit.Entity).Archetype;
                PlayerManager.instance.GetHitByEntiy(HitType.collision, hit.Point, ContactDamage(attacker));
                return;
            }

            // This branch does not return, so three zombies touching the hostage in one frame bite
            // three times: with a resistance of 1, 100 falls to 40. A gather target loses nothing
            // but still starts its cool-down.
            if (target.Health <= 0 && GameManager.Instance.gameState == GameState.InGame) Log.Info("health <= 0");
            else target.Suffer(target.HealthTargetType == PlayerHealthTargetType.ResueTarget ? Bite : 0);
        }
    }

    static float ContactDamage(AI_Archetype archetype) => archetype switch
    {
        AI_Archetype.subFire => 40,
        AI_Archetype.Fire => 30,
        _ => Bite,
    };

    static void TargetState(World world)
    {
        foreach (var row in world.Query<PlayerTargetHealthComponent, Pose>())
        {
            if (row.First.HealthTargetType != PlayerHealthTargetType.ResueTarget) continue;

            int danger = CountNearZombies(world, row.Second.Position, out bool PlayerIsNear, out Vector3 NearestZombie);
            LevelContoller? companion = world.OfLevel<VisualLevelObjectRefrence>().LevelController;
            companion?.UpdateResueSignValue(row.First.Health, danger, PlayerIsNear, NearestZombie);
        }
    }

    /// <summary>How many zombies threaten the hostage; none, as far as the sign goes, while the player stands guard.</summary>
    static int CountNearZombies(World world, Vector3 hostage, out bool PlayerIsNear, out Vector3 NearestZombie)
    {
        PlayerIsNear = Vector3.Distance(world.PositionOf(world.Player), hostage) <= GuardedWithin;
        // It stays zero when no zombie is within UponWithin. Unlike the count, it is filled even
        // while the player stands guard.
        NearestZombie = Vector3.Zero;
        int count = 0;
        foreach (var zombie in world.Query<Pose>().With<AIComponent>())
        {
            float distance = Vector3.Distance(zombie.First.Position, hostage);
            if (distance <= DangerWithin) count++;
            if (distance <= UponWithin) NearestZombie = zombie.First.Position;
        }
        return PlayerIsNear ? 0 : count;
    }
}
