/*
 * Moves planes along their own facing and drops bombs while the player is near. AirPlaneAuthoring
 * bakes the component into an entity, and AirplanController sets it anew on the plane it launches,
 * with a DestroyComponent that limits its life. Each frame a plane moves first, so the range test
 * and the bomb use its new position.
 */
namespace Varkhollow.Game;

public struct airplaneComponent(float moveSpeed, float fireRate, float bulletPower)
{
    /// <summary>
    /// timerShooting starts at zero, so the first bomb falls in the first frame within range.
    /// </summary>
    public float moveSpeed = moveSpeed, fireRate = fireRate, timerShooting, bulletPower = bulletPower;
}

public sealed class AirPlaneAuthoring : Component
{
    public float moveSpeed, fireRate, bulletPower;

    sealed class Baker : Baker<AirPlaneAuthoring>
    {
        protected override void Bake(AirPlaneAuthoring authoring, Baking entity) =>
            entity.Add(new airplaneComponent(authoring.moveSpeed, authoring.fireRate, authoring.bulletPower));
    }
}

/// <summary>Flies the air strike's plane straight over the player, bombing all the while that it is near.</summary>
public sealed class AirPlaneSystem : IEntitySystem
{
    const float BombingRange = 40, BombLead = 10, BombSize = 10;

    public void Update(World world, float deltaTime)
    {
        if (!world.IsInGame()) return;

        using CommandBuffer commands = world.LocalCommands();
        foreach (var plane in world.Query<airplaneComponent, Pose>())
        {
            Moving(plane.First, ref plane.Second, deltaTime);
            shooting(ref plane.First, plane.Second.Position, deltaTime, world, commands);
        }
    }

    static void Moving(in airplaneComponent plane, ref Pose pose, float deltaTime) =>
        pose.Position += pose.Rotation.Forward() * plane.moveSpeed * deltaTime;

    static void shooting(ref airplaneComponent plane, Vector3 position, float deltaTime, World world, CommandBuffer commands)
    {
        // Out of range the || stops before the subtraction, so the bomb clock stands still there.
        if (Vector3.Distance(position, world.PositionOf(world.Player)) > BombingRange || (plane.timerShooting -= deltaTime) > 0)
            return;

        plane.timerShooting = plane.fireRate;
        // The lead runs along world Z, not along the plane's facing, and the blast height is 0.5
        // whatever the plane's own height.
        var impact = new Vector3(position.X + Dice.Whole(-4, 4), 0.5f, position.Z + BombLead);
        VFXManager.Instance.playSmallExplosionParticle(impact, Quaternion.Identity, null);
        AudioManager.Instance.PlayHitOther(Vector3.Zero, 1, loop: false, randomSpeed: true, priority: 128);
        BulletComponents.Blast(plane.bulletPower, BombSize).Detonate(world, commands, impact);
    }
}
