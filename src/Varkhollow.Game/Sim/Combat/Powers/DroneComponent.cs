/*
 * Turns a drone's scene settings into the entity data that DroneSystem runs on. The Baker copies
 * the speeds, distances and bullet but leaves Target and ShootingTimer at their defaults, since
 * DroneSystem sets them as it runs. The model's prefab goes into a separate VisualDronePrefab,
 * from which DroneSystem makes the animator.
 */
namespace Varkhollow.Game;

public enum DroneState { Move, Idle }

/// <summary>The combat drone. It hovers once its goal is within <see cref="MaxDisFollow"/>.</summary>
public struct DroneComponent
{
    /// <summary>
    /// FireRate is the wait in seconds between shots, not a count per second: 0.5 gives about two
    /// shots a second. ShootingTimer counts up to it.
    /// </summary>
    public float MoveSpeed, RotateSpeed, FireRate, ShootingTimer, MaxDisFollow, Height;
    public Entity Target, Bullet;
    public Vector3 position;
    public Quaternion rotation;
}

public sealed record VisualDronePrefab(Template<Animator> DronePrefab);

/// <summary>
/// Its absence marks a drone that has no model yet, so adding it elsewhere would stop DroneSystem
/// from creating one.
/// </summary>
public record struct VisualDroneRefrence(Animator DroneObject, DroneState droneState);

public sealed class DroneControllerAuthoring : Component
{
    public float MoveSpeed, RotateSpeed, FireRate, MaxDisFollow, Height;
    public required Template BulletPrefab;
    public required Template<Animator> VisualPrefab;

    sealed class Baker : Baker<DroneControllerAuthoring>
    {
        protected override void Bake(DroneControllerAuthoring authoring, Baking entity)
        {
            entity.Add(new DroneComponent
            {
                MoveSpeed = authoring.MoveSpeed,
                RotateSpeed = authoring.RotateSpeed,
                FireRate = authoring.FireRate,
                MaxDisFollow = authoring.MaxDisFollow,
                Height = authoring.Height,
                Bullet = entity.EntityOf(authoring.BulletPrefab),
            });
            entity.Add(new VisualDronePrefab(authoring.VisualPrefab));
        }
    }
}

public readonly record struct DroneManagerComponent(Entity Prefab, Entity Target, Entity Bullet);

public sealed class DroneManagerAuthoring : Component
{
    public Template? Prefab, Bullet;
    public SceneObject? Target;

    sealed class Baker : Baker<DroneManagerAuthoring>
    {
        protected override void Bake(DroneManagerAuthoring authoring, Baking entity) => entity.Add(
            new DroneManagerComponent(
                entity.EntityOf(authoring.Prefab), entity.EntityOf(authoring.Target), entity.EntityOf(authoring.Bullet)));
    }
}
