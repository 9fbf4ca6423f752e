/*
 * Gives each new drone its animator, then steers and fires the drones that have one. The aim
 * points come from LevelControllerComponent, where the zero vector means that no zombie was found.
 * Move and shooting both ask nearTarget, so the drone flies toward the zombie that it shoots at.
 * The entity's Pose holds the true position, and the animator only copies it.
 */
namespace Varkhollow.Game;

/// <summary>Flies the drone after a zombie near the player, or after the player when there is none, and fires its gun.</summary>
public sealed class DroneSystem(World world) : IEntitySystem
{
    const float ShotSpeed = 45, ShotLifeTime = 0.2f, PowerDivisor = 3;

    Entity level;

    // Taken once a level: later upgrades and swaps do not reach the drone.
    float lifeTime, power;

    public void Update(World _, float deltaTime)
    {
        if (!world.IsInLevel()) return;
        if (level != world.Level)
            (level, lifeTime, power) =
                (world.Level, world.OfPlayer<DeronePowerUp>().LifeTime, world.OfPlayer<PlayerShootingPowerComponent>().power);

        foreach (var drone in world.Query<VisualDronePrefab, Pose>().Without<VisualDroneRefrence>())
        {
            Animator visual = drone.First.DronePrefab.CreateAt(drone.Second.Position, drone.Second.Rotation);
            visual.Owner.Add(new DestroyController()).SetDestroyTimeSlider(lifeTime);
            // Deferred, because adding a component here would change the set being looped over.
            // Until it is applied, the loop below skips this drone.
            world.Deferred.Set(drone.Entity, new VisualDroneRefrence(visual, DroneState.Move));
        }

        foreach (var drone in world.Query<DroneComponent, Pose, VisualDroneRefrence>())
        {
            // A drone whose model is gone keeps its VisualDroneRefrence, so it gets no second
            // model and neither moves nor fires.
            if (!drone.Third.DroneObject.Exists()) continue;
            Move(ref drone.First, ref drone.Second, ref drone.Third, deltaTime);
            shooting(ref drone.First, drone.Second.Position, drone.Third.DroneObject, deltaTime);
        }
    }

    /// <summary>
    /// With a single zombie in range the drone's own point is zero, but the second gun's already
    /// equals the main gun's, so the drone joins in on that zombie.
    /// </summary>
    Vector3 nearTarget()
    {
        ref LevelControllerComponent aims = ref world.OfLevel<LevelControllerComponent>();
        if (aims.NearsetAiToPlayerPositiomDrone != Vector3.Zero) return aims.NearsetAiToPlayerPositiomDrone;
        if (aims.NearsetAiToPlayerPositiomSeconderyGun != Vector3.Zero) return aims.NearsetAiToPlayerPositiomSeconderyGun;
        return aims.NearsetAiToPlayerPositiomMainGun;
    }

    void Move(ref DroneComponent drone, ref Pose pose, ref VisualDroneRefrence visual, float deltaTime)
    {
        (visual.DroneObject.Owner.Position, visual.DroneObject.Owner.Rotation) = (pose.Position, pose.Rotation);
        drone.Target = world.Player;

        Vector3 goal = nearTarget() is var zombie && zombie != Vector3.Zero ? zombie : world.PositionOf(drone.Target);
        // Height counts here: with the drone 3 above its goal and MaxDisFollow at 5, it hovers
        // from 4 units away on the ground.
        float distance = Vector3.Distance(pose.Position, goal);
        visual.droneState = distance <= drone.MaxDisFollow ? DroneState.Idle : DroneState.Move;
        visual.DroneObject.SetTrigger(visual.droneState == DroneState.Idle ? "Idle" : "Move");
        if (visual.droneState == DroneState.Idle) return;

        pose.Position =
            (pose.Position + (goal - pose.Position) * (drone.MoveSpeed * deltaTime / distance)).AtHeight(drone.Height);
        Vector2 ahead = (goal - pose.Position).Flat();
        // Right above the goal there is no heading, and normalizing a zero vector would give NaN,
        // so the old rotation stays.
        if (ahead.LengthSquared() > 1e-6f) pose.Rotation = Turn.Facing(Vector2.Normalize(ahead));
    }

    void shooting(ref DroneComponent drone, Vector3 position, Animator visual, float deltaTime)
    {
        Vector3 target = nearTarget();
        // Losing the target restarts the wait, so the next one is shot at only after a full
        // FireRate.
        drone.ShootingTimer = target == Vector3.Zero ? 0 : drone.ShootingTimer + deltaTime;
        if (target == Vector3.Zero || drone.ShootingTimer < drone.FireRate) return;

        drone.ShootingTimer = 0;
        AudioManager.Instance.PlayShotingDrone(position, 1, loop: false, priority: 128);
        visual.SetTrigger("shooting");
        Entity shot = world.Instantiate(drone.Bullet, position, Turn.Look(target.AtHeight(1) - position));
        new BulletComponents { Speed = ShotSpeed, power = power / PowerDivisor }.Arm(world.Deferred, shot, ShotLifeTime);
    }
}
